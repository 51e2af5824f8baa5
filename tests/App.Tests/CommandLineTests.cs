/*
 * Checks the program's command line by exit code and by what it prints: 0 for a good run, 2 for
 * options it rejects, 3 when a window run finds no display. The option tests go through
 * ProgramRun.Run and read the returned code and output. The display tests start the program's dll
 * themselves, so that they control its environment, and also read the log file it leaves in the
 * test run folder.
 */
using Xunit;

namespace Playroom.App.Tests;

public class CommandLineTests
{
    [Fact]
    public void HeadlessRunPrintsTheSceneLoadsAndExitsZero()
    {
        var (code, output) = ProgramRun.Run(null, "--headless", "--frames", "120");
        Assert.Equal(0, code);
        Assert.Contains("Scene loaded: TopMenu (build index 0)", output);
    }

    [Theory]
    [InlineData("off", true)]
    [InlineData("on", false)]
    public void AdsOffMakesTheLaunchersAdvertisementFail(string mode, bool fails)
    {
        // Both modes exit with 0, so only the message tells them apart: a failed advertisement
        // must not fail the run.
        var (code, output) = ProgramRun.Run(null, "--headless", "--frames", "120", "--ads", mode);
        Assert.Equal(0, code);
        Assert.Equal(fails, output.Contains("Launcher interstitial failed to load (Advertising is off)"));
    }

    [Fact]
    public void ListScenesPrintsTheBuildTable()
    {
        var (code, output) = ProgramRun.Run(null, "--list-scenes");
        Assert.Equal(0, code);
        Assert.StartsWith("0\tTopMenu\t-\t", output);
    }

    [Theory]
    [InlineData("--scene", "NoSuchScene")]
    [InlineData("--frames", "zero")]
    [InlineData("--bogus")]
    public void BadOptionsExitWithCodeTwo(params string[] args)
    {
        // The cases are rejected for different reasons: a scene name that does not exist, a frame
        // count that is not a number, and an unknown option.
        var (code, _) = ProgramRun.Run(null, args);
        Assert.Equal(2, code);
    }

    /// <summary>A display number far above the ones virtual screens pick, so no X server answers there.</summary>
    private const string UnusedDisplay = ":277";

    // Each runs the program as a child process: raylib must never start inside the test process.
    [Theory]
    [InlineData(null, null, "DISPLAY and WAYLAND_DISPLAY are unset")]
    [InlineData(UnusedDisplay, null, "DISPLAY=" + UnusedDisplay)]
    [InlineData(null, "wayland-77", "only WAYLAND_DISPLAY is set")]
    public async Task AWindowRunWithoutAUsableDisplayExitsWithCodeThree(string? display, string? wayland, string why)
    {
        // The range drops the colon, so ":277" looks for the socket X277; a server there would
        // make the case meaningless.
        Assert.False(File.Exists($"/tmp/.X11-unix/X{UnusedDisplay[1..]}"), $"an X server runs on {UnusedDisplay}");
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(ProgramRun.ProgramDll);
        start.Environment[Engine.UserDataFolder.EnvironmentVariable] = TestRunFolder.Path;
        // A null value leaves the variable out of the child's environment, so a display set for
        // the test run is not inherited.
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = wayland;
        using var process = System.Diagnostics.Process.Start(start)!;
        // Reading starts before the wait, because a child that fills the error pipe would block
        // and look like a hang.
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("The program did not exit without a display");
        }
        Assert.Equal(3, process.ExitCode);
        Assert.Contains("No display found (" + why, await error);
        Assert.Contains(why, File.ReadAllText(TestRunFolder.File(Engine.LogFile.FileName)));
    }
}
