namespace Playroom.Art;

/// <summary>Where the shipped font files live.</summary>
public static class ArtAssets
{
    public const string AndikaRegular = "Andika-Regular.ttf";
    public const string AndikaBold = "Andika-Bold.ttf";
    public const string DejaVuSans = "DejaVuSans.ttf";
    public const string DejaVuSansBold = "DejaVuSans-Bold.ttf";
    public const string ColorEmoji = "NotoColorEmoji.ttf";

    private static readonly Lazy<string> fontsFolder = new(FindFontsFolder);

    /// <summary>
    /// assets/fonts next to the running program; when that is missing (tests, tools run from a build folder)
    /// the nearest assets/fonts found walking up from the current directory.
    /// </summary>
    public static string FontsFolder => fontsFolder.Value;

    public static string FontPath(string fileName) => Path.Combine(FontsFolder, fileName);

    private static string FindFontsFolder()
    {
        var besideProgram = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        if (Directory.Exists(besideProgram)) return besideProgram;
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "fonts");
            if (Directory.Exists(candidate)) return candidate;
        }
        return besideProgram;
    }
}
