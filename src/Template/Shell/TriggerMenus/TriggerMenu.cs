using Playroom.Engine;

namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>
/// A pop-up panel opened and closed by the animator triggers "tOpen" and "tClose". The full-screen
/// blocker takes every touch while an animation runs; the animation events <see cref="MenuOpened"/>
/// and <see cref="MenuClosed"/> let touches through again, and the closed event hides the panel.
/// </summary>
public abstract class TriggerMenu : Component
{
    public const string OpenTrigger = "tOpen";
    public const string CloseTrigger = "tClose";

    private readonly TriggerMenuRow row;
    private StateAnimator? _animtor;

    protected TriggerMenu(TriggerMenuRow row) => this.row = row;

    /// <summary>The blocker's canvas group; looked up by name whenever it is still missing.</summary>
    public CanvasGroup? BlockAll;

    protected override void OnCreated()
    {
        _animtor = GetComponent<StateAnimator>();
        if (row.PanelStretched && Transform is RectTransform rect) rect.OffsetMin = rect.OffsetMax = System.Numerics.Vector2.Zero;
    }

    protected override void OnFirstActive() => BlockAll ??= World.Find("Canvas/" + ShellScene.BlockAllName)?.GetComponent<CanvasGroup>();

    public void OpenMenu()
    {
        _animtor?.SetTrigger(OpenTrigger);
        _animtor?.ResetTrigger(CloseTrigger);
        SetBlocking(true);
    }

    public void CloseMenu()
    {
        _animtor?.SetTrigger(CloseTrigger);
        _animtor?.ResetTrigger(OpenTrigger);
        SetBlocking(true);
    }

    public void MenuOpened()
    {
        if (row.PanelLogLines) Log.Info("Menu opened");
        SetBlocking(false);
    }

    public void MenuClosed()
    {
        if (row.PanelLogLines) Log.Info("Menu closed");
        SetBlocking(false);
        ResetObject();
    }

    public void ResetObject() => SceneObject.SetActive(false);

    public void DisableObject(string gameObjectName)
    {
        var target = World.Find(gameObjectName);
        if (target is not null && target.ActiveSelf) target.SetActive(false);
    }

    private void SetBlocking(bool block)
    {
        if (!BlockAll.IsAlive()) BlockAll = ShellScene.FindBlockAll();
        if (BlockAll is not null) BlockAll.BlocksTouches = block;
    }
}
