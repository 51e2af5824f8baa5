using System.Runtime.CompilerServices;
using Playroom.Engine;

namespace Playroom.Template.Tests.Services;

/// <summary>Points the user data folder of the test run at a temporary folder, away from the real one.</summary>
internal static class ServicesTestDataHome
{
    [ModuleInitializer]
    internal static void Initialize() =>
        UserDataFolder.Override ??= Path.Combine(Path.GetTempPath(), "playroom-tests", "template-" + Environment.ProcessId);
}
