/*
 * Starts the program as a child process, ends it from outside and then checks what it left in its
 * data folder. The constructor makes a fresh folder for each test case and Dispose deletes it, so
 * the start counter begins from nothing. Preferences are read only once the program has ended. On
 * Windows both tests return at once and pass without checking anything.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>Progress outlives every way the program is ended from outside: stop signals and a kill.</summary>
public sealed class StopSignalTests : IDisposable
{
    private readonly string data = TestRunFolder.File("signals-" + Guid.NewGuid().ToString("N"));

    public StopSignalTests() => Directory.CreateDirectory(data);

    public void Dispose() => Directory.Delete(data, recursive: true);

    private PreferenceStore Stored() => new(Path.Combine(data, PreferenceStore.DefaultFileName));

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void AStopSignalSavesEndsWithZeroAndSaysWhichSignal(string signal)
    {
        if (OperatingSystem.IsWindows()) return;
        // Both runs share one data folder, so the counter reaches 2 only if the second run reads
        // what the first one saved.
        foreach (var scene in new[] { "FingerPainting/Splash", "IcedDrink/Splash" })
        {
            using var program = new RunningProgram(data, scene);
            program.WaitFor("Scene loaded: Splash");
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            Assert.Equal(0, program.EndWith(signal));
        }

        Assert.Equal(2, Stored().GetInt("appStartedNumber"));
        Assert.Contains($"SIG{signal} received: saving and closing.", File.ReadAllText(Path.Combine(data, "playroom.log")));
    }

    [Fact]
    public void AChangeIsOnDiskTwoSecondsLaterEvenWhenTheProgramIsKilled()
    {
        if (OperatingSystem.IsWindows()) return;
        using (var program = new RunningProgram(data, "FingerPainting/Splash"))
        {
            program.WaitFor("Scene loaded: Splash");
            Thread.Sleep(TimeSpan.FromSeconds(2));
            // A killed process cannot save on its way out, so the count must already be on disk.
            program.EndWith("KILL");
        }

        Assert.Equal(1, Stored().GetInt("appStartedNumber"));
    }
}
