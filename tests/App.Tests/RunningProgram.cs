using System.Diagnostics;
using Playroom.Engine;

namespace Playroom.App.Tests;

/// <summary>The program running headless as a child process with its own data folder, to be ended from outside.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = new();

    public RunningProgram(string dataFolder, string scene)
    {
        // A test run started in the background inherits an ignored SIGINT, which the program rightly keeps
        // ignoring; on Linux the stop signals are set back to their defaults for the program.
        var start = new ProcessStartInfo(OperatingSystem.IsLinux() ? "env" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        if (OperatingSystem.IsLinux()) foreach (var a in new[] { "--default-signal=INT,TERM,HUP", "dotnet" }) start.ArgumentList.Add(a);
        foreach (var a in new[] { ProgramRun.ProgramDll, "--headless", "--frames", "100000000", "--scene", scene }) start.ArgumentList.Add(a);
        start.Environment[UserDataFolder.EnvironmentVariable] = dataFolder;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { if (e.Data is { } line) lock (lines) lines.Add(line); };
        process.Start();
        process.BeginOutputReadLine();
        _ = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits until the program printed a line containing <paramref name="text"/> (a scene load, say).</summary>
    public void WaitFor(string text)
    {
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (DateTime.UtcNow < deadline)
        {
            lock (lines)
                if (lines.Any(l => l.Contains(text, StringComparison.Ordinal))) return;
            if (process.HasExited) throw new InvalidOperationException($"The program ended before printing \"{text}\".");
            Thread.Sleep(20);
        }
        throw new TimeoutException($"The program did not print \"{text}\".");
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

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
