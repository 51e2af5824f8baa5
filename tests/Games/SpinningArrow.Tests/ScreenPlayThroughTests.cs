using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.SpinningArrow.Tests;

/// <summary>
/// A visit played by screen presses only, at the middle of what is pressed or near its edge, at 60 and
/// 30 frames a second: four levels up to the larger ring, a fail with a rescue and one with a replay,
/// the pause card, a lower level chosen in the settings, and back to the launcher.
/// </summary>
public class ScreenPlayThroughTests
{
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void FromTheTileThroughTheRingChangeTheFailCardsThePauseAndTheSettingsBack(int fps, bool nearEdge)
    {
        var network = new ScriptedAdNetwork();
        using var host = FromTheLauncher.Start(SpinningArrowGame.Register, network, seed: 2);
        var play = new ScreenPlayer(host, fps);
        // Panels fade in; a child presses a button once it is drawn.
        void Press(string path)
        {
            var button = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is drawn");
            Assert.True(play.Until(() => button.ActiveInHierarchy && CanvasGroup.AlphaOver(button.Transform) > 0.95f, 3f), $"{path} never showed");
            play.TapWhenReachable(nearEdge ? ScreenPlayer.NearEdge(path) : ScreenPlayer.Middle(path), button);
        }

        FromTheLauncher.TapTile(play, SpinningArrowGame.Title, nearEdge);
        Assert.True(play.Until(() => Scenes.ActiveName == SpinningArrowScene.Name, 8f), "the game never opened");
        play.Frames(2);
        Press("Canvas/HomeScreen/PlayButton");
        play.Seconds(0.8f);

        for (int level = 1; level <= 4; level++)
        {
            Assert.Equal("Level " + level, FVI_GamePlay.Instance.txtLevel!.Content);
            Assert.Equal(6, VisibleSlices("Board1"));
            WinLevel(play, nearEdge);
        }
        Assert.Equal("Level 5", FVI_GamePlay.Instance.txtLevel!.Content);
        Assert.Equal((0, 8, 0), (VisibleSlices("Board1"), VisibleSlices("Board2"), VisibleSlices("Board3")));

        // A tap beside the target fails; the rescue keeps the hits, the replay starts the level over.
        HitTarget(play, nearEdge);
        MissTarget(play, nearEdge);
        Press("Canvas/LevelFailScreen/Card/RescueButton");
        Assert.True(play.Until(() => !FVI_UIController.Instance.LevelFailScreen!.ActiveSelf, 2f), "the fail card stayed");
        Assert.Equal(1, FVI_GamePlay.Instance.currentScore);
        Assert.Equal(8, VisibleSlices("Board2"));
        MissTarget(play, nearEdge);
        Press("Canvas/LevelFailScreen/Card/ReplayButton");
        Assert.True(play.Until(() => !FVI_UIController.Instance.LevelFailScreen!.ActiveSelf, 2f), "the fail card stayed");
        Assert.Equal(0, FVI_GamePlay.Instance.currentScore);

        // The pause button stands until the first tap of a level.
        Press("Canvas/GameScreen/PauseButton");
        Press("Canvas/PauseScreen/Card/ContinueButton");
        play.Seconds(0.5f);
        MissTarget(play, nearEdge);
        Press("Canvas/LevelFailScreen/Card/HomeButton");
        Press("Canvas/HomeScreen/PlayButton");
        play.Seconds(0.8f);
        Press("Canvas/GameScreen/PauseButton");
        Press("Canvas/PauseScreen/Card/HomeButton");
        play.Seconds(0.5f);

        Press("Canvas/HomeScreen/SettingsButton");
        Press("Canvas/SettingsScreen/Card/LessButton");
        Press("Canvas/SettingsScreen/Card/LessButton");
        Assert.Equal("LEVEL 3", World.Find("Canvas/SettingsScreen")!.GetComponent<FVI_SettingsScreen>()!.txtSelectedLevel!.Content);
        Press("Canvas/SettingsScreen/Card/HomeButton");
        Press("Canvas/HomeScreen/PlayButton");
        play.Seconds(0.8f);
        Assert.Equal("Level 3", FVI_GamePlay.Instance.txtLevel!.Content);
        Assert.Equal((6, 0, 0), (VisibleSlices("Board1"), VisibleSlices("Board2"), VisibleSlices("Board3")));

        // The small ring's burst flies apart again, as it did before the larger ring came.
        var game = FVI_GamePlay.Instance;
        while (!game.IsFinishing) HitTarget(play, nearEdge);
        Assert.True(play.Until(() => game.currentLevel == 4, 1f));
        var piece = (RectTransform)World.Find("Canvas/GameScreen/Content/Board1/Burst")!.Transform.GetChild(0);
        var from = CanvasSpace.ScreenBounds(piece).Center;
        play.Seconds(0.4f);
        Assert.True(Vector2.Distance(from, CanvasSpace.ScreenBounds(piece).Center) > 40f, "the burst did not fly apart");
        play.Seconds(1f);
        Assert.Equal("Level 4", game.txtLevel!.Content);

        Press($"{LauncherOverlay.ObjectName}/HomeButton");
        Press($"{LauncherOverlay.ObjectName}/ExitPanel/Card/YesButton");
        Assert.True(play.Until(() => Scenes.ActiveName == TopMenuScene.Name, 5f), "the launcher never came back");
    }

