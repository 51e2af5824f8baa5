/*
 * Exercises the platform demo's sounds and advertisements on a headless host, through both its
 * keys and its on-screen buttons. Each test waits for loading by stepping game time, acts, then
 * reads the result from the scene: whether an ad panel or banner object exists, the status label,
 * and the demo's reward count. Waits are mostly built from AdSettings and the demo's own
 * constants, so they follow changes to those durations.
 */
using System.Numerics;
using Playroom.App.Demos;
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests.Demos;

public class PlatformDemoSceneTests : IDisposable
{
    private readonly HeadlessHost host;

    public PlatformDemoSceneTests()
    {
        var table = new BuildTable();
        table.Add(PlatformDemoScene.Name, null, PlatformDemoScene.Build);
        host = new HeadlessHost(table, seed: 1).Start(PlatformDemoScene.Name);
    }

    public void Dispose() => host.Dispose();

    private static PlatformDemo Demo => World.Find("PlatformDemo")!.GetComponent<PlatformDemo>()!;

    private static string StatusShown => World.Find("Canvas/Status")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Null when no panel is open, so comparing it with a kind also checks that an ad is showing.
    /// </summary>
    private static AdKind? ShownKind => World.Find(AdPanel.ObjectName)?.GetComponent<AdPanel>()?.Ad?.Kind;

    /// <summary>
    /// The path is relative to the canvas; a missing element throws with its path rather than
    /// letting the tap land elsewhere.
    /// </summary>
    private void TapOn(string path) => host.Tap(Centre(World.Find($"Canvas/{path}") ?? throw new InvalidOperationException($"No {path}")));

    private static Vector2 Centre(SceneObject element) => CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center;

    [Fact]
    public void EverySynthesisedSoundPlaysInTurn()
    {
        host.StepFor(SoundRecipes.All.Count * PlatformDemo.SoundPeriod);

        var backend = (HeadlessAudioBackend)host.Runtime.System<AudioSystem>().Backend;
        // Distinct drops repeated voices, so this checks that no recipe is left out and that their
        // first plays come in the recipes' order.
        Assert.Equal(SoundRecipes.All.Select(r => r.Name), backend.Voices.Select(v => v.ClipName).Distinct());
    }

    [Fact]
    public void KeysShowTheInterstitialTheRewardedVideoAndToggleTheBanner()
    {
        host.StepFor(1.2f);
        Assert.NotNull(World.Find(BannerStrip.ObjectName));

        host.PressKey(Key.I);
        Assert.NotNull(World.Find(AdPanel.ObjectName));
        // The extra 0.1 s carries the clock past the ad's end, so the check does not hang on the
        // exact closing frame.
        host.StepFor(new AdSettings().InterstitialSeconds + 0.1f);
        Assert.Null(World.Find(AdPanel.ObjectName));

        host.PressKey(Key.R);
        host.StepFor(new AdSettings().RewardedSeconds + 0.1f);
        Assert.Equal(1, Demo.RewardsEarned);

        // The banner is already up from the start, so this one toggle hides it.
        host.PressKey(Key.B);
        Assert.Null(World.Find(BannerStrip.ObjectName));
    }

    [Fact]
    public void EachSoundButtonPlaysItsOwnSound()
    {
        host.StepFor(0.1f);
        foreach (var recipe in SoundRecipes.All)
        {
            TapOn($"{PlatformDemoScene.SoundGridName}/{recipe.Name}");
            // Checked straight after each tap, before the next button replaces the current sound.
            Assert.Equal(recipe.Name, Demo.CurrentSound);
        }
        Assert.Equal($"Playing: {SoundRecipes.All[^1].Name}", World.Find("Canvas/NowPlaying")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void TheFirstLoadedInterstitialOpensByItselfOnceAndTheLabelFollowsTheAdEvents()
    {
        var settings = new AdSettings();
        host.StepFor(settings.LoadSeconds + 0.1f);
        // A loaded interstitial must not open at once; it waits for the automatic delay stepped
        // next.
        Assert.Null(World.Find(AdPanel.ObjectName));

        host.StepFor(PlatformDemo.AutoInterstitialDelay);
        Assert.NotNull(World.Find(AdPanel.ObjectName));
        Assert.Equal("Last ad event: Interstitial showing", StatusShown);

        // Long enough for the ad to end, the next one to load and a whole further delay to pass,
        // so a second automatic opening would show here. The label must instead say that the next
        // ad is ready.
        host.StepFor(settings.InterstitialSeconds + settings.LoadSeconds + PlatformDemo.AutoInterstitialDelay + 0.5f);
        Assert.Null(World.Find(AdPanel.ObjectName));
        Assert.Equal("Last ad event: Interstitial ready (I)", StatusShown);
    }

    [Fact]
    public void TheAdButtonsToggleTheBannerAndShowTheRewardedVideoAndTheInterstitial()
    {
        host.StepFor(1.2f);

        TapOn("Banner");
        Assert.Null(World.Find(BannerStrip.ObjectName));
        Assert.Equal("Last ad event: Banner hidden", StatusShown);

        TapOn("RewardedVideo");
        Assert.Equal(AdKind.RewardedVideo, ShownKind);
        host.StepFor(new AdSettings().RewardedSeconds + 0.1f);
        Assert.Equal(1, Demo.RewardsEarned);

        TapOn("Interstitial");
        Assert.Equal(AdKind.Interstitial, ShownKind);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    public void ARewardedVideoClosedEarlyReportsClosedAndEarnsNothing(string closedBy)
    {
        host.StepFor(1.2f);
        TapOn("RewardedVideo");
        // The close must come well before the video's full length, or the reward would be earned.
        host.StepFor(0.5f);
        Assert.Equal("Last ad event: Rewarded video playing", StatusShown);
        using var log = Log.Capture();

        if (closedBy == "back key") host.PressKey(Key.Escape);
        else
        {
            var close = AdPanel.CloseButton;
            // CloseButton is a rectangle in screen coordinates, so its centre can be tapped
            // without looking up an element.
            host.Tap(new Vector2(close.X + close.Width / 2, close.Y + close.Height / 2));
        }
        host.StepFor(0.1f);

        Assert.Null(World.Find(AdPanel.ObjectName));
        Assert.Equal(0, Demo.RewardsEarned);
        Assert.Equal("Last ad event: Rewarded video closed: no reward", StatusShown);
        // The closing must reach the log as well as the label; capture began after the video
        // opened, so the message comes from the close.
        Assert.Contains("Platform demo: Rewarded video closed: no reward", log.Texts);
    }
}
