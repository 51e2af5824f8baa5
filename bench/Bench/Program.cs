namespace Playroom.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Contains("physics")) PhysicsBenchmarks.Run();
        return 0;
    }
}
