[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

namespace Playroom.Games.ZombieDriving.Tests;

internal static class AssemblySetup
{
    // The first host of a run would otherwise open the user's preference file, before the store's reset is registered.
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void KeepPreferencesInMemory() => Playroom.Engine.Preferences.Use(Playroom.Engine.PreferenceStore.InMemory());
}
