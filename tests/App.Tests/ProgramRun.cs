/*
 * Starts the built DLL with dotnet, directly or through a wrapper, and returns the exit code with
 * standard output followed by standard error. Tests look up the wrapper with FindOnPath first and
 * skip when it gives null.
 */
using System.Diagnostics;
using Playroom.Engine;

namespace Playroom.App.Tests;

/// <summary>Runs the built program as a child process, so raylib never starts inside the test process.</summary>
internal static class ProgramRun
{
    public static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "Playroom.dll");

    public static (int ExitCode, string Output) Run(string? wrapper, params string[] args)
    {
        var start = new ProcessStartInfo(wrapper ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        if (wrapper is not null)
        {
            // These are xvfb-run's options: -a picks a free display number, so runs can overlap,
            // and -s hands the server a 1280x720 screen with 24-bit colour.
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add("-screen 0 1280x720x24");
            start.ArgumentList.Add("dotnet");
        }
        start.ArgumentList.Add(ProgramDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment[UserDataFolder.EnvironmentVariable] = TestRunFolder.Path;
        using var process = Process.Start(start)!;
        // Both pipes are drained while the program runs; otherwise a full pipe would block it
        // until the timeout.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The program did not exit.");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    public static string? FindOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, tool))
            .FirstOrDefault(File.Exists);
}
