/*
 * Runs the game on a tiny board and checks the pause screen, the playing screen and scene loading.
 * Each test waits for play to begin before it touches the static screen instances, then steps
 * frames so that they can react.
 */
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Play;
using Playroom.Games.LinePuzzle.Screens;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class ScreenTests
{
    /// <summary>
    /// Sixteen cells less the two items leave 14 crystals and one pair, hence the "0/14" and "0/1"
    /// texts.
    /// </summary>
    private static GameLevel Small()
    {
        var level = Boards.Level(4, 4);
        Boards.Pair(level, Boards.Items(1)[0], (0, 0), (3, 3));
        return level;
    }

    [Fact]
    public void The_pause_screen_holds_the_time()
    {
        using var rig = new GameRig(level: Small());
        rig.UntilPlaying();
        // Game time is counted in hundredths from timeNote, so moving the note back 15 seconds
        // gives about 1500 without waiting.
        GameRig.Game.timeNote = Clock.Time - 15f;
        rig.Frames(1);
        int atPause = GameRig.Game.gamingData.gameTime;
        Assert.InRange(atPause, 1500, 1506);
        GameGUI_GamingUI.instance!.puaseButton_OnClick(GameGUI_GamingUI.instance.SceneObject);
        Assert.Equal((0f, true), (Clock.Scale, GameController.gamePuased));
        // Ten seconds would add 1000 if the pause let time through; the allowance of 6 covers the
        // frames around it.
        rig.Seconds(10f);
        GameGUI_PuaseUI.instance!.playButton_OnClick(GameGUI_PuaseUI.instance.SceneObject);
        rig.Frames(1);
        Assert.Equal(1f, Clock.Scale);
        Assert.InRange(GameRig.Game.gamingData.gameTime, atPause, atPause + 6);
        Assert.True(GameGUI_GamingUI.instance.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3000, true, true)]
    [InlineData(3001, true, false)]
    [InlineData(6000, true, false)]
    [InlineData(6001, false, true)]
    public void The_playing_screen_drops_stars_as_time_passes(int gameTime, bool second, bool third)
    {
        using var rig = new GameRig(level: Small());
        rig.UntilPlaying();
        // Pausing keeps the next frame from working the time out again and overwriting the value
        // set below.
        GameController.gamePuased = true;
        GameRig.Game.gamingData.gameTime = gameTime;
        rig.Frames(1);
        var stars = GameGUI_GamingUI.instance!.stars;
        Assert.Equal((true, second, third), (stars[0]!.ActiveSelf, stars[1]!.ActiveSelf, stars[2]!.ActiveSelf));
        Assert.Equal(Kit.Pexo_GameTool.TimeString(gameTime), GameGUI_GamingUI.instance.timeText!.Content);
        Assert.Equal(("0/14", "0/1"), (GameGUI_GamingUI.instance.targetText!.Content, GameGUI_GamingUI.instance.linkText!.Content));
    }

    [Fact]
    public void The_last_load_request_wins()
    {
        using var rig = new GameRig(level: Small());
        rig.UntilPlaying();
        // The second request comes two frames later and must replace this one.
        GUI_LoadingUI.instance!.LoadLevel("Levels");
        rig.Frames(2);
        GUI_LoadingUI.instance.LoadLevel(TopMenuScene.Name);
        rig.Seconds(1f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
    }
}
