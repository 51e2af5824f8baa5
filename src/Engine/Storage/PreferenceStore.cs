namespace Playroom.Engine;

/// <summary>
/// Integer, float and string values under string keys, kept in memory and written to one JSON file.
/// Writes are visible at once; <see cref="Save"/> writes the file, <see cref="Flush"/> writes it only
/// when something changed since. Keys are kept per game: inside a game's scope a key belongs to that
/// game unless it is one of <see cref="SharedKeys"/>; outside any game (the launcher) keys are plain.
/// </summary>
public sealed class PreferenceStore
{
    public const string DefaultFileName = "preferences.json";

    public static readonly IReadOnlySet<string> DefaultSharedKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        "SoundOn", "MusicOn", "appStartedNumber", "alreadyRated", "LevelReward",
        "VremeQuit", "VremeIzlaska", "LastTime", "SoundVolume", "CurrentStage",
    };

    private static IReadOnlySet<string> sharedKeys = DefaultSharedKeys;

    private readonly object gate = new();
    private readonly Dictionary<PreferenceKey, object> values;
    private bool fileIsGood;
    private bool dirty;

    static PreferenceStore() => StaticState.Register(() => sharedKeys = DefaultSharedKeys);

    /// <summary>Opens the store kept in <paramref name="filePath"/>, loading what it holds.</summary>
    public PreferenceStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        values = PreferenceFile.Load(FilePath, out fileIsGood);
    }

    private PreferenceStore()
    {
        values = new Dictionary<PreferenceKey, object>();
    }

    /// <summary>A store that is never written anywhere.</summary>
    public static PreferenceStore InMemory() => new();

    /// <summary>Keys that every game shares with the launcher and with each other.</summary>
    public static IReadOnlySet<string> SharedKeys
    {
        get => sharedKeys;
        set => sharedKeys = new HashSet<string>(value, StringComparer.Ordinal);
    }

    /// <summary>The file the store is saved to; null for an in-memory store.</summary>
    public string? FilePath { get; }

    public bool IsDirty { get { lock (gate) return dirty; } }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value ?? "");

    public bool HasKey(string key)
    {
        lock (gate) return values.ContainsKey(Scoped(key));
    }

    public void DeleteKey(string key)
    {
        lock (gate) dirty |= values.Remove(Scoped(key));
    }

    /// <summary>Deletes every key of every game and the launcher, whatever scope is current.</summary>
    public void DeleteAll()
    {
        lock (gate)
        {
            dirty |= values.Count > 0;
            values.Clear();
        }
    }

    /// <summary>Writes the file now. False (and a log line) when it could not be written.</summary>
    public bool Save()
    {
        lock (gate)
        {
            if (FilePath is null)
            {
                dirty = false;
                return true;
            }
            try
            {
                PreferenceFile.Save(FilePath, values, keepBackup: fileIsGood);
                fileIsGood = true;
                dirty = false;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Cannot save preferences to {FilePath}: {e.Message}");
                return false;
            }
        }
    }

    /// <summary>Saves when there are unsaved changes; the runtime calls this when the application ends.</summary>
    public bool Flush()
    {
        lock (gate) return !dirty || Save();
    }

    private T Get<T>(string key, T defaultValue)
    {
        lock (gate) return values.TryGetValue(Scoped(key), out var value) && value is T typed ? typed : defaultValue;
    }

    private void Set(string key, object value)
    {
        lock (gate)
        {
            values[Scoped(key)] = value;
            dirty = true;
        }
    }

    private static PreferenceKey Scoped(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var game = GameScope.Current;
        return string.IsNullOrEmpty(game) || sharedKeys.Contains(key) ? new PreferenceKey(null, key) : new PreferenceKey(game, key);
    }
}
