using Playroom.Engine;
using Playroom.Engine.Desktop;

namespace Playroom.App;

public static class Program
{
    public const string ProductName = "Playroom";

    public static int Main(string[] args)
    {
        if (!AppOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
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
        if (!options.Headless && !DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("No display found (DISPLAY and WAYLAND_DISPLAY are unset). Run under a desktop session, or use --headless.");
            return DisplayCheck.NoDisplayExitCode;
        }
        using var logFile = LogFile.Attach();
        try
        {
            return options.Headless ? RunHeadless(table, startIndex, options) : RunWindow(table, startIndex, options);
        }
        finally
        {
            Preferences.Flush();
        }
    }

    private static int RunHeadless(BuildTable table, int startIndex, AppOptions options)
    {
        using var host = new HeadlessHost(table, options.Seed);
        EngineRuntime.Current = host.Runtime;
        UseAdvertising(options);
        Scenes.Loaded += (scene, _) => Console.WriteLine($"Scene loaded: {scene.Name} (build index {scene.BuildIndex})");
        host.Start(startIndex);
        host.StepFrames(options.Frames ?? 120);
        return 0;
    }

    private static int RunWindow(BuildTable table, int startIndex, AppOptions options)
    {
        StaticState.ResetAll();
        Preferences.UseUserFile();
        if (options.Seed is { } seed) Rng.Seed(seed);
        var runtime = new EngineRuntime(table);
        EngineRuntime.Current = runtime;
        using var host = new DesktopHost(runtime, ProductName);
        UseAdvertising(options);
        runtime.Start(startIndex);
        host.Run(options.Frames, options.ScreenshotPath);
        return 0;
    }

    /// <summary>The desktop advertising stand-in; with "--ads off" every load fails.</summary>
    private static void UseAdvertising(AppOptions options) =>
        Advertising.Network = new DesktopAdNetwork(new AdSettings { Enabled = !options.AdsOff });

    private static void PrintScenes(BuildTable table)
    {
        foreach (var line in SceneChoice.Listing(table)) Console.WriteLine(line);
    }
}
