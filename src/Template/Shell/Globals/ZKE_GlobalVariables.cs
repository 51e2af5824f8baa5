using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>The dentist's run-wide patient progression and loading-curtain flags.</summary>
public sealed class ZKE_GlobalVariables : GameGlobals
{
    public const string CharacterLocksKey = "Karakteri";

    public static int selectedCharacterIndex;
    public static int lastUnlockedCharacterIndex;
    public static bool unlockNewLevelWhenLastLevelPassed = true;
    public static List<string> characterLocks = new();
    public static bool playLoadingDepart;
    public static bool playCharacterUnlockAnimation;
    public static bool startInterstitialShown;

    /// <summary>The dentist's store identifier (a setting).</summary>
    public static string applicationID = DefaultApplicationID;

    public const string DefaultApplicationID = "app.playroom.dentist";

    /// <summary>Patient slots 0 and 1 are always open.</summary>
    public const int AlwaysOpenSlots = 2;

    /// <summary>The word patient slot <c>index</c> holds once unlocked; the game sets it with its lock list.</summary>
    public static Func<int, string> CharacterUnlockMarker = index => "Unlocked" + index;

    static ZKE_GlobalVariables() => StaticState.Register(Reset);

    public ZKE_GlobalVariables() : base(TemplateGames.Dentist) { }

    private static void Reset()
    {
        selectedCharacterIndex = lastUnlockedCharacterIndex = 0;
        unlockNewLevelWhenLastLevelPassed = true;
        characterLocks = new();
        playLoadingDepart = playCharacterUnlockAnimation = startInterstitialShown = false;
        CharacterUnlockMarker = index => "Unlocked" + index;
        applicationID = DefaultApplicationID;
    }

    /// <summary>
    /// The last unlocked patient slot of a lock list, one rule for a stored list and a fresh one alike:
    /// the slot before the first locked one (a slot past the open ones that does not hold its own marker).
    /// </summary>
    public static int LastUnlockedIndex(IList<string> locks)
    {
        for (int slot = AlwaysOpenSlots; slot < locks.Count; slot++)
            if (locks[slot] != CharacterUnlockMarker(slot)) return slot - 1;
        return Math.Max(AlwaysOpenSlots, locks.Count) - 1;
    }
}
