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

    [Fact]
    public void EverySynthesisedSoundPlaysInTurn()
    {
        host.StepFor(SoundRecipes.All.Count * PlatformDemo.SoundPeriod);

        var backend = (HeadlessAudioBackend)host.Runtime.System<AudioSystem>().Backend;
        Assert.Equal(SoundRecipes.All.Select(r => r.Name), backend.Voices.Select(v => v.ClipName).Distinct());
    }

    [Fact]
    public void KeysShowTheInterstitialTheRewardedVideoAndToggleTheBanner()
    {
        host.StepFor(1.2f);
        Assert.NotNull(World.Find(BannerStrip.ObjectName));

        host.PressKey(Key.I);
        Assert.NotNull(World.Find(AdPanel.ObjectName));
        host.StepFor(new AdSettings().InterstitialSeconds + 0.1f);
        Assert.Null(World.Find(AdPanel.ObjectName));

        host.PressKey(Key.R);
        host.StepFor(new AdSettings().RewardedSeconds + 0.1f);
        Assert.Equal(1, Demo.RewardsEarned);

        host.PressKey(Key.B);
        Assert.Null(World.Find(BannerStrip.ObjectName));
    }
}
