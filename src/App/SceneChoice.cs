using Playroom.Engine;

namespace Playroom.App;

/// <summary>
/// The scene a "--scene" option names: "Game/Scene" picks that game's scene; a bare name is the
/// launcher's scene of that name, else the one game scene of that name (several games share names such
/// as "Splash" or "Loading", and then the name must be qualified).
/// </summary>
internal static class SceneChoice
{
    /// <summary>The build index, or -1 with a message for the user.</summary>
    public static int Resolve(BuildTable table, string name, out string error)
    {
        error = "";
        int slash = name.IndexOf('/');
        if (slash > 0)
        {
            string game = name[..slash], scene = name[(slash + 1)..];
            for (int i = 0; i < table.Count; i++)
                if (table.Scenes[i].Game == game && table.Scenes[i].Name == scene) return i;
        }
        var matches = Enumerable.Range(0, table.Count).Where(i => table.Scenes[i].Name == name).ToArray();
        if (matches.Length == 1) return matches[0];
        int launcher = Array.FindIndex(matches, i => table.Scenes[i].Game is null);
        if (launcher >= 0) return matches[launcher];
        error = matches.Length == 0
            ? $"Unknown scene '{name}'. Use --list-scenes to see the scenes."
            : $"Scene name '{name}' belongs to several games; name one of: {string.Join(", ", matches.Select(i => QualifiedName(table.Scenes[i])))}.";
        return -1;
    }

    /// <summary>"Game/Scene" for a game's scene; the bare name for the launcher's and shared scenes.</summary>
    public static string QualifiedName(SceneDefinition scene) => scene.Game is null ? scene.Name : $"{scene.Game}/{scene.Name}";

    /// <summary>One line per scene: build index, scene name, game id ("-" for none) and title, tab-separated.</summary>
    public static IEnumerable<string> Listing(BuildTable table)
    {
        for (int i = 0; i < table.Count; i++)
        {
            var scene = table.Scenes[i];
            var title = table.Games.FirstOrDefault(g => g.FirstSceneIndex == i)?.Title ?? scene.Game ?? "Launcher";
            yield return $"{i}\t{scene.Name}\t{scene.Game ?? "-"}\t{title}";
        }
    }
}
