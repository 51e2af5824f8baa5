/*
 * Turns the command line into an immutable options record. TryParse walks the arguments once,
 * replacing the record with a changed copy for each option it accepts, and stops at the first
 * mistake with a message for the user. Rules that involve two options are checked after the walk,
 * so the order in which options are typed does not matter to them.
 */
using System.Globalization;

namespace Playroom.App;

/// <summary>The program's command-line options.</summary>
internal sealed record AppOptions
{
    public bool Headless { get; init; }
    /// <summary>
    /// Null means the option was not given, which the screenshot rule in TryParse relies on; a
    /// parsed value is at least 1.
    /// </summary>
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? Scene { get; init; }
    public bool ListScenes { get; init; }
    public int? Seed { get; init; }
    public bool AdsOff { get; init; }
    public bool Help { get; init; }
    public bool Verbose { get; init; }

    /// <summary>
    /// Returns false with a message in error when parsing fails; options then holds what was read
    /// up to that point. When an option is repeated, the last value wins.
    /// </summary>
    public static bool TryParse(string[] args, out AppOptions options, out string error)
    {
        options = new AppOptions();
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            // Moves the loop's own index forward, so the value is not read again as an option. At
            // the end of the arguments it returns null, which the callers reject like a malformed
            // value. The value is taken as it stands, even if it starts with dashes.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (arg)
            {
                case "--headless": options = options with { Headless = true }; break;
                case "--list-scenes": options = options with { ListScenes = true }; break;
                case "--verbose": options = options with { Verbose = true }; break;
                // Returns at once, skipping later arguments and the screenshot rules: "--help
                // --bogus" succeeds, while "--bogus --help" fails at the first word.
                case "--help" or "-h": options = options with { Help = true }; return true;
                case "--frames":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    { error = "--frames needs a positive number."; return false; }
                    options = options with { Frames = frames };
                    break;
                case "--seed":
                    // Negative seeds are accepted, unlike frame counts, which must be positive.
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    { error = "--seed needs a number."; return false; }
                    options = options with { Seed = seed };
                    break;
                case "--screenshot":
                    var path = Next();
                    if (string.IsNullOrWhiteSpace(path)) { error = "--screenshot needs a file name."; return false; }
                    options = options with { ScreenshotPath = path };
                    break;
                case "--scene":
                    var scene = Next();
                    if (string.IsNullOrWhiteSpace(scene)) { error = "--scene needs a scene name."; return false; }
                    options = options with { Scene = scene };
                    break;
                case "--ads":
                    var mode = Next();
                    // The match is case-sensitive, and a missing value fails it too, since null is
                    // neither word.
                    if (mode is not ("on" or "off")) { error = "--ads takes on or off."; return false; }
                    options = options with { AdsOff = mode == "off" };
                    break;
                default:
                    error = $"Unknown option '{arg}'.";
                    return false;
            }
        }
        if (options.ScreenshotPath is not null && options.Headless) { error = "--screenshot needs a window (leave out --headless)."; return false; }
        if (options.ScreenshotPath is not null && options.Frames is null) { error = "--screenshot needs --frames N (the frame to save)."; return false; }
        return true;
    }

    public const string Usage =
        "Usage: Playroom [--scene NAME] [--headless] [--frames N] [--screenshot FILE.png] [--seed N] [--ads on|off] [--list-scenes] [--verbose] [--help]";
}
