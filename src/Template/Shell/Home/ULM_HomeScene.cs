/*
 * Runs a home screen that starts its music half a second after opening and loads the painting
 * scene on play. OnCreated publishes the component through Instance, then OnFirstActive starts the
 * opening routine. Opening and play both hold touches off through BlockFor.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.Home;

/// <summary>The finger-painting home screen: the music starts shortly after it opens; play goes to the painting.</summary>
public sealed class ULM_HomeScene : Component
{
    public const string PaintingScene = "PaintingScene";

    private static ULM_HomeScene? instance;

    static ULM_HomeScene() => StaticState.Register(() => instance = null);

    /// <summary>
    /// A destroyed component can still be a non-null reference, so callers get null unless it is
    /// alive.
    /// </summary>
    public static ULM_HomeScene? Instance => instance.IsAlive() ? instance : null;

    public ULM_MenuManager? menuManager;

    protected override void OnCreated()
    {
        Input.MultiTouch = false;
        instance = this;
    }

    protected override void OnFirstActive() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        // Touches stay blocked for 1 s, half a second past the music start.
        BlockFor(1f);
        yield return Wait.Seconds(0.5f);
        ULM_SoundManager.Instance?.Play_Music();
    }

    private static void BlockFor(float seconds)
    {
        ULM_BlockClicks.Instance?.SetBlockAll(true);
        ULM_BlockClicks.Instance?.SetBlockAllDelay(seconds, false);
    }

    public void btnPlayClick()
    {
        ULM_SoundManager.Instance?.Play_ButtonClick();
        // Blocks before the load is requested, so a second tap cannot request it again meanwhile.
        BlockFor(2f);
        ShellScene.Load(PaintingScene, background: false);
    }

    /// <summary>The back key's base entry here: back to the launcher.</summary>
    public void ExitGame() => LauncherOverlay.GoHome();
}
