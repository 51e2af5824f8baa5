/*
 * Checks how PreferenceStore keeps the keys of different games apart. GameScope.Run makes a game
 * current while its delegate runs, and a key written there is seen only by that game unless its
 * name is in the static SharedKeys set. Outside a scope the same name is a separate, plain key.
 * The tests write from several scopes and read back from the same and from other ones.
 */
using Xunit;

namespace Playroom.Engine.Tests.Storage;

public sealed class PreferenceScopingTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose()
    {
        // SharedKeys is static, so a set assigned by one test would otherwise still apply in the
        // next.
        StaticState.ResetAll();
        folder.Dispose();
    }

    [Fact]
    public void GamesKeepTheirOwnKeysWhileSharedAndLauncherKeysArePlain()
    {
        var path = folder.File("preferences.json");
        var store = new PreferenceStore(path);
        GameScope.Run("dentist", () => { store.SetString("Data1", "dentist record"); store.SetInt("SoundOn", 0); });
        GameScope.Run("petdoctor", () => store.SetString("Data1", "pet record"));
        store.SetString("Data1", "launcher record");
        Assert.True(store.Save());

        // A second store on the same path knows only what Save wrote, so the scoping has to
        // survive in the file as well as in memory.
        var reopened = new PreferenceStore(path);
        Assert.Equal("dentist record", GameScope.Run("dentist", () => reopened.GetString("Data1")));
        Assert.Equal("pet record", GameScope.Run("petdoctor", () => reopened.GetString("Data1")));
        Assert.Equal("launcher record", reopened.GetString("Data1"));
        // SoundOn is shared by default: the 0 written under dentist is read here, where a scoped
        // key would give the fallback 1.
        Assert.Equal(0, GameScope.Run("petdoctor", () => reopened.GetInt("SoundOn", 1)));
        Assert.Equal(0, reopened.GetInt("SoundOn", 1));
        Assert.False(GameScope.Run("cake", () => reopened.HasKey("Data1")));
    }

    [Fact]
    public void DeleteKeyStaysInScopeButDeleteAllClearsEveryGame()
    {
        var store = PreferenceStore.InMemory();
        store.SetInt("TUTORIAL", 1);
        GameScope.Run("dentist", () => store.SetInt("TUTORIAL", 2));
        GameScope.Run("burger", () => store.SetInt("TUTORIAL", 3));

        GameScope.Run("dentist", () => store.DeleteKey("TUTORIAL"));
        Assert.True(store.HasKey("TUTORIAL"));
        Assert.True(GameScope.Run("burger", () => store.HasKey("TUTORIAL")));
        Assert.False(GameScope.Run("dentist", () => store.HasKey("TUTORIAL")));

        // DeleteAll ignores the current scope: called inside burger, it also removes the plain
        // key.
        GameScope.Run("burger", store.DeleteAll);
        Assert.False(store.HasKey("TUTORIAL"));
        Assert.False(GameScope.Run("burger", () => store.HasKey("TUTORIAL")));
    }

    [Fact]
    public void SharedKeysSettingDecidesWhichKeysCrossGames()
    {
        // Assigning the set replaces the defaults instead of adding to them, so SoundOn becomes a
        // per-game key in this test.
        PreferenceStore.SharedKeys = new HashSet<string> { "Unlockables" };
        var store = PreferenceStore.InMemory();
        GameScope.Run("dentist", () => { store.SetString("Unlockables", "1,2"); store.SetInt("SoundOn", 0); });

        Assert.Equal("1,2", GameScope.Run("petdoctor", () => store.GetString("Unlockables")));
        Assert.False(GameScope.Run("petdoctor", () => store.HasKey("SoundOn")));

        StaticState.ResetAll();
        Assert.Contains("SoundOn", PreferenceStore.SharedKeys);
        Assert.DoesNotContain("Unlockables", PreferenceStore.SharedKeys);
    }
}
