using Playroom.Engine;
using Playroom.Template.Services.DailyReward;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// The two-hour rest after a championship, in wall-clock time. "ChefTimer" (seconds left) and the
/// shared "VremeQuit" (when) are written as other parts of the program expect; the rest's own end,
/// "ChefTimerEnd", is what the count starts from, so a pause or another game writing "VremeQuit"
/// does not move it.
/// </summary>
public static class ChampionshipRest
{
    public const string TimerKey = "ChefTimer";
    public const string EndKey = "ChefTimerEnd";
    public const string QuitKey = "VremeQuit";
    public const string PlayedKey = "ChefPlayed";
    public const float Length = 7200f;

    /// <summary>Stores the seconds left with their end (no save).</summary>
    public static void Store(float secondsLeft)
    {
        float left = Math.Clamp(secondsLeft, 0f, Length);
        Preferences.SetFloat(TimerKey, left);
        Preferences.SetString(EndKey, StoredDate.Format(LocalClock.Now.AddSeconds(left)));
    }

    /// <summary>Whether a championship has ever started a rest.</summary>
    public static bool EverStarted => Preferences.HasKey(TimerKey);

    /// <summary>Seconds of rest left now, within [0, 7200]; 0 when nothing readable says a rest runs.</summary>
    public static float Remaining()
    {
        if (!Preferences.HasKey(TimerKey)) return 0f;
        var now = LocalClock.Now;
        if (Preferences.HasKey(EndKey) && StoredDate.Parse(Preferences.GetString(EndKey)) is { } end)
            return Clamp((end - now).TotalSeconds);
        if (StoredDate.Read(QuitKey) is not { } quit) return 0f;
        return Clamp(Preferences.GetFloat(TimerKey) - Math.Floor((now - quit).TotalSeconds));
    }

    private static float Clamp(double seconds) => (float)Math.Clamp(Math.Floor(seconds), 0d, Length);

    /// <summary>"hh:mm:ss" of the seconds left, as the mode button shows it.</summary>
    public static string Text(float secondsLeft)
    {
        int s = (int)secondsLeft;
        if (s <= 0) return "00:00:00";
        int hours = s / 3600, minutes = s / 60 - 60 * hours, seconds = s % 60;
        return $"0{hours}{(minutes > 9 ? ":" : ":0")}{minutes}{(seconds > 9 ? ":" : ":0")}{seconds}";
    }
}
