/*
 * Keeps the sea princess's state in static fields and moves the lasting part, item locks and
 * outfit, to and from Preferences as text. The first copy loads everything in OnGlobalsCreated and
 * then hands itself to the ads manager. Each lock text is split into one array per item group by
 * LoadGroups and joined again by its Save method, so the group order must be the same in the
 * length tables, the Load methods and the Save methods. Unlock changes one array entry and stores
 * the text it belongs to; the outfit is also saved when the application pauses in the dress-up
 * scene.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Shell.Globals;

/// <summary>
/// The sea princess's run-wide state: the scene to reach through the loading scene, the stored item
/// locks (one digit per item button, 1 = opened by a rewarded video), the princess's outfit and the
/// aquarium's contents for this run. The first copy keeps it; a later copy removes itself and leaves
/// the aquarium as it was.
/// </summary>
public sealed class QOR_GlobalVariables : GameGlobals, ISeaPrincessLocks
{
    public const string DecorationKey = "DecorationLockString";
    public const string DoctorKey = "DoctorLockString";
    public const string DressUpKey = "DressUpLockString";
    public const string ClothesKey = "DressUpClothesString";
    public const string DressUpScene = "QOR_DressUp";
    public const int FishKinds = 20;
    public const int DecoPlaceholders = 5;

    /// <summary>
    /// Each number is the length of one lock array, in the order the Load methods take them apart:
    /// 40 entries for decoration here, 23 for the doctor and 44 for dressing up below.
    /// </summary>
    public static readonly int[] DecorationGroups = [20, 20];
    public static readonly int[] DoctorGroups = [5, 6, 6, 6];
    public static readonly int[] DressUpGroups = [7, 6, 6, 8, 12, 5];

    /// <summary>Items per dress-up category: tiara, hair, earrings, necklace, swimsuit, tail.</summary>
    public static readonly int[] OutfitSizes = [7, 6, 6, 8, 12, 5];
    /// <summary>
    /// Every entry must stay below the size at the same place in OutfitSizes; hair 5 of 6 and tail
    /// 4 of 5 are the last items of their categories.
    /// </summary>
    public static readonly int[] StartOutfit = [0, 5, 0, 0, 0, 4];

    public static string? sceneToLoad;
    public static bool sceneLoading;
    public static int[] fishIndexes = new int[FishKinds];
    /// <summary>
    /// An empty place is -1, because 0 is a valid index; fishIndexes starts with zeros instead.
    /// </summary>
    public static int[] decoIndexes = EmptyDecos();
    public static int currentTiara, currentHair, currentEarrings, currentNecklace, currentSwimsuit, currentTail;
    public static int[] LOCK_decorationFishes = [], LOCK_decorationDecos = [];
    public static int[] LOCK_doctorPatients = [], LOCK_doctorPopUp0 = [], LOCK_doctorPopUp1 = [], LOCK_doctorPopUp2 = [];
    public static int[] LOCK_dressUpTiaras = [], LOCK_dressUpHairs = [], LOCK_dressUpEarrings = [],
        LOCK_dressUpNecklaces = [], LOCK_dressUpSwimsuits = [], LOCK_dressUpTails = [];
    public static int levelIndex;
    public static bool paused;
    public static bool decoTutorialShown = true;

    /// <summary>
    /// These four texts stand in when a key is not stored yet, and afterwards mirror the text last
    /// loaded or saved.
    /// </summary>
    private string decorationFullString = SeaPrincessLockString.StartText(DecorationGroups);
    private string doctorFullString = SeaPrincessLockString.StartText(DoctorGroups);
    private string dressUpFullString = SeaPrincessLockString.StartText(DressUpGroups);
    private string dressUpClothesString = string.Join(SeaPrincessLockString.Separator, StartOutfit);

    static QOR_GlobalVariables() => StaticState.Register(Reset);

    public QOR_GlobalVariables() : base(TemplateGames.SeaPrincess) { }

    private static int[] EmptyDecos() => Enumerable.Repeat(-1, DecoPlaceholders).ToArray();

    private static void Reset()
    {
        sceneToLoad = null;
        sceneLoading = paused = false;
        decoTutorialShown = true;
        levelIndex = 0;
        fishIndexes = new int[FishKinds];
        decoIndexes = EmptyDecos();
        SetOutfit(StartOutfit);
        // The lock lists stay empty until a Load method fills them, so code that indexes them has
        // to run after the first copy was created.
        LOCK_decorationFishes = LOCK_decorationDecos = [];
        LOCK_doctorPatients = LOCK_doctorPopUp0 = LOCK_doctorPopUp1 = LOCK_doctorPopUp2 = [];
        LOCK_dressUpTiaras = LOCK_dressUpHairs = LOCK_dressUpEarrings = LOCK_dressUpNecklaces = LOCK_dressUpSwimsuits = LOCK_dressUpTails = [];
    }

    protected override void OnGlobalsCreated()
    {
        // The base class calls this step before it claims the single instance, so a living object
        // here is an earlier copy. Leaving now keeps the aquarium and stops the ads manager from
        // being pointed at a copy that is about to be removed.
        if (ShellState.For(TemplateGames.SeaPrincess).Globals.IsAlive()) return;
        fishIndexes = new int[FishKinds];
        decoIndexes = EmptyDecos();
        LoadDecorationString();
        LoadDoctorString();
        LoadDressUpString();
        LoadDressUpClothesString();
        // The hand-over comes after the loads, so the lock lists are already filled when the ads
        // manager gets this object.
        QOR_AdsManager.GlobalVariables = this;
    }

    public void LoadDecorationString()
    {
        // The ref argument lets LoadGroups replace the mirrored text together with the arrays it
        // returns.
        var groups = LoadGroups(DecorationKey, DecorationGroups, ref decorationFullString);
        (LOCK_decorationFishes, LOCK_decorationDecos) = (groups[0], groups[1]);
    }

    public void LoadDoctorString()
    {
        var groups = LoadGroups(DoctorKey, DoctorGroups, ref doctorFullString);
        (LOCK_doctorPatients, LOCK_doctorPopUp0, LOCK_doctorPopUp1, LOCK_doctorPopUp2) = (groups[0], groups[1], groups[2], groups[3]);
    }

    public void LoadDressUpString()
    {
        var groups = LoadGroups(DressUpKey, DressUpGroups, ref dressUpFullString);
        (LOCK_dressUpTiaras, LOCK_dressUpHairs, LOCK_dressUpEarrings) = (groups[0], groups[1], groups[2]);
        (LOCK_dressUpNecklaces, LOCK_dressUpSwimsuits, LOCK_dressUpTails) = (groups[3], groups[4], groups[5]);
    }

    public void SaveDecorationString() =>
        Store(DecorationKey, ref decorationFullString, SeaPrincessLockString.Join(LOCK_decorationFishes, LOCK_decorationDecos));

    public void SaveDoctorString() =>
        Store(DoctorKey, ref doctorFullString, SeaPrincessLockString.Join(LOCK_doctorPatients, LOCK_doctorPopUp0, LOCK_doctorPopUp1, LOCK_doctorPopUp2));

    public void SaveDressUpString() =>
        Store(DressUpKey, ref dressUpFullString, SeaPrincessLockString.Join(LOCK_dressUpTiaras, LOCK_dressUpHairs, LOCK_dressUpEarrings,
            LOCK_dressUpNecklaces, LOCK_dressUpSwimsuits, LOCK_dressUpTails));

    public void SaveDressUpClothesString() =>
        Store(ClothesKey, ref dressUpClothesString, string.Join(SeaPrincessLockString.Separator, Outfit()));

    /// <summary>Reads the stored outfit; an unreadable one, or an item outside its category, puts on the start outfit and stores it.</summary>
    public void LoadDressUpClothesString()
    {
        // A missing key falls back to the start outfit's text, which parses, so nothing is written
        // until the next save.
        string text = Preferences.HasKey(ClothesKey) ? Preferences.GetString(ClothesKey) : dressUpClothesString;
        dressUpClothesString = text;
        if (ParseOutfit(text) is { } outfit)
        {
            SetOutfit(outfit);
            return;
        }
        Log.Warning($"Stored outfit \"{text}\" is not readable; the princess wears her start outfit");
        SetOutfit(StartOutfit);
        // Saving reads the six outfit fields, so it must follow SetOutfit; the other way round the
        // old outfit would be stored.
        SaveDressUpClothesString();
    }

    public void DisableLog() => Log.ToConsole = false;

    protected override void OnApplicationPause(bool pause)
    {
        Log.Info("OnApplicationPause " + pause);
        // The call also comes when the application resumes, with pause false, and then there is
        // nothing to save.
        if (!pause) return;
        if (Scenes.ActiveName == DressUpScene) SaveDressUpClothesString();
        Log.Info("All strings saved");
    }

    /// <summary>The six outfit fields in category order.</summary>
    public static int[] Outfit() => [currentTiara, currentHair, currentEarrings, currentNecklace, currentSwimsuit, currentTail];

    /// <summary>
    /// Needs six entries in category order; ParseOutfit gives exactly that many or null.
    /// </summary>
    private static void SetOutfit(IReadOnlyList<int> o) =>
        (currentTiara, currentHair, currentEarrings, currentNecklace, currentSwimsuit, currentTail) = (o[0], o[1], o[2], o[3], o[4], o[5]);

    private static int[]? ParseOutfit(string text)
    {
        var parts = text.Split(SeaPrincessLockString.Separator);
        if (parts.Length != OutfitSizes.Length) return null;
        var outfit = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            // NumberStyles.None refuses signs and spaces, so "-1" fails here and the next check
            // needs only the upper bound: hair 5 passes, hair 6 is refused.
            if (!int.TryParse(parts[i], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out outfit[i])) return null;
            if (outfit[i] >= OutfitSizes[i]) return null;
        }
        return outfit;
    }

    /// <summary>
    /// Returns one array per length in all cases: unreadable text is replaced by the start text,
    /// which is stored at once and parsed instead, so callers can index the groups without a check.
    /// </summary>
    private static int[][] LoadGroups(string key, int[] lengths, ref string fullString)
    {
        string text = Preferences.HasKey(key) ? Preferences.GetString(key) : fullString;
        if (SeaPrincessLockString.Parse(text, lengths) is { } groups)
        {
            fullString = text;
            return groups;
        }
        Log.Warning($"Stored locks \"{key}\" are not readable; every item starts open");
        fullString = SeaPrincessLockString.StartText(lengths);
        Preferences.SetString(key, fullString);
        Preferences.Save();
        return SeaPrincessLockString.Parse(fullString, lengths)!;
    }

    /// <summary>
    /// Updates the mirrored text and the stored one together, so a later load without the key would
    /// still see the last saved state.
    /// </summary>
    private static void Store(string key, ref string fullString, string text)
    {
        fullString = text;
        Preferences.SetString(key, text);
        Preferences.Save();
    }

    /// <summary>
    /// These members read the static field on each call, because loading and Reset put new arrays
    /// in place; a list kept by the caller would go stale.
    /// </summary>
    IList<int> ISeaPrincessLocks.LOCK_decorationFishes => LOCK_decorationFishes;
    IList<int> ISeaPrincessLocks.LOCK_decorationDecos => LOCK_decorationDecos;
    IList<int> ISeaPrincessLocks.LOCK_doctorPatients => LOCK_doctorPatients;
    IList<int> ISeaPrincessLocks.LOCK_doctorPopUp0 => LOCK_doctorPopUp0;
    IList<int> ISeaPrincessLocks.LOCK_doctorPopUp1 => LOCK_doctorPopUp1;
    IList<int> ISeaPrincessLocks.LOCK_doctorPopUp2 => LOCK_doctorPopUp2;

    /// <summary>
    /// A rewarded video opened the item with this tag at this place among its siblings: its digit is
    /// cleared and its lock string stored at once, so the item stays open on the next visit.
    /// </summary>
    public bool Unlock(string tag, int sibling)
    {
        (int[]? list, int entry, Action? save) = tag switch
        {
            "Fish" => (LOCK_decorationFishes, sibling, SaveDecorationString),
            "Deco" => (LOCK_decorationDecos, sibling, SaveDecorationString),
            "Patient" => (LOCK_doctorPatients, sibling, SaveDoctorString),
            "Hammer" => (LOCK_doctorPopUp0, sibling - 1, SaveDoctorString),
            "Thermometer" => (LOCK_doctorPopUp1, sibling - 1, SaveDoctorString),
            "Plaster" => (LOCK_doctorPopUp2, sibling - 1, SaveDoctorString),
            "Tiara" => (LOCK_dressUpTiaras, sibling, SaveDressUpString),
            "Hair" => (LOCK_dressUpHairs, sibling, SaveDressUpString),
            "Earrings" => (LOCK_dressUpEarrings, sibling, SaveDressUpString),
            "Necklace" => (LOCK_dressUpNecklaces, sibling, SaveDressUpString),
            "Swimsuit" => (LOCK_dressUpSwimsuits, sibling, SaveDressUpString),
            "Tail" => (LOCK_dressUpTails, sibling, SaveDressUpString),
            _ => ((int[]?)null, 0, (Action?)null),
        };
        // False means only that the tag is not one of this game's.
        if (list is null || save is null) return false;
        // The three doctor tools count from sibling 1: sibling 1 is entry 0 and sibling 6 is entry
        // 5, while sibling 0 gives -1 and ends here. The result is still true, since the tag was
        // known, but nothing is changed or stored.
        if (entry < 0 || entry >= list.Length)
        {
            Log.Warning($"Rewarded video: the \"{tag}\" lock list has no entry {entry}");
            return true;
        }
        // The list is the static array itself, so the digit must be cleared before save joins the
        // arrays into text.
        list[entry] = 0;
        save();
        return true;
    }
}
