using System.Runtime.CompilerServices;
using Playroom.Engine;

namespace Playroom.Tests;

/// <summary>
/// Gives each test run a data folder of its own before any test starts, so tests never touch the real
/// user folder and test projects running side by side never share a file; it is removed when the run ends.
/// </summary>
internal static class TestDataFolder
{
    [ModuleInitializer]
    internal static void UseOwnFolder()
    {
        if (UserDataFolder.Override is not null) return;
        var folder = Path.Combine(Path.GetTempPath(), "playroom-tests", $"{Environment.ProcessId}-{Guid.NewGuid():N}");
        UserDataFolder.Override = folder;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
    }
}
