using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Playroom.Template.Services.Rating;

namespace Playroom.Games.PotatoFactory;

/// <summary>The home screen's rating pop-up "PopUps/PopUpRate" and daily reward "PopUps/DailyReward".</summary>
internal static class HomePopUps
{
    private static readonly Vector2 RateCard = new(760, 400);

    /// <summary>Five big stars to tap and a close button that declines.</summary>
    public static SceneObject Rate(Canvas canvas)
    {
        var (panel, body) = FactoryStage.PopUp(canvas, Template.Services.Rating.Rate.PopUpName, RateCard, ArtPalette.Sunshine);
        var rate = panel.AddComponent<NYL_Rate>();
        rate.rateUrlAndroid = LauncherSettings.Current.RatingPage;
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(700, 160), new Vector2(0, -20));
        var stars = UiFactory.Rect("StarsHolder", content, new Vector2(700, 160));
        RateStars.Build(stars, rate, ArtPalette.Snow, 140, 120, 96);
        FactoryStage.Button(body, "ButtonExit", "ui.cross", ArtPalette.Cherry, 100, new Vector2(RateCard.X / 2 - 40, RateCard.Y / 2 - 40), rate, nameof(NYL_Rate.NoThanks));
        return panel;
    }

    /// <summary>The six-day reward; it waits above the screen and slides down while it is open.</summary>
    public static NYL_DailyRewards DailyReward(Canvas canvas) =>
        DailyRewardPopUp.Build<NYL_DailyRewards>(canvas.Transform.Children.First(c => c.SceneObject.Name == "PopUps"));
}
