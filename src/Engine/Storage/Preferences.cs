namespace Playroom.Engine;

/// <summary>
/// The application's preference store. Until <see cref="Use"/> installs another one it is the store
/// in "preferences.json" of the user data folder, opened on first use. The runtime writes changes
/// during play (<see cref="PreferenceAutosave"/>); unsaved changes are also flushed when the process
/// exits, and the program calls <see cref="Flush"/> when it ends.
/// </summary>
public static class Preferences
{
    private static readonly object gate = new();
    private static PreferenceStore? current;

    static Preferences()
    {
        StaticState.Register(() => Use(PreferenceStore.InMemory()));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
    }

    public static PreferenceStore Current
    {
        get
        {
            lock (gate) return current ??= OpenUserFile();
        }
    }

    /// <summary>Installs the store kept in the user's data folder (what the program uses; tests use memory).</summary>
    public static void UseUserFile() => Use(OpenUserFile());

    private static PreferenceStore OpenUserFile() => new(Path.Combine(UserDataFolder.Path, PreferenceStore.DefaultFileName));

    /// <summary>Installs <paramref name="store"/> as the application's store, flushing the one it replaces.</summary>
    public static void Use(PreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        PreferenceStore? previous;
        lock (gate)
        {
            previous = current;
            current = store;
        }
        if (previous != store) previous?.Flush();
    }

    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Current.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);

    /// <summary>A stored count that is never below 0 (see <see cref="PreferenceStore.GetCount"/>).</summary>
    public static int GetCount(string key, int defaultValue = 0) => Current.GetCount(key, defaultValue);

    /// <summary>Raises a stored count without wrapping past int.MaxValue; returns the value written.</summary>
    public static int AddToCount(string key, int amount = 1) => Current.AddToCount(key, amount);

    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    public static void SetString(string key, string value) => Current.SetString(key, value);

    public static bool HasKey(string key) => Current.HasKey(key);

    public static void DeleteKey(string key) => Current.DeleteKey(key);

    /// <summary>Deletes every key of every game and the launcher, whatever scope is current.</summary>
    public static void DeleteAll() => Current.DeleteAll();

    public static bool Save() => Current.Save();

    /// <summary>
    /// Starts a background write of the current store when it has unsaved changes and is not writing
    /// already; false when nothing was started. Does not open the default store.
    /// </summary>
    public static bool SaveInBackground()
    {
        PreferenceStore? store;
        lock (gate) store = current;
        return store?.SaveInBackground() ?? false;
    }

    /// <summary>Saves the current store if it has unsaved changes; does not open the default store.</summary>
    public static bool Flush()
    {
        PreferenceStore? store;
        lock (gate) store = current;
        return store?.Flush() ?? true;
    }
}
