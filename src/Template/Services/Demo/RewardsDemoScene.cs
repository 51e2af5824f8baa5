using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.Demo;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Template.Services.Demo;

/// <summary>
/// The cake game's home-screen services on their own: the coin bar of the bank, the daily reward (shown
/// when a day is due), the rating pop-up, a coin button that counts 50 coins in and a button that makes
/// the daily reward due again.
/// </summary>
public static class RewardsDemoScene
{
    public const string Name = "RewardsDemo";
    public const string Game = TemplateGames.CakeShop;
    private const float ButtonSize = 170f;

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().BackgroundColor = ArtPalette.Cloud;

        var canvas = UiFactory.Canvas();
        var root = canvas.Transform;
        var menus = canvas.SceneObject.AddComponent<VSK_MenuManager>();
        var director = canvas.SceneObject.AddComponent<RewardsDemoDirector>();
        director.CoinLabel = ServicesDemoScene.CoinBar(root);

        var buttons = UiFactory.Rect("Buttons", root, new Vector2(700, 200), new Vector2(0, -40));
        ShellDemoArt.RoundButton("ButtonRate", buttons, "ui.star", ArtPalette.Tangerine, ButtonSize, new Vector2(-220, 0), director, nameof(RewardsDemoDirector.ShowRate));
        ShellDemoArt.RoundButton("ButtonCoins", buttons, "ui.coin", ArtPalette.Leaf, ButtonSize, Vector2.Zero, director, nameof(RewardsDemoDirector.AddCoins));
        ShellDemoArt.RoundButton("ButtonNewDay", buttons, "ui.gift", ArtPalette.Sky, ButtonSize, new Vector2(220, 0), director, nameof(RewardsDemoDirector.NewDay));

        var popUps = UiFactory.Fill("PopUps", root);
        director.Rate = RatePopUp.Build<VSK_Rate>(popUps);
        director.DailyReward = DailyRewardPopUp.Build<VSK_DailyRewards>(popUps);
        director.Menus = menus;
    }
}
