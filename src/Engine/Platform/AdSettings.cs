namespace Playroom.Engine;

/// <summary>How the desktop advertising stand-in behaves: whether ads fill, how fast, and how long they show.</summary>
public sealed class AdSettings
{
    public const string OffMessage = "Advertising is off";

    /// <summary>When false every load fails (the "--ads off" switch).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Share of loads that succeed, 0..1.</summary>
    public float FillRate { get; set; } = 1f;

    /// <summary>Real seconds from a load request to its answer.</summary>
    public float LoadSeconds { get; set; } = 1f;

    public string FailureMessage { get; set; } = "No fill";

    /// <summary>Seconds an interstitial shows before it closes itself.</summary>
    public float InterstitialSeconds { get; set; } = 5f;

    /// <summary>Seconds a rewarded video must be watched to earn its reward.</summary>
    public float RewardedSeconds { get; set; } = 10f;

    public double RewardAmount { get; set; } = 1;

    public string RewardType { get; set; } = "Reward";
}
