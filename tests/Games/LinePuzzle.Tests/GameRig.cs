using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Play;
using Playroom.Games.LinePuzzle.SceneBuilders;
using Playroom.Launcher;

namespace Playroom.Games.LinePuzzle.Tests;

/// <summary>
/// A headless run of the game's scenes behind the real "TopMenu", stepped 50 ms a frame unless told, with the
/// scripted ad network. Strokes go through the controller's own touch handling, cell by cell.
/// </summary>
internal sealed class GameRig : IDisposable
{
    public const float Frame = 0.05f;

    public GameRig(string scene = LinePuzzleScenes.Game, GameLevel? level = null, string? preferenceFile = null, float frame = Frame)
    {
        FrameTime = frame;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        LinePuzzleGame.Register(table);
        Host = new HeadlessHost(table, seed: 3);
        Advertising.Network = Network;
        if (preferenceFile is not null) Preferences.Use(new PreferenceStore(preferenceFile));
        GameController.assetGameLevel = level;
        Host.Start(scene);
        Host.Step(FrameTime);
    }

    /// <summary>The time of one frame of this run.</summary>
    public float FrameTime { get; }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public static GameController Game => GameController.instance ?? throw new InvalidOperationException("No game scene is open");

    public void Seconds(float seconds) => Host.StepFor(seconds, FrameTime);

    public void Frames(int count) => Host.StepFrames(count, FrameTime);

    /// <summary>Steps until the board is built and the curtain is open.</summary>
    public void UntilPlaying()
    {
        for (int i = 0; i < 20 / FrameTime && Game.gameStatus != GameStatus.Gaming; i++) Host.Step(FrameTime);
        if (Game.gameStatus != GameStatus.Gaming) throw new InvalidOperationException($"The level stayed in {Game.gameStatus}");
    }

    /// <summary>The screen point of cell (x, y) of the board.</summary>
    public static Vector2 Cell(int x, int y)
    {
        var world = Game.latticeGUIRoot!.TransformPoint(new Vector3(x, 0, y));
        var screen = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A stroke with the pointer over the cells in order, one frame each, then released.</summary>
    public void Stroke(params (int X, int Y)[] cells)
    {
        Host.PointerDown(Cell(cells[0].X, cells[0].Y));
        Host.Step(FrameTime);
        foreach (var (x, y) in cells.Skip(1))
        {
            Host.PointerMove(Cell(x, y));
            Host.Step(FrameTime);
        }
        Host.PointerUp(Cell(cells[^1].X, cells[^1].Y));
        Host.Step(FrameTime);
    }

    public static T InGame<T>(Func<T> code) => GameScope.Run(LinePuzzleGame.Id, code);

    public void Dispose() => Host.Dispose();
}
