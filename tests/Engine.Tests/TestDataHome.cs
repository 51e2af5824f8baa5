using System.Runtime.CompilerServices;

namespace Playroom.Engine.Tests;

/// <summary>Points the user data folder of the whole test run at a temporary folder, away from the real one.</summary>
internal static class TestDataHome
{
    [ModuleInitializer]
    internal static void Initialize() =>
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Path.Combine(Path.GetTempPath(), "playroom-tests", "run-" + Environment.ProcessId));
}
