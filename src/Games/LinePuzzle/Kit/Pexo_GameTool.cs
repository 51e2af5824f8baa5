namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Time texts: a time in hundredths of a second as minutes, seconds and hundredths.</summary>
public static class Pexo_GameTool
{
    public static string TimeString(int second) => TimeString(second, 3);

    /// <summary>"c" for 1 part, "s:c" for 2, otherwise "m:s:c"; each part at least two digits.</summary>
    public static string TimeString(int second, int strCount)
    {
        int m = second / 6000;
        int s = (second - m * 6000) / 100;
        int c = second - m * 6000 - s * 100;
        return strCount switch
        {
            1 => Part(c),
            2 => $"{Part(s)}:{Part(c)}",
            _ => $"{Part(m)}:{Part(s)}:{Part(c)}",
        };
    }

    private static string Part(int value)
    {
        if (value == 0) return "00";
        var digits = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return digits.Length == 1 ? "0" + digits : digits;
    }
}
