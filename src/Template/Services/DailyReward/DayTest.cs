namespace Playroom.Template.Services.DailyReward;

/// <summary>What a day test decided.</summary>
public enum DayOutcome
{
    /// <summary>No date was stored (or none could be read): the first run.</summary>
    FirstRun,

    /// <summary>The stored date is today (or, for the self-deciding pop-up, earlier today's month set back): nothing is due.</summary>
    NotDue,

    /// <summary>The stored date is the day before today: the streak goes on.</summary>
    NextDay,

    /// <summary>A day or more was missed: the streak starts at day 1.</summary>
    Reset,

    /// <summary>The stored date lies after today: the clock was set back.</summary>
    Future,
}

/// <summary>The calendar tests of the daily reward, on plain dates.</summary>
public static class DayTest
{
    public const int StreakDays = 6;

    /// <summary>
    /// The self-deciding pop-up's test. The next day is the stored calendar date plus one day. A date
    /// set back within the same month shows nothing; set back into another month it restarts the streak.
    /// </summary>
    public static DayOutcome SelfDeciding(DateTime? stored, DateTime today)
    {
        if (stored is not { } quit) return DayOutcome.FirstRun;
        var last = quit.Date;
        today = today.Date;
        if (last.AddDays(1) == today) return DayOutcome.NextDay;
        if (today > last) return DayOutcome.Reset;
        if (today == last || (today.Year == last.Year && today.Month == last.Month)) return DayOutcome.NotDue;
        return DayOutcome.Reset;
    }

    /// <summary>The test of the pop-ups the home screen asks.</summary>
    public static DayOutcome Asked(DateTime? stored, DateTime today)
    {
        if (stored is not { } quit) return DayOutcome.FirstRun;
        var last = quit.Date;
        today = today.Date;
        if (last.AddDays(1) == today) return DayOutcome.NextDay;
        if (last.AddDays(1) < today) return DayOutcome.Reset;
        return last == today ? DayOutcome.NotDue : DayOutcome.Future;
    }

    /// <summary>The streak day after <paramref name="day"/>: day 6 (or a bad value above it) goes back to 1.</summary>
    public static int Following(int day) => day >= 0 && day < StreakDays ? day + 1 : 1;
}
