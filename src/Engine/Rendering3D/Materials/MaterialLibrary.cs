namespace Playroom.Engine;

/// <summary>
/// Materials by resource path, kept per game (the launcher and shared code use the null game). Games
/// register their materials when they start and load them by path; loading gives the shared material.
/// </summary>
public static class MaterialLibrary
{
    private static readonly Dictionary<(string? Game, string Path), Material> materials = new();

    static MaterialLibrary() => StaticState.Register(materials.Clear);

    public static void Register(string path, Material material) => materials[(GameScope.Current, path)] = material;

    /// <summary>The material at this path in the current game, else the shared one; null (logged) when neither exists.</summary>
    public static Material? Load(string path)
    {
        if (materials.TryGetValue((GameScope.Current, path), out var own)) return own;
        if (materials.TryGetValue((null, path), out var shared)) return shared;
        Log.Error($"No material at \"{path}\"");
        return null;
    }
}
