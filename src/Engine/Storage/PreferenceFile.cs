namespace Playroom.Engine;

/// <summary>
/// Reading and writing the preference file. Writes go to a temporary file that is flushed to disk and
/// then renamed over the file, the previous good copy kept as ".bak". A file that cannot be parsed is
/// renamed to ".corrupt-&lt;timestamp&gt;" (never overwritten) and the ".bak" copy is used in its place.
/// </summary>
internal static class PreferenceFile
{
    public static string BackupPathOf(string path) => path + ".bak";

    public static string TempPathOf(string path) => path + ".tmp";

    public static string CorruptPathOf(string path, DateTime utc) => $"{path}.corrupt-{utc:yyyyMMdd-HHmmss}";

    /// <summary>
    /// The stored values, from the file or else its backup, else none. <paramref name="fileIsGood"/>
    /// tells whether the file itself was read, i.e. whether it may become the next backup.
    /// </summary>
    public static Dictionary<PreferenceKey, object> Load(string path, out bool fileIsGood)
    {
        var main = TryRead(path, out var mainState);
        fileIsGood = main is not null;
        if (main is not null) return main;
        if (mainState == ReadState.Corrupt) KeepAside(path);

        var backupPath = BackupPathOf(path);
        var backup = TryRead(backupPath, out var backupState);
        if (backup is not null)
        {
            Log.Warning($"Preferences restored from the backup copy {backupPath}.");
            return backup;
        }
        if (mainState != ReadState.Missing || backupState != ReadState.Missing)
            Log.Error($"No readable preferences at {path}; starting with defaults.");
        return new Dictionary<PreferenceKey, object>();
    }

    /// <summary>Writes the values atomically; throws on IO failure, leaving the file as it was.</summary>
    public static void Save(string path, IReadOnlyDictionary<PreferenceKey, object> values, bool keepBackup)
    {
        var bytes = PreferenceJson.Write(values);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = TempPathOf(path);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (keepBackup && File.Exists(path)) File.Replace(temp, path, BackupPathOf(path));
        else File.Move(temp, path, overwrite: true);
    }

    private enum ReadState { Missing, Read, Corrupt, Unreadable }

    private static Dictionary<PreferenceKey, object>? TryRead(string path, out ReadState state)
    {
        try
        {
            if (!File.Exists(path))
            {
                state = ReadState.Missing;
                return null;
            }
            var values = PreferenceJson.Read(File.ReadAllBytes(path));
            state = ReadState.Read;
            return values;
        }
        catch (FormatException e)
        {
            Log.Error($"Preference file {path} is corrupt: {e.Message}");
            state = ReadState.Corrupt;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preference file {path} cannot be read: {e.Message}");
            state = ReadState.Unreadable;
        }
        return null;
    }

    private static void KeepAside(string path)
    {
        var stamped = CorruptPathOf(path, DateTime.UtcNow);
        var aside = stamped;
        for (var n = 2; File.Exists(aside); n++) aside = $"{stamped}-{n}";
        try
        {
            File.Move(path, aside);
            Log.Warning($"Corrupt preference file kept as {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot move the corrupt preference file {path} aside: {e.Message}");
        }
    }
}