    /// <summary>The game screen's tap area, pressed where a child taps: the middle or near its lower-left corner.</summary>
    private static Vector2 TapSpot(bool nearEdge) => nearEdge ? ScreenPlayer.NearEdge("Canvas/GameScreen/TapButton") : ScreenPlayer.Middle("Canvas/GameScreen/TapButton");

    private static void StartArrow(ScreenPlayer play, bool nearEdge)
    {
        if (FVI_GamePlay.Instance.spinningArrow!.isSpinning) return;
        play.TapWhenReachable(TapSpot(nearEdge), World.Find("Canvas/GameScreen/TapButton")!);
        Assert.True(FVI_GamePlay.Instance.spinningArrow!.isSpinning, "the first tap did not start the arrow");
    }

    /// <summary>Taps as the arrow's tip comes onto the slice of its colour.</summary>
    private static void HitTarget(ScreenPlayer play, bool nearEdge)
    {
        var game = FVI_GamePlay.Instance;
        StartArrow(play, nearEdge);
        var before = (game.currentLevel, game.currentScore);
        Assert.True(play.Until(() => game.currentTouchingObject == game.currentTargetObject, 5f), "the arrow never reached its colour");
        play.Tap(TapSpot(nearEdge));
        Assert.True(game.currentScore > before.currentScore || game.currentLevel > before.currentLevel, "the hit was not counted");
    }

    private static void MissTarget(ScreenPlayer play, bool nearEdge)
    {
        var game = FVI_GamePlay.Instance;
        StartArrow(play, nearEdge);
        Assert.True(play.Until(() => game.currentTouchingObject != game.currentTargetObject, 5f));
        play.Tap(TapSpot(nearEdge));
        Assert.True(FVI_UIController.Instance.LevelFailScreen!.ActiveSelf, "a tap beside the colour did not fail");
    }

    private static void WinLevel(ScreenPlayer play, bool nearEdge)
    {
        var game = FVI_GamePlay.Instance;
        int level = game.currentLevel;
        while (!game.IsFinishing) HitTarget(play, nearEdge);
        Assert.True(play.Until(() => game.currentLevel == level + 1, 1f), "the won level did not give way to the next");
        play.Seconds(1.2f);
    }

    /// <summary>The ring's slices drawn on the screen: shown, not faded out, not shrunk away, inside the view.</summary>
    private static int VisibleSlices(string board)
    {
        var ring = World.Find($"Canvas/GameScreen/Content/{board}/Playing");
        if (ring is not { ActiveInHierarchy: true } || ring.Transform.LossyScale.X < 0.5f) return 0;
        return ring.Transform.Children.Count(slice =>
        {
            var image = slice.SceneObject.GetComponent<Image>()!;
            var box = CanvasSpace.ScreenBounds((RectTransform)slice);
            return slice.SceneObject.ActiveInHierarchy && image.Color.A > 0.5f && box.X >= 0 && box.Y >= 0 && box.X + box.Width <= Screen.Width && box.Y + box.Height <= Screen.Height;
        });
    }
}
