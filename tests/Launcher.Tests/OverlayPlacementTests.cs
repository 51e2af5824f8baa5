using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

public class OverlayPlacementTests
{
    [Fact]
    public void ThePlacedOverlaysHomeButtonAndYesTakeThePlayerBackToTheMenuWhichStartsAgain()
    {
        using var rig = LauncherScenes.Run(start: "CakeHome");
        var overlay = World.FindComponent<SahneKontrol>()!;
        Assert.False(overlay.SplashScreen!.ActiveSelf);

        rig.TapOn("LauncherOverlay/HomeButton");
        Assert.True(overlay.ExitPanel!.ActiveSelf);
        rig.TapOn("LauncherOverlay/ExitPanel/Card/NoButton");
        Assert.False(overlay.ExitPanel.ActiveSelf);

        LauncherOverlay.GoHome();
        rig.TapOn("LauncherOverlay/ExitPanel/Card/YesButton");
        Assert.True(overlay.SplashScreen.ActiveSelf);
        rig.Frames(6);

        Assert.Equal("TopMenu", Scenes.ActiveName);
        Assert.True(World.Find("Canvas/LoadingBackground")!.ActiveSelf);
        rig.Seconds(1.1f);
        Assert.Null(World.Find("Canvas/LoadingBackground"));
    }

    [Fact]
    public void GoingHomeFromAGameWithoutAnOverlayPlacesOneAndAsks()
    {
        using var rig = LauncherScenes.Run(start: "ZooHome");

        LauncherOverlay.GoHome();
        rig.Frames(1);

        Assert.True(World.FindComponent<SahneKontrol>()!.ExitPanel!.ActiveSelf);
        Assert.Equal("ZooHome", Scenes.ActiveName);
    }

    [Fact]
    public void EachOpeningOfTheMenuLeavesOneMoreSurvivingSplashWithItsPictureHidden()
    {
        using var rig = LauncherScenes.Run();
        Scenes.Load("TopMenu");
        rig.Frames(1);
        rig.Seconds(1.1f);

        var splashes = World.Roots.Where(r => r.Name == "LoadingSplash").ToList();
        Assert.Equal(2, splashes.Count);
        Assert.All(splashes, s => Assert.False(s.GetComponent<RQV_LoadingSplash>()!.SplashScreen!.ActiveSelf));
    }
}
