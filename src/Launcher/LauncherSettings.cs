using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The launcher's settings in one place: advertising units, store and social addresses, and the
/// build index the featured-game button opens. The unit ids are placeholders that no real network knows.
/// </summary>
public sealed record LauncherSettings
{
    static LauncherSettings() => StaticState.Register(() => Current = new LauncherSettings());

    public static LauncherSettings Current { get; set; } = new();

    /// <summary>The kept interstitial of <see cref="LMO_Ads"/>.</summary>
    public string KeptInterstitialUnit { get; init; } = "playroom-test-interstitial-launcher-0000";

    /// <summary>The interstitial shared by the self-reloading components and the return overlay.</summary>
    public string SharedInterstitialUnit { get; init; } = "playroom-test-interstitial-shared-0000";

    public string BannerUnit { get; init; } = "playroom-test-banner-launcher-0000";

    /// <summary>Our own store page, where parents can rate the compilation.</summary>
    public string RatingPage { get; init; } = "https://store.example.org/apps/playroom";

    public string SiblingAppPage { get; init; } = "https://store.example.org/apps/playroom-two";

    public string SocialPage { get; init; } = "https://social.example.org/playroom-studio";

    /// <summary>The five cross-promoted games of the more-games panel, in button order.</summary>
    public IReadOnlyList<string> PromotedGamePages { get; init; } =
    [
        "https://store.example.org/apps/playroom-farm",
        "https://store.example.org/apps/playroom-ocean",
        "https://store.example.org/apps/playroom-space",
        "https://store.example.org/apps/playroom-bakery",
        "https://store.example.org/apps/playroom-zoo",
    ];

    /// <summary>The build index the featured-game button loads; -1 picks the first game of the build table.</summary>
    public int FeaturedGameIndex { get; init; } = -1;

    public string PromotedGamePage(int number) =>
        number >= 0 && number < PromotedGamePages.Count ? PromotedGamePages[number] : "";
}
