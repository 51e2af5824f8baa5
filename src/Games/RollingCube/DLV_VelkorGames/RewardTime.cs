using System.Globalization;

namespace Playroom.Games.RollingCube.DLV_VelkorGames;

/// <summary>
/// The stored form of the next reward moment: the decimal text of a 64-bit number whose top bit marks a
/// moment kept as UTC ticks in bits 0 to 61; with the top bit clear, bits 0 to 61 are the ticks of the
/// moment on the local clock.
/// </summary>
internal static class RewardTime
{
    private const ulong UtcFlag = 0x8000_0000_0000_0000UL;
    private const ulong TickBits = 0x3FFF_FFFF_FFFF_FFFFUL;

    public static string Write(DateTime moment) =>
        unchecked((long)(UtcFlag | (ulong)moment.ToUniversalTime().Ticks)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The moment in UTC, or null when the text is not such a number.</summary>
    public static DateTime? Read(string text)
    {
        if (!long.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value)) return null;
        ulong bits = unchecked((ulong)value);
        long ticks = (long)(bits & TickBits);
        if (ticks > DateTime.MaxValue.Ticks) return null;
        return (bits & UtcFlag) != 0
            ? new DateTime(ticks, DateTimeKind.Utc)
            : new DateTime(ticks, DateTimeKind.Local).ToUniversalTime();
    }
}
