using System.Globalization;

namespace Playroom.Engine;

/// <summary>Reads the arguments of a host call, failing with <see cref="HostCallException"/> when one is missing or malformed.</summary>
public static class HostArguments
{
    public static string Text(HostArgument[] args, int index) =>
        index < args.Length ? args[index].ToString() : throw new HostCallException($"Host call is missing argument {index + 1}.");

    public static int Int(HostArgument[] args, int index)
    {
        if (index >= args.Length) throw new HostCallException($"Host call is missing argument {index + 1}.");
        var arg = args[index];
        if (!arg.IsText) return arg.Number;
        return int.TryParse(arg.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : throw new HostCallException($"Host call argument \"{arg.Text}\" is not an integer.");
    }

    /// <summary>A delay given as whole seconds of text, zero or more.</summary>
    public static long Seconds(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long seconds) && seconds >= 0
            ? seconds
            : throw new HostCallException($"Notification delay \"{text}\" is not a number of seconds.");
}
