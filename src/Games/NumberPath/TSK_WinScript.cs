/*
 * Handles the end of a won level. GameWin stops play, shows the panel and stores progress; the two
 * buttons then cancel the ad and fade to a method that resets the canvas, with a code saying where
 * to go. The map and level come from the home screen's fields, which are also where the next level
 * is set.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The win panel: slides in, stores the next level as open, and leads on or back to the size chooser.</summary>
public sealed class TSK_WinScript : Component
{
    public const float SlideSeconds = 0.8f;
    public const int LevelCap = 200;

    public RectTransform? panel;

    public bool IsShown => SceneObject.ActiveSelf;

    public void GameWin()
    {
        // Leaving the Ingame state makes the boxes ignore the pointer.
        TSK_MainState.state = TSK_MainState.State.GameOver;
        SceneObject.SetActive(true);
        // Without this the countdown could still run out and report a loss.
        TSK_MainCanvas.Main?.barScript?.StopTimer();
        MainAudio.Main?.PlaySound(TypeAudio.SoundWin);
        if (panel is not null) StartRoutine(TSK_EffectControl.MoveAnchor(panel, TSK_GameDefine.posCenter, SlideSeconds, null));
        if (TSK_MainCanvas.Main?.startGameScript is { } home) Unlock(home.currentMap, home.currentLevel);
    }

    /// <summary>Winning the highest open level opens the next, up to the cap.</summary>
    public static void Unlock(int map, int level)
    {
        int open = TSK_Settings.GetMaxLevel(map);
        // With level 5 the highest open, winning 5 opens 6, while replaying 3 changes nothing; at
        // 200 open levels nothing more is stored.
        if (level >= open && open < LevelCap) TSK_Settings.SetMaxLevel(map, level + 1);
    }

    public void ContinueButton()
    {
        var canvas = TSK_MainCanvas.Main;
        canvas?.FullReklam?.SetActive(false);
        canvas?.ReklamObj?.SetActive(false);
        TSK_MainObjControl.Instant?.gamePlaying?.CancelAd();
        canvas?.faderScript?.Fade(MidleContinue);
    }

    public void HomeButton()
    {
        TSK_MainObjControl.Instant?.gamePlaying?.CancelAd();
        TSK_MainCanvas.Main?.faderScript?.Fade(MidleHome);
    }

    public void MidleContinue()
    {
        if (TSK_MainCanvas.Main is not { } canvas) return;
        // Raised before the reset, so that what follows sees the next level.
        if (canvas.startGameScript is { } home) home.currentLevel++;
        canvas.Reset((int)TSK_MainState.StateBack.Cotinue);
    }

    public void MidleHome() => TSK_MainCanvas.Main?.Reset((int)TSK_MainState.StateBack.SelectMap);

    public void Reset()
    {
        // Puts the panel back at its starting side, ready for the next slide to the centre.
        if (panel is not null) panel.AnchoredPosition = TSK_GameDefine.posRight;
        SceneObject.SetActive(false);
    }
}
