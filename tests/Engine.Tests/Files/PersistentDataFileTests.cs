/*
 * Checks reading, writing, listing and deleting in the persistent data folder, including how disk
 * failures are reported. xUnit makes a new instance for each test, so each one gets its own
 * temporary folder, which Dispose removes from use afterwards.
 */
using Xunit;

namespace Playroom.Engine.Tests.Files;

public sealed class PersistentDataFileTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void FilesAreWrittenReadListedAndDeletedInsideTheDataFolder()
    {
        Assert.True(PersistentData.WriteBytes("TNR_cashe", "3.bytes", [1, 2, 3]));
        // The second write is shorter, so reading back exactly 4 and 5 shows that the file was
        // replaced, not partly overwritten.
        Assert.True(PersistentData.WriteBytes("TNR_cashe", "3.bytes", [4, 5]));
        Assert.True(PersistentData.WriteText("TNR_cashe", "1.bytes", "héllo"));

        Assert.Equal(Path.Combine(folder.Path, "data", "TNR_cashe", "3.bytes"), PersistentData.PathOf("TNR_cashe", "3.bytes"));
        Assert.Equal([4, 5], PersistentData.ReadBytes("TNR_cashe", "3.bytes"));
        Assert.Equal("héllo", PersistentData.ReadText("TNR_cashe", "1.bytes"));
        Assert.Equal(["1.bytes", "3.bytes"], PersistentData.ListFiles("TNR_cashe"));

        Assert.True(PersistentData.Delete("TNR_cashe", "3.bytes"));
        Assert.False(PersistentData.Exists("TNR_cashe", "3.bytes"));
        // Deleting a file that is already gone counts as success.
        Assert.True(PersistentData.Delete("TNR_cashe", "3.bytes"));
        Assert.Equal(["1.bytes"], PersistentData.ListFiles("TNR_cashe"));
    }

    [Fact]
    public void FoldersAreCreatedOnDemandAndAMissingFolderListsNothing()
    {
        Assert.False(PersistentData.FolderExists("CAPTURE"));
        // A missing folder gives an empty list, not null.
        Assert.Equal([], PersistentData.ListFiles("CAPTURE"));
        Assert.True(PersistentData.CreateFolder("CAPTURE"));
        Assert.True(PersistentData.FolderExists("CAPTURE"));
        Assert.True(PersistentData.FolderExists(""));
    }

    [Fact]
    public void IoFailuresAreLoggedAndReportedAsFailure()
    {
        // Puts a plain file where the later calls need a folder, which makes them fail on disk.
        PersistentData.WriteText("", "blocker", "a file where a folder is expected");
        using var log = Log.Capture();

        Assert.Null(PersistentData.ReadText("", "missing.txt"));
        Assert.False(PersistentData.WriteText("blocker", "x.txt", "x"));
        Assert.False(PersistentData.CreateFolder("blocker"));

        // Three failing calls, one error line each.
        Assert.Equal(3, log.Lines.Count(l => l.Kind == LogKind.Error && l.Text.StartsWith("Cannot ")));
    }
}
