using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.BlockStacking.Tests;

/// <summary>
/// A headless run of the game behind the real launcher scene, stepped 20 ms a frame, with the scripted
/// ad network. Drops are judged on the sliding block's offset from the block below.
/// </summary>
internal sealed class StackRun : IDisposable
{
    public const float Frame = 0.02f;

    public StackRun(string start = StageScene.Level1, bool fromLauncher = false, Action? beforeStart = null)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        BlockStackingGame.Register(table);
        Host = new HeadlessHost(table, 3);
        Advertising.Network = Network;
        beforeStart?.Invoke();
        if (fromLauncher) Host.Start(TopMenuScene.Name);
        else Host.Start(table.IndexOf(start, BlockStackingGame.Id));
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public MRVGameController Game => World.FindComponent<MRVGameController>() ?? throw new InvalidOperationException("No stage is open");

    public MRVStageSelector Menu => World.FindComponent<MRVStageSelector>() ?? throw new InvalidOperationException("The menu is not open");

    public Transform Sliding => Game.towerObject ?? throw new InvalidOperationException("Nothing slides");

    public Transform Placed => Game.previoustowerObject!;

    public bool AlongX => Game.moveDirection == 1;

    /// <summary>The sliding block's offset from the placed block on the axis it slides along.</summary>
    public float Offset => AlongX ? Sliding.Position.X - Placed.Position.X : Sliding.Position.Z - Placed.Position.Z;

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    /// <summary>Lets the start delay pass.</summary>
    public StackRun Started()
    {
        Seconds(Game.startDelay + Frame);
        return this;
    }

    /// <summary>Puts the sliding block at an offset from the block below and judges the drop.</summary>
    public void DropAt(float offset)
    {
        var p = Placed.Position;
        Sliding.Position = AlongX ? Sliding.Position with { X = p.X + offset } : Sliding.Position with { Z = p.Z + offset };
        Game.CheckSlice();
    }

    /// <summary>Waits, frame by frame, for the slide to bring the block within reach, then taps the middle of the screen.</summary>
    public void TapWhen(Func<float, bool> offsetIsRight)
    {
        for (int i = 0; i < 1000 && !offsetIsRight(Offset); i++) Host.Step(Frame);
        Host.Tap(new Vector2(640, 300));
    }

    public void Tap(string path)
    {
        var element = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        var at = CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center;
        Host.PointerDown(at);
        Host.Step(Frame);
        Host.PointerUp(at);
        Host.Step(Frame);
    }

    public static IEnumerable<Body3D> Falling => World.FindComponents<Body3D>().Where(b => !b.IsKinematic);

    public static int Stored(string key) => GameScope.Run(BlockStackingGame.Id, () => Preferences.GetInt(key));

    public void Dispose() => Host.Dispose();
}
