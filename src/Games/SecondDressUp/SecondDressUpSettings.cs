namespace Playroom.Games.SecondDressUp;

/// <summary>The game's advertising ids and its more-games page (test values).</summary>
public sealed record SecondDressUpSettings(string ApplicationId, string RewardedUnit, string MoreGamesPage)
{
    public static SecondDressUpSettings Current { get; set; } = new(
        "test-app-dress-up-friends",
        "test-rewarded-dress-up-friends",
        "https://store.example.com/apps/dress-up-friends");
}
