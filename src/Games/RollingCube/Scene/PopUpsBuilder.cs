/*
 * Builds the gameplay canvas's three pop-ups, one per method. Each method makes a dimmed layer
 * under the given root that starts hidden, fills it, and binds its buttons by name to methods of
 * the UI manager. Nothing is returned: the fields set on the manager are the only link between the
 * built objects and the code that later shows or updates them.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>The gameplay scene's pop-ups: the revive offer with its emptying ring, the coin reward panel and the exit question.</summary>
internal static class PopUpsBuilder
{
    private const float HeartSize = 220f;
    private const float RingSize = 300f;

    public static void Revive(DLV_UIManager ui, Transform root)
    {
        var offer = ScreenArt.Layer("ReviveUI", root, dimmed: true, shown: false);
        // At 300 across against the heart's 220, the ring leaves a rim of 40 units around the
        // button. Both sit at (0, 40), so they have to be moved together.
        var ring = UiFactory.Image("ReviveCover", offer.Transform, new Vector2(RingSize), Color.White, UiArt.Round((int)RingSize, ArtPalette.Sunshine), new Vector2(0, 40));
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillAmount = 1;
        // The ring spans the whole area of the heart, so it is kept out of tap detection and
        // cannot take taps meant for the button.
        ring.RaycastTarget = false;
        ui.reviveCoverImg = ring;
        var heart = ScreenArt.Button("ReviveButton", offer.Transform, "ui.heart", ArtPalette.Bubblegum, HeartSize, new Vector2(0, 40), ui, nameof(DLV_UIManager.ReviveBtn), clicks: ui);
        UiArt.Picture("Video", heart.Transform, "household.tv", 70, new Vector2(80, -80));
        ScreenArt.Button("SkipButton", offer.Transform, "ui.cross", ArtPalette.Slate, ScreensBuilder.Button, new Vector2(0, -200), ui, nameof(DLV_UIManager.SkipBtn), clicks: ui);
        ui.reviveUI = offer;
    }

    public static void Reward(DLV_UIManager ui, Transform root)
    {
        var panel = ScreenArt.Layer("RewardCoinsUI", root, dimmed: true, shown: false);
        var reward = panel.AddComponent<DLV_RewardedCoinsController>();
        reward.sunbrust = UiArt.Picture("Sunbrust", panel.Transform, "ui.sparkles", 460, new Vector2(0, 50)).SceneObject;
        UiArt.Picture("Coin", panel.Transform, "ui.coin", 200, new Vector2(0, 50));
        reward.coinTxt = UiArt.Label("CoinText", panel.Transform, "0", 96, new Vector2(400, 130), new Vector2(0, -160));
        ui.rewardCoinsControl = reward;
    }

    public static void Exit(DLV_UIManager ui, Transform root)
    {
        var popUp = ScreenArt.Layer("ExitPopUp", root, dimmed: true, shown: false);
        var card = ScreenArt.Card("Card", popUp.Transform, new Vector2(560, 380), ArtPalette.Cream, new Vector2(0, 20));
        UiArt.Picture("Home", card.Transform, "ui.home", 130, new Vector2(0, 85));
        // The launcher's scene index is looked up once, while building, and bound as the argument
        // of Load_Level; the final ui adds the click sound as a second binding on the same click.
        ScreenArt.Button("YesButton", card.Transform, "ui.check", ArtPalette.Leaf, ScreensBuilder.Button, new Vector2(-120, -80), ui,
            nameof(DLV_UIManager.Load_Level), Scenes.IndexOf(DLV_UIManager.LauncherScene), ui);
        ScreenArt.Button("NoButton", card.Transform, "ui.cross", ArtPalette.Cherry, ScreensBuilder.Button, new Vector2(120, -80), ui, nameof(DLV_UIManager.ExitPopUpClosed), clicks: ui);
        ui.ExitPopUp = popUp;
    }
}
