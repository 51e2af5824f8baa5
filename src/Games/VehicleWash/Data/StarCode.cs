using System.Globalization;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// How the star total and the unlocked vehicles are kept in the store: the total plus an offset, each digit
/// replaced by a letter, and two-character vehicle codes (a capital then a digit, so no code can show up across
/// the join of two others). This only keeps the numbers from being edited by eye.
/// </summary>
public static class StarCode
{
    public const int Offset = 4817;

    /// <summary>The token of each digit 0 … 9.</summary>
    public static readonly string[] Tokens = ["K", "x", "R", "m", "A", "z", "P", "h", "T", "c"];

    /// <summary>The storage code of each vehicle, in table order.</summary>
    public static readonly string[] VehicleCodes =
    [
        "Q4", "W7", "E1", "R9", "T2", "Y8", "U3", "I6", "O5", "P0", "A3",
        "S8", "D2", "F7", "G4", "H1", "J9", "K6", "L0", "Z5", "X2", "C7",
    ];

    public static string Encode(int total)
    {
        string text = (total + Offset).ToString(CultureInfo.InvariantCulture);
        for (int d = 0; d <= 9; d++) text = text.Replace(d.ToString(CultureInfo.InvariantCulture), Tokens[d]);
        return text;
    }

    /// <summary>The total a stored text holds, or null when it is not one this game wrote.</summary>
    public static int? Decode(string text)
    {
        for (int d = 9; d >= 0; d--) text = text.Replace(Tokens[d], d.ToString(CultureInfo.InvariantCulture));
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value >= Offset ? value - Offset : null;
    }
}
