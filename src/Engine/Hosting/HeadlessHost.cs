using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Runs the engine with no window: a fixed time step, injected input, no sleeping. Tests and the
/// program's --headless mode use it. Preferences start in memory, so no run touches the user's saved
/// progress unless it installs the user's store itself.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultStep = 1f / 60f;

    public HeadlessHost(BuildTable buildTable, int? seed = null)
    {
        StaticState.ResetAll();
        Preferences.Use(PreferenceStore.InMemory());
        if (seed is { } s) Rng.Seed(s);
        Runtime = new EngineRuntime(buildTable) { Renderer = new HeadlessRenderer() };
        EngineRuntime.Current = Runtime;
    }

    public EngineRuntime Runtime { get; }

    /// <summary>The runtime's renderer while it is the headless one.</summary>
    public HeadlessRenderer? Renderer => Runtime.Renderer as HeadlessRenderer;

    /// <summary>Loads the scene with that name (as the launcher sees it) before the first frame.</summary>
    public HeadlessHost Start(string sceneName)
    {
        int index = Runtime.BuildTable.IndexOf(sceneName, null);
        if (index < 0) throw new SceneLoadException($"Scene '{sceneName}' is not in the build table.");
        Runtime.Start(index);
        return this;
    }

    public HeadlessHost Start(int buildIndex)
    {
        Runtime.Start(buildIndex);
        return this;
    }

    public void Step(float dt = DefaultStep) => Runtime.Step(dt);

    public void StepFrames(int frames, float dt = DefaultStep)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(dt);
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of real time passed.</summary>
    public void StepFor(float seconds, float dt = DefaultStep)
    {
        int frames = (int)Math.Ceiling(seconds / dt - 1e-6);
        StepFrames(frames, dt);
    }

    public void PointerDown(Vector2 position, int finger = 0) => Runtime.Input.SetFinger(finger, position, true);

    public void PointerMove(Vector2 position, int finger = 0) => Runtime.Input.SetFinger(finger, position, true);

    public void PointerUp(Vector2 position, int finger = 0) => Runtime.Input.SetFinger(finger, position, false);

    /// <summary>Ends a held finger as cancelled in the next frame; it is ignored until <see cref="PointerUp"/>.</summary>
    public void CancelPointer(int finger = 0) => Runtime.Input.CancelFinger(finger);

    /// <summary>Presses and releases at a point over two frames.</summary>
    public void Tap(Vector2 position, int finger = 0)
    {
        PointerDown(position, finger);
        Step();
        PointerUp(position, finger);
        Step();
    }

    /// <summary>Presses at a point, moves through the others one frame each, and releases at the last.</summary>
    public void Drag(params Vector2[] path)
    {
        PointerDown(path[0]);
        Step();
        foreach (var point in path.Skip(1))
        {
            PointerMove(point);
            Step();
        }
        PointerUp(path[^1]);
        Step();
    }

    public void KeyDown(Key key) => Runtime.Input.SetKey(key, true);

    public void KeyUp(Key key) => Runtime.Input.SetKey(key, false);

    /// <summary>Presses and releases a key over two frames.</summary>
    public void PressKey(Key key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
        Step();
    }

    public void Dispose()
    {
        Runtime.NotifyQuit();
        if (ReferenceEquals(EngineRuntime.Current, Runtime)) EngineRuntime.Current = null;
    }
}
