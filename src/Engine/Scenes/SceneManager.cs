/*
 * Queues scene loads during the frame and carries them out in EndOfFrame, which calls Replace to
 * swap the open scene for the new one. Immediate loads go first, in the order asked for;
 * background loads then advance one at a time, with only the head of the list moving. Replace
 * clears the old objects, builds the new scene, then tells the loaded handlers and finally the
 * active components. Handlers run in the game scope they were added in.
 */
namespace Playroom.Engine;

/// <summary>Loads scenes from the build table, at once or in the background, replacing the open scene.</summary>
internal sealed class SceneManager
{
    /// <summary>
    /// Four steps take the progress from 0 to 0.9 (0.225, 0.45, 0.675, 0.9), so the scene is
    /// replaced on the fifth end of frame at the earliest.
    /// </summary>
    private const float ProgressPerFrame = 0.225f;
    private readonly EngineRuntime runtime;
    private readonly List<int> immediate = new();
    private readonly List<SceneLoadOperation> background = new();
    private readonly List<(Action<Scene, SceneLoadMode> Handler, string? Game)> loadedHandlers = new();

    public SceneManager(EngineRuntime runtime) => this.runtime = runtime;

    public Scene? Active { get; private set; }

    /// <summary>The scene whose objects are being built now, if any.</summary>
    public Scene? Building { get; private set; }

    public void AddLoadedHandler(Action<Scene, SceneLoadMode> handler) => loadedHandlers.Add((handler, GameScope.Current));

    public void RemoveLoadedHandler(Action<Scene, SceneLoadMode> handler)
    {
        // If a handler was added twice, the latest addition goes first.
        int i = loadedHandlers.FindLastIndex(h => h.Handler == handler);
        if (i >= 0) loadedHandlers.RemoveAt(i);
    }

    public int Resolve(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new SceneLoadException("Level name to set");
        int index = runtime.BuildTable.IndexOf(name, GameScope.Current);
        if (index < 0)
            throw new SceneLoadException($"Scene '{name}' couldn't be loaded because it has not been added to the build table.");
        return index;
    }

    public void Load(int index)
    {
        if (runtime.BuildTable[index] is null) { Log.Error($"Can't load scene: build index {index} is not in the build table."); return; }
        immediate.Add(index);
    }

    public SceneLoadOperation? LoadInBackground(int index)
    {
        if (runtime.BuildTable[index] is null)
        {
            Log.Error($"Can't load scene: build index {index} is not in the build table.");
            return null;
        }
        var op = new SceneLoadOperation(index);
        background.Add(op);
        return op;
    }

    /// <summary>End-of-frame work: advance the background load and replace the scene where one is due.</summary>
    public void EndOfFrame()
    {
        // Works on a copy, so a load asked for while a scene is being replaced waits for the next
        // end of frame. When several are queued, each is built in turn and the last one stays
        // open.
        foreach (var index in immediate.ToArray())
        {
            immediate.Remove(index);
            Replace(index);
        }
        if (background.Count == 0) return;
        var head = background[0];
        // The small tolerance lets a sum that rounding leaves just under 0.9 count as complete.
        if (head.Progress < 0.9f - 1e-6f)
        {
            head.Progress = Math.Min(0.9f, head.Progress + ProgressPerFrame);
            return;
        }
        // A load held back here also holds up the background loads queued behind it.
        if (!head.AllowSceneActivation) return;
        background.RemoveAt(0);
        Replace(head.BuildIndex);
        // Completed last, so handlers and waiting routines see the new scene already active.
        head.Complete();
    }

    /// <summary>Replaces every object that does not survive with the scene at <paramref name="index"/>.</summary>
    public void Replace(int index)
    {
        // The index must be valid; Load and LoadInBackground check it before queueing, and the
        // build table only grows.
        var definition = runtime.BuildTable[index]!;
        foreach (var root in runtime.Objects.Roots.ToArray())
            if (!root.SurvivesSceneChanges) runtime.Destroyer.DestroyNow(root);
        // Reset before Build, so lighting set by the new scene's own build code is kept.
        SceneLighting.ResetSettings();
        var scene = new Scene(definition.Name, index, definition.Game);
        Active = scene;
        runtime.Clock.SceneLoadedAt = runtime.Clock.GameTimeExact;
        Build(scene, definition);
        // Drops handlers whose target object has been destroyed, for instance with the old scene,
        // before they could be called.
        loadedHandlers.RemoveAll(h => h.Handler.Target is EngineObject { IsDestroyed: true });
        foreach (var (handler, game) in loadedHandlers.ToArray())
        {
            using var entered = GameScope.Enter(game);
            try { handler(scene, SceneLoadMode.Single); }
            catch (Exception e) { Log.Error($"{e.GetType().Name} in a scene-loaded handler: {e.Message}"); }
        }
        foreach (var obj in runtime.Objects.AllActive().ToArray())
            foreach (var c in obj.ComponentList.ToArray())
                if (c.IsActiveAndEnabled && c.IsCreated) ComponentCalls.Run(c, (x, i) => x.OnLevelLoaded(i), index);
    }

    private void Build(Scene scene, SceneDefinition definition)
    {
        Building = scene;
        runtime.Lifecycle.BeginBatch();
        try
        {
            using var entered = GameScope.Enter(scene.Game);
            definition.Build();
        }
        catch (Exception e)
        {
            // A failed build is only logged: the scene stays active with whatever was built, and
            // the handlers still run.
            Log.Error($"Building scene '{scene.Name}' failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
        finally
        {
            Building = null;
            runtime.Lifecycle.EndBatch();
        }
    }
}
