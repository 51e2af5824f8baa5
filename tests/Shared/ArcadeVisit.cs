using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Arcade;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Tests;

/// <summary>
/// A visit to a one-touch arcade game played by screen presses only: the tile, the menu's sound button,
/// every button of the pause card, two runs to their game-over card (restart, then the menu) and home.
/// </summary>
internal static class ArcadeVisit
{
    /// <summary>Where a game puts the pieces that differ: its game-over buttons and its way home with the yes of its pop-up.</summary>
    public sealed record Layout(string GameOverButtons, string HomeButton, string YesButton)
    {
        public static readonly Layout Kit = new("Canvas/GameOverPanel", $"{LauncherOverlay.ObjectName}/HomeButton", $"{LauncherOverlay.ObjectName}/ExitPanel/Card/YesButton");
    }

    /// <summary>Where a child's taps fall during a run: the middle of the play area.</summary>
    private static readonly Vector2 PlayArea = new(640, 420);

    public static void Play(Action<BuildTable> register, string title, string menuScene, string stageScene, int fps, bool nearEdge, Layout? layout = null)
    {
        var paths = layout ?? Layout.Kit;
        using var host = FromTheLauncher.Start(register, new ScriptedAdNetwork());
        var play = new ScreenPlayer(host, fps);
        void Press(string path)
        {
            var element = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is drawn");
            play.TapWhenReachable(nearEdge ? ScreenPlayer.NearEdge(path) : ScreenPlayer.Middle(path), element);
        }
        void Opens(string scene) => Assert.True(play.Until(() => Scenes.ActiveName == scene && World.FindComponent<ArcadeController>() is not { isGameOver: true }, 8f), $"{scene} never opened");

        FromTheLauncher.TapTile(play, title, nearEdge);
        Opens(menuScene);
        play.Frames(2);
        SwitchSound(Press, "Canvas/ButtonSound");
        Press("Canvas/ButtonStart");
        Opens(stageScene);
        play.Seconds(1.5f);

        var game = World.FindComponent<ArcadeController>()!;
        Press("Canvas/GamePanel/ButtonPause");
        Assert.True(game.isPaused && Shown("Canvas/PausePanel"), "the pause button showed no card");
        SwitchSound(Press, "Canvas/PausePanel/Card/ButtonSound");
        Press("Canvas/PausePanel/Card/ButtonResume");
        Assert.False(game.isPaused || Shown("Canvas/PausePanel"), "resume left the game paused");
        Assert.Equal(1f, Clock.Scale);

        Press("Canvas/GamePanel/ButtonPause");
        Press("Canvas/PausePanel/Card/ButtonRestart");
        Assert.True(play.Until(() => World.FindComponent<ArcadeController>() is { } again && again != game, 3f), "restart opened no new run");
        play.Seconds(1.5f);
        Press("Canvas/GamePanel/ButtonPause");
        Press("Canvas/PausePanel/Card/ButtonMenu");
        Opens(menuScene);
        Press("Canvas/ButtonStart");
        Opens(stageScene);

        RunToTheEnd(play, paths);
        Press(paths.GameOverButtons + "/ButtonRestart");
        Opens(stageScene);
        RunToTheEnd(play, paths);
        Press(paths.GameOverButtons + "/ButtonMenu");
        Opens(menuScene);

        Press(paths.HomeButton);
        Press(paths.YesButton);
        Assert.True(play.Until(() => Scenes.ActiveName == TopMenuScene.Name, 5f), "the launcher never came back");
    }

    /// <summary>A sound button fades to half after a press and shows full again after a second.</summary>
    private static void SwitchSound(Action<string> press, string path)
    {
        float Alpha() => World.Find(path)!.GetComponent<Image>()!.Color.A;
        Assert.Equal(1f, Alpha());
        press(path);
        Assert.Equal(0.5f, Alpha());
        press(path);
        Assert.Equal(1f, Alpha());
    }

    /// <summary>Taps the play area now and then until the run ends, then waits for the game-over card.</summary>
    private static void RunToTheEnd(ScreenPlayer play, Layout paths)
    {
        var game = World.FindComponent<ArcadeController>()!;
        for (float t = 0; !game.isGameOver; t += 0.6f)
        {
            Assert.True(t < 180f, "the run never ended");
            play.Tap(PlayArea);
            play.Seconds(0.5f);
        }
        Assert.True(play.Until(() => Shown(paths.GameOverButtons + "/ButtonRestart"), 8f), "the game-over card never showed");
    }

    private static bool Shown(string path) => World.Find(path) is { ActiveInHierarchy: true };
}
