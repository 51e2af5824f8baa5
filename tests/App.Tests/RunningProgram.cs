using System.Diagnostics;
using Playroom.Engine;

namespace Playroom.App.Tests;

/// <summary>The program running headless as a child process with its own data folder, to be ended from outside.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;

    public RunningProgram(string dataFolder, string scene)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in new[] { ProgramRun.ProgramDll, "--headless", "--frames", "100000000", "--scene", scene }) start.ArgumentList.Add(a);
        start.Environment[UserDataFolder.EnvironmentVariable] = dataFolder;
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Sends a signal by name ("TERM", "INT", "HUP", "KILL") and waits for the program to end; returns its exit code.</summary>
    public int EndWith(string signal)
    {
        using (var kill = Process.Start("kill", $"-{signal} {process.Id}")) kill.WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The program did not end after SIG{signal}.");
        }
        return process.ExitCode;
    }

    public string Output => output.Result;

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
