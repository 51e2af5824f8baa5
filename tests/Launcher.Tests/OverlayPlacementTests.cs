/*
 * Exercises the overlay that takes a player from a game back to the launcher, as LauncherOverlay
 * really places it, using the small "Cake" and "Zoo" games. "CakeHome" places an overlay itself
 * and "ZooHome" does not, which covers both branches of LauncherOverlay.GoHome. Taps go through
 * the screen positions of the real buttons, and drawn output is read from the host's renderer.
 */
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

        // After No the question has to open again; this time it is asked through code and not
        // through the home button.
        LauncherOverlay.GoHome();
        rig.TapOn("LauncherOverlay/ExitPanel/Card/YesButton");
        Assert.True(overlay.SplashScreen.ActiveSelf);
        rig.Frames(6);

        Assert.Equal("TopMenu", Scenes.ActiveName);
        // The menu was built anew, so its one-second cover is up again and is gone after the 1.1 s
        // below.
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
        // The rig's start was the first opening and this is the second, hence two splash roots.
        Scenes.Load("TopMenu");
        rig.Frames(1);
        rig.Seconds(1.1f);

        var splashes = World.Roots.Where(r => r.Name == "LoadingSplash").ToList();
        Assert.Equal(2, splashes.Count);
        Assert.All(splashes, s => Assert.False(s.GetComponent<RQV_LoadingSplash>()!.SplashScreen!.ActiveSelf));
    }

    [Fact]
    public void TheWayBackShowsTheLaunchersTilesAndTheQuestionAnswersWithPicturesNotWords()
    {
        using var rig = LauncherScenes.Run(start: "CakeHome");
        LauncherOverlay.GoHome();
        // Texts and Quads describe a rendered frame, so one must run after the question opens.
        rig.Frames(1);

        // Four tiles on the button and four over the question: the launcher's grid, unlike a game's house.
        Assert.Equal(8, World.Find("LauncherOverlay")!.GetComponentsInChildren<Image>().Count(i => i.Name.StartsWith("Tile")));
        var words = string.Concat(rig.Host.Renderer!.Texts.Select(t => t.Text));
        Assert.Contains("Back to all the games?", words);
        Assert.DoesNotContain("Yes", words);
        Assert.DoesNotContain("No", words);
        // Comparing with the textures drawn in this frame proves that the answer pictures are
        // visible, which a sprite being assigned would not.
        var drawn = rig.Host.Renderer!.Quads.Select(q => q.Texture).ToHashSet();
        foreach (var answer in new[] { "YesButton", "NoButton" })
            Assert.Contains(World.Find($"LauncherOverlay/ExitPanel/Card/{answer}/Picture")!.GetComponent<Image>()!.Sprite!.Texture, drawn);
    }
}
