using System.Runtime.CompilerServices;

namespace Playroom.Engine.Tests;

/// <summary>Points the user data folder of the whole test run at a temporary folder, away from the real one, and removes it when the run ends.</summary>
internal static class TestDataHome
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "playroom-tests", "run-" + Environment.ProcessId);

    [ModuleInitializer]
    internal static void Initialize()
    {
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Test folder {Folder} left behind: {e.Message}");
            }
        };
    }
}
