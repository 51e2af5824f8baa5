using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// A tool that must first be opened by playing its mini-game: until then it cannot be dragged and
/// shows its not-yet-played look; afterwards it is an ordinary hold tool. Each copy is the game's ClickItem.
/// </summary>
public abstract class TapToOpenItem : Component, IPointerPressHandler
{
    protected TapToOpenItem(ToolKitCopy copy) => Copy = copy;

    public ToolKitCopy Copy { get; }

    public SceneObject? ActualItemGraphics { get; set; }
    public SceneObject? MiniGameNotPlayedGraphics { get; set; }
    public bool MiniGameCompleted { get; private set; }
    public SceneObject? MiniGamePanel { get; set; }

    protected override void OnFirstActive()
    {
        SwitchTool(false);
        KitScene.Show(ActualItemGraphics, false);
    }

    public void OnPointerPress(PointerEventData data)
    {
        if (MiniGameCompleted) return;
        if (GetComponent<ItemDragScript>() is { } drag)
        {
            drag.Enabled = false;
            drag.IsHoldingItem = false;
            drag.ReturningToStartPosition = true;
        }
        if (GetComponent<HoldItemOverItem>() is { } hold) hold.Enabled = false;
        // Both games open the mini-game's panel, so a tap always leads somewhere.
        if (MiniGamePanel is not null) Copy.FindHost()?.Menus.ShowPopUpMenu(MiniGamePanel);
    }

    /// <summary>Bound to the end of the tool's mini-game: the tool shows its real look and works as a hold tool.</summary>
    public void SwapGraphicsWhenMiniGameIsCompleted()
    {
        MiniGameCompleted = true;
        KitScene.Show(ActualItemGraphics, true);
        KitScene.Show(MiniGameNotPlayedGraphics, false);
        SwitchTool(true);
        Enabled = false;
        if (GetComponent<HoldItemOverItem>() is { } hold) hold.Anim = KitScene.AnimatorOf(ActualItemGraphics);
    }

    private void SwitchTool(bool on)
    {
        if (GetComponent<ItemDragScript>() is { } drag) drag.Enabled = on;
        if (GetComponent<HoldItemOverItem>() is { } hold) hold.Enabled = on;
    }
}
