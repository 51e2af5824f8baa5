using System.Numerics;
using Playroom.Engine;
using Playroom.Games.TicTacToe;
using Playroom.Launcher;

namespace Playroom.Games.TicTacToe.Tests;

/// <summary>A headless run of the game scene behind a stub launcher scene, with taps on named objects.</summary>
internal sealed class TicTacToeRun : IDisposable
{
    private const float MoveWaitSeconds = TTT_AIPlayer.MoveDelaySeconds + 0.1f;

    public TicTacToeRun(int seed = 1)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, () => new SceneObject("Launcher"));
        TicTacToeGame.Register(table);
        Host = new HeadlessHost(table, seed);
        Host.Start(TicTacToeScenes.GameScene);
        Host.Step();
        Handler = World.FindComponent<TTT_GUIHandler>()!;
        Board = World.FindComponent<TTT_BoardManager>()!;
    }

    public HeadlessHost Host { get; }

    public TTT_GUIHandler Handler { get; }

    public TTT_BoardManager Board { get; }

    public TTT_GameInfo Info => Handler.gInfo;

    public int[] Cells => Board.gridCells.Select(c => (int)c.state).ToArray();

    public int PieceCount => Cells.Count(c => c != 0);

    public void TapCell(int k) => Tap(Board.gridCells[k].SceneObject);

    /// <summary>Taps the centre of the object, wherever the camera shows it, then lets the screen catch up.</summary>
    public void Tap(SceneObject target)
    {
        var screen = Camera.Main!.WorldToScreenPoint(target.Transform.Position);
        Host.Tap(new Vector2(screen.X, screen.Y));
        Host.Step();
    }

    public void Tap(string tag) => Tap(World.FindWithTag(tag) ?? throw new InvalidOperationException($"Nothing tagged {tag} is showing"));

    public void WaitForComputer() => Host.StepFor(MoveWaitSeconds);

    public void Dispose() => Host.Dispose();
}
