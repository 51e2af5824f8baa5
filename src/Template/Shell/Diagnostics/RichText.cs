using System.Globalization;

namespace Playroom.Template.Shell.Diagnostics;

/// <summary>The log console's rich-text tags that every game's log formatting wraps messages in.</summary>
public static class RichText
{
    public static string Colored(string message, string colorCode) => $"<color={colorCode}>{message}</color>";

    public static string Sized(string message, int size) => "<size=" + size.ToString(CultureInfo.InvariantCulture) + ">" + message + "</size>";

    public static string Bold(string message) => $"<b>{message}</b>";

    public static string Italics(string message) => $"<i>{message}</i>";
}
