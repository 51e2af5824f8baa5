/*
 * Follows the game from scene to scene on a headless run: back key, each scene started alone, and
 * a whole visit from the intro to the launcher. Time moves only when a test steps the run, so the
 * waits between taps let pop-ups and scene changes finish before the next check. The long test
 * hands one preference store to two runs in turn, which shows what outlives a visit: the sound
 * switches do, the painting does not.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.FingerPainting.Scene;
using Playroom.Launcher;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Games.FingerPainting.Tests;

public sealed class FlowTests
{
    private const string Options = "Canvas/PopUps/PopUpOptions";

    [Fact]
    public void The_back_key_closes_the_options_like_their_button_then_goes_home()
    {
        using var run = new PaintRun().Ready();
        run.Tap("Canvas/ButtonOptions");
        run.Seconds(1f);
        Assert.True(World.Find(Options)!.ActiveSelf);
        Assert.False(run.Engine.drawEnabled);

        run.Host.PressKey(Key.Escape);
        // Drawing comes back between 0.45 and 0.55 s after the key press, so a touch during the
        // closing animation paints nothing.
        run.Seconds(0.45f);
        Assert.False(run.Engine.drawEnabled);
        run.Seconds(0.1f);
        Assert.True(run.Engine.drawEnabled);
        run.Seconds(0.5f);
        // A closed pop-up is no longer found by its path, hence null here and not an ActiveSelf
        // check.
        Assert.Null(World.Find(Options));
        Assert.Equal(PaintingScene.Name, Scenes.ActiveName);

        run.Seconds(1.5f);
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.5f);
        Assert.Equal(HomeScene.Name, Scenes.ActiveName);
    }

    [Fact]
    public void Every_scene_starts_on_its_own()
    {
        foreach (var scene in new[] { IntroScene.Name, SplashScene.Name, HomeScene.Name, PaintingScene.Name })
        {
            // The run is disposed at the end of each pass, before the next scene gets a host. The
            // name is checked before time passes, because the intro moves on by itself; the half
            // second after it just has to run without throwing.
            using var run = new PaintRun(scene);
            Assert.Equal(scene, Scenes.ActiveName);
            run.Seconds(0.5f);
        }
    }

    [Fact]
    public void Play_through_from_the_intro_to_the_launcher_stores_nothing_of_the_game()
    {
        // Shared by both runs below. The first sits in a using block so that it is disposed before
        // the second starts on the same store.
        var kept = PreferenceStore.InMemory();
        using (var run = new PaintRun(IntroScene.Name, preferences: kept))
        {
            run.Seconds(1.5f);
            Assert.Equal(SplashScene.Name, Scenes.ActiveName);
            run.Seconds(2f);
            Assert.Equal(HomeScene.Name, Scenes.ActiveName);
            run.Seconds(1.5f);
            run.Tap("Canvas/SoundSettings/ButtonSound");
            run.Tap("Canvas/ButtonPlay");
            run.Seconds(0.5f);
            Assert.Equal(PaintingScene.Name, Scenes.ActiveName);
            run.Seconds(1.6f);
            Assert.True(World.Find("Canvas/PopUps/PopUpSettings")!.ActiveSelf);

            run.Tap("Canvas/PopUps/PopUpSettings/AnimationHolder/Body/ButtonMusic");
            run.Seconds(1f);
            Vector2 a = new(300, 300), b = new(700, 450);
            run.Down(a, finger: 0);
            run.Down(b, finger: 1);
            for (int i = 1; i <= 8; i++)
            {
                // Both moves are queued before the one step, so the two fingers move in the same
                // frame. After eight steps they stand at (540, 300) and (700, 290), which is where
                // they are lifted; the checks look at the fourth step's points, (420, 300) and
                // (700, 370).
                run.Host.PointerMove(a + new Vector2(30 * i, 0), 0);
                run.Host.PointerMove(b + new Vector2(0, -20 * i), 1);
                run.Host.Step(PaintRun.Frame);
            }
            Assert.True(run.Painted(a + new Vector2(120, 0)));
            Assert.True(run.Painted(b + new Vector2(0, -80)));
            Assert.Equal(ULM_MiniGamePainting.RainbowIndex, run.Painting.activeColorIndex);
            run.Up(a + new Vector2(240, 0), 0);
            run.Up(b + new Vector2(0, -160), 1);

            run.Seconds(0.5f);
            run.Tap("Canvas/ButtonOptions");
            run.Seconds(1f);
            // Earlier shows may already be in the list, so the count before the tap is the
            // baseline.
            int shows = run.Network.Calls.Count(c => c.StartsWith("Show", StringComparison.Ordinal));
            run.Tap(Options + "/AnimationHolder/Body/ButtonClearAll");
            run.Seconds(1f);
            Assert.True(run.Network.Calls.Count(c => c.StartsWith("Show", StringComparison.Ordinal)) > shows);
            // The ad is ended before the canvas is checked and before Home is tapped.
            run.Network.EndShow(watchedToEnd: true);
            run.Seconds(0.5f);
            Assert.False(run.PaintedAnywhere());

            run.Tap("Canvas/ButtonHome");
            run.Seconds(1.5f);
            Assert.Equal(HomeScene.Name, Scenes.ActiveName);
            run.Host.PressKey(Key.Escape);
            run.Seconds(0.3f);
            run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            run.Seconds(1.5f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }

        using var again = new PaintRun(preferences: kept);
        again.Seconds(1f);
        Assert.False(again.PaintedAnywhere());
        Assert.Null(again.Painting.PanitingBoard!.Texture);
        // The keys are read inside the game's scope, and the default of -1 tells a missing key
        // from a stored 0. Sound is 0 from the tap on the home screen; music is still 1.
        Assert.Equal(0, GameScope.Run(FingerPaintingGame.Id, () => Preferences.GetInt(SoundPreferences.SoundOn, -1)));
        Assert.Equal(1, GameScope.Run(FingerPaintingGame.Id, () => Preferences.GetInt(SoundPreferences.MusicOn, -1)));
    }
}
