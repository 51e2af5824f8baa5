namespace Playroom.Template.Shell.Globals;

/// <summary>
/// The sea princess's stored lock lists: groups of one decimal digit per item, joined by "#".
/// </summary>
public static class SeaPrincessLockString
{
    public const char Separator = '#';

    /// <summary>A string of zeros with the given group lengths (every item open).</summary>
    public static string StartText(IReadOnlyList<int> groupLengths) =>
        string.Join(Separator, groupLengths.Select(n => new string('0', n)));

    /// <summary>
    /// The groups of a stored string, or null when it is unusable: fewer groups than listed, a group
    /// shorter than its item count, or a character that is not a digit. Longer groups are kept whole.
    /// </summary>
    public static int[][]? Parse(string text, IReadOnlyList<int> groupLengths)
    {
        var groups = text.Split(Separator);
        if (groups.Length < groupLengths.Count) return null;
        var parsed = new int[groups.Length][];
        for (int g = 0; g < groups.Length; g++)
        {
            var group = groups[g];
            if (g < groupLengths.Count && group.Length < groupLengths[g]) return null;
            if (!group.All(char.IsAsciiDigit)) return null;
            parsed[g] = FillIntAray(group);
        }
        return parsed;
    }

    /// <summary>One element per digit of the group.</summary>
    public static int[] FillIntAray(string group)
    {
        var values = new int[group.Length];
        for (int i = 0; i < group.Length; i++) values[i] = group[i] - '0';
        return values;
    }

    /// <summary>Every value as decimal text, groups joined by "#".</summary>
    public static string Join(params int[][] groups) =>
        string.Join(Separator, groups.Select(g => string.Concat(g.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)))));
}
