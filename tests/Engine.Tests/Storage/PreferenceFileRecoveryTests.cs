using Xunit;

namespace Playroom.Engine.Tests.Storage;

public sealed class PreferenceFileRecoveryTests : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly string path;

    public PreferenceFileRecoveryTests() => path = folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    private void SaveLevel(int level)
    {
        var store = new PreferenceStore(path);
        store.SetInt("level", level);
        Assert.True(store.Save());
    }

    [Fact]
    public void SavingKeepsThePreviousCopyAsBackupAndLeavesNoTemporaryFile()
    {
        SaveLevel(1);
        SaveLevel(2);

        Assert.Equal(["preferences.json", "preferences.json.bak"], folder.FileNames());
        Assert.Equal(2, new PreferenceStore(path).GetInt("level"));
        Assert.Equal(1, new PreferenceStore(path + ".bak").GetInt("level"));
    }

    public static TheoryData<string> Damage => new()
    {
        "truncated",
        "empty",
        "garbage",
        "unknown type",
        "future version",
    };

    private string Damaged(string kind)
    {
        var good = File.ReadAllText(path);
        return kind switch
        {
            "truncated" => good[..(good.Length / 2)],
            "empty" => "",
            "garbage" => "\u0001\u0002 not json",
            "unknown type" => good.Replace("\"int\"", "\"decimal\""),
            _ => good.Replace("\"version\": 1", "\"version\": 99"),
        };
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsKeptAsideAndTheBackupIsUsed(string kind)
    {
        SaveLevel(1);
        SaveLevel(2);
        var damaged = Damaged(kind);
        File.WriteAllText(path, damaged);

        using var log = Log.Capture();
        var store = new PreferenceStore(path);

        Assert.Equal(1, store.GetInt("level"));
        Assert.True(log.Contains("corrupt"));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.corrupt-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));

        store.SetInt("level", 3);
        Assert.True(store.Save());
        Assert.Equal(3, new PreferenceStore(path).GetInt("level"));
        Assert.Equal(1, new PreferenceStore(path + ".bak").GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    [Fact]
    public void ACorruptFileWithoutBackupGivesDefaultsAndAnErrorLine()
    {
        File.WriteAllText(path, "{ \"version\": 1, \"values\": { \"level\": ");

        using var log = Log.Capture();
        var store = new PreferenceStore(path);

        Assert.Equal(5, store.GetInt("level", 5));
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Error && l.Text.Contains("defaults"));
        Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.corrupt-*"));
    }

    [Fact]
    public void AFileStartingWithAByteOrderMarkIsReadAsItIs()
    {
        SaveLevel(2);
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(path)]);

        using var log = Log.Capture();
        Assert.Equal(2, new PreferenceStore(path).GetInt("level"));
        Assert.Empty(log.Lines);
        Assert.Empty(Directory.GetFiles(folder.Path, "preferences.json.corrupt-*"));
    }

    [Fact]
    public void AMissingFileFallsBackToTheBackupCopy()
    {
        SaveLevel(1);
        SaveLevel(2);
        File.Delete(path);

        using var log = Log.Capture();
        Assert.Equal(1, new PreferenceStore(path).GetInt("level"));
        Assert.True(log.Contains("backup"));
    }

    [Fact]
    public void AFailedSaveIsReportedAndStaysDirty()
    {
        File.WriteAllText(folder.File("blocker"), "");
        var store = new PreferenceStore(Path.Combine(folder.File("blocker"), "preferences.json"));
        store.SetInt("level", 1);

        using var log = Log.Capture();
        Assert.False(store.Save());
        Assert.True(store.IsDirty);
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Error && l.Text.Contains("Cannot save preferences"));
    }
}
