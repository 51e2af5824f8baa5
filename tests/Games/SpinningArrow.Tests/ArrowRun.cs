using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.SpinningArrow.Tests;

/// <summary>
/// A headless run of the game behind the real launcher scene, stepped at the physics rate, with the
/// scripted ad network and its preferences written in the game's own scope.
/// </summary>
internal sealed class ArrowRun : IDisposable
{
    public const float Frame = 0.02f;
    private static readonly Vector2 OpenSpot = new(150, 200);

    public ArrowRun(int seed = 1, bool fromLauncher = false, (string Key, int Value)[]? stored = null, PreferenceStore? preferences = null)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        SpinningArrowGame.Register(table);
        Host = new HeadlessHost(table, seed);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        foreach (var (key, value) in stored ?? []) Store(key, value);
        Host.Start(fromLauncher ? TopMenuScene.Name : SpinningArrowScene.Name);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public FVI_GamePlay Game => FVI_GamePlay.Instance;

    public FVI_UIController Screens => FVI_UIController.Instance;

    public FVI_SpinningArrow Arrow => Game.spinningArrow!;

    public int HitsNeeded => Game.targetScore - Game.currentScore;

    public static void Store(string key, int value) => GameScope.Run(SpinningArrowGame.Id, () => Preferences.SetInt(key, value));

    public static int Stored(string key, int fallback = -1) => GameScope.Run(SpinningArrowGame.Id, () => Preferences.GetInt(key, fallback));

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Tap(Vector2 point)
    {
        Host.Tap(point);
        Host.Step(Frame);
    }

    public void Tap(string path) => Tap(CanvasSpace.ScreenBounds((RectTransform)(World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing")).Transform).Center);

    /// <summary>Home → play, then waits until the fades are done and the input lock has lapsed.</summary>
    public void Play()
    {
        Tap("Canvas/HomeScreen/PlayButton");
        Seconds(1f);
    }

    /// <summary>A tap anywhere on the game screen, as the arrow's big tap area takes it.</summary>
    public void TapScreen() => Tap(OpenSpot);

    /// <summary>Starts the arrow if it rests, then taps once it touches the target.</summary>
    public void HitTarget()
    {
        if (!Arrow.isSpinning) TapScreen();
        WaitUntil(() => Game.currentTouchingObject == Game.currentTargetObject, "the arrow never reached the target");
        TapScreen();
    }

    /// <summary>Hits until the level is won and the next level has loaded behind the burst.</summary>
    public void WinLevel()
    {
        int level = Game.currentLevel;
        while (Game.currentLevel == level) { HitTarget(); Seconds(0.15f); }
        Seconds(1.2f);
    }

    public void WaitUntil(Func<bool> condition, string failure, float seconds = 10f)
    {
        for (float t = 0; t < seconds; t += Frame)
        {
            if (condition()) return;
            Host.Step(Frame);
        }
        throw new InvalidOperationException(failure);
    }

    public void Dispose() => Host.Dispose();
}
