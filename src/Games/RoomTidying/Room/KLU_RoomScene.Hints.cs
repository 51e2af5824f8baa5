/*
 * Carries a hint from the button press, or from a watched video, to the moment it is hidden again.
 * Both entries stop any earlier fade, set bHintActivated and start FadeInHint, which shows the
 * ghosts in HintSprites and hands over to FadeOutHint. FadeOutHint hides them, clears the flags
 * and ends the tutorial if it has reached phase 10.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Games.RoomTidying;

/// <summary>The hint button: three free hints, two more by video; each shows where things belong for a while.</summary>
public sealed partial class KLU_RoomScene
{
    private Routine? fadeIn, fadeOut;

    public bool HintShowing => bHintActivated;

    public void ShowHint()
    {
        if (KLU_GameData.TimeLeft < 3) return;
        ClickSound();
        if (KLU_GameData.HintsLeft > 0 && !bHintActivated)
        {
            // A tutorial hint costs nothing; in phase 9 it moves the phase on instead, which
            // releases the wait in KLU_Tutorial.HintStage.
            if (!KLU_Tutorial.Running) KLU_GameData.HintsLeft -= 1;
            else if (KLU_Tutorial.TutorialPhase == 9) KLU_Tutorial.TutorialPhase = 10;
            ShowHintsLeft();
            StopHintRoutines();
            bHintActivated = true;
            fadeIn = StartRoutine(FadeInHint());
        }
        else if (KLU_GameData.HintsLeft <= 0 && !bHintActivated && videoBonusHints < KLU_GameData.VideoHints)
        {
            menuWatchVideoName = "HintsButton";
            KLU_GameData.bWatchVideoStart = true;
            KLU_AdsManager.Instance?.IsVideoRewardAvailable();
        }
    }

    private void ShowHintsLeft()
    {
        int left = KLU_GameData.HintsLeft;
        SetText(txtHintsLeft, left.ToString());
        imgHintsLeft?.SetActive(left > 0);
    }

    private void HintVideoWatched()
    {
        videoBonusHints += 1;
        if (videoBonusHints >= KLU_GameData.VideoHints)
        {
            if (btnHintsLeft is not null) btnHintsLeft.Interactable = false;
            imgHintsLeftOff?.SetActive(true);
        }
        StartRoutine(DelayPause());
        Log.Info("VIDEO");
        StopHintRoutines();
        bHintActivated = true;
        bVideoBonusHintActivated = true;
        fadeIn = StartRoutine(FadeInHint());
    }

    /// <summary>
    /// Both handles are needed because FadeInHint is over once it has started FadeOutHint; a fade
    /// left running would hide the next hint too early.
    /// </summary>
    private void StopHintRoutines()
    {
        StopRoutine(fadeIn);
        StopRoutine(fadeOut);
    }

    private IEnumerator FadeInHint()
    {
        Block();
        HintBg?.SceneObject.SetActive(true);
        foreach (var ghost in HintSprites) if (ghost.IsAlive()) ghost.Color = Color.White;
        if (HintBg is not null) HintBg.Alpha = 1f;
        yield return Wait.Seconds(0.02f);
        fadeOut = StartRoutine(FadeOutHint());
    }

    /// <summary>
    /// The hint stays up for 2 seconds, 2 more in tutorial phase 10 and 3 more after a video, so a
    /// video hint outside the tutorial lasts 5. The video flag is cleared here so that the next
    /// hint is short again.
    /// </summary>
    private IEnumerator FadeOutHint()
    {
        yield return Wait.Seconds(2f);
        if (KLU_Tutorial.TutorialPhase == 10) yield return Wait.Seconds(2f);
        if (bVideoBonusHintActivated)
        {
            yield return Wait.Seconds(3f);
            bVideoBonusHintActivated = false;
        }
        foreach (var ghost in HintSprites) if (ghost.IsAlive()) ghost.Color = Color.White.WithAlpha(0f);
        if (HintBg is not null) HintBg.Alpha = 0f;
        yield return Wait.Seconds(0.02f);
        yield return Wait.Seconds(0.5f);
        HintBg?.SceneObject.SetActive(false);
        // Cleared only once the background is off, so ShowHint starts no second hint while this
        // one is still going away.
        bHintActivated = false;
        Unblock();
        if (KLU_Tutorial.TutorialPhase == 10)
        {
            KLU_Tutorial.bTutorial = false;
            KLU_GameData.TuturialOver();
            KLU_Tutorial.TutorialPhase = KLU_Tutorial.Finished;
        }
    }
}
