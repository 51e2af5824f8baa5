/*
 * Checks how the ad view draws the full-screen ad panel and the banner strip, and who receives
 * touches while they are up. Start builds a game scene with a large button and then installs the
 * local ad network with its view; Show loads an ad, waits for it and puts it up. Tests then read
 * the drawn text, pixels, layout and recorded ad events, with gameClicks telling whether a tap got
 * through to the game. Start has to run first, since it sets the host that the other helpers and
 * Dispose use.
 */
using System.Numerics;
using Playroom.Engine.Tests.Platform;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.UI;

public class AdScreenViewTests : IDisposable
{
    private const float Frame = 0.05f;
    private static readonly Color32 GameColour = new(200, 30, 30);

    /// <summary>
    /// The load time must stay below the 0.2 s that tests wait after Load, and the two durations
    /// are the numbers expected in the countdown captions.
    /// </summary>
    private readonly AdSettings settings = new() { LoadSeconds = 0.1f, InterstitialSeconds = 3f, RewardedSeconds = 4f };
    private HeadlessHost host = null!;
    private int gameClicks;

    public void Dispose() => host.Dispose();

    /// <summary>A game canvas with a big red button in the middle, under the desktop stand-in with its default view.</summary>
    private void Start(int width = 1280, int height = 720)
    {
        host = RenderScene.Run(() =>
        {
            var canvas = UiFactory.Canvas("GameCanvas", 100);
            var button = UiFactory.Button("GameButton", canvas.Transform, "Play", new Vector2(1000, 600), GameColour.ToColor());
            button.OnClick.AddListener(() => gameClicks++);
        }, width, height);
        // The network is replaced once the host is running, before a test loads its first ad.
        Advertising.Network = new LocalAdNetwork(settings) { View = new AdScreenView() };
    }

    private AdEventRecorder Show(Advertisement ad)
    {
        // The recorder is attached before Load so that it also catches the loaded event.
        var seen = new AdEventRecorder().Watch(ad);
        if (ad is RewardedVideo video) video.Load(AdRequest.Default(), "video-unit");
        else ((Interstitial)ad).Load(AdRequest.Default());
        host.StepFor(0.2f, Frame);
        ad.Show();
        host.Step(Frame);
        return seen;
    }

    /// <summary>
    /// Looked up afresh on each use, so it turns null once the panel has been removed.
    /// </summary>
    private static SceneObject? PanelCanvas => World.Find($"{AdPanel.ObjectName}/{AdScreenView.PanelCanvasName}");

    private static RectTransform CloseButton =>
        (RectTransform)World.Find($"{AdPanel.ObjectName}/{AdScreenView.PanelCanvasName}/{AdPanelScreen.CloseButtonName}")!.Transform;

    /// <summary>Every word drawn in the last frame, in order (labels are drawn as runs of words and spaces).</summary>
    private string DrawnTexts => string.Concat(DrawnWords);

    private IEnumerable<string> DrawnWords => host.Renderer!.Texts.Select(t => t.Text);

