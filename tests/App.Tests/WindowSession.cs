using System.Diagnostics;
using Playroom.Engine;

namespace Playroom.App.Tests;

/// <summary>
/// Runs the program on a virtual screen and captures that screen itself (what a person would see,
/// bars included), not the program's own screenshot. Steps run once the window shows: "key NAME"
/// sends a key to the window, "move X Y" moves the mouse there, "touch X Y" jumps there and presses at
/// once (as a touch screen does), "press X Y" moves there and holds the button half a second (a tap a
/// slow, loaded machine still sees), "wait S" sleeps, "shot" captures the whole screen.
/// </summary>
internal static class WindowSession
{
    private const string Script = """
        out=$1; shift; steps=$1; shift
        dotnet "$@" & app=$!
        win=
        for i in $(seq 1 80); do
          win=$(xdotool search --onlyvisible --pid $app 2>/dev/null | head -n 1)
          [ -n "$win" ] && break; kill -0 $app 2>/dev/null || exit 5; sleep 0.25
        done
        [ -n "$win" ] || exit 6
        sleep 1; n=0
        echo "$steps" | tr ';' '\n' | while read verb arg; do
          case $verb in
            key) xdotool key --window "$win" "$arg" ;;
            move) xdotool mousemove --window "$win" $arg ;;
            touch) xdotool mousemove --window "$win" $arg mousedown 1 sleep 0.15 mouseup 1 ;;
            press) xdotool mousemove --window "$win" $arg sleep 0.3 mousedown 1 sleep 0.5 mouseup 1 ;;
            wait) sleep "$arg" ;;
            shot) n=$((n + 1)); import -window root "$out-$n.png" ;;
          esac
        done
        kill $app; wait $app 2>/dev/null; exit 0
        """;

    /// <summary>Why the session cannot run here, or null when the tools it needs are present.</summary>
    public static string? Missing() =>
        new[] { "xvfb-run", "xdotool", "import" }.FirstOrDefault(t => ProgramRun.FindOnPath(t) is null) is { } tool
            ? $"{tool} is not installed" : null;

    /// <summary>Runs the steps against the program started with <paramref name="args"/>; returns the captures in order.</summary>
    public static List<Texture> Run(int screenWidth, int screenHeight, string[] steps, params string[] args) =>
        Run(screenWidth, screenHeight, steps, _ => { }, args);

    /// <summary>As <see cref="Run(int, int, string[], string[])"/>, handing the program's saved-data folder to <paramref name="readData"/> before it is removed.</summary>
    public static List<Texture> Run(int screenWidth, int screenHeight, string[] steps, Action<string> readData, params string[] args) =>
        Session(screenWidth, screenHeight, steps, readData, args).Shots;

    /// <summary>Runs the steps against the program started with <paramref name="args"/>; returns what it printed.</summary>
    public static string Output(int screenWidth, int screenHeight, string[] steps, params string[] args) =>
        Session(screenWidth, screenHeight, steps, _ => { }, args).Output;

    private static (List<Texture> Shots, string Output) Session(int screenWidth, int screenHeight, string[] steps, Action<string> readData, string[] args)
    {
        var prefix = Path.Combine(Path.GetTempPath(), $"playroom-session-{Environment.ProcessId}-{Guid.NewGuid():N}");
        var start = new ProcessStartInfo(ProgramRun.FindOnPath("xvfb-run")!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in new[] { "-a", "-s", $"-screen 0 {screenWidth}x{screenHeight}x24", "sh", "-c", Script, "session", prefix, string.Join(';', steps), ProgramRun.ProgramDll })
            start.ArgumentList.Add(a);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["PLAYROOM_DATA_DIR"] = prefix + "-data";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The window session did not end.");
        }
        if (process.ExitCode != 0) throw new InvalidOperationException($"The window session failed ({process.ExitCode}): {output.Result}{errors.Result}");
        var shots = new List<Texture>();
        for (int n = 1; File.Exists($"{prefix}-{n}.png"); n++)
        {
            shots.Add(Png.Decode(File.ReadAllBytes($"{prefix}-{n}.png"))!);
            File.Delete($"{prefix}-{n}.png");
        }
        if (Directory.Exists(prefix + "-data"))
        {
            readData(prefix + "-data");
            Directory.Delete(prefix + "-data", recursive: true);
        }
        return (shots, output.Result);
    }
}
