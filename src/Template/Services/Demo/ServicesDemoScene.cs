using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Demo;

/// <summary>
/// A scene of the cake game's services on their own: a coin bar at the top, a big video button that
/// plays a rewarded video for 50 coins (or fades in the "no video" notice), and an interstitial button.
/// </summary>
public static class ServicesDemoScene
{
    public const string Name = "ServicesDemo";
    public const string Game = TemplateGames.CakeShop;
    private static readonly Vector2 BigButton = new(260, 200);

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().BackgroundColor = ArtPalette.Cloud;

        var ads = World.Create("Ads").AddComponent<VSK_AdsManager>();
        var root = UiFactory.Canvas().Transform;
        var bank = World.Create("DATA_MANAGER").AddComponent<DemoCoinBank>();
        bank.Label = CoinBar(root);

        PictureButton(root, "WatchVideo", "🎬", ArtPalette.Tangerine, new Vector2(-180, -20), ads.IsVideoRewardAvailable);
        PictureButton(root, "Interstitial", "📺", ArtPalette.Sky, new Vector2(180, -20), ads.ShowInterstitial);
        Notice(root);
    }

    /// <summary>The coin bar at the top of the screen: a coin picture and the count.</summary>
    internal static Text CoinBar(Transform root)
    {
        var bar = UiFactory.Rect("TopButtonsHolder", root, new Vector2(320, 110));
        bar.AnchorMin = bar.AnchorMax = new Vector2(0.5f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.AnchoredPosition = new Vector2(0, -20);
        UiFactory.Image("Coin", bar, new Vector2(90, 90), Color.White, ArtSprites.From(ArtKit.Emoji("🪙", 90)), new Vector2(-80, 0)).RaycastTarget = false;
        var label = UiFactory.Label("CoinCount", bar, "0", 64, new Vector2(180, 100), ArtPalette.Ink, new Vector2(65, 0));
        label.Style = FontStyle.Bold;
        label.Alignment = TextAnchor.MiddleLeft;
        label.RaycastTarget = false;
        return label;
    }

    private static void PictureButton(Transform root, string name, string emoji, Color fill, Vector2 position, Action click)
    {
        var image = UiFactory.Image(name, root, BigButton, Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, (int)BigButton.X, (int)BigButton.Y, fill, new ShapeStyle(CornerRadius: 0.25f))), position);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(click);
        UiFactory.Image("Picture", image.Transform, new Vector2(140, 140), Color.White, ArtSprites.From(ArtKit.Emoji(emoji, 140))).RaycastTarget = false;
    }

    /// <summary>The "no video right now" notice: hidden until the cake game's flow fades it in.</summary>
    private static void Notice(Transform root)
    {
        var panel = UiFactory.Image(CakeShopFlow.NoticeName, root, new Vector2(560, 150), ArtPalette.Snow, null, new Vector2(0, -250));
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksTouches = false;
        UiFactory.Image("Picture", panel.Transform, new Vector2(110, 110), Color.White, ArtSprites.From(ArtKit.Emoji("🙈", 110)), new Vector2(-190, 0)).RaycastTarget = false;
        var text = UiFactory.Label("Text", panel.Transform, "No video right now", 40, new Vector2(380, 120), ArtPalette.Ink, new Vector2(70, 0));
        text.RaycastTarget = false;
    }
}
