namespace Playroom.Games.NumberPath;

/// <summary>The game's ad unit and the three pages of its home screen (test values).</summary>
public sealed record NumberPathSettings(string InterstitialUnit, string SocialPage, string PublisherPage, string GamePage)
{
    public static NumberPathSettings Current { get; set; } = new(
        "test-interstitial-number-path",
        "https://social.example.com/playroom",
        "https://store.example.com/developer/playroom",
        "https://store.example.com/apps/number-path");
}
