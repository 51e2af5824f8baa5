using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Template.Shell.Globals;

/// <summary>
/// The dentist's run-wide state: patient progression, loading-curtain flags, the pop-up choices' unlock
/// list and the rewarded-video purposes. Each copy rereads both stored lists when it is created; leaving
/// the game gives the program its multi-touch input back.
/// </summary>
public sealed class ZKE_GlobalVariables : GameGlobals, IGameLeftListener
{
    public const string CharacterLocksKey = "Karakteri";
    public const string UnlockablesKey = "Unlockables";

    // Advertising placements.
    public const int BANNER_ID = 1, NEXT_SCENE = 2, PHOTO_TAKEN = 3, APP_EXIT = 5, VIDEO_REWARD = 6, PATIENT_FINISHED = 7, HOME = 8;

    public static bool quitGame;
    public static bool watchingVideoForPotion;
    public static bool watchingVideoForToolUnlock;
    public static List<string> unlockables = new();
    public static ZKE_GlobalVariables? globalVariables;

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

    protected override void OnGlobalsCreated()
    {
        unlockNewLevelWhenLastLevelPassed = true;
        playCharacterUnlockAnimation = false;
        playLoadingDepart = false;
        unlockables = DentistRecords.ReadUnlockables();
        characterLocks = DentistRecords.ReadCharacterLocks();
        lastUnlockedCharacterIndex = DentistRecords.LastUnlockedIndex(characterLocks, lastUnlockedCharacterIndex);
        selectedCharacterIndex = 0;
        watchingVideoForPotion = watchingVideoForToolUnlock = quitGame = startInterstitialShown = false;
        globalVariables = this;
    }

    public void OnGameLeft() => Input.MultiTouch = true;

    private static void Reset()
    {
        quitGame = watchingVideoForPotion = watchingVideoForToolUnlock = false;
        unlockables = new();
        globalVariables = null;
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
