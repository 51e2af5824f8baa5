using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>
/// The dentist's two stored lists: the patient lock slots ("Karakteri", ten words) and the pop-up choices'
/// unlocks ("Unlockables", 92 entries). A missing list is created with its defaults; a list with fewer
/// entries than the game indexes is filled up with defaults, and either is written back at once.
/// </summary>
public static class DentistRecords
{
    public const string Open = "ja";
    public const string Locked = "nein";
    public const string ChoiceLocked = "0";
    public const int CharacterSlots = 10;
    public const int UnlockableCount = 92;

    public static readonly string DefaultCharacterLocks = string.Join(",", DefaultSlots());

    public static List<string> ReadCharacterLocks() =>
        ReadList(ZKE_GlobalVariables.CharacterLocksKey, DefaultSlots().ToList());

    public static List<string> ReadUnlockables() =>
        ReadList(ZKE_GlobalVariables.UnlockablesKey, Enumerable.Repeat(ChoiceLocked, UnlockableCount).ToList());

    /// <summary>
    /// The slot before the first locked one ("nein"); a list with no locked slot keeps <paramref name="previous"/>.
    /// </summary>
    public static int LastUnlockedIndex(IReadOnlyList<string> locks, int previous)
    {
        for (int slot = 0; slot < locks.Count; slot++)
            if (locks[slot] == Locked) return slot - 1;
        return previous;
    }

    private static IEnumerable<string> DefaultSlots() =>
        Enumerable.Range(0, CharacterSlots).Select(slot => slot < ZKE_GlobalVariables.AlwaysOpenSlots ? Open : Locked);

    private static List<string> ReadList(string key, List<string> defaults)
    {
        if (!Preferences.HasKey(key))
        {
            Store(key, defaults);
            return defaults;
        }
        var entries = Preferences.GetString(key).Split(',').ToList();
        if (entries.Count >= defaults.Count) return entries;
        Log.Warning($"\"{key}\" holds {entries.Count} entries of {defaults.Count}; the missing ones get their defaults");
        entries.AddRange(defaults.Skip(entries.Count));
        Store(key, entries);
        return entries;
    }

    private static void Store(string key, List<string> entries)
    {
        Preferences.SetString(key, string.Join(",", entries));
        Preferences.Save();
    }
}
