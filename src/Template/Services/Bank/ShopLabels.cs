using System.Globalization;
using Playroom.Engine;

namespace Playroom.Template.Services.Bank;

/// <summary>How the bank writes numbers into its labels; labels that died with their scene are skipped.</summary>
public static class ShopLabels
{
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A coin label: the prefix text followed by the number.</summary>
    public static void Prefixed(Text? label, string message, int value)
    {
        if (label.IsAlive()) label.Content = message + Number(value);
    }

    /// <summary>
    /// A star label: an empty one stays empty, one reading "a/b" keeps its part after the "/", any other
    /// shows the number.
    /// </summary>
    public static void Star(Text? label, int value)
    {
        if (!label.IsAlive() || label.Content.Length == 0) return;
        var pieces = label.Content.Split('/');
        label.Content = pieces.Length > 1 ? Number(value) + "/" + pieces[1] : Number(value);
    }

    public static bool IsFraction(Text? label) => label.IsAlive() && label.Content.Contains('/');
}
