/*
 * Checks the static Preferences class, which passes calls to one installed PreferenceStore. Use
 * swaps that store, while a new HeadlessHost and StaticState.ResetAll both leave an in-memory one,
 * recognised by its null FilePath. The installed store is shared by the process, so Dispose resets
 * it.
 */
using Xunit;

namespace Playroom.Engine.Tests.Storage;

public sealed class PreferencesFacadeTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose()
    {
        // Reset comes first so that the installed store no longer points into the folder when it
        // is deleted.
        StaticState.ResetAll();
        folder.Dispose();
    }

    [Fact]
    public void UseInstallsAStoreAndFlushesTheOneItReplaces()
    {
        var first = new PreferenceStore(folder.File("first.json"));
        Preferences.Use(first);
        GameScope.Run("cake", () => Preferences.SetString("Data2", "day 3"));
        Assert.Equal("day 3", GameScope.Run("cake", () => Preferences.GetString("Data2")));

        // The first store was never saved explicitly; "day 3" reaches first.json only because Use
        // flushes the store it replaces.
        Preferences.Use(PreferenceStore.InMemory());

        Assert.False(Preferences.HasKey("Data2"));
        Assert.Equal("day 3", GameScope.Run("cake", () => new PreferenceStore(folder.File("first.json")).GetString("Data2")));
    }

    [Fact]
    public void AHeadlessHostKeepsItsPreferencesInMemoryWhateverWasInstalledBefore()
    {
        Preferences.Use(new PreferenceStore(folder.File("user.json")));
        using var host = new HeadlessHost(new BuildTable());
        Assert.Null(Preferences.Current.FilePath);
    }

    [Fact]
    public void ResetInstallsAFreshInMemoryStore()
    {
        Preferences.Use(PreferenceStore.InMemory());
        Preferences.SetInt("SoundOn", 0);

        StaticState.ResetAll();

        Assert.False(Preferences.HasKey("SoundOn"));
        Assert.Null(Preferences.Current.FilePath);
    }
}
