/*
 * Answers the demo's buttons by passing the work to the menu manager, the click blocker or the
 * scene. ShellDemoScene.Build fills the fields.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Template.Shell.Demo;

/// <summary>On the main camera: answers the base back-key entry and the demo's buttons.</summary>
internal sealed class ShellDemoDirector : Component
{
    /// <summary>
    /// Build sets just one of Triggered and Flagged, so ShowHello can call both and reach the one
    /// present.
    /// </summary>
    public TriggerMenuManager? Triggered;
    public FlagMenuManager? Flagged;
    public ClickBlocker? Blocker;

    public void ExitGame() => LauncherOverlay.GoHome();

    public void ShowHello()
    {
        Triggered?.ShowPopUpMessage("Hello!", "Tap the green tick.");
        Flagged?.ShowPopUpMessage("Hello!", "Tap the green tick.");
    }

    public void HoldTouches()
    {
        Blocker?.SetBlockAll(true);
        // The delayed release replaces a pending one, so a repeated call starts the 1.5 seconds
        // afresh.
        Blocker?.SetBlockAllDelay(1.5f, false);
    }

    public void SwitchGeneration()
    {
        // The choice must change before the reload, because Build reads it.
        ShellDemoScene.Generation = ShellDemoScene.Generation == DemoGeneration.Triggered ? DemoGeneration.Flagged : DemoGeneration.Triggered;
        Scenes.ReloadActive();
    }
}
