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
    }
}
