using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The game's shared state for a run: rooms unlocked, the room's counters, hints, video flags and the tutorial flag.</summary>
public static class KLU_GameData
{
    public const string TutorialKey = "TUTORIAL";
    public const string LastLevelKey = "LastLevel";
    public const int LastRoom = 8;

    public static int CurrentLevel;
    public static int LastLevel;
    public static int TimeLeft;
    public static bool bOutOfTime;
    public static int VideoBonusTime;
    public static int CompletedTasks;
    public static int TotalTasks;
    public static int HintsLeft;
    public static int VideoHints;
    public static bool bWatchVideoReady;
    public static bool bWatchVideoStart;
    public static float AnimationInactiveTime;
    public static bool TestTutorial;
    public static int TutorialShown;

    static KLU_GameData()
    {
        Reset();
        StaticState.Register(Reset);
    }

    /// <summary>
    /// Start of the home screen and of every room: the tutorial flag from the store, and the rooms unlocked
    /// in an earlier run (the larger of the stored value and memory), so progress survives a restart.
    /// </summary>
    public static void Init()
    {
        bOutOfTime = false;
        TutorialShown = Preferences.GetInt(TutorialKey, 0);
        KLU_Tutorial.bTutorial = TutorialShown <= 0;
        KLU_Tutorial.TutorialPhase = 0;
        LoadUnlockedRooms();
    }

    /// <summary>The rooms unlocked so far: the larger of the stored value and memory, so loading twice changes nothing.</summary>
    public static void LoadUnlockedRooms() =>
        LastLevel = Math.Clamp(Math.Max(LastLevel, Preferences.GetInt(LastLevelKey, 1)), 1, LastRoom);

    public static int RoomTime(int room) => 300 - 15 * room;

    public static void SetNewLevel()
    {
        bOutOfTime = false;
        TimeLeft = RoomTime(CurrentLevel);
        HintsLeft = 3;
        VideoHints = 2;
        CompletedTasks = 0;
    }

    public static void TuturialOver()
    {
        TutorialShown = 1;
        Preferences.SetInt(TutorialKey, 1);
        Preferences.Save();
    }

    /// <summary>Finishing the highest unlocked room opens the next; the store keeps the highest reached.</summary>
    public static void UnlockLevel()
    {
        if (CurrentLevel == LastLevel && CurrentLevel <= LastRoom - 1) LastLevel = CurrentLevel + 1;
        if (Preferences.GetInt(LastLevelKey, 1) < LastLevel)
        {
            Preferences.SetInt(LastLevelKey, LastLevel);
            Preferences.Save();
        }
    }

    private static void Reset()
    {
        CurrentLevel = 1;
        LastLevel = 1;
        TimeLeft = 285;
        bOutOfTime = false;
        VideoBonusTime = 60;
        CompletedTasks = 0;
        TotalTasks = 24;
        HintsLeft = 3;
        VideoHints = 2;
        bWatchVideoReady = false;
        bWatchVideoStart = false;
        AnimationInactiveTime = 3f;
        TestTutorial = false;
        TutorialShown = 0;
    }
}
