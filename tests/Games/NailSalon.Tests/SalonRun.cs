using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Scene;
using Playroom.Launcher;

namespace Playroom.Games.NailSalon.Tests;

/// <summary>A headless run of the salon behind the real launcher scene with the scripted ad network; the log stays on for the tests.</summary>
internal sealed class SalonRun : IDisposable
{
    public const float Frame = 0.02f;

    /// <summary>This run's frame time (<see cref="Frame"/> unless a frame rate is given).</summary>
    public float Step { get; }

    private readonly string? previousDataFolder = UserDataFolder.Override;
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "salon-tests-" + Guid.NewGuid().ToString("N"));

    private readonly bool salonsOwnLog;

    /// <param name="salonsOwnLog">Leave the log as the salon sets it, in place of keeping info lines on for the test.</param>
    public SalonRun(string scene = MainScene.Name, PreferenceStore? preferences = null, bool salonsOwnLog = false, int? fps = null)
    {
        Step = fps is { } rate ? 1f / rate : Frame;
        this.salonsOwnLog = salonsOwnLog;
        // Photos and undo snapshots go to a folder of the test's own.
        UserDataFolder.Override = dataFolder;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        NailSalonGame.Register(table);
        Host = new HeadlessHost(table, 3);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        Host.Start(scene);
        Host.Step(Step);
        KeepInfoLines();
    }

    public HeadlessHost Host { get; }

    private void KeepInfoLines()
    {
        if (!salonsOwnLog) Log.InfoEnabled = true;
    }

    public ScriptedAdNetwork Network { get; } = new();

    public void Seconds(float seconds) => Host.StepFor(seconds, Step);

    public static T Find<T>(string path) where T : Component =>
        World.Find(path)?.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} on {path}");

    public static Vector2 Centre(string path) =>
        CanvasSpace.ScreenBounds((RectTransform)(World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing")).Transform).Center;

    /// <summary>Taps the element and waits a little for its answer.</summary>
    public void Tap(string path, float wait = 0.1f) => Tap(Centre(path), wait);

    /// <summary>Taps a screen point for one frame and waits a little for the answer.</summary>
    public void Tap(Vector2 at, float wait = 0.1f)
    {
        Host.PointerDown(at);
        Host.Step(Step);
        Host.PointerUp(at);
        Host.Step(Step);
        Seconds(wait);
        KeepInfoLines();
    }

    /// <summary>Presses at the first point, moves to the second in the very next frame and on through the others a frame each, and lets go.</summary>
    public void Drag(params Vector2[] path)
    {
        Host.PointerDown(path[0]);
        Host.Step(Step);
        foreach (var point in path.Skip(1))
        {
            Host.PointerMove(point);
            Host.Step(Step);
        }
        Host.PointerUp(path[^1]);
        Host.Step(Step);
        Seconds(0.1f);
    }

    /// <summary>Waits until the scene has changed behind the cover (and the cover has gone).</summary>
    public void UntilScene(string name)
    {
        for (float t = 0; t < 20f && Scenes.ActiveName != name; t += Step) Host.Step(Step);
        Seconds(0.6f);
        KeepInfoLines();
        if (Scenes.ActiveName != name) throw new InvalidOperationException($"still on {Scenes.ActiveName}, not {name}");
    }

    /// <summary>What the salon keeps under a preference key of its own.</summary>
    public static string Stored(string key) => GameScope.Run(NailSalonGame.Id, () => Preferences.GetString(key, "(none)"));

    /// <summary>A store holding one value under a key of the salon's.</summary>
    public static PreferenceStore StoreWith(string key, string value)
    {
        var store = PreferenceStore.InMemory();
        Preferences.Use(store);
        GameScope.Run(NailSalonGame.Id, () => Preferences.SetString(key, value));
        return store;
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.InfoEnabled = true;
        UserDataFolder.Override = previousDataFolder;
        try { Directory.Delete(dataFolder, recursive: true); }
        catch (IOException) { }
    }
}
