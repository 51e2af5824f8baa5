namespace Playroom.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Contains("painting")) PaintingBenchmarks.Run();
        return 0;
    }
}
