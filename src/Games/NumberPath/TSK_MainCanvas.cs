/*
 * Starts the interface and switches it between arrangements. OnFirstActive preloads the levels and
 * goes home; after that, other scripts call Reset with a StateBack cast to int, often as a fade
 * callback. Reset clears the board, path, timer and tutorial, has Arrange hide the screens, turns
 * on the one wanted, and last resets the win and lose panels. Win and Lost hand over to those two
 * panels.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The root of the interface: its screens, and the router that puts them into one of four
/// arrangements (home, a level, the level list, the size chooser).
/// </summary>
public sealed class TSK_MainCanvas : Component
{
    public const float FullAdDelay = 1f;

    public static TSK_MainCanvas? mainCanvas;

    static TSK_MainCanvas() => StaticState.Register(() => mainCanvas = null);

    public TSK_BackGroundScript? backGroundScript;
    public TSK_InGameScript? inGameScript;
    public TSK_StartGameScript? startGameScript;
    public TSK_WinScript? winScript;
    public TSK_LostScript? lostScript;
    public TSK_FaderControl? faderScript;
    public TSK_LevelShowScript? levelShowScript;
    public TSK_SelectLevelScript? selectLevelScript;
    public TSK_TutorialScript? tutorialScript;
    public TSK_bar? barScript;
    public SceneObject? ReklamObj;
    public SceneObject? FullReklam;

    public static TSK_MainCanvas? Main => mainCanvas;

    protected override void OnCreated() => mainCanvas = this;

    protected override void OnDestroyed() => SingleInstance.Release(ref mainCanvas, this);

    protected override void OnFirstActive()
    {
        TSK_MainState.stateBack = TSK_MainState.StateBack.Home;
        Preload();
        Reset((int)TSK_MainState.StateBack.Home);
    }

    /// <summary>
    /// Must run before play: allowButton starts false and is set here, and the three level files
    /// are read before the level list does its own preloading.
    /// </summary>
    public void Preload()
    {
        TSK_MainState.allowButton = true;
        TSK_Map.LoadMap4();
        TSK_Map.LoadMap6();
        TSK_Map.LoadMap8();
        selectLevelScript?.Preload();
    }

    public void Reset(int stateBack)
    {
        var world = TSK_MainObjControl.Instant;
        world?.gamePlaying?.Reset();
        world?.lineControl?.Reset();
        barScript?.StopTimer();
        tutorialScript?.Reset();
        // Leaving a level with the tutorial up must not leave the game time standing still.
        Clock.Scale = 1f;
        // A value with no case, such as 7, arranges no screen: just the clean-up above and the
        // panel resets below take effect.
        switch ((TSK_MainState.StateBack)stateBack)
        {
            case TSK_MainState.StateBack.Home:
                Arrange(home: true, background: true);
                TSK_MainState.state = TSK_MainState.State.Home;
                break;
            case TSK_MainState.StateBack.Cotinue:
                Arrange(home: false, background: false);
                // Arrange has just hidden the in-game screen too, so it is shown again after that
                // call; the reverse order would leave it hidden.
                inGameScript?.Reset(true);
                startGameScript?.Midle();
                break;
            case TSK_MainState.StateBack.SelectLevel:
                Arrange(home: false, background: true);
                selectLevelScript?.ReSet(true);
                TSK_MainState.state = TSK_MainState.State.SelectLevel;
                break;
            case TSK_MainState.StateBack.SelectMap:
                Arrange(home: false, background: true);
                levelShowScript?.Reset(true);
                TSK_MainState.state = TSK_MainState.State.SelectMap;
                break;
        }
        winScript?.Reset();
        lostScript?.Reset();
    }

    /// <summary>Everything hidden but the home screen and the background as asked; the list's tap lock is cleared.</summary>
    private void Arrange(bool home, bool background)
    {
        startGameScript?.Reset(home);
        inGameScript?.Reset(false);
        backGroundScript?.Reset(background);
        selectLevelScript?.ReSet(false);
        levelShowScript?.Reset(false);
    }

    public void Win()
    {
        winScript?.GameWin();
        ReklamObj?.SetActive(true);
        // Dropping a call still pending keeps two wins in quick succession from queuing two.
        CancelCall(nameof(ShowFullReklam));
        CallLater(nameof(ShowFullReklam), FullAdDelay);
    }

    public void ShowFullReklam()
    {
        // The player may leave the win panel during the one-second delay, so IsShown is tested
        // when the call arrives; a missing winScript counts as not shown.
        if (winScript is { IsShown: true }) FullReklam?.SetActive(true);
    }

    public void Lost() => lostScript?.GameOver();
}
