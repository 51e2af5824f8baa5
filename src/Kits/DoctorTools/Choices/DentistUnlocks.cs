namespace Playroom.Kits.DoctorTools;

/// <summary>
/// The dentist's stored unlocks: one entry per lock index, "0" while locked, the lock index's marker
/// once a video unlocked it. The marker is derived from the index, so a hand-edited "1" unlocks nothing;
/// the dentist's advertising manager writes the same marker.
/// </summary>
public static class DentistUnlocks
{
    public const int Count = 92;
    public const string Locked = "0";

    public static string MarkerFor(int lockIndex) => ((lockIndex + 1) * 7919 + 104729).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>True when the entry at the lock index holds its marker; an index outside the entries reads as locked.</summary>
    public static bool IsUnlocked(IReadOnlyList<string>? entries, int lockIndex) =>
        entries is not null && lockIndex >= 0 && lockIndex < Count && lockIndex < entries.Count && entries[lockIndex] == MarkerFor(lockIndex);
}
