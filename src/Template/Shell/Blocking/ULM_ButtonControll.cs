namespace Playroom.Template.Shell.Blocking;

/// <summary>The finger-painting game's pressed-state button.</summary>
public sealed class ULM_ButtonControll : PressedStateButton
{
}
