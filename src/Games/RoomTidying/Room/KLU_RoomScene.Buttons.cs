/*
 * Answers the room's buttons and the outcome of reward videos. Opening pause or more apps sets the
 * shared bPause, which stops the countdown, and closing them lifts it through DelayPause after 0.7
 * s. The foreground blocker swallows touches during transitions; whoever raises it must also lower
 * it or leave the scene. btnWatchVideoTime notes its purpose in menuWatchVideoName, and
 * FinishWatchingVideo or FinishWatchingVideoError later reads that name to decide what to do.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Sound;

namespace Playroom.Games.RoomTidying;

/// <summary>The room's buttons: pause, the more-options menu, more apps, leaving, sound and the time bonus.</summary>
public sealed partial class KLU_RoomScene
{
    public void btnPauseClick()
    {
        if (bPause || KLU_Tutorial.Running || bTaskAnim || AllTasksDone) return;
        bPause = true;
        // An open options menu is toggled shut, so it doesn't stay open behind the pause pop-up.
        if (bMoreOptionsMenu) btnMenuClick();
        Block();
        // Touches stay blocked for AnimationInactiveTime while the pop-up opens.
        StartRoutine(SetBlockAll(KLU_GameData.AnimationInactiveTime, false));
        Show(PopUpPause);
    }

    public void btnResumeGameClick()
    {
        ClickSound();
        StartRoutine(DelayPause());
        Close(PopUpPause);
        Block();
        StartRoutine(SetBlockAll(KLU_GameData.AnimationInactiveTime, false));
    }

    public void btnMenuClick()
    {
        ClickSound();
        bMoreOptionsMenu = !bMoreOptionsMenu;
        // Flipping the sign of X mirrors the button's background: 1 becomes -1 and back again.
        if (BtnMenuBG is not null) BtnMenuBG.LocalScale = new System.Numerics.Vector3(-BtnMenuBG.LocalScale.X, 1, 1);
        if (bMoreOptionsMenu)
        {
            animMoreOptionsMenu?.ResetTrigger("tHide");
            animMoreOptionsMenu?.SetTrigger("tShow");
            // The previous countdown is stopped first; left running, it would hide the menu early.
            StopRoutine(autoHide);
            autoHide = StartRoutine(AutoHideMoreOptionsMenu());
        }
        else
        {
            animMoreOptionsMenu?.ResetTrigger("tShow");
            animMoreOptionsMenu?.SetTrigger("tHide");
            StopRoutine(autoHide);
        }
    }

    private IEnumerator AutoHideMoreOptionsMenu()
    {
        float count = 0;
        while (count < 5f)
        {
            yield return Wait.Seconds(0.5f);
            // Paused time isn't counted, so the menu stays for ten unpaused half-second steps.
            if (!bPause) count += 0.5f;
        }
        Log.Info("HIDE MORE OPTIONS");
        animMoreOptionsMenu?.ResetTrigger("tShow");
        animMoreOptionsMenu?.SetTrigger("tHide");
        bMoreOptionsMenu = false;
        if (BtnMenuBG is not null) BtnMenuBG.LocalScale = System.Numerics.Vector3.One;
    }

    public void btnMoreAppsClick()
    {
        if (KLU_Tutorial.Running || bTaskAnim || AllTasksDone) return;
        bPause = true;
        ClickSound();
        Show(PopUpCrossPromotion);
        KLU_EscapeButtonManager.AddEscapeButonFunction(nameof(btnCloseMoreAppsClick), "");
    }

    /// <summary>Closes more apps; its own back-key entry goes too, so the next back key pauses as usual.</summary>
    public void btnCloseMoreAppsClick()
    {
        var stack = KLU_EscapeButtonManager.EscapeButonFunctionStack;
        Log.Info(stack.Count > 0 ? stack.Peek() : "");
        // Popped only if on top and not the last entry, so another screen's entry survives.
        if (stack.Count > 1 && stack.Peek() == nameof(btnCloseMoreAppsClick)) stack.Pop();
        StartRoutine(DelayPause());
        ClickSound();
        Close(PopUpCrossPromotion);
    }

    public void btnHomeClick() => Leave(MapScene, stopTimer: true);

    public void btnReplayClick() => Leave(SceneName, stopTimer: true);

    public void btnNextLevelClick()
    {
        KLU_GameData.CurrentLevel += 1;
        // CurrentLevel keeps growing while the room stops at RoomCount, so later levels repeat the
        // last room; both are set before the scene loads.
        selectedRoom = Math.Min(KLU_GameData.CurrentLevel, KLU_ItemsData.RoomCount);
        Leave(SceneName, stopTimer: false);
    }

    private void Leave(string scene, bool stopTimer)
    {
        KLU_AdsManager.Instance?.ShowInterstitial();
        if (stopTimer) SendMessage("StopTimer");
        ClickSound();
        Block();
        Scenes.Load(scene);
    }

    public void btnSoundClick()
    {
        bool turnOn = KLU_SoundManager.soundOn == 0;
        KLU_SoundManager.Instance?.SetSound(turnOn);
        ShowSoundIcon();
        ClickSound();
    }

    public void btnTimeNoThanksClick()
    {
        ClickSound();
        Block();
        Close(PopUpWatchVideoForTime);
        StartRoutine(TimeNoThanks());
    }

    private IEnumerator TimeNoThanks()
    {
        Close(PopUpWatchVideoForTime);
        // Stopping the timer also silences its countdown sound; the failure pop-up follows half a
        // second later, and touches stay blocked until it shows.
        SendMessage("StopTimer");
        yield return Wait.Seconds(0.5f);
        Show(PopUpLevelFailed);
        Unblock();
    }

    public void btnWatchVideoTime()
    {
        ClickSound();
        Block();
        menuWatchVideoName = "Time";
        KLU_GameData.bWatchVideoStart = true;
        KLU_AdsManager.Instance?.IsVideoRewardAvailable();
        StartRoutine(ErrorWatchVideoUnblock());
    }

    private IEnumerator ErrorWatchVideoUnblock()
    {
        // Touches return after a second whatever the video does, so a request without an answer
        // can't lock the screen.
        yield return Wait.Seconds(1f);
        Unblock();
    }

    public void FinishWatchingVideo()
    {
        Log.Info("GOTOV VIDEO");
        if (menuWatchVideoName == "HintsButton") HintVideoWatched();
        else if (menuWatchVideoName == "Time")
        {
            StartRoutine(DelayPause());
            // Time is set to the bonus, not added to what is left. Clearing bOutOfTime lets items
            // and tools be dragged again.
            KLU_GameData.TimeLeft = KLU_GameData.VideoBonusTime;
            KLU_GameData.bOutOfTime = false;
            Close(PopUpWatchVideoForTime);
        }
        menuWatchVideoName = "";
    }

    public void FinishWatchingVideoError()
    {
        bPause = true;
        Log.Info("ERROR " + menuWatchVideoName);
        // A failed hint video clears the name at once and closes its message after 2.5 s; a failed
        // time video keeps the name, since btnClosePopUpVideoNotAvailable needs it to go on to the
        // failure pop-up.
        if (menuWatchVideoName == "HintsButton")
        {
            menuManager?.ShowPopUpMessage("", VideoNotAvailable);
            menuWatchVideoName = "";
            closeHintError = StartRoutine(CloseHintError());
        }
        else if (menuWatchVideoName == "Time")
        {
            Close(PopUpWatchVideoForTime);
            StartRoutine(DelayErrorMessage());
        }
    }

    public const string VideoNotAvailable = "Video not available at the moment";

    private IEnumerator CloseHintError()
    {
        yield return Wait.Seconds(2.5f);
        StartRoutine(DelayPause());
        CloseVideoNotAvailable();
    }

    private IEnumerator DelayErrorMessage()
    {
        yield return Wait.Seconds(0.5f);
        menuManager?.ShowPopUpMessage("", VideoNotAvailable);
    }

    public void btnClosePopUpVideoNotAvailable()
    {
        // Closing by hand cancels the automatic close of a hint error, which would otherwise run
        // again later.
        StopRoutine(closeHintError);
        ClickSound();
        StartRoutine(DelayPause());
        CloseVideoNotAvailable();
        if (menuWatchVideoName == "Time")
        {
            StartRoutine(TimeNoThanks());
            menuWatchVideoName = "";
        }
    }

    private void CloseVideoNotAvailable() => Close(PopUpVideoNotAvailable);

    private IEnumerator DelayPause()
    {
        yield return Wait.Seconds(0.7f);
        bPause = false;
    }

    private void Block() => SetBlocker(true);

    private void Unblock() => SetBlocker(false);

    private void SetBlocker(bool block)
    {
        // Looked up on first use and kept; with no such object, blocking does nothing.
        BlockAll ??= World.Find("ForegroundBlockAll")?.GetComponent<CanvasGroup>();
        if (BlockAll is null) return;
        BlockAll.BlocksTouches = block;
        BlockAll.Alpha = block ? 1 : 0;
    }

    public IEnumerator SetBlockAll(float time, bool blockRays)
    {
        yield return Wait.Seconds(time);
        SetBlocker(blockRays);
    }
}
