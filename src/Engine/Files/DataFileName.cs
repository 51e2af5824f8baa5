namespace Playroom.Engine;

/// <summary>
/// Checks one folder or file name inside the persistent data folder: a single plain name, never a
/// path. Separators of any platform, "." and "..", rooted names, characters that are not valid in a
/// file name on some platform, and names longer than <see cref="MaxLength"/> are refused.
/// </summary>
public static class DataFileName
{
    public const int MaxLength = 128;

    private static readonly HashSet<char> invalid = new("<>:\"/\\|?*".Concat(Path.GetInvalidFileNameChars()).Concat(Enumerable.Range(0, 32).Select(c => (char)c)));

    /// <summary>Null when <paramref name="name"/> is acceptable, else why not.</summary>
    public static string? Problem(string? name, bool mayBeEmpty)
    {
        if (name is null) return "no name";
        if (name.Length == 0) return mayBeEmpty ? null : "an empty name";
        if (name.Length > MaxLength) return $"longer than {MaxLength} characters";
        if (name is "." or "..") return "a relative folder name";
        if (Path.IsPathRooted(name)) return "a rooted path";
        if (name.Any(invalid.Contains)) return "a separator or invalid character";
        return null;
    }
}
