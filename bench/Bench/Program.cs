/*
 * Runs the one benchmark named by the first argument, or "core" without arguments, and returns 0
 * when it finishes or 2 for an unknown name.
 */
namespace Playroom.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "core";
        switch (which)
        {
            case "core": CoreBenchmarks.Run(); break;
            case "render": RenderBenchmarks.Run(); break;
            case "ui": UiBenchmarks.Run(); break;
            case "painting": PaintingBenchmarks.Run(); break;
            case "finger-painting": FingerPaintingBenchmarks.Run(); break;
            case "iced-drink": IcedDrinkBenchmarks.Run(); break;
            case "physics": PhysicsBenchmarks.Run(); break;
            case "vehicle-wash": VehicleWashBenchmarks.Run(); break;
            case "linepuzzle": LinePuzzleBenchmarks.Run(); break;
            // The level-writing commands read an optional second argument as their destination;
            // here a missing one is passed on as null.
            case "linepuzzle-levels": LinePuzzleBenchmarks.WriteLevels(args.Length > 1 ? args[1] : null); break;
            case "art": ArtBenchmarks.Run(); break;
            case "launcher": LauncherBenchmarks.Run(); break;
            case "launcher-cold": LauncherBenchmarks.RunCold(); break;
            case "number-path": NumberPathBenchmarks.Run(); break;
            case "nail-salon": NailSalonBenchmarks.Run(); break;
            case "cake-shop": CakeShopBenchmarks.Run(); break;
            // The default destination is a relative path, so it depends on the working directory
            // the program is started from.
            case "number-path-levels": Playroom.Games.NumberPath.NumberPathLevels.WriteAll(args.Length > 1 ? args[1] : "src/Games/NumberPath/resources/NumberPath/Data"); break;
            default:
                // The message goes to stderr, which keeps it out of redirected benchmark results.
                Console.Error.WriteLine($"Unknown benchmark '{which}'.");
                return 2;
        }
        return 0;
    }
}
