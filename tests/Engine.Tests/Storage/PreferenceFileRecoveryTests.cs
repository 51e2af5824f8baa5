/*
 * Checks that the preference file survives damage and loses as little as possible. A store loads
 * its file on construction, so tests write or damage the file first, start capturing the log, and
 * then create a new store to see what it recovered. A save keeps the previous file as a ".bak"
 * copy, which is used when the main file is missing or unreadable; an unreadable file is set aside
 * under a "corrupt" name. A single bad entry or game section is skipped with a warning, and the
 * rest is kept.
 */
using Xunit;

namespace Playroom.Engine.Tests.Storage;

public sealed class PreferenceFileRecoveryTests : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly string path;

    public PreferenceFileRecoveryTests() => path = folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each call uses a fresh store. Calling it with 1 and then 2 leaves 2 in the main file and 1
    /// in the backup, which the tests use to tell which file was read.
    /// </summary>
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
        "future version",
    };

    /// <summary>
    /// Derives the damage from the file on disk, so a save must come first. The version case relies
    /// on the exact spacing of the saved text; if that changed, Replace would alter nothing and the
    /// test would fail.
    /// </summary>
    private string Damaged(string kind)
    {
        var good = File.ReadAllText(path);
        return kind switch
        {
            "truncated" => good[..(good.Length / 2)],
            "empty" => "",
            "garbage" => "\u0001\u0002 not json",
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

        // 1 is the backup's value; 2 would mean that the damaged file was still read.
        Assert.Equal(1, store.GetInt("level"));
        Assert.True(log.Contains("corrupt"));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.corrupt-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));

        store.SetInt("level", 3);
        Assert.True(store.Save());
        Assert.Equal(3, new PreferenceStore(path).GetInt("level"));
        // Saving must not turn the damaged file into the new backup. It was moved aside, so the
        // good copy with 1 stays.
        Assert.Equal(1, new PreferenceStore(path + ".bak").GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    /// <summary>
    /// Every entry is valid JSON, so the file parses and only the meaning of the one entry is
    /// wrong. For instance, 1e30 is a number but far outside the range of an int.
    /// </summary>
    public static TheoryData<string, string> BadKeys => new()
    {
        { "a string for an int", """{ "type": "int", "value": "5" }""" },
        { "an int too large", """{ "type": "int", "value": 1e30 }""" },
        { "a fraction for an int", """{ "type": "int", "value": 2.5 }""" },
        { "a number for a string", """{ "type": "string", "value": 7 }""" },
        { "a null string", """{ "type": "string", "value": null }""" },
        { "text that is no float", """{ "type": "float", "value": "soft" }""" },
        { "an unknown type", """{ "type": "decimal", "value": 1 }""" },
        { "no value", """{ "type": "int" }""" },
        { "not an entry", "[1, 2]" },
    };

    [Theory]
    [MemberData(nameof(BadKeys))]
    public void OneBadKeyCostsThatKeyOnly(string kind, string entry)
    {
        // With two dollar signs only double braces insert a value, so the single ones stay plain
        // JSON. The bad entry goes in twice, among the global values and in a game's section.
        File.WriteAllText(path, $$"""
            { "version": 1,
              "values": { "coins": { "type": "int", "value": 40 }, "bad": {{entry}} },
              "games": { "lines": { "stars": { "type": "int", "value": 9 }, "bad": {{entry}} } } }
            """);

        using var log = Log.Capture();
        var store = new PreferenceStore(path);

        Assert.Equal(40, store.GetInt("coins"));
        Assert.False(store.HasKey("bad"), kind);
        using (GameScope.Enter("lines"))
        {
            Assert.Equal(9, store.GetInt("stars"));
            Assert.False(store.HasKey("bad"));
        }
        // One warning for each place the bad key appears. No error and no file set aside show that
        // the file as a whole still counts as good.
        Assert.Equal(2, log.Lines.Count(l => l.Kind == LogKind.Warning && l.Text.Contains("\"bad\"")));
        Assert.DoesNotContain(log.Lines, l => l.Kind == LogKind.Error);
        Assert.Empty(Directory.GetFiles(folder.Path, "preferences.json.corrupt-*"));
    }

    [Fact]
    public void AGameSectionThatIsNoSetOfKeysCostsThatGameOnly()
    {
        // The "lines" section is a number where a set of keys is expected, next to a valid "cake"
        // section that must still load.
        File.WriteAllText(path, """
            { "version": 1, "values": { "coins": { "type": "int", "value": 40 } },
              "games": { "lines": 3, "cake": { "stars": { "type": "int", "value": 2 } } } }
            """);

        using var log = Log.Capture();
        var store = new PreferenceStore(path);

        Assert.Equal(40, store.GetInt("coins"));
        using (GameScope.Enter("cake")) Assert.Equal(2, store.GetInt("stars"));
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Warning && l.Text.Contains("\"lines\""));
        Assert.Empty(Directory.GetFiles(folder.Path, "preferences.json.corrupt-*"));
    }

    [Fact]
    public void ACorruptFileWithoutBackupGivesDefaultsAndAnErrorLine()
    {
        File.WriteAllText(path, "{ \"version\": 1, \"values\": { \"level\": ");

        using var log = Log.Capture();
        var store = new PreferenceStore(path);

        // The caller's default of 5 comes back, as neither the cut-off file nor a backup offers a
        // value.
        Assert.Equal(5, store.GetInt("level", 5));
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Error && l.Text.Contains("defaults"));
        Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.corrupt-*"));
    }

    [Fact]
    public void AFileStartingWithAByteOrderMarkIsReadAsItIs()
    {
        SaveLevel(2);
        // Puts the three bytes of the UTF-8 mark before the saved content. Only one save was made,
        // so there is no backup that could supply the 2 instead.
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
        // The deleted file held 2, so 1 shows that the value came from the backup.
        Assert.Equal(1, new PreferenceStore(path).GetInt("level"));
        Assert.True(log.Contains("backup"));
    }

    [Fact]
    public void AFailedSaveIsReportedAndStaysDirty()
    {
        File.WriteAllText(folder.File("blocker"), "");
        // Uses an ordinary file as if it were a folder, so nothing can be created below it and the
        // save fails.
        var store = new PreferenceStore(Path.Combine(folder.File("blocker"), "preferences.json"));
        store.SetInt("level", 1);

        using var log = Log.Capture();
        Assert.False(store.Save());
        // The store stays dirty after the failure, so the change still counts as unsaved and a
        // later save can try again.
        Assert.True(store.IsDirty);
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Error && l.Text.Contains("Cannot save preferences"));
    }
}
