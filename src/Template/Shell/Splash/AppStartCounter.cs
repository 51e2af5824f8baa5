using Playroom.Engine;

namespace Playroom.Template.Shell.Splash;

/// <summary>The start counter every template game's splash raises, shared by all of them (the key has no game prefix).</summary>
public static class AppStartCounter
{
    public const string Key = "appStartedNumber";

    /// <summary>
    /// Counts one start (absent or below 0 counts as 0; the count stops at int.MaxValue) and returns the
    /// value written; the store is not saved here.
    /// </summary>
    public static int Count() => Preferences.AddToCount(Key);
}
