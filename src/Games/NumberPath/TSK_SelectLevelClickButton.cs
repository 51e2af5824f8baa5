namespace Playroom.Games.NumberPath;

/// <summary>The press animation and click of the list's buttons, with nothing to invoke.</summary>
public sealed class TSK_SelectLevelClickButton : TSK_OnClickCanvasButton
{
    public int index;

    protected override void Act() { }
}
