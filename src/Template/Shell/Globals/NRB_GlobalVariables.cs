using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Template.Shell.Globals;

/// <summary>
/// The nail salon's run-wide state: the hand being made (skin, nails, decorations, rings, bracelet,
/// tattoos) lives here for as long as the program runs; only the lock digits of the content are stored.
/// The salon keeps the engine's info lines off while it is played (warnings and errors still reach the log)
/// and turns them back on when the player leaves.
/// </summary>
public sealed class NRB_GlobalVariables : GameGlobals, IGameLeftListener
{
    public const int Fingers = 5;
    public const string NailPolishKey = "nailpolish";

    private static readonly int[] DefaultNailPolish = [0, 1, 1, 0, 1, 1, 0, 1, 0, 0, 1, 1, 0, 1, 0, 1];

    public static int mainSceneLoadCount;
    public static int ID_Banner = 1;
    public static int ID_ForwardBackInterstitial = 2;
    public static int ID_HomeButtonInterstitial = 3;
    public static int ID_StartOverInterstitial = 4;
    public static int ID_ChangeBackground = 5;
    public static int ID_ExitInterstitial = 7;
    public static int ID_VideoReward = 8;
    public static string? sceneToLoad;
    public static int currentFingerIndex;
    public static bool showHandSelection;
    public static ContentDataAsset? currentSelectionGroup;
    public static int currentSkin;
    public static Sprite? currentBracelet;
    public static Sprite? selectedRing;
    public static Sprite?[] savedRings = new Sprite?[Fingers];
    public static List<HandTattooData> handTattooData = new();
    public static int currentNailShape;
    public static Texture?[] nailTextures = new Texture?[Fingers];
    public static List<NailDecorationData>?[] nailDecoDataPerFinger = new List<NailDecorationData>?[Fingers];
    public static int[] nailpolish = (int[])DefaultNailPolish.Clone();
    public static string? popUpName;
    public static int itemToUnlock;

    static NRB_GlobalVariables() => StaticState.Register(Reset);

    public NRB_GlobalVariables() : base(TemplateGames.NailSalon) { }

    protected override void OnGlobalsCreated()
    {
        LoadNailPolish();
        Log.InfoEnabled = false;
    }

    public void OnGameLeft() => Log.InfoEnabled = true;

    public static void LoadNailPolish()
    {
        if (LockDigits.Read(NailPolishKey, nailpolish) is { } stored) nailpolish = stored;
    }

    public static void SaveNailPolish() => LockDigits.Write(NailPolishKey, nailpolish);

    /// <summary>Replaces the open group's lock values with the digits stored under its lower-cased name, when they fit the group.</summary>
    public static void LoadCurrentGroupLockedItems()
    {
        if (currentSelectionGroup is not { } group) return;
        if (LockDigits.Read(group.Key, group.lockedItems) is { } stored) group.lockedItems = stored;
    }

    public static void SaveCurrentGroupLockItems()
    {
        if (currentSelectionGroup is { } group) LockDigits.Write(group.Key, group.lockedItems);
    }

    private static void Reset()
    {
        Log.InfoEnabled = true;
        sceneToLoad = popUpName = null;
        currentFingerIndex = currentSkin = currentNailShape = mainSceneLoadCount = itemToUnlock = 0;
        showHandSelection = false;
        currentSelectionGroup = null;
        currentBracelet = selectedRing = null;
        nailTextures = new Texture?[Fingers];
        nailDecoDataPerFinger = new List<NailDecorationData>?[Fingers];
        savedRings = new Sprite?[Fingers];
        handTattooData = new();
        nailpolish = (int[])DefaultNailPolish.Clone();
        (ID_Banner, ID_ForwardBackInterstitial, ID_HomeButtonInterstitial, ID_StartOverInterstitial) = (1, 2, 3, 4);
        (ID_ChangeBackground, ID_ExitInterstitial, ID_VideoReward) = (5, 7, 8);
    }
}
