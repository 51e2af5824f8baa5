using System.Globalization;
using Playroom.Engine;

namespace Playroom.Template.Services.DailyReward;

/// <summary>
/// Dates kept as preference text. They are written in the invariant round-trip form; older values in the
/// device culture's general form are still read. Text that reads as neither counts as no date at all.
/// </summary>
public static class StoredDate
{
    public const string RoundTripFormat = "o";

    public static string Format(DateTime moment) => moment.ToString(RoundTripFormat, CultureInfo.InvariantCulture);

    /// <summary>Writes the local clock's current date and time under <paramref name="key"/> (no save).</summary>
    public static void WriteNow(string key) => Preferences.SetString(key, Format(LocalClock.Now));

    /// <summary>Writes the current date and time under <paramref name="key"/> and saves the store.</summary>
    public static void WriteNowAndSave(string key)
    {
        WriteNow(key);
        Preferences.Save();
    }

    /// <summary>The date and time stored under <paramref name="key"/>; null when absent or unreadable.</summary>
    public static DateTime? Read(string key)
    {
        if (!Preferences.HasKey(key)) return null;
        var text = Preferences.GetString(key);
        var moment = Parse(text);
        if (moment is null) Log.Warning($"Stored date \"{key}\" cannot be read (\"{text}\"); treated as absent");
        return moment;
    }

    public static DateTime? Parse(string text)
    {
        if (DateTime.TryParseExact(text, RoundTripFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var exact))
            return exact.Kind == DateTimeKind.Utc ? exact.ToLocalTime() : exact;
        if (DateTime.TryParse(text, LocalClock.Culture, DateTimeStyles.AllowWhiteSpaces, out var old)) return old;
        return null;
    }
}
