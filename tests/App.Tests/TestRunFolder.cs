using System.Runtime.CompilerServices;
using Playroom.Engine;

namespace Playroom.App.Tests;

/// <summary>
/// One temporary user data folder for the whole test run, for the program's child processes and for the
/// runs made in this process, removed when the run ends.
/// </summary>
internal static class TestRunFolder
{
    public static string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "playroom-apptests-" + Environment.ProcessId);

    public static string File(string name) => System.IO.Path.Combine(Path, name);

    [ModuleInitializer]
    internal static void Initialize()
    {
        Directory.CreateDirectory(Path);
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove();
    }

    private static void Remove()
    {
        try
        {
            if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Test folder {Path} left behind: {e.Message}");
        }
    }
}
