/*
 * Checks which file and folder names PersistentData accepts. Refused names must give a null or
 * false result, write one log line per call and leave the disk untouched, while the longest
 * allowed name must work for both kinds.
 */
using Xunit;

namespace Playroom.Engine.Tests.Files;

public sealed class PersistentDataNameTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Covers path separators, parent steps, drive prefixes, control characters, wildcards and
    /// other reserved signs, plus a name one character over the limit.
    /// </summary>
    public static TheoryData<string> BadNames => new()
    {
        "../x", "/etc/x", "a/b", "a\\b", "..", ".", "C:x", "a\0b", "a\nb", "a:b", "a*b", "a?b", "a|b", "<a>", "a\"b",
        new string('n', DataFileName.MaxLength + 1),
    };

    [Theory]
    [MemberData(nameof(BadNames))]
    public void BadFileNamesAreRefusedWithALogLineAndTouchNothing(string name)
    {
        using var log = Log.Capture();

        Assert.Null(PersistentData.PathOf("", name));
        Assert.False(PersistentData.WriteText("", name, "x"));
        Assert.Null(PersistentData.ReadBytes("", name));
        Assert.False(PersistentData.Exists("", name));
        Assert.False(PersistentData.Delete("", name));

        Assert.All(log.Lines, l => Assert.Contains("Refused", l.Text));
        // Assert.All passes on an empty list, so the count is needed too: five calls, five lines.
        Assert.Equal(5, log.Lines.Count);
        // Searches the whole temporary tree, so even an empty folder created on the way to a
        // refusal would fail the test.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [MemberData(nameof(BadNames))]
    public void BadFolderNamesAreRefused(string name)
    {
        using var log = Log.Capture();

        Assert.Null(PersistentData.FolderPathOf(name));
        Assert.False(PersistentData.CreateFolder(name));
        Assert.Null(PersistentData.ListFiles(name));
        Assert.False(PersistentData.WriteBytes(name, "3.bytes", [1]));

        Assert.Equal(4, log.Lines.Count);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AnEmptyFileNameIsRefusedButAnEmptyFolderNameIsTheDataFolder()
    {
        using var log = Log.Capture();
        Assert.Null(PersistentData.PathOf("TNR_cashe", ""));
        Assert.True(log.Contains("empty"));

        // An empty folder name stands for the root itself, so files can be placed directly in it.
        Assert.Equal(PersistentData.Root, PersistentData.FolderPathOf(""));
        Assert.Equal(Path.Combine(PersistentData.Root, "cake.png"), PersistentData.PathOf("", "cake.png"));
    }

    [Fact]
    public void ANameOfTheLongestLengthIsAccepted()
    {
        // Exactly at the limit, one character shorter than the refused case above.
        var longest = new string('n', DataFileName.MaxLength);
        Assert.True(PersistentData.WriteText(longest, longest, "ok"));
        Assert.Equal("ok", PersistentData.ReadText(longest, longest));
    }
}
