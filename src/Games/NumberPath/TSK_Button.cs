namespace Playroom.Games.NumberPath;

/// <summary>A 3D button whose click does nothing of its own.</summary>
public sealed class TSK_Button : TSK_OnClickButton
{
}
