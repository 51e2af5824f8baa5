namespace Playroom.Engine;

/// <summary>A scene the program can load: its name, the game it belongs to, and the code that builds it.</summary>
public sealed record SceneDefinition(string Name, string? Game, Action Build);

/// <summary>A mini-game as the launcher lists it: its first scene, title and icon art name.</summary>
public sealed record GameEntry(string Game, string Title, string Icon, int FirstSceneIndex);

/// <summary>
/// The scenes of the program in build-index order. Scene names are case-sensitive and scoped by game:
/// a lookup from game G finds G's scene first, then the launcher's (game null).
/// </summary>
public sealed class BuildTable
{
    private readonly List<SceneDefinition> scenes = new();
    private readonly List<GameEntry> games = new();

    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    public IReadOnlyList<GameEntry> Games => games;

    public int Count => scenes.Count;

    /// <summary>Adds a scene and returns its build index.</summary>
    public int Add(string name, string? game, Action build)
    {
        scenes.Add(new SceneDefinition(name, game, build));
        return scenes.Count - 1;
    }

    /// <summary>Adds a mini-game's scenes (the first one opens the game) and its launcher entry.</summary>
    public int AddGame(string game, string title, string icon, params (string Name, Action Build)[] gameScenes)
    {
        if (gameScenes.Length == 0) throw new ArgumentException("A game needs at least one scene.", nameof(gameScenes));
        int first = -1;
        foreach (var (name, build) in gameScenes)
        {
            int index = Add(name, game, build);
            if (first < 0) first = index;
        }
        games.Add(new GameEntry(game, title, icon, first));
        return first;
    }

    public SceneDefinition? this[int index] => index >= 0 && index < scenes.Count ? scenes[index] : null;

    /// <summary>Finds a scene by name as seen from <paramref name="game"/>; -1 when absent.</summary>
    public int IndexOf(string name, string? game)
    {
        if (game is not null)
        {
            int own = scenes.FindIndex(s => s.Game == game && s.Name == name);
            if (own >= 0) return own;
        }
        int launcher = scenes.FindIndex(s => s.Game is null && s.Name == name);
        if (launcher >= 0 || game is not null) return launcher;
        return scenes.FindIndex(s => s.Name == name);
    }
}
