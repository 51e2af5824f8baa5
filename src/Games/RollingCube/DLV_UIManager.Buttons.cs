using System.Collections;
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>The screens' button handlers and their timed routines.</summary>
public sealed partial class DLV_UIManager
{
    public const float CalmCheckSeconds = 0.02f;
    public const float ScreenDelay = 0.5f;

    public void PlayBtn()
    {
        Show(playBtn, false);
        Show(gameOverUI, false);
        DLV_GameManager.Instance?.PlayingGame();
    }

    public void RestartBtn(float delay) => DLV_GameManager.Instance?.LoadScene(Scenes.ActiveName, delay);

    public void ReviveBtn()
    {
        Show(reviveUI, false);
        DLV_AdManager.Instance?.ShowRewardedVideoAd();
    }

    public void SkipBtn()
    {
        Show(reviveUI, false);
        DLV_GameManager.Instance?.GameOver();
    }

    public void WatchAdForCoinsBtn()
    {
        Show(watchAdForCoinsBtn, false);
        DLV_AdManager.Instance?.ShowRewardedVideoAd();
    }

    /// <summary>Takes the six-hour reward: the next time is stored, the coins are credited at once and counted in on the panel.</summary>
    public void DailyRewardBtn()
    {
        var reward = DLV_DailyRewardManager.Instance;
        if (reward is null || !reward.CanRewardNow()) return;
        reward.ResetNextRewardTime();
        int amount = reward.GetRandomReward();
        DLV_CoinManager.Instance?.AddCoins(amount);
        StartRoutine(RewardingCoins(DailyRewardDelay, amount));
    }

    /// <summary>Counts in coins already credited (a video's payment) after a delay in game seconds.</summary>
    public void StartReward(float delay, int coins) => StartRoutine(RewardingCoins(delay, coins));

    public void CharacterBtn() => DLV_GameManager.Instance?.LoadScene(CharacterScene, CharacterDelay);

    public void SettingBtn()
    {
        Play(settingUIAnim, settingUI_Show);
        Play(servicesUIAnim, servicesUI_Hide);
    }

    public void BackBtn()
    {
        Play(settingUIAnim, settingUI_Hide);
        Play(servicesUIAnim, servicesUI_Show);
    }

    public void ToggleSound() => DLV_SoundManager.Instance?.ToggleMute();

    public void ToggleMusic() => DLV_SoundManager.Instance?.ToggleMusic();

    public void PlayButtonSound()
    {
        if (DLV_SoundManager.Instance is { button: { } sound } sounds) sounds.PlaySound(sound, true, 1);
    }

    /// <summary>Rating has no service on this platform; the handler answers nothing.</summary>
    public void RateAppBtn() { }

    public void ExitPopUpOpen() => Show(ExitPopUp, true);

    public void ExitPopUpClosed() => Show(ExitPopUp, false);

    public void Load_Level(int Level_index)
    {
        Show(ExitPopUp, false);
        StartRoutine(Load_Progress(Level_index));
    }

    public IEnumerator ShowReviveUI()
    {
        yield return WhenCalm();
        Show(reviveUI, true);
        StartRoutine(ReviveCountDown());
    }

    public IEnumerator ShowGameOverUI()
    {
        yield return WhenCalm();
        Show(gameplayUI, false);
        Show(reviveUI, false);
        Show(rewardCoinsControl?.SceneObject, false);
        Show(gameOverUI, true);
        Show(bestScoreTxt?.SceneObject, true);
        Show(gameName, false);
        Show(playBtn, false);
        Show(restartBtn, true);
        Show(dailyRewardBtn?.SceneObject, true);
        Show(watchAdForCoinsBtn, DLV_AdManager.Instance?.IsRewardedVideoAdReady() == true);
    }

    /// <summary>Empties the cover over the offer's time; running out ends the game, a button hiding the offer stops it silently.</summary>
    public IEnumerator ReviveCountDown()
    {
        float limit = DLV_GameManager.Instance?.reviveCountDownTime ?? 4;
        float t = 0;
        while (true)
        {
            if (t >= limit)
            {
                Show(reviveUI, false);
                DLV_GameManager.Instance?.GameOver();
                yield break;
            }
            if (reviveUI?.ActiveSelf != true) yield break;
            t += Clock.Delta;
            if (reviveCoverImg is not null) reviveCoverImg.FillAmount = Maths.Lerp(1, 0, t / limit);
            yield return null;
        }
    }

    public IEnumerator RewardingCoins(float delay, int coins)
    {
        yield return Wait.Seconds(delay);
        if (rewardCoinsControl is null) yield break;
        Show(rewardCoinsControl.SceneObject, true);
        rewardCoinsControl.StartReward(coins);
    }

    /// <summary>Loads the scene in the background on the next frame and waits until it has opened.</summary>
    public IEnumerator Load_Progress(int level_index)
    {
        yield return null;
        var loading = Scenes.LoadInBackground(level_index);
        while (loading is { IsDone: false }) yield return null;
    }

    /// <summary>Waits for the slow motion to end (checked in real time), then half a game second.</summary>
    private static IEnumerator WhenCalm()
    {
        while (Clock.Scale != 1f) yield return Wait.RealSeconds(CalmCheckSeconds);
        yield return Wait.Seconds(ScreenDelay);
    }

    private static void Play(StateAnimator? animator, Clip? state)
    {
        if (animator is not null && state is not null) animator.Play(state.Name);
    }
}
