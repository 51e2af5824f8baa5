using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>Background loads that log a scene the build table lacks instead of throwing.</summary>
internal static class LauncherLoad
{
    public static SceneLoadOperation? Begin(string sceneName)
    {
        try { return Scenes.LoadInBackground(sceneName); }
        catch (SceneLoadException e)
        {
            Log.Error($"Can't load scene: {e.Message}");
            return null;
        }
    }

    /// <summary>True when the build index holds a scene; otherwise logs one line.</summary>
    public static bool IsValid(int buildIndex)
    {
        if (Scenes.BuildTable[buildIndex] is not null) return true;
        Log.Error($"Can't load scene: build index {buildIndex} is not in the build table.");
        return false;
    }
}