    /// <summary>
    /// After Show about 0.05 s of the countdown has passed: 2.95 s left still reads as 3, and a
    /// second later 1.95 s reads as 2.
    /// </summary>
    public static TheoryData<bool, string, string, string> Kinds => new()
    {
        { false, "Advertisement", "Closes in 3 seconds", "Closes in 2 seconds" },
        { true, "Advertisement · Rewarded video", "Your reward comes in 4 seconds", "Your reward comes in 3 seconds" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AShownAdDrawsItsTitleAndCountdownOverEverythingElse(bool rewarded, string title, string caption, string captionASecondLater)
    {
        Start();
        Show(rewarded ? RewardedVideo.Instance : new Interstitial("unit"));

        var canvas = PanelCanvas!.GetComponent<Canvas>()!;
        Assert.True(canvas.IsActiveAndEnabled);
        Assert.Equal(AdScreenView.PanelSortingOrder, canvas.SortingOrder);
        Assert.Contains(title, DrawnTexts);
        Assert.Contains(caption, DrawnTexts);
        var raster = host.Renderer!.ReadPixels();
        // The 1000 by 600 button spans x 140 to 1140, so this pixel would have the game's colour
        // if the panel did not cover it.
        Assert.NotEqual(GameColour, raster.GetPixel32(200, 360));

        host.StepFor(1f, Frame);
        Assert.Contains(captionASecondLater, DrawnTexts);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void TheDrawnCloseButtonCoversTheCloseAreaAndATapOnItClosesThePanel(int width, int height)
    {
        Start(width, height);
        var seen = Show(new Interstitial("unit"));

        var drawn = CanvasSpace.ScreenBounds(CloseButton);
        var area = AdPanel.CloseButton;
        // Half a pixel of difference is allowed between the laid-out button and the area given by
        // the panel, across three screen sizes.
        Assert.Equal(new[] { area.X, area.Y, area.Width, area.Height }, new[] { drawn.X, drawn.Y, drawn.Width, drawn.Height }, new Tolerance(0.5f));

        host.Tap(drawn.Center);
        // The last frame drawn by the tap already lacks the panel; one more frame passes before
        // the closed event and the removal of the object are checked.
        Assert.DoesNotContain("Advertisement", DrawnTexts);
        host.Step(Frame);

        Assert.Equal(["loaded", "opening", "closed"], seen.Events);
        Assert.Null(World.Find(AdPanel.ObjectName));
        Assert.Equal(0, gameClicks);
    }

    [Fact]
    public void ATapElsewhereOnThePanelNeitherClosesItNorReachesTheGameBelow()
    {
        Start();
        var seen = Show(new Interstitial("unit"));

        // Both points lie on the game button, which spans 140 to 1140 by 60 to 660, so either tap
        // would count as a click if the panel let it through.
        host.Tap(new Vector2(640, 360));
        host.Tap(new Vector2(200, 150));

        Assert.Equal(["loaded", "opening"], seen.Events);
        Assert.NotNull(PanelCanvas);
        Assert.Equal(0, gameClicks);
    }

    [Fact]
    public void WhileThePanelIsUpTheGameSeesNoTouchesAndAfterItClosesItDoes()
    {
        Start();
        Show(new Interstitial("unit"));
        // The finger is held over a whole frame, so an empty touch list means that the game's raw
        // input is blocked too, not just its buttons.
        host.PointerDown(new Vector2(200, 150));
        host.Step(Frame);
        Assert.Empty(Input.Touches);
        host.PointerUp(new Vector2(200, 150));
        host.Step(Frame);

        var close = AdPanel.CloseButton;
        host.Tap(new Vector2(close.X + close.Width / 2, close.Y + close.Height / 2));
        host.Tap(new Vector2(640, 360));
        Assert.Equal(1, gameClicks);
    }

    /// <summary>
    /// Reads the text of the separate banner space in the latest frame; DrawnWords covers the
    /// screen itself and must not contain the badge.
    /// </summary>
    private IEnumerable<string> BannerSpaceWords => host.Renderer!.LastFrame.BannerSpace!.OfKind<TextCommand>().Select(t => t.Text);

    /// <summary>
    /// Top and bottom give the same rectangle, because the strip lies below the screen edge, from y
    /// -50 to 0. A Standard banner is 320 wide and centred: (1280 - 320) / 2 = 480.
    /// </summary>
    public static TheoryData<BannerSize, BannerPosition, Rect> Banners => new()
    {
        { BannerSize.Smart, BannerPosition.Bottom, new Rect(0, -50, 1280, 50) },
        { BannerSize.Smart, BannerPosition.Top, new Rect(0, -50, 1280, 50) },
        { BannerSize.Standard, BannerPosition.Bottom, new Rect(480, -50, 320, 50) },
    };

    [Theory]
    [MemberData(nameof(Banners))]
    public void ABannerShowsBelowTheScreenMarkedAsAnAdAndFollowsItsBannerShownAndHidden(BannerSize size, BannerPosition position, Rect expected)
    {
        Start();
        host.Step(Frame);
        // Samples eight points near the lower edge. ToArray is needed to read them now; a lazy
        // query would run after the banner had loaded and compare the later picture with itself.
        var gameBottom = Enumerable.Range(0, 8).Select(i => host.Renderer!.ReadPixels().GetPixel32(i * 160 + 80, 10)).ToArray();
        var banner = new Banner("banner-unit", size, position);
        banner.Load(AdRequest.Default());
        host.StepFor(0.2f, Frame);

        var strip = World.Find($"{BannerStrip.ObjectName}/{AdScreenView.BannerCanvasName}/Strip")!;
        Assert.Equal(expected, CanvasSpace.ScreenBounds((RectTransform)strip.Transform));
        // Labels are drawn as runs of words and spaces, so blank runs and repeats are dropped
        // before comparing.
        Assert.Equal([BannerScreen.BadgeText, BannerStrip.Text], BannerSpaceWords.Where(w => w.Trim().Length > 0).Distinct());
        Assert.DoesNotContain(BannerScreen.BadgeText, DrawnWords);
        Assert.Equal(gameBottom, Enumerable.Range(0, 8).Select(i => host.Renderer!.ReadPixels().GetPixel32(i * 160 + 80, 10)));
        Assert.Equal(GameColour, host.Renderer!.ReadPixels().GetPixel32(640, 360));

        banner.Hide();
        host.Step(Frame);
        Assert.Empty(BannerSpaceWords);

        banner.Show();
        host.Step(Frame);
        Assert.Contains(BannerScreen.BadgeText, BannerSpaceWords);
        // Hiding and showing again must not leave a second banner canvas behind.
        Assert.Single(World.FindComponents<Canvas>(), c => c.Name == AdScreenView.BannerCanvasName);
    }

    private sealed class Tolerance(float allowed) : IEqualityComparer<float>
    {
        /// <summary>
        /// Equality within a tolerance puts different values in the same class, so the hash below
        /// is one constant: equal values must have equal hashes.
        /// </summary>
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= allowed;

        public int GetHashCode(float value) => 0;
    }
}
