/*
 * Counts the room's time down through a repeating TimerTick that starts at once and runs each
 * second until StopTimer cancels it. A tick lowers KLU_GameData.TimeLeft unless the room is paused
 * or the tutorial runs, then refreshes the text, the blink and the countdown sound. At zero it
 * sends OutOfTime and sets bOutOfTime, which tools and items check before they move.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Sound;

namespace Playroom.Games.RoomTidying;

/// <summary>The room's countdown: one tick a second, blinking and ticking in the last ten seconds.</summary>
public sealed class KLU_GameTimer : Component
{
    public const int BlinkSeconds = 10;

    public Text? txtTimeLeft;
    public StateAnimator? animator;
    private bool bTestWatchVideo3Sec;

    /// <summary>Minutes and two-digit seconds: 4:45, 1:00, 0:05.</summary>
    public static string Format(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public static bool Blinks(int seconds) => seconds > 0 && seconds <= BlinkSeconds;

    protected override void OnFirstActive() => CallRepeating(nameof(TimerTick), 0f, 1f);

    public void TimerTick()
    {
        if (!KLU_RoomScene.bPause)
        {
            if (!KLU_Tutorial.Running) KLU_GameData.TimeLeft -= 1;
            if (KLU_GameData.TimeLeft <= 0)
            {
                KLU_GameData.TimeLeft = 0;
                // A cleaning in progress may finish first: TimeLeft stays at 0 and a later tick
                // tries again once both flags are down.
                if (!KLU_CleaningTool.bCleaning && !KLU_Item.bCleaning && !KLU_GameData.bOutOfTime)
                {
                    SendMessage("OutOfTime");
                    KLU_GameData.bOutOfTime = true;
                }
            }
        }
        int left = KLU_GameData.TimeLeft;
        ShowTime();
        animator?.SetBool("bTimerBlink", Blinks(left));
        // Asked once per timer, at the first tick with three seconds or less left.
        if (!bTestWatchVideo3Sec && left <= 3)
        {
            bTestWatchVideo3Sec = true;
            Log.Info("test10s");
            KLU_AdsManager.Instance?.IsVideoRewardAvailable();
        }
        if (Blinks(left)) KLU_SoundManager.Instance?.Play_TimeCountdown();
        else KLU_SoundManager.Instance?.Stop_TimeCountdown();
    }

    public void StopTimer()
    {
        CancelCall(nameof(TimerTick));
        ShowTime();
        animator?.SetBool("bTimerBlink", false);
        KLU_SoundManager.Instance?.Stop_TimeCountdown();
    }

    private void ShowTime()
    {
        if (txtTimeLeft.IsAlive()) txtTimeLeft!.Content = Format(KLU_GameData.TimeLeft);
    }
}
