using Playroom.Engine;

namespace Playroom.Games.RollingCube.DLV_VelkorGames;

/// <summary>
/// The six-hour coin reward: when the next one is due, kept in the preference store and saved at once,
/// and how many coins it pays (50 to 100 in fives).
/// </summary>
public sealed class DLV_DailyRewardManager : Component
{
    public const string RewardTimeKey = "VELKORGAMES_DAILY_REWARD_TIME";

    public static DLV_DailyRewardManager? Instance;

    static DLV_DailyRewardManager() => StaticState.Register(() => Instance = null);

    public int rewardHours = 6;
    public int rewardMinutes;
    public int rewardSeconds;
    public int minRewardValue = 50;
    public int maxRewardValue = 100;

    /// <summary>When the next reward is due, on the local clock; now when nothing is stored.</summary>
    public DateTime NextRewardTime => GetNextRewardTime();

    /// <summary>Time left until the next reward; zero or less when it can be claimed.</summary>
    public TimeSpan TimeUntilNextReward => NextRewardTime.ToUniversalTime() - LocalClock.Now.ToUniversalTime();

    protected override void OnCreated() => SingleInstance.Claim(ref Instance, this, keepAcrossScenes: true);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    public DateTime GetNextRewardTime()
    {
        var stored = Preferences.GetString(RewardTimeKey, "");
        if (string.IsNullOrWhiteSpace(stored)) return LocalClock.Now;
        if (RewardTime.Read(stored) is { } moment) return moment.ToLocalTime();
        var now = LocalClock.Now;
        Log.Warning($"Daily reward time \"{stored}\" is not a time; the reward is ready now");
        SaveNextRewardTime(now);
        return now;
    }

    public bool CanRewardNow() => TimeUntilNextReward <= TimeSpan.Zero;

    public int GetRandomReward() => Rng.Range(minRewardValue, maxRewardValue + 1) / 5 * 5;

    public void ResetNextRewardTime() =>
        SaveNextRewardTime(LocalClock.Now + new TimeSpan(rewardHours, rewardMinutes, rewardSeconds));

    public void SaveNextRewardTime(DateTime time)
    {
        Preferences.SetString(RewardTimeKey, RewardTime.Write(time));
        Preferences.Save();
    }
}
