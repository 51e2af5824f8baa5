/*
 * Checks that log lines reach a file while one is attached and that the file rolls over when it
 * grows too large. Attach returns a disposable, and disposing it ends the writing. Each test works
 * in its own temporary data folder, which is also where Attach puts the file when it is given no
 * path.
 */
using Xunit;

namespace Playroom.Engine.Tests.Storage;

public sealed class LogFileTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void LinesAreAppendedToTheLogFileUntilDetached()
    {
        using (LogFile.Attach())
        {
            Log.Warning("first line");
            Log.Error("second line");
        }
        Log.Info("after detaching");
        // Attaching again must append to the existing file, so the two earlier lines stay and this
        // becomes the third.
        using (LogFile.Attach()) Log.Info("next run");

        var lines = File.ReadAllLines(folder.File(LogFile.FileName));
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("[Warning] first line", lines[0]);
        Assert.EndsWith("[Error] second line", lines[1]);
        Assert.EndsWith("[Info] next run", lines[2]);
    }

    [Fact]
    public void TheFileRollsOverOnceItPassesTheLimit()
    {
        var path = folder.File("small.log");
        using (LogFile.Attach(path, maxBytes: 100))
        {
            for (var i = 0; i < 5; i++) Log.Info($"line {i} with some padding text");
        }

        Assert.InRange(new FileInfo(path).Length, 1, 200);
        // The roll happens after a line takes the file past 100 bytes, so the rolled file holds at
        // least the limit plus part of one line at most. The newest line must be in the current
        // file.
        Assert.InRange(new FileInfo(LogFile.RolledPathOf(path)).Length, 100, 200);
        Assert.EndsWith("line 4 with some padding text", File.ReadAllLines(path).Last());
    }
}
