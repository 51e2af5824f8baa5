using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>Lock flags stored as one digit per item ("0" free, "1" locked), written and saved at once.</summary>
public static class LockDigits
{
    /// <summary>
    /// The stored flags when the key holds exactly one 0/1 digit per item of <paramref name="current"/>;
    /// null when it is absent. Any other value is logged and rewritten from <paramref name="current"/>,
    /// which stays in force, so no reader ever walks past the items.
    /// </summary>
    public static int[]? Read(string key, int[] current)
    {
        if (!Preferences.HasKey(key)) return null;
        var stored = Preferences.GetString(key);
        if (stored.Length == current.Length && stored.All(c => c is '0' or '1')) return stored.Select(c => c - '0').ToArray();
        Log.Warning($"Lock list \"{key}\" does not fit its {current.Length} items; it is written again from the defaults");
        Write(key, current);
        return null;
    }

    public static void Write(string key, IEnumerable<int> flags)
    {
        Preferences.SetString(key, string.Concat(flags.Select(f => f.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Preferences.Save();
    }
}
