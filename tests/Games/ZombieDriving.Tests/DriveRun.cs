using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.ZombieDriving.Tests;

/// <summary>A headless run of the game behind the real launcher scene, stepped 20 ms a frame, with the scripted ad network.</summary>
internal sealed class DriveRun : IDisposable
{
    public const float Frame = 0.02f;

    public DriveRun(string start = StreetScene.Name, bool fromLauncher = false, Action? beforeStart = null)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        ZombieDrivingGame.Register(table);
        Host = new HeadlessHost(table, 3);
        Advertising.Network = Network;
        beforeStart?.Invoke();
        if (fromLauncher) Host.Start(TopMenuScene.Name);
        else Host.Start(table.IndexOf(start, ZombieDrivingGame.Id));
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public FSDGameController Game => World.FindComponent<FSDGameController>() ?? throw new InvalidOperationException("The street is not open");

    public FSDPlayer Car => Game.playerObject!;

    /// <summary>Lets the start delay pass and stops the spawning, so a test meets only what it places.</summary>
    public DriveRun Started(bool spawning = false)
    {
        Game.isSpawning = spawning;
        Seconds(Game.startDelay + Frame);
        return this;
    }

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Host.Step(Frame);
    }

    public void Tap(string path)
    {
        var element = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        Host.Tap(CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center);
        Host.Step(Frame);
    }

    public void Dispose() => Host.Dispose();
}
