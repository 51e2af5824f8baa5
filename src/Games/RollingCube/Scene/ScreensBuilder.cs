/*
 * Assembles the gameplay canvas and hands back the UI manager that drives it. Build puts the
 * manager on the canvas object first, because each later step takes it both to bind button clicks
 * and to fill its fields with the objects made. The play screen is left inactive, while the menu
 * and game-over panel stays active and so is what shows at the start. The settings card and
 * service bar are built inside that panel, the pop-ups directly under the canvas root.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The gameplay scene's screens on one canvas: the play screen, the menu and game-over panel with its
/// settings and service panels, the revive offer, the coin reward panel and the exit pop-up. Everything
/// stays above the bottom banner.
/// </summary>
internal static class ScreensBuilder
{
    public const float BigButton = 200f;
    /// <summary>
    /// The pop-ups use this size for their skip, yes and no buttons too, so a change here reaches
    /// beyond this class.
    /// </summary>
    public const float Button = 130f;
    public const float SmallButton = 100f;
    public const float RestartDelay = 0.2f;

    public static DLV_UIManager Build()
    {
        var canvas = UiFactory.Canvas("UI", sortingOrder: 10);
        var ui = canvas.SceneObject.AddComponent<DLV_UIManager>();
        var root = canvas.Transform;
        PlayScreen(ui, root);
        GameOverPanel(ui, root);
        PopUpsBuilder.Revive(ui, root);
        PopUpsBuilder.Reward(ui, root);
        PopUpsBuilder.Exit(ui, root);
        return ui;
    }

    private static void PlayScreen(DLV_UIManager ui, Transform root)
    {
        var screen = UiFactory.Fill("GameplayUI", root);
        ui.gameplayUI = screen.SceneObject;
        ui.scoreTxt = UiArt.Label("ScoreText", screen, "Score :0", 64, new Vector2(520, 90), new Vector2(0, 295));
        UiArt.Picture("CoinPicture", screen, "ui.coin", 64, new Vector2(-570, 300));
        ui.coinTxt = UiArt.Label("CoinText", screen, "Coin :0", 44, new Vector2(300, 70), new Vector2(-390, 300));
        // The label is 300 wide around x = -390, so its left edge lies near -540, where the
        // 64-wide coin at -570 ends. Left alignment keeps the text beside the coin as the number
        // grows.
        ui.coinTxt.Alignment = TextAnchor.MiddleLeft;
        // Hidden only once filled; the manager keeps the object in gameplayUI to bring it back.
        screen.SceneObject.SetActive(false);
    }

    private static void GameOverPanel(DLV_UIManager ui, Transform root)
    {
        var panel = UiFactory.Fill("GameOverUI", root);
        ui.gameOverUI = panel.SceneObject;
        ui.gameName = UiArt.Picture("GameName", panel, "toy.dice", 220, new Vector2(0, 170)).SceneObject;
        ui.bestScoreTxt = UiArt.Label("BestScoreText", panel, "BEST : 0", 72, new Vector2(620, 110), new Vector2(0, 190));
        // Play and restart have the same size and place, and both are left active here. Which one
        // is seen depends on the manager, which holds both objects.
        ui.playBtn = ScreenArt.Button("PlayButton", panel, "ui.play", ArtPalette.Leaf, BigButton, new Vector2(0, -20), ui, nameof(DLV_UIManager.PlayBtn), clicks: ui).SceneObject;
        // RestartDelay is the argument bound to RestartBtn, so the handler must accept a float.
        ui.restartBtn = ScreenArt.Button("RestartButton", panel, "ui.refresh", ArtPalette.Leaf, BigButton, new Vector2(0, -20), ui, nameof(DLV_UIManager.RestartBtn), RestartDelay, ui).SceneObject;

        ui.dailyRewardBtn = ScreenArt.Button("DailyRewardButton", panel, "ui.gift", ArtPalette.Bubblegum, Button, new Vector2(-300, -20), ui, nameof(DLV_UIManager.DailyRewardBtn), clicks: ui);
        // A child of the gift button, so its position is relative to the button and it moves and
        // hides with it.
        ui.dailyRewardTxt = UiArt.Label("DailyRewardText", ui.dailyRewardBtn.Transform, DLV_UIManager.ReadyText, 40, new Vector2(240, 60), new Vector2(0, -88));

        var video = ScreenArt.Button("WatchAdForCoinsButton", panel, "household.tv", ArtPalette.Sunshine, Button, new Vector2(300, -20), ui, nameof(DLV_UIManager.WatchAdForCoinsBtn), clicks: ui);
        UiArt.Picture("Coin", video.Transform, "ui.coin", 60, new Vector2(48, -48));
        ui.watchAdForCoinsBtn = video.SceneObject;

        ScreenArt.Button("CharacterButton", panel, "tool.paint", ArtPalette.Grape, Button, new Vector2(0, -200), ui, nameof(DLV_UIManager.CharacterBtn), clicks: ui);
        ScreenArt.Button("ExitButton", panel, "ui.home", ArtPalette.Sunshine, SmallButton, new Vector2(-560, 280), ui, nameof(DLV_UIManager.ExitPopUpOpen), clicks: ui);
        SettingsBuilder.Build(ui, panel);
    }
}
