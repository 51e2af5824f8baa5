/*
 * Exercises the arcade kit's smaller pieces: weighted spawning, scene and link loading, timed
 * removal, interface animation, music objects, the sound switch and the pause. Rig opens Level1 of
 * one game and hands the building of that scene to the test, which keeps references to what it
 * makes and then moves time on with Seconds. Several cases set Clock.Scale to 0 to tell steps that
 * run on during a pause from steps that wait. Timed checks bracket the expected moment, one
 * shortly before it and one shortly after.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Kits.Arcade.Tests;

public class UtilityTests
{
    /// <summary>
    /// The callback acts on Level1 of the chosen game alone, so a Level2 opened later gets nothing
    /// from the test.
    /// </summary>
    private static ArcadeRig Rig(Action<string> level1, string game = "BlockStacking") =>
        new((g, scene) => { if (scene == "Level1" && g == game) level1(g); }, game);

    [Fact]
    public void TheWeightedListHoldsEachEntryByItsWeightAndNeverPicksWeightZero()
    {
        using var rig = Rig(_ => { });
        Spawn a = new() { spawnChance = 2 }, never = new() { spawnChance = 0 }, c = new() { spawnChance = 1 };
        var list = new WeightedSpawnList([a, never, c]);
        // An entry fills as many slots as its weight, 2 + 0 + 1 = 3 in all, so an even pick among
        // the slots gives the first entry a chance of 2 in 3.
        Assert.Equal([a, a, c], list.Slots);
        var picks = Enumerable.Range(0, 600).Select(_ => list.Pick()).ToList();
        Assert.DoesNotContain(never, picks);
        // The expected count is 600 * 2/3 = 400, and the range leaves 60 either way for chance,
        // about five standard deviations.
        Assert.InRange(picks.Count(p => p == a), 340, 460);
        // When no entry has weight there are no slots, and the pick is null instead of an
        // exception.
        Assert.Null(new WeightedSpawnList([never]).Pick());
    }

    [Theory]
    [InlineData("TubeRunner")]
    [InlineData("BlockStacking")]
    [InlineData("ZombieDriving")]
    public void LoadersLoadFromAPausedGame(string game)
    {
        ArcadeSceneLoader? loader = null;
        using var rig = Rig(g =>
        {
            var holder = new SceneObject("Loader");
            loader = g switch { "TubeRunner" => holder.AddComponent<KlbLoader>(), "BlockStacking" => holder.AddComponent<MrvLoader>(), _ => holder.AddComponent<FsdLoader>() };
            loader.levelName = "Level2";
        }, game);
        Clock.Scale = 0f;
        loader!.LoadLevel();
        // The checks at 0.9 and 1.1 seconds bracket a delay of about one second, which passes
        // although the scale is 0.
        rig.Seconds(0.9f);
        Assert.Equal("Level1", Scenes.ActiveName);
        rig.Seconds(0.2f);
        Assert.Equal("Level2", Scenes.ActiveName);
        // The new level must not open frozen, so the scale that was 0 before the load has to be
        // back at 1.
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void TheBlockStackingAddressStepWaitsWhileTimeStandsStill()
    {
        ArcadeSceneLoader? loader = null;
        using var rig = Rig(_ => { loader = new SceneObject("Loader").AddComponent<MrvLoader>(); loader.urlName = "https://example.org/"; });
        var links = new RecordingUrlOpener();
        // The recorder replaces the device's opener before LoadURL runs, so the address ends up in
        // a list the test can read.
        Device.UrlOpener = links;
        Clock.Scale = 0f;
        loader!.LoadURL();
        rig.Seconds(1.5f);
        Assert.Empty(links.Opened);
        Clock.Scale = 1f;
        // A tenth of a second at normal scale is enough, so the part of the wait that the
        // standstill holds back is no longer than that.
        rig.Seconds(0.1f);
        Assert.Equal(["https://example.org/"], links.Opened);
    }

    [Fact]
    public void ATubeRemovalWhoseClipOutlastsItsTimePlaysAtOnceAndStillGoesOnTime()
    {
        SceneObject? piece = null;
        using var rig = Rig(_ =>
        {
            piece = new SceneObject("Piece");
            var removal = piece.AddComponent<KlbRemoval>();
            removal.removeAfterTime = 1f;
            // The clip lasts 2 seconds but the piece may stay for 1. Counting back from the end
            // would give a start at 1 - 2 = -1, so the clip has to begin at once, and the piece
            // goes with the clip half played.
            removal.removeAnimation = new ClipBuilder("Shrink").Scale("", (0f, Vector3.One), (2f, Vector3.Zero)).Build();
        }, "TubeRunner");
        rig.Seconds(0.1f);
        Assert.True(piece!.GetComponent<ClipPlayer>()!.IsPlayingClip("Shrink"));
        rig.Seconds(0.8f);
        Assert.True(piece.IsAlive());
        rig.Seconds(0.2f);
        Assert.False(piece.IsAlive());
    }

    [Fact]
    public void ABlockStackingRemovalPlaysItsClipToTheEndThenLeavesItsEffect()
    {
        SceneObject? piece = null;
        using var rig = Rig(_ =>
        {
            piece = new SceneObject("Piece");
            piece.Transform.Position = new Vector3(2, 3, 4);
            var removal = piece.AddComponent<MrvRemoval>();
            removal.removeAfterTime = 1f;
            removal.removeAnimation = new ClipBuilder("Shrink").Scale("", (0f, Vector3.One), (0.4f, Vector3.Zero)).Build();
            removal.removeEffect = new ObjectTemplate("Puff", _ => { });
        });
        // The 0.4 second clip has to end with the 1 second wait, so it starts at 1 - 0.4 = 0.6:
        // not yet playing at 0.55, playing at 0.65, and the piece gone at 1.05.
        rig.Seconds(0.55f);
        Assert.False(piece!.GetComponent<ClipPlayer>()!.IsPlaying);
        rig.Seconds(0.1f);
        Assert.True(piece.GetComponent<ClipPlayer>()!.IsPlayingClip("Shrink"));
        rig.Seconds(0.4f);
        Assert.False(piece.IsAlive());
        Assert.Equal(new Vector3(2, 3, 4), World.Find("Puff")!.Transform.Position);
    }

    [Fact]
    public void TheInterfaceAnimationFinishesWhileTheGameIsPaused()
    {
        SceneObject? panel = null;
        using var rig = Rig(_ =>
        {
            panel = new SceneObject("Panel");
            // The panel is off while it is put together, so the player and the clip are in place
            // before it is shown.
            panel.SetActive(false);
            panel.AddComponent<ClipPlayer>();
            panel.AddComponent<AnimateUI>().introAnimation = new ClipBuilder("Intro").Linear().Position("", (0f, Vector3.Zero), (0.5f, new Vector3(0, 100, 0))).Build();
        });
        Clock.Scale = 0f;
        panel!.SetActive(true);
        rig.Seconds(0.3f);
        // The clip rises evenly from 0 to 100 in 0.5 seconds, so 0.3 seconds should give about 60;
        // the range allows for frame steps.
        Assert.InRange(panel.Transform.Position.Y, 40f, 70f);
        rig.Seconds(0.4f);
        Assert.Equal(100f, panel.Transform.Position.Y, 3);
        Assert.False(panel.GetComponent<AnimateUI>()!.isAnimating);
    }

    [Fact]
    public void MusicObjectsMadeTogetherBothGoAndAKeptOneGoesWhenTheGameIsLeft()
    {
        using (var rig = Rig(_ =>
        {
            // Two tagged objects made in the same build cancel each other out, while further down
            // the one that was there first stays.
            for (int i = 0; i < 2; i++) new SceneObject("Music") { Tag = "Music" }.AddComponent<Music>();
        }))
        {
            Assert.Empty(World.FindAllWithTag("Music"));
        }

        // Each level makes its own music object named after the scene, so the name left over tells
        // which one survived the change of level.
        using var kept = new ArcadeRig((g, scene) => { if (g == "BlockStacking") new SceneObject("Music " + scene) { Tag = "Music" }.AddComponent<Music>(); });
        kept.Open("BlockStacking", "Level2");
        Assert.Equal(["Music Level1"], World.FindAllWithTag("Music").Select(o => o.Name));
        GameLeftHook.Run();
        kept.Host.Step(ArcadeRig.Frame);
        Assert.Empty(World.FindAllWithTag("Music"));
    }

    [Fact]
    public void SoundVolumeSwitchedOffInOneGameMutesAllThreeAtOnce()
    {
        ArcadeSoundToggle? first = null;
        var toggles = new List<ArcadeSoundToggle>();
        using var rig = new ArcadeRig((g, scene) =>
        {
            if (scene != "Level1") return;
            // TubeRunner's toggle works with the object tagged GameController and the others with
            // the one tagged Sound, so the player must carry its own game's tag.
            var tag = g == "TubeRunner" ? "GameController" : "Sound";
            new SceneObject("Sound") { Tag = tag }.AddComponent<SoundPlayer>();
            var button = UiFactory.Image("SoundButton", UiFactory.Canvas().Transform, new Vector2(100, 100), Color.White);
            ArcadeSoundToggle toggle = g switch
            {
                "TubeRunner" => button.SceneObject.AddComponent<KlbToggle>(),
                "BlockStacking" => button.SceneObject.AddComponent<MrvToggle>(),
                _ => button.SceneObject.AddComponent<FsdToggle>(),
            };
            toggles.Add(toggle);
            first ??= toggle;
        }, "TubeRunner");
        first!.ToggleSound();
        foreach (var game in new[] { "BlockStacking", "ZombieDriving" })
        {
            rig.Open(game, "Level1");
            var toggle = toggles[^1];
            // Nobody touched the switch in this game: the zero state, the silent player and the
            // half-transparent button all come from the shared volume when the scene opens.
            Assert.Equal(0f, toggle.currentState);
            Assert.Equal(0f, toggle.soundObject!.SceneObject.GetComponent<SoundPlayer>()!.Volume);
            Assert.Equal(0.5f, toggle.GetComponent<Image>()!.Color.A, 3);
        }
        // Switching back on from the last game opened must reach TubeRunner's scope as well.
        toggles[^1].ToggleSound();
        Assert.Equal(1f, GameScope.Run("TubeRunner", () => Preferences.GetFloat("SoundVolume")));
    }

    [Fact]
    public void APauseWhilePausedStillResumesToRunningTime()
    {
        PauseCopy? pause = null;
        using var rig = Rig(_ => { pause = new SceneObject("Pause").AddComponent<PauseCopy>(); pause.pauseOnStart = false; });
        // A scale other than 1 tells restoring the earlier value from simply setting 1.
        Clock.Scale = 0.5f;
        pause!.Pause();
        // This pause finds the scale at 0 and must not remember it, or Resume would leave the game
        // standing still.
        pause.Pause();
        Assert.Equal(0f, Clock.Scale);
        pause.Resume();
        Assert.Equal(0.5f, Clock.Scale);

        // Time is stopped here from outside the component, so the pause has no running scale to
        // take over and falls back on the 0.5 remembered earlier.
        Clock.Scale = 0f;
        pause.Pause();
        pause.Resume();
        Assert.Equal(0.5f, Clock.Scale);
    }
}
