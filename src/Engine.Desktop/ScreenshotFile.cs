namespace Playroom.Engine.Desktop;

/// <summary>
/// The PNG file "--screenshot" writes. <see cref="Check"/> finds, before any window opens, why a path
/// could not be written; <see cref="Save"/> writes the picture and tells why it could not.
/// </summary>
public static class ScreenshotFile
{
    /// <summary>The program's exit code when the screenshot could not be saved.</summary>
    public const int FailedExitCode = 4;

    /// <summary>Why the path cannot take the screenshot, or null when it can; creates its folder when missing.</summary>
    public static string? Check(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return "the file name must end in .png";
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return "it is a folder";
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            bool existed = File.Exists(full);
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(full);
            return null;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            return e.Message;
        }
    }

    /// <summary>Writes the picture as a PNG; returns why it failed, or null when it was saved.</summary>
    public static string? Save(Texture picture, string path)
    {
        if (Check(path) is { } problem) return problem;
        var png = Png.Encode(picture, quick: true);
        if (png.Length == 0) return "the picture could not be encoded";
        try
        {
            File.WriteAllBytes(path, png);
            return null;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            return e.Message;
        }
    }

    private static bool IsFileFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException or System.Security.SecurityException;
}
