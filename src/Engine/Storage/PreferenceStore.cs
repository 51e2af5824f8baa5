namespace Playroom.Engine;

/// <summary>
/// Integer, float and string values under string keys, kept in memory and written to one JSON file.
/// Writes are visible at once; <see cref="Save"/> writes the file, <see cref="Flush"/> writes it only
/// when something changed since, and <see cref="SaveInBackground"/> writes it on a worker thread (the
/// runtime does so during play, see <see cref="PreferenceAutosave"/>). Writes of the file never overlap,
/// and each one holds every change made before it began. Keys are kept per game: inside a game's scope a key belongs to that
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
    private readonly object fileGate = new();
    private readonly Dictionary<PreferenceKey, object> values;
    private bool fileIsGood;
    private long changes, savedChanges;
    private Task? backgroundSave;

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

    public bool IsDirty { get { lock (gate) return changes != savedChanges; } }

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
        lock (gate)
            if (values.Remove(Scoped(key))) changes++;
    }

    /// <summary>Deletes every key of every game and the launcher, whatever scope is current.</summary>
    public void DeleteAll()
    {
        lock (gate)
        {
            if (values.Count > 0) changes++;
            values.Clear();
        }
    }

    /// <summary>Writes the file now. False (and a log line) when it could not be written.</summary>
    public bool Save()
    {
        lock (fileGate)
        {
            Dictionary<PreferenceKey, object> snapshot;
            long version;
            bool keepBackup;
            lock (gate)
            {
                version = changes;
                if (FilePath is null)
                {
                    savedChanges = version;
                    return true;
                }
                snapshot = new Dictionary<PreferenceKey, object>(values);
                keepBackup = fileIsGood;
            }
            try
            {
                PreferenceFile.Save(FilePath, snapshot, keepBackup);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Cannot save preferences to {FilePath}: {e.Message}");
                return false;
            }
            lock (gate)
            {
                fileIsGood = true;
                savedChanges = Math.Max(savedChanges, version);
            }
            return true;
        }
    }

    /// <summary>
    /// Starts writing the file on a worker thread when there are unsaved changes and no write is running;
    /// returns at once, true when it started one. <see cref="Flush"/> waits for it.
    /// </summary>
    public bool SaveInBackground()
    {
        lock (gate)
        {
            if (changes == savedChanges || backgroundSave is { IsCompleted: false }) return false;
            if (FilePath is null) savedChanges = changes;
            else backgroundSave = Task.Run(Save);
            return true;
        }
    }

    /// <summary>Whether a background write is still running.</summary>
    public bool IsSaving { get { lock (gate) return backgroundSave is { IsCompleted: false }; } }

    /// <summary>Saves when there are unsaved changes, after any background write ends; the runtime calls this when the application ends.</summary>
    public bool Flush()
    {
        Task? running;
        lock (gate) running = backgroundSave;
        running?.Wait();
        lock (gate)
            if (changes == savedChanges) return true;
        return Save();
    }

    /// <summary>
    /// A stored count (coins, stars, lives, starts): an int that is never taken below 0. A negative stored
    /// value reads as 0, with a warning naming the key.
    /// </summary>
    public int GetCount(string key, int defaultValue = 0)
    {
        int value = GetInt(key, defaultValue);
        if (value >= 0) return value;
        Log.Warning($"Preference \"{key}\" holds {value}, below 0; taken as 0.");
        return 0;
    }

    /// <summary>Adds <paramref name="amount"/> to a stored count, stopping at int.MaxValue instead of wrapping, and returns the result.</summary>
    public int AddToCount(string key, int amount = 1)
    {
        int value = (int)Math.Clamp((long)GetCount(key) + amount, 0, int.MaxValue);
        SetInt(key, value);
        return value;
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
            changes++;
        }
    }

    private static PreferenceKey Scoped(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var game = GameScope.Current;
        return string.IsNullOrEmpty(game) || sharedKeys.Contains(key) ? new PreferenceKey(null, key) : new PreferenceKey(game, key);
    }
}
