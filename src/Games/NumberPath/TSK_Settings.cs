/*
 * Thin typed access to the preference store, with no cached values: each call goes to the store.
 * Values kept per board size or index use the key name followed by the number, such as maxlevel4.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Progress and switches in the preference store: open levels per board size, sound, tutorial count.</summary>
public static class TSK_Settings
{
    public const string MaxLevelKey = "maxlevel";
    public const string SoundKey = "sound";
    public const string TutorialKey = "tutorial";
    public const string StarKey = "star";
    public const string TypeMoveKey = "typemove";
    public const string TimeKey = "time";

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static int GetMaxLevel(int index) => ReadOrWrite(MaxLevelKey + index, 1);

    public static void SetMaxLevel(int index, int value) => Preferences.SetInt(MaxLevelKey + index, value);

    /// <summary>
    /// 1 means sound on, which is also what a first read stores.
    /// </summary>
    public static int GetSound => ReadOrWrite(SoundKey, 1);

    public static void SetSound(int value) => Preferences.SetInt(SoundKey, value);

    public static int GetTutorial() => Preferences.GetInt(TutorialKey);

    public static void SetTutorial(int value) => Preferences.SetInt(TutorialKey, value);

    /// <summary>True on the first three level starts ever, counting each.</summary>
    public static bool ShowTutorial()
    {
        if (!HasKey(TutorialKey)) SetTutorial(0);
        int shown = GetTutorial();
        // The counts 0, 1 and 2 return true and are stored as 1, 2 and 3; from 3 on the tutorial
        // stays away and the count stops.
        if (shown > 2) return false;
        SetTutorial(shown + 1);
        return true;
    }

    public static int GetStar(int index) => ReadOrWrite(StarKey + index, 1);

    /// <summary>
    /// The value comes first here, whereas SetMaxLevel takes the index first.
    /// </summary>
    public static void SetStar(int value, int index) => Preferences.SetInt(StarKey + index, value);

    public static int GetTypeMove => Preferences.GetInt(TypeMoveKey);

    public static void SetTypeMove(int value) => Preferences.SetInt(TypeMoveKey, value);

    public static int GetTime => Preferences.GetInt(TimeKey);

    public static void SetTime(int value) => Preferences.SetInt(TimeKey, value);

    /// <summary>
    /// Reading a missing key also writes its default, so HasKey is true for it afterwards.
    /// </summary>
    private static int ReadOrWrite(string key, int defaultValue)
    {
        if (!HasKey(key)) Preferences.SetInt(key, defaultValue);
        return Preferences.GetInt(key, defaultValue);
    }
}
