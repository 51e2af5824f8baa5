using System.Text;

namespace Playroom.Engine;

/// <summary>
/// Files in the application's persistent data folder ("data" in the user data folder). Every file is
/// named by a folder name (empty: the data folder itself) and a file name, each checked by
/// <see cref="DataFileName"/>; a bad name or an IO error is logged and reported as false or null, and
/// nothing outside the data folder is ever read or written.
/// </summary>
public static class PersistentData
{
    public const string FolderName = "data";

    /// <summary>The full path of the data folder, created when missing.</summary>
    public static string Root
    {
        get
        {
            var root = Path.Combine(UserDataFolder.Path, FolderName);
            Attempt($"create {root}", () => Directory.CreateDirectory(root));
            return root;
        }
    }

    /// <summary>The full path of a file in the data folder, or null (logged) when a name is refused.</summary>
    public static string? PathOf(string folder, string file)
    {
        if (Refused(folder, "folder", mayBeEmpty: true) || Refused(file, "file", mayBeEmpty: false)) return null;
        var root = Root;
        return Inside(root, Path.Combine(root, folder, file));
    }

    /// <summary>The full path of a folder in the data folder, or null (logged) when the name is refused.</summary>
    public static string? FolderPathOf(string folder)
    {
        if (Refused(folder, "folder", mayBeEmpty: true)) return null;
        var root = Root;
        return Inside(root, Path.Combine(root, folder));
    }

    public static bool CreateFolder(string folder)
    {
        var path = FolderPathOf(folder);
        return path is not null && Attempt($"create folder {path}", () => Directory.CreateDirectory(path));
    }

    public static bool FolderExists(string folder) => FolderPathOf(folder) is { } path && Directory.Exists(path);

    public static bool Exists(string folder, string file) => PathOf(folder, file) is { } path && File.Exists(path);

    /// <summary>The names of the files directly in <paramref name="folder"/>, sorted; empty when it does not exist.</summary>
    public static IReadOnlyList<string>? ListFiles(string folder)
    {
        var path = FolderPathOf(folder);
        if (path is null) return null;
        IReadOnlyList<string>? names = null;
        Attempt($"list {path}", () => names = Directory.Exists(path)
            ? Directory.GetFiles(path).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray()
            : []);
        return names;
    }

    /// <summary>The file's bytes, or null (logged) when it is missing or cannot be read.</summary>
    public static byte[]? ReadBytes(string folder, string file)
    {
        var path = PathOf(folder, file);
        if (path is null) return null;
        byte[]? bytes = null;
        Attempt($"read {path}", () => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public static string? ReadText(string folder, string file) =>
        ReadBytes(folder, file) is { } bytes ? new UTF8Encoding(false).GetString(bytes) : null;

    /// <summary>Writes the file, replacing any earlier one and creating the folder when missing.</summary>
    public static bool WriteBytes(string folder, string file, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(folder, file);
        if (path is null) return false;
        var copy = bytes.ToArray();
        return Attempt($"write {path}", () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, copy);
        });
    }

    public static bool WriteText(string folder, string file, string text) =>
        WriteBytes(folder, file, new UTF8Encoding(false).GetBytes(text));

    /// <summary>Deletes the file; true also when there was nothing to delete.</summary>
    public static bool Delete(string folder, string file)
    {
        var path = PathOf(folder, file);
        return path is not null && Attempt($"delete {path}", () =>
        {
            if (File.Exists(path)) File.Delete(path);
        });
    }

    private static bool Refused(string name, string what, bool mayBeEmpty)
    {
        var problem = DataFileName.Problem(name, mayBeEmpty);
        if (problem is null) return false;
        Log.Error($"Refused persistent data {what} name \"{name}\": {problem}.");
        return true;
    }

    private static string? Inside(string root, string path)
    {
        root = Path.GetFullPath(root);
        var full = Path.GetFullPath(path);
        var rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (full == root || full.StartsWith(rootWithSeparator, StringComparison.Ordinal)) return full;
        Log.Error($"Refused persistent data path {full}: outside {root}.");
        return null;
    }

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot {what}: {e.Message}");
            return false;
        }
    }
}
