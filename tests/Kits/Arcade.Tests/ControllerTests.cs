/*
 * Runs the same pause and game-over checks against the controllers of three games, which differ in
 * waiting time, score texts, the advert and whether panels are destroyed or hidden. BuildStage
 * puts a controller and its panels into the scene while ArcadeRig builds it, and each test catches
 * the result in a captured variable. The test then drives the controller by its methods or the
 * Escape key and reads the panels, the clock and the stored best score.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.Arcade.Tests;

public class ControllerTests
{
    /// <summary>
    /// Direct references, so a test can still ask about a panel after it was hidden or destroyed.
    /// </summary>
    private sealed record Panels(ArcadeController Controller, SceneObject Game, SceneObject Pause, SceneObject Over, SceneObject Advert);

    private static Panels BuildStage(string game)
    {
        var holder = new SceneObject("GameController");
        // A name that matches neither of the first two gets FsdController, so a misspelt game does
        // not fail here.
        ArcadeController controller = game switch
        {
            "TubeRunner" => holder.AddComponent<KlbController>(),
            "BlockStacking" => holder.AddComponent<MrvController>(),
            _ => holder.AddComponent<FsdController>(),
        };
        var canvas = UiFactory.Canvas().Transform;
        var gamePanel = UiFactory.Fill("Game", canvas).SceneObject;
        var pause = UiFactory.Fill("Pause", canvas).SceneObject;
        var over = UiFactory.Fill("Over", canvas).SceneObject;
        foreach (var path in new[] { controller.Row.ScoreTextPath, controller.Row.HighScoreTextPath })
        {
            var parent = over.Transform;
            // Walks every part but the last and creates only the parents that are missing, so two
            // paths with a common parent share it. For "A/B/Score" this gives A, then B inside it,
            // and Score becomes the label below.
            foreach (var part in path.Split('/')[..^1]) parent = parent.Find(part) ?? UiFactory.Fill(part, parent);
            UiFactory.Label(path.Split('/')[^1], parent, "", 20, new System.Numerics.Vector2(200, 40), Color.White);
        }
        var advert = new SceneObject("FullReklam");
        // Hidden from the start, so finding it active later proves that game over switched it on.
        advert.SetActive(false);
        controller.gameCanvas = gamePanel.Transform;
        controller.pauseCanvas = pause.Transform;
        controller.gameOverCanvas = over.Transform;
        controller.FullReklam = advert;
        return new Panels(controller, gamePanel, pause, over, advert);
    }

    public static TheoryData<string, float, bool, string, string> Rows => new()
    {
        // game, wait, panels destroyed, score text, high-score text
        { "TubeRunner", 3f, false, "SCORE 12.5", "HIGH SCORE 12.5" },
        { "BlockStacking", 2f, true, "SCORE :12", "HIGH SCORE :12" },
        { "ZombieDriving", 2f, false, "SCORE 12", "HIGH SCORE 12" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void GameOverWaitsThenShowsTheScoresAndKeepsABetterOne(string game, float wait, bool destroyed, string scoreText, string highText)
    {
        Panels? stage = null;
        // The build action runs for whichever scene opens, so it is narrowed to Level1 of the
        // tested game. The rig steps a frame in its constructor, so stage is filled when the
        // constructor returns.
        using var rig = new ArcadeRig((g, scene) => { if (scene == "Level1" && g == game) stage = BuildStage(g); }, game);
        var c = stage!.Controller;
        // BuildStage does not hide these two panels; the controller has done so by the first
        // frame.
        Assert.False(stage.Pause.ActiveSelf);
        Assert.False(stage.Over.ActiveSelf);
        // The half point shows that TubeRunner prints the fraction in its score.
        c.score = game == "TubeRunner" ? 12.5f : 12f;
        c.StartGameOver();
        Assert.True(c.isGameOver);
        Assert.Equal(game != "BlockStacking", stage.Advert.ActiveSelf);
        // Looks a tenth of a second before and after the wait, for TubeRunner at 2.9 and 3.1
        // seconds.
        rig.Seconds(wait - 0.1f);
        Assert.False(stage.Over.ActiveSelf);
        rig.Seconds(0.2f);
        Assert.True(stage.Over.ActiveSelf);
        Assert.Equal(destroyed, !stage.Game.IsAlive());
        Assert.Equal(destroyed, !stage.Pause.IsAlive());
        // Panels that are not destroyed stay alive, and the game panel is only switched off.
        if (!destroyed) Assert.False(stage.Game.ActiveSelf);
        Assert.Equal(scoreText, Label(stage.Over, c.Row.ScoreTextPath));
        Assert.Equal(highText, Label(stage.Over, c.Row.HighScoreTextPath));
        // The best score belongs to a game and a level, so it is read inside the game's scope with
        // the level's name.
        Assert.Equal(c.score, GameScope.Run(game, () => ArcadeController.ReadHighScore(c.Row, "Level1")));
    }

    [Theory]
    [InlineData("TubeRunner")]
    [InlineData("BlockStacking")]
    [InlineData("ZombieDriving")]
    public void AnEqualScoreIsNoNewBestAndTheKeyIsNotWritten(string game)
    {
        Panels? stage = null;
        using var rig = new ArcadeRig((g, scene) => { if (scene == "Level1" && g == game) stage = BuildStage(g); }, game);
        // The score is still 0 and no best is stored, which reads as 0 too; only a strictly higher
        // score may write the key.
        stage!.Controller.StartGameOver();
        // Longer than the longest wait of the three games, 3 seconds.
        rig.Seconds(3.2f);
        Assert.Equal("HIGH SCORE " + (game == "BlockStacking" ? ":0" : "0"), Label(stage.Over, stage.Controller.Row.HighScoreTextPath));
        Assert.False(GameScope.Run(game, () => Preferences.HasKey("Level1HighScore")));
    }

    [Fact]
    public void PauseTogglesDuringPlayAndAfterTheGameTheKeysRestartOrLeave()
    {
        Panels? stage = null;
        using var rig = new ArcadeRig((g, scene) => { if (scene == "Level1" && g == "TubeRunner") stage = BuildStage(g); }, "TubeRunner");
        var c = stage!.Controller;
        // Names the scene that Escape opens once the game is over.
        c.mainMenuLevelName = "Menu";
        rig.Host.PressKey(Key.Escape);
        Assert.True(c.isPaused);
        Assert.Equal(0f, Clock.Scale);
        Assert.True(stage.Pause.ActiveSelf);
        Assert.False(stage.Game.ActiveSelf);
        rig.Host.PressKey(Key.Escape);
        Assert.Equal((false, 1f, false, true), (c.isPaused, Clock.Scale, stage.Pause.ActiveSelf, stage.Game.ActiveSelf));

        c.StartGameOver();
        // The same key that toggled the pause now leaves for the menu, and must not pause on the
        // way.
        rig.Host.PressKey(Key.Escape);
        Assert.False(c.isPaused);
        Assert.Equal("Menu", Scenes.ActiveName);
    }

    private static string Label(SceneObject panel, string path) => panel.Transform.Find(path)!.SceneObject.GetComponent<Text>()!.Content;

    public static TheoryData<string, bool> PausedExits => new()
    {
        { "TubeRunner", true }, { "TubeRunner", false },
        { "BlockStacking", true }, { "BlockStacking", false },
        { "ZombieDriving", true }, { "ZombieDriving", false },
    };

    [Theory]
    [MemberData(nameof(PausedExits))]
    public void RestartOrMenuFromAPausedStageOpensAtFullSpeed(string game, bool restart)
    {
        Panels? stage = null;
        using var rig = new ArcadeRig((g, scene) => { if (scene == "Level1" && g == game) stage = BuildStage(g); }, game);
        stage!.Controller.mainMenuLevelName = "Menu";
        stage.Controller.Pause(true);
        // The clock's scale is shared by all scenes, so a 0 left behind would freeze the next one.
        Assert.Equal(0f, Clock.Scale);

        if (restart) stage.Controller.Restart();
        else stage.Controller.MainMenu();
        rig.Seconds(0.1f);

        Assert.Equal(1f, Clock.Scale);
        // Loading Level1 again runs the build action and replaces stage, so after a restart this
        // reads the new controller; after the menu it reads the one that was paused.
        Assert.False(stage.Controller.isPaused);
    }
}
