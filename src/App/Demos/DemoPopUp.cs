/*
 * Open and close requests just set animator triggers, while IsOpen changes when MenuOpened or
 * MenuClosed is called, so it lags behind the request until then.
 */
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>A demo panel opened and closed by triggers; its close animation's event hides it.</summary>
public sealed class DemoPopUp : Component
{
    private StateAnimator? animator;

    public bool IsOpen { get; private set; }

    protected override void OnCreated() => animator = GetComponent<StateAnimator>();

    public void OpenMenu()
    {
        // Activated first, because MenuClosed leaves the object inactive.
        SceneObject.SetActive(true);
        animator?.ResetTrigger("tClose");
        animator?.SetTrigger("tOpen");
    }

    public void CloseMenu()
    {
        // Drops a pending open request so that it cannot compete with the close.
        animator?.ResetTrigger("tOpen");
        animator?.SetTrigger("tClose");
    }

    public void MenuOpened()
    {
        IsOpen = true;
        Log.Info("Menu opened");
    }

    public void MenuClosed()
    {
        IsOpen = false;
        Log.Info("Menu closed");
        SceneObject.SetActive(false);
    }
}
