using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The level author's command: builds each board size headless, runs the generator on a fixed seed and
/// gives the map text: the 200 generated lines after a copy of the first one (line 0, the fallback).
/// A board the run has already given is replaced, in its place, by the next new board of further runs,
/// so every level of a size is different and the others keep their boards.
/// </summary>
public static class NumberPathLevels
{
    public const int Seed = 20261226;
    public static readonly int[] Sizes = [4, 6, 8];

    public static string Author(int size, int seed = Seed)
    {
        var table = new BuildTable();
        table.AddGame(NumberPathGame.Id, NumberPathGame.Title, NumberPathGame.Icon, (NumberPathScene.Name, NumberPathScene.Build));
        using var host = new HeadlessHost(table, seed);
        host.Start(NumberPathScene.Name);
        host.Step();
        var saver = World.FindComponent<TSK_SaveFile>() ?? throw new InvalidOperationException("The scene has no generator");
        GameScope.Run(NumberPathGame.Id, () => TSK_MainObjControl.Instant!.cubeCreater!.CreateTableUnit(size, size, 1));
        var lines = Run(host, saver);
        var given = new HashSet<string>();
        var repeats = new List<int>();
        for (int i = 0; i < lines.Length; i++)
            if (!given.Add(lines[i])) repeats.Add(i);
        for (int tries = 0; repeats.Count > 0; tries++)
        {
            if (tries == MaxExtraRuns) throw new InvalidOperationException($"The {size}-board generator gives too few different boards");
            foreach (var fresh in Run(host, saver))
            {
                if (repeats.Count == 0 || !given.Add(fresh)) continue;
                lines[repeats[0]] = fresh;
                repeats.RemoveAt(0);
            }
        }
        return string.Concat(lines.Prepend(lines[0]).Select(line => line + "\n"));
    }

    private const int MaxExtraRuns = 20;

    private static string[] Run(HeadlessHost host, TSK_SaveFile saver)
    {
        GameScope.Run(NumberPathGame.Id, saver.Save);
        while (saver.IsRunning) host.Step();
        return saver.Text.TrimEnd('\n').Split('\n');
    }

    /// <summary>Writes "Map4.txt", "Map6.txt" and "Map8.txt" into a folder.</summary>
    public static void WriteAll(string folder, int seed = Seed)
    {
        Directory.CreateDirectory(folder);
        foreach (int size in Sizes) File.WriteAllText(Path.Combine(folder, $"Map{size}.txt"), Author(size, seed));
    }
}
