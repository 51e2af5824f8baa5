namespace Playroom.Template.Shell.Diagnostics;

/// <summary>Colour names for the log console's colour tag, in the console's order.</summary>
public enum ULM_Colors
{
    aqua, black, blue, brown, cyan, darkblue, fuchsia, green, grey, lightblue, lime,
    magenta, maroon, navy, olive, purple, red, silver, teal, white, yellow,
}

/// <summary>Wraps log messages in the console's rich-text tags.</summary>
public static class ULM_StringLoggingExtensions
{
    public static string Colored(this string message, ULM_Colors color) => RichText.Colored(message, color.ToString());

    public static string Colored(this string message, string colorCode) => RichText.Colored(message, colorCode);

    public static string Sized(this string message, int size) => RichText.Sized(message, size);

    public static string Bold(this string message) => RichText.Bold(message);

    public static string Italics(this string message) => RichText.Italics(message);
}
