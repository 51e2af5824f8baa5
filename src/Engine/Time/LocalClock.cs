/*
 * Serves local time through a replaceable delegate, so Set changes Now, Today and UtcTicks
 * together until the reset registered with StaticState runs.
 */
using System.Globalization;

namespace Playroom.Engine;

/// <summary>The local wall clock and culture; tests replace them.</summary>
public static class LocalClock
{
    private static Func<DateTime> now = () => DateTime.Now;

    static LocalClock() => StaticState.Register(() => { now = () => DateTime.Now; Culture = CultureInfo.CurrentCulture; });

    public static DateTime Now => now();

    public static DateTime Today => now().Date;

    /// <summary>
    /// A source value of unspecified kind is converted as local time.
    /// </summary>
    public static long UtcTicks => now().ToUniversalTime().Ticks;

    public static CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;

    public static void Set(Func<DateTime> source) => now = source;
}
