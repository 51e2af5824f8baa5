/*
 * Starts the game without a window and gives the tests short ways to step it, tap it and reach its
 * main objects. The constructor brings up the chosen scene, after which a test may clear the tube
 * and then steps by frames or seconds. The world is shared and static, so a run must be disposed
 * before the next one starts.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.TubeRunner.Tests;

/// <summary>A headless run of the game behind the real launcher scene, stepped 20 ms a frame, with the scripted ad network.</summary>
internal sealed class TubeRun : IDisposable
{
    public const float Frame = 0.02f;
    /// <summary>
    /// One point on each half of the screen, as the side touched decides the way the runner steers.
    /// </summary>
    public static readonly Vector2 Right = new(1000, 360);
    public static readonly Vector2 Left = new(200, 360);

    public TubeRun(string start = StageScene.Level1, bool fromLauncher = false, Action? beforeStart = null, int seed = 3)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        TubeRunnerGame.Register(table);
        Host = new HeadlessHost(table, seed);
        // The network and the caller's own set-up must be in place before the first scene starts,
        // because the scene may use them straight away.
        Advertising.Network = Network;
        beforeStart?.Invoke();
        if (fromLauncher) Host.Start(TopMenuScene.Name);
        else Host.Start(table.IndexOf(start, TubeRunnerGame.Id));
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    /// <summary>
    /// Looked up anew on each use, since loading a scene replaces the objects; a kept reference
    /// would point to the old stage after a restart.
    /// </summary>
    public KLBGameController Game => World.FindComponent<KLBGameController>() ?? throw new InvalidOperationException("No stage is open");

    public KLBPlayer Runner => Game.playerObject!.GetComponent<KLBPlayer>()!;

    public KLBStageSelector Menu => World.FindComponent<KLBStageSelector>() ?? throw new InvalidOperationException("The menu is not open");

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Host.Step(Frame);
    }

    /// <summary>Takes every section and treat out of the tube, so a test meets only what it places.</summary>
    public TubeRun Cleared()
    {
        // The spawn list is emptied first, or the game would fill the tube again. The sections are
        // copied to a list because destroying them changes what is being searched, and the last
        // step lets the removal take effect.
        Game.sectionsList = new Kits.Arcade.WeightedSpawnList([]);
        foreach (var section in World.FindComponents<KLBSection>().ToList()) World.Destroy(section.SceneObject);
        Host.Step(Frame);
        return this;
    }

    public void Tap(string path)
    {
        var element = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        var at = CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center;
        // The press and the release each get a frame of their own, so the game sees the finger
        // down before it goes up.
        Host.PointerDown(at);
        Host.Step(Frame);
        Host.PointerUp(at);
        Host.Step(Frame);
    }

    /// <summary>
    /// Reads inside the game's scope, where its own preferences are kept.
    /// </summary>
    public static float Stored(string key) => GameScope.Run(TubeRunnerGame.Id, () => Preferences.GetFloat(key));

    public void Dispose() => Host.Dispose();
}
