namespace Playroom.Engine;

/// <summary>
/// The per-user folder that holds the preferences, the log and the persistent data files. Taken from
/// PLAYROOM_DATA_DIR when set, else the platform's per-user application-data location plus "Playroom".
/// </summary>
public static class UserDataFolder
{
    public const string EnvironmentVariable = "PLAYROOM_DATA_DIR";
    public const string AppFolderName = "Playroom";

    /// <summary>When set, used in place of every other location (tests point it at a temporary folder).</summary>
    public static string? Override { get; set; }

    /// <summary>The full path of the folder, created when missing.</summary>
    public static string Path
    {
        get
        {
            var path = System.IO.Path.GetFullPath(Locate());
            try
            {
                Directory.CreateDirectory(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Cannot create the user data folder {path}: {e.Message}");
            }
            return path;
        }
    }

    private static string Locate()
    {
        if (!string.IsNullOrWhiteSpace(Override)) return Override;
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return fromEnvironment;
        return System.IO.Path.Combine(PlatformDataHome(), AppFolderName);
    }

    private static string PlatformDataHome()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg)) return xdg;
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return System.IO.Path.Combine(home, ".local", "share");
        }
        return Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
    }
}
