namespace Playroom.Engine;

/// <summary>Resource paths: "Folder/Name" with forward slashes, relative, without "." or ".." parts.</summary>
internal static class ResourcePath
{
    /// <summary>The tidied path, or null (logged) when it is not a resource path.</summary>
    public static string? Normalise(string? path)
    {
        var given = (path ?? "").Trim().Replace('\\', '/');
        var tidy = given.TrimEnd('/');
        var parts = tidy.Split('/');
        bool bad = tidy.Length == 0 || given.StartsWith('/') || Path.IsPathRooted(tidy) || tidy.Contains(':')
            || parts.Any(p => p.Length == 0 || p == "." || p == ".." || p.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0);
        if (!bad) return tidy;
        Log.Error($"Refused resource path \"{path}\"");
        return null;
    }

    /// <summary>The tidied folder ("" for all resources), or null (logged).</summary>
    public static string? NormaliseFolder(string? folder) =>
        string.IsNullOrWhiteSpace(folder) || folder.Trim() == "/" ? "" : Normalise(folder);

    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static bool IsUnder(string path, string folder) => folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.Ordinal);
}
