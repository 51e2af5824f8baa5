using Playroom.Engine;

namespace Playroom.Template.Shell.Splash;

/// <summary>The start counter every template game's splash raises, shared by all of them (the key has no game prefix).</summary>
public static class AppStartCounter
{
    public const string Key = "appStartedNumber";

    /// <summary>Counts one start (absent counts as 0) and returns the value written; the store is not saved here.</summary>
    public static int Count()
    {
        int value = Preferences.HasKey(Key) ? Preferences.GetInt(Key) + 1 : 1;
        Preferences.SetInt(Key, value);
        return value;
    }
}
