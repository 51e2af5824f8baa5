/*
 * Calls the option parser, Program.Run, the screenshot helper and the crash handler directly, then
 * checks exit codes, messages and files. The constructor makes a fresh scratch folder and points
 * both console streams at one StringWriter, which the tests read. Dispose restores the
 * process-wide console and preferences and deletes the folder. xUnit creates a new instance for
 * each case, so cases share neither folder nor output.
 */
using Playroom.Engine;
using Playroom.Engine.Desktop;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>The program's answers to odd options, paths and failures, run in this process (no window opens).</summary>
public sealed class ProgramEdgeTests : IDisposable
{
    private readonly StringWriter output = new();
    private readonly TextWriter savedOut = Console.Out, savedError = Console.Error;
    private readonly string scratch = TestRunFolder.File("edges-" + Guid.NewGuid().ToString("N"));

    public ProgramEdgeTests()
    {
        Directory.CreateDirectory(scratch);
        // Sets up two obstacles for the screenshot cases: a file where a path needs a folder, and
        // a folder whose own name ends in .png.
        File.WriteAllText(Path.Combine(scratch, "a-file"), "");
        Directory.CreateDirectory(Path.Combine(scratch, "folder.png"));
        Console.SetOut(output);
        Console.SetError(output);
    }

    public void Dispose()
    {
        Console.SetOut(savedOut);
        Console.SetError(savedError);
        // Replaces a file-backed store that a test installed, before its folder goes, so that
        // later code in this process does not use a deleted path.
        Preferences.Use(PreferenceStore.InMemory());
        Directory.Delete(scratch, recursive: true);
    }

    private string At(string relative) => Path.Combine(scratch, relative);

    [Theory]
    [InlineData(new[] { "--help" }, true, false)]
    [InlineData(new[] { "-h" }, true, false)]
    [InlineData(new[] { "--verbose", "--help", "--bogus" }, true, true)]
    [InlineData(new[] { "--verbose", "--frames", "3" }, false, true)]
    public void HelpAndVerboseAreOptions(string[] args, bool help, bool verbose)
    {
        // The third case must parse although --bogus is unknown, because it comes with --help;
        // --bogus alone exits with 2 in the next test.
        Assert.True(AppOptions.TryParse(args, out var options, out _));
        Assert.Equal((help, verbose), (options.Help, options.Verbose));
    }

    [Theory]
    [InlineData(0, "Usage: Playroom", "--help")]
    [InlineData(0, "Usage: Playroom", "-h")]
    [InlineData(2, "Unknown option '--bogus'", "--bogus")]
    [InlineData(2, "Unknown scene", "--scene", "NoSuchScene")]
    [InlineData(2, "--screenshot needs --frames", "--screenshot", "frame.png")]
    public void OptionsGiveTheirExitCodeAndSayWhy(int code, string message, params string[] args)
    {
        Assert.Equal(code, Program.Run(args));
        Assert.Contains(message, output.ToString());
    }

    public static TheoryData<string, string> UnwritableScreenshots()
    {
        var cases = new TheoryData<string, string>
        {
            { "a-file/shots/frame.png", "under a file" },
            { "folder.png", "is a folder" },
            { "frame.jpg", "end in .png" },
            { "frame", "end in .png" },
        };
        // Path.Combine returns a rooted second path unchanged, so At leaves this one outside the
        // scratch folder.
        if (OperatingSystem.IsLinux()) cases.Add("/proc/playroom-frame.png", "a read-only folder");
        return cases;
    }

    [Theory]
    [MemberData(nameof(UnwritableScreenshots))]
    public void AScreenshotThatCannotBeWrittenExitsWithItsOwnCodeBeforeAnyWindow(string path, string kind)
    {
        var full = At(path);

        int code = Program.Run(["--frames", "1", "--screenshot", full]);

        Assert.True(code == ScreenshotFile.FailedExitCode, $"{kind}: exit {code}");
        Assert.Contains($"Could not save the screenshot to {full}: ", output.ToString());
        Assert.False(File.Exists(full) && !Directory.Exists(full), kind);
    }

    [Fact]
    public void AScreenshotIsSavedIntoANewFolder()
    {
        var picture = new Texture(4, 2);
        picture.SetPixel32(0, 0, new Color32(200, 10, 10, 255));
        var path = At("new/folder/frame.PNG");

        // Null means no objection: missing parent folders and an upper-case extension are both
        // accepted, and Save below has to create the folders.
        Assert.Null(ScreenshotFile.Check(path));
        Assert.False(File.Exists(path), "the check leaves no file behind");
        Assert.Null(ScreenshotFile.Save(picture, path));
        var saved = Png.Decode(File.ReadAllBytes(path))!;
        Assert.Equal((4, 2), (saved.Width, saved.Height));
        Assert.Equal(new Color32(200, 10, 10, 255), saved.GetPixel32(0, 0));
    }

    [Fact]
    public void TheLastResortLogsTheExceptionFlushesThePreferencesAndExitsNonZero()
    {
        var file = At("preferences.json");
        Preferences.Use(new PreferenceStore(file));
        Preferences.SetInt("level", 7);
        using var log = Log.Capture();

        int code = CrashHandler.Report(new InvalidOperationException("the sky fell"));

        Assert.NotEqual(0, code);
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Error && l.Text.Contains("the sky fell") && l.Text.Contains(nameof(InvalidOperationException)));
        Assert.Contains("the sky fell", output.ToString());
        // A second store opened on the same file shows that the value reached the disk, not only
        // the first store's memory.
        Assert.Equal(7, new PreferenceStore(file).GetInt("level"));
    }
}
