namespace Playroom.Engine;

/// <summary>Scene loading as game code calls it.</summary>
public static class Scenes
{
    private static SceneManager M => EngineRuntime.Require().Scenes;

    public static Scene? Active => M.Active;

    public static string ActiveName => M.Active?.Name ?? "";

    public static int ActiveBuildIndex => M.Active?.BuildIndex ?? -1;

    public static BuildTable BuildTable => EngineRuntime.Require().BuildTable;

    /// <summary>Raised after a new scene's objects are created and enabled, before their first-active calls.</summary>
    public static event Action<Scene, SceneLoadMode> Loaded
    {
        add => M.AddLoadedHandler(value);
        remove => M.RemoveLoadedHandler(value);
    }

    /// <summary>Loads by name at the end of this frame; an unknown name throws <see cref="SceneLoadException"/>.</summary>
    public static void Load(string name) => M.Load(M.Resolve(name));

    /// <summary>Loads by build index at the end of this frame; an invalid index logs and does nothing.</summary>
    public static void Load(int buildIndex) => M.Load(buildIndex);

    /// <summary>Starts a background load; an unknown name throws <see cref="SceneLoadException"/>.</summary>
    public static SceneLoadOperation? LoadInBackground(string name) => M.LoadInBackground(M.Resolve(name));

    /// <summary>Starts a background load; an invalid index logs and gives no operation.</summary>
    public static SceneLoadOperation? LoadInBackground(int buildIndex) => M.LoadInBackground(buildIndex);

    public static void ReloadActive()
    {
        if (M.Active is { } scene) M.Load(scene.BuildIndex);
    }

    /// <summary>The build index of a scene name as the calling game sees it, or -1.</summary>
    public static int IndexOf(string name) => BuildTable.IndexOf(name, GameScope.Current);
}
