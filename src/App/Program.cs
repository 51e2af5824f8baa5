/*
 * Takes the program from its command line to an exit code. Main sets up the log file, crash
 * handling and stop signals around Run, which parses the options, answers the ones that need no
 * engine, and checks the scene, screenshot path and display before anything is started. Run then
 * hands over to a headless loop or a desktop window. Both make their runtime current and connect
 * the stop signals to it before the first scene starts.
 */
using Playroom.Engine;
using Playroom.Engine.Desktop;
using Playroom.Launcher;

namespace Playroom.App;

public static class Program
{
    public const string ProductName = "Playroom";

    public static int Main(string[] args)
    {
        // Declared first and so disposed last, after the finally block and the signals, which
        // keeps the log file attached while a crash is reported and preferences are written.
        using var logFile = LogFile.Attach();
        CrashHandler.Install();
        using var signals = new StopSignals();
        try
        {
            return Run(args, signals);
        }
        catch (Exception e)
        {
            return CrashHandler.Report(e);
        }
        finally
        {
            // Runs after a normal return, a usage error and a reported crash alike, so changed
            // preferences are written in each case.
            Preferences.Flush();
        }
    }

    /// <summary>The whole program after start-up; returns the exit code.</summary>
    internal static int Run(string[] args, StopSignals? signals = null)
    {
        if (!AppOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }
        var table = AppBuildTable.Create();
        if (options.ListScenes)
        {
            PrintScenes(table);
            return 0;
        }
        int startIndex = 0;
        if (options.Scene is { } sceneName)
        {
            startIndex = SceneChoice.Resolve(table, sceneName, out var sceneError);
            if (startIndex < 0)
            {
                Console.Error.WriteLine(sceneError);
                return 2;
            }
        }
        // Checked before a host is created, so a bad path ends the run at once and not after the
        // frames have been drawn.
        if (options.ScreenshotPath is { } shot && ScreenshotFile.Check(shot) is { } problem)
            return ScreenshotFailed(shot, problem);
        if (!options.Headless && !DisplayCheck.HasDisplay())
        {
            Log.Error(DisplayCheck.Describe());
            return DisplayCheck.NoDisplayExitCode;
        }
        return options.Headless ? RunHeadless(table, startIndex, options, signals) : RunWindow(table, startIndex, options, signals);
    }

    private static int RunHeadless(BuildTable table, int startIndex, AppOptions options, StopSignals? signals)
    {
        using var host = new HeadlessHost(table, options.Seed);
        Preferences.UseUserFile();
        EngineRuntime.Current = host.Runtime;
        // A signal that came during start-up is passed on here, as a quit request to the new
        // runtime.
        signals?.Stops(host.Runtime);
        UseAdvertising(options);
        // Subscribed before Start so that the first scene is printed too.
        Scenes.Loaded += (scene, _) => Console.WriteLine($"Scene loaded: {scene.Name} (build index {scene.BuildIndex})");
        host.Start(startIndex);
        for (int frame = 0; frame < (options.Frames ?? 120) && !host.Runtime.QuitRequested; frame++) host.Step();
        return 0;
    }

    private static int RunWindow(BuildTable table, int startIndex, AppOptions options, StopSignals? signals)
    {
        // Must come before the painting ahead below: the reset also clears the art cache, and
        // would throw away pictures already made.
        StaticState.ResetAll();
        // What the first frame needs and the window does not is made on worker threads while the window opens.
        Device.ReadReachabilityAhead();
        if (startIndex == 0) TopMenuScene.PaintFirstFrameAhead();
        Preferences.UseUserFile();
        if (options.Seed is { } seed) Rng.Seed(seed);
        var runtime = new EngineRuntime(table);
        EngineRuntime.Current = runtime;
        signals?.Stops(runtime);
        RaylibLog.Verbose = options.Verbose;
        Log.ConsoleLevel = options.Verbose ? LogKind.Info : LogKind.Warning;
        DesktopHost host;
        try
        {
            // The earlier display check can pass and opening the window still fail; that ends with
            // the same exit code.
            host = new DesktopHost(runtime, ProductName, bannerStrip: !options.AdsOff);
        }
        catch (NoDisplayException e)
        {
            Log.Error(e.Message);
            return DisplayCheck.NoDisplayExitCode;
        }
        using (host)
        {
            UseAdvertising(options);
            runtime.Start(startIndex);
            host.Run(options.Frames, options.ScreenshotPath);
        }
        // Read after the host is disposed, so ScreenshotError has to stay readable then.
        return host.ScreenshotError is { } problem ? ScreenshotFailed(options.ScreenshotPath!, problem) : 0;
    }

    private static int ScreenshotFailed(string path, string problem)
    {
        // The full stop is trimmed because the message adds its own.
        Log.Error($"Could not save the screenshot to {path}: {problem.TrimEnd('.')}.");
        return ScreenshotFile.FailedExitCode;
    }

    /// <summary>The local advertising stand-in drawn as screens; with "--ads off" every load fails.</summary>
    private static void UseAdvertising(AppOptions options) =>
        Advertising.Network = new LocalAdNetwork(new AdSettings { Enabled = !options.AdsOff }) { View = new AdScreenView() };

    private static void PrintScenes(BuildTable table)
    {
        foreach (var line in SceneChoice.Listing(table)) Console.WriteLine(line);
    }
}
