using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>The nail salon's run-wide state as the shell's menu manager reads and resets it.</summary>
public sealed class NRB_GlobalVariables : GameGlobals
{
    public const int Fingers = 5;

    public static string? sceneToLoad;
    public static int currentFingerIndex;
    public static bool showHandSelection;
    public static int mainSceneLoadCount;
    public static ContentDataAsset? currentSelectionGroup;
    public static int currentSkin;
    public static Sprite? currentBracelet;
    public static int currentNailShape;
    public static Texture?[] nailTextures = new Texture?[Fingers];
    public static List<object>?[] nailDecoDataPerFinger = new List<object>?[Fingers];
    public static Sprite?[] savedRings = new Sprite?[Fingers];
    public static List<object> handTattooData = new();
    public static int ID_ForwardBackInterstitial = 2;
    public static int ID_HomeButtonInterstitial = 3;
    public static int ID_StartOverInterstitial = 4;

    static NRB_GlobalVariables() => StaticState.Register(Reset);

    public NRB_GlobalVariables() : base(TemplateGames.NailSalon) { }

    /// <summary>Replaces the open group's lock values with the digits stored under its lower-cased name, when there are any.</summary>
    public static void LoadCurrentGroupLockedItems()
    {
        if (currentSelectionGroup is not { } group) return;
        var stored = Preferences.GetString(group.name.ToLowerInvariant());
        if (stored.Length == 0) return;
        if (!stored.All(char.IsAsciiDigit))
        {
            Log.Warning($"Lock list of {group.name} is not digits; kept as it was");
            return;
        }
        group.lockedItems = stored.Select(c => c - '0').ToArray();
    }

    private static void Reset()
    {
        sceneToLoad = null;
        currentFingerIndex = currentSkin = currentNailShape = mainSceneLoadCount = 0;
        showHandSelection = false;
        currentSelectionGroup = null;
        currentBracelet = null;
        nailTextures = new Texture?[Fingers];
        nailDecoDataPerFinger = new List<object>?[Fingers];
        savedRings = new Sprite?[Fingers];
        handTattooData = new();
        (ID_ForwardBackInterstitial, ID_HomeButtonInterstitial, ID_StartOverInterstitial) = (2, 3, 4);
    }
}

/// <summary>A nail-salon content group: its title, one picture per item and the items' lock values (1 = locked).</summary>
public sealed class ContentDataAsset
{
    public string name = "";
    public Sprite? title;
    public Sprite?[] content = Array.Empty<Sprite?>();
    public int[] lockedItems = Array.Empty<int>();
}
