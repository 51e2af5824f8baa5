/*
 * Runs the splash screens of the template games in simulated time and checks their progress
 * displays, their timing, the start counter and the dentist's resolution choice. SplashRig builds
 * a "Splash" scene that suits each copy, and the test loads it from an empty "Boot" scene.
 * RunToHome then steps the host in very small frames until the home scene named in the game's
 * SplashRow is active. Values that exist only in the last frame before the scene change are caught
 * by a LateFrameProbe, because the splash objects are gone once the loop ends.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Intro;
using Playroom.Template.Shell.Splash;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class SplashTests
{
    /// <summary>
    /// Frame length in seconds. It is small beside the 0.05 s between loading steps, so the
    /// lateness that each wait picks up from frame rounding stays within one thousandth of a
    /// second.
    /// </summary>
    private const float Fine = 0.001f;

    /// <summary>
    /// Component type by game prefix. A prefix that is missing here makes SplashRig throw when the
    /// "Splash" scene is built.
    /// </summary>
    private static readonly Dictionary<string, Type> Copies = new()
    {
        ["PWE"] = typeof(PWE_SplashScene), ["KLU"] = typeof(KLU_SplashScene), ["VSK"] = typeof(VSK_SplashScene),
        ["DQX"] = typeof(DQX_SplashScene), ["Dress"] = typeof(Dress_SplashScene), ["ULM"] = typeof(ULM_SplashScene),
        ["ZKE"] = typeof(ZKE_SplashScene), ["NRB"] = typeof(NRB_SplashScene), ["QOR"] = typeof(QOR_SplashScene),
        ["NYL"] = typeof(NYL_SplashScene), ["BXA"] = typeof(BXA_SplashScene), ["YMO"] = typeof(YMO_SplashScene),
    };

    /// <summary>
    /// Single() throws when a prefix has no row or more than one, so a broken table fails at once.
    /// </summary>
    private static SplashRow Row(string prefix) => SplashRows.All.Single(r => r.Prefix == prefix);

    /// <summary>A rig whose "Boot" scene leads to the game's "Splash" (with its bar, stars or segments) and its home scene.</summary>
    private static ShellRig SplashRig(string prefix) => new(name =>
    {
        // "Boot" and the home scene get no objects from this delegate, so a splash component found
        // in the World comes from the "Splash" scene.
        if (name != "Splash") return;
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, ShellRig.Canvas.Transform, new System.Numerics.Vector2(400, 40), Color.White);
        for (int i = 0; i < 12; i++) UiFactory.Image("Segment" + i, bar.Transform, new System.Numerics.Vector2(20, 40), Color.White);
        var holder = UiFactory.Fill("StarsHolder", ShellRig.Canvas.Transform);
        // Stars start inactive because the star test counts the active ones as shown.
        for (int i = 0; i < TemplateSplashScene.StarCount; i++) UiFactory.Image("Star" + i, holder, new System.Numerics.Vector2(40, 40), Color.White).SceneObject.SetActive(false);
        var splash = (TemplateSplashScene)new SceneObject("Splash").AddComponent(Copies[prefix]);
        splash.StarsHolder = holder;
        // QOR receives its bar through the field; for the other copies the bar is only present in
        // the scene under ProgressBarName.
        if (prefix == "QOR") splash.progressBar = bar;
    }, "Boot", "Splash", Row(prefix).HomeScene);

    private static TemplateSplashScene? Splash => World.FindComponent<TemplateSplashScene>();

    /// <summary>Steps in fine frames until the home scene is open; returns the seconds taken and the last fake-loading value seen.</summary>
    private static (float Seconds, float Progress) RunToHome(ShellRig rig, string home)
    {
        float elapsed = 0f, progress = 0f;
        // The 10 s limit keeps a splash that never leaves from hanging the run; the caller's time
        // range then fails.
        while (Scenes.ActiveName != home && elapsed < 10f)
        {
            // Read before the step, since the step that opens the home scene also removes the
            // splash. Once it is gone, the last value seen is kept.
            progress = Splash?.Progress ?? progress;
            rig.Host.Step(Fine);
            elapsed += Fine;
        }
        return (elapsed, progress);
    }

    // Single-precision sums of 0.05: limit 1 and 0.99 take 20 steps (the 20th gives 1.0000001), 0.5 takes 10, 5 takes 100.
    [Theory]
    [InlineData("KLU", 20, 1.0f)]
    [InlineData("VSK", 20, 1.0f)]
    [InlineData("DQX", 20, 1.0f)]
    [InlineData("ZKE", 20, 1.0f)]
    [InlineData("QOR", 20, 1.0f)]
    [InlineData("BXA", 20, 1.0f)]
    [InlineData("ULM", 10, 0.5f)]
    [InlineData("PWE", 100, 2.5f)]
    [InlineData("NYL", 100, 2.5f)]
    public void TheFakeLoadingTakesItsStepsThenTheHomeSceneLoads(string prefix, int steps, float seconds)
    {
        using var rig = SplashRig(prefix);
        rig.Load("Splash");
        // The splash and its bar are fetched before the run because a lookup by type or name would
        // not find them after the scene change.
        var splash = Splash!;
        var bar = World.Find(TemplateSplashScene.ProgressBarName)!.GetComponent<Image>()!;

        var (taken, progress) = RunToHome(rig, Row(prefix).HomeScene);

        // Turns the last value back into a step count, for example 1.0000001 / 0.05, which rounds
        // to 20.
        Assert.Equal(steps, (int)MathF.Round(progress / SplashRow.Step));
        if (steps == 20) Assert.Equal(1.0000001f, progress);
        // Each wait may end up to one frame late; a background load adds its few frames.
        float slack = (steps + 2) * Fine + (Row(prefix).Load == HomeLoad.AtOnce ? 0f : 6 * Fine);
        // For 20 steps the slack is 22 frames, or 0.022 s, and a load that is not immediate adds
        // another 0.006 s. Nothing may finish early.
        Assert.InRange(taken, seconds, seconds + slack);
        // ULM is left out because its bar goes on to follow the real load, which has a test of its
        // own.
        if (Row(prefix).Loading == FakeLoading.Fill && prefix != "ULM") Assert.Equal(1f, bar.FillAmount);
        Assert.False(splash.IsAlive());
    }

    [Fact]
    public void TheVehicleWashLogsTheOfferwallBeforeItsBar()
    {
        using var rig = SplashRig("DQX");
        rig.Load("Splash");
        rig.Frames(1);
        Assert.Contains("offerwallInitialized", rig.LogLines);
    }

    [Fact]
    public void TheFingerPaintingBarFollowsTheRealLoad()
    {
        using var rig = SplashRig("ULM");
        rig.Load("Splash");
        var bar = World.Find(TemplateSplashScene.ProgressBarName)!.GetComponent<Image>()!;
        rig.Host.StepFor(0.3f, Fine);
        // At one 0.05 step each 0.05 s the fill should be near 0.3 here; the range allows one step
        // either way.
        Assert.InRange(bar.FillAmount, 0.25f, 0.35f);
        // The peak is reached just before the home scene replaces the bar, so it has to be sampled
        // in each late frame instead of after RunToHome.
        var watcher = new SceneObject("Watcher").AddComponent<LateFrameProbe>();
        watcher.Probe = () => bar.FillAmount;
        RunToHome(rig, "ULM_HomeScene");
        Assert.Equal(0.9f, watcher.Highest, 3);
    }

    [Fact]
    public void TheStarRowShowsSevenThenElevenStarsAndHidesThemBeforeTheLoad()
    {
        using var rig = SplashRig("Dress");
        rig.Load("Splash");
        int Shown() => World.Find("Canvas/StarsHolder")!.Transform.Children.Count(c => c.SceneObject.ActiveSelf);

        rig.Host.StepFor(1.0f, Fine);
        Assert.Equal(7, Shown());
        rig.Host.StepFor(1.5f, Fine);
        Assert.Equal(11, Shown());
        rig.Host.StepFor(1.5f, Fine);
        Assert.Equal("Splash", Scenes.ActiveName);
        var (taken, _) = RunToHome(rig, "Dress_MainScene");
        // RunToHome measures only from its own start, so the 4.0 s already stepped are added. The
        // home scene must open between 4.1 and 4.13 s after the splash.
        Assert.InRange(4.0f + taken, 4.1f, 4.1f + 30 * Fine);
    }

    [Fact]
    public void TheSegmentRowLightsSegmentsOnItsTimingAndTheLastWithTheLoad()
    {
        using var rig = SplashRig("NRB");
        rig.Load("Splash");
        var segments = World.Find(TemplateSplashScene.ProgressBarName)!.Transform.Children.Select(c => c.SceneObject.GetComponent<Image>()!).ToArray();
        int Lit() => segments.Count(s => s.Enabled);

        // The checks fall at 1.9, 3.3, 4.3 and 5.5 s in total, giving 0, 7, 7 and 11 lit segments;
        // the third one proves the pause after the seventh.
        rig.Host.StepFor(1.9f, Fine);
        Assert.Equal(0, Lit());
        rig.Host.StepFor(1.4f, Fine);
        Assert.Equal(7, Lit());
        rig.Host.StepFor(1.0f, Fine);
        Assert.Equal(7, Lit());
        rig.Host.StepFor(1.2f, Fine);
        Assert.Equal(11, Lit());
        var watcher = new SceneObject("Watcher").AddComponent<LateFrameProbe>();
        watcher.Probe = () => Lit();
        RunToHome(rig, "NRB_MainScene");
        // The twelfth segment lights only as the load happens, so its count is visible to the
        // probe alone.
        Assert.Equal(12f, watcher.Highest);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 5, 6)]
    public void EachSplashCountsTheStart(bool stored, int before, int after)
    {
        using var rig = SplashRig("KLU");
        // The value is stored before the splash loads, as the count is taken when it starts.
        // Without a stored value, counting begins from 0 and gives 1.
        if (stored) Preferences.SetInt(AppStartCounter.Key, before);
        rig.Load("Splash");
        rig.Frames(1);
        Assert.Equal(after, Preferences.GetInt(AppStartCounter.Key));
        Assert.Equal(after, Splash!.StartNumber);
    }

    [Fact]
    public void TwoGamesCountIntoTheSameStartCounter()
    {
        // The table is built by hand because this test needs two games in one host, each with its
        // own scene called "Splash".
        var table = new BuildTable();
        table.Add("TopMenu", null, () => { });
        foreach (var game in new[] { "KLU", "BXA" })
            table.AddGame(game, game, "cake", ("Splash", () => new SceneObject("Splash").AddComponent(Copies[game])), (Row(game).HomeScene, () => { }));
        using var host = new HeadlessHost(table, 1);
        host.Start(0);
        host.Step(Fine);
        foreach (var game in new[] { "KLU", "BXA" })
        {
            // The scope decides which game's "Splash" is meant. Both starts add to the same key,
            // so the total is 2 and not 1 for each game.
            GameScope.Run(game, () => Scenes.Load("Splash"));
            host.StepFrames(2, Fine);
        }
        Assert.Equal(2, Preferences.GetInt(AppStartCounter.Key));
    }

    [Theory]
    [InlineData(1080, 0.5625f, 720, 1280)]
    [InlineData(1000, 0.65f, 800, 1280)]
    [InlineData(1100, 0.75f, 960, 1280)]
    [InlineData(900, 0.5f, 0, 0)]
    [InlineData(1000, 0.75f, 0, 0)]
    [InlineData(1080, 0.6f, 0, 0)]
    [InlineData(1920, 1.7778f, 0, 0)]
    public void TheDentistResolutionRule(int width, float aspect, int expectedWidth, int expectedHeight)
    {
        // The width is not simply 1280 times the aspect: 0.65 would give 832, yet 800 is expected.
        // Width and aspect count together, since 0.75 gives a size at 1100 pixels and none at
        // 1000. A zero in the row means that no size is returned.
        var size = DentistResolution.For(width, aspect);
        Assert.Equal(expectedWidth == 0 ? null : (expectedWidth, expectedHeight), size);
    }

    [Fact]
    public void TheDentistIntroSetsTheResolutionThenLoadsItsSplash()
    {
        using var rig = new ShellRig(name =>
        {
            if (name == "Intro") new SceneObject("Intro").AddComponent<ZKE_IntroLoading>();
        }, "Intro", "Splash");
        Screen.Width = 1080;
        Screen.Height = 1920;
        // The camera's aspect has to be refreshed after the screen size changes, so that the intro
        // sees 1080 / 1920 = 0.5625, the case that gives 720 by 1280.
        Camera.Main!.ResetAspect();

        World.FindComponent<ZKE_IntroLoading>()!.LoadSpashScreen();
        rig.Frames(1);

        Assert.Equal((720, 1280, true), (Screen.Width, Screen.Height, Screen.FullScreen));
        Assert.Equal("Splash", Scenes.ActiveName);
    }
}

/// <summary>Reads a figure after the frame's routines ran (a frame the scene change then ends).</summary>
public sealed class LateFrameProbe : Component
{
    public Func<float> Probe = () => 0f;

    /// <summary>
    /// Running maximum that starts at 0, so a probe that returns only negative values leaves it
    /// there. It outlasts the objects being watched.
    /// </summary>
    public float Highest { get; private set; }

    protected override void OnLateFrame() => Highest = MathF.Max(Highest, Probe());
}
