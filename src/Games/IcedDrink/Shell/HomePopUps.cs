using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Playroom.Template.Services.Rating;

namespace Playroom.Games.IcedDrink;

/// <summary>The home screen's rating pop-up "PopUps/PopUpRate", daily reward "PopUps/DailyReward" and more games.</summary>
internal static class HomePopUps
{
    private static readonly Vector2 RateCard = new(760, 400);
    public static readonly Vector2 CloseButtonPosition = new(330, 160);

    /// <summary>Five big stars to tap and a close button that declines.</summary>
    public static SceneObject Rate(Canvas canvas)
    {
        var (panel, body) = DrinkStage.PopUp(canvas, Template.Services.Rating.Rate.PopUpName, RateCard, ArtPalette.Sunshine);
        var rate = panel.AddComponent<BXA_Rate>();
        rate.rateUrlAndroid = LauncherSettings.Current.RatingPage;
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(700, 160), new Vector2(0, -20));
        var stars = UiFactory.Rect("StarsHolder", content, new Vector2(700, 160));
        RateStars.Build(stars, rate, ArtPalette.Snow, 140, 120, 96);
        DrinkStage.Button(body, "ButtonExit", "ui.cross", ArtPalette.Cherry, 100, new Vector2(RateCard.X / 2 - 40, RateCard.Y / 2 - 40), rate, nameof(BXA_Rate.NoThanks));
        return panel;
    }

    /// <summary>The six-day reward, opened and closed by its pop-up clips.</summary>
    public static BXA_DailyRewards DailyReward(Canvas canvas) =>
        DailyRewardPopUp.Build<BXA_DailyRewards>(DrinkStage.Child(canvas.Transform, "PopUps"));

    /// <summary>The more-games card: pictures of other treats; the caller adds its close button.</summary>
    public static (SceneObject Panel, Transform Body) MoreGames(Canvas canvas)
    {
        var (panel, body) = DrinkStage.PopUp(canvas, "PopUpMoreGames", new Vector2(760, 420), ArtPalette.Tangerine);
        string[] games = ["food.ice_cream", "food.shaved_ice", "food.donut"];
        for (int i = 0; i < games.Length; i++) UiArt.Picture("Game" + i, body, games[i], 150, new Vector2(-220 + 220 * i, 0));
        return (panel, body);
    }
}
