using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The level author's command: builds each board size headless, runs the generator on a fixed seed and
/// gives the map text: the 200 generated lines after a copy of the first one (line 0, the fallback).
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
        GameScope.Run(NumberPathGame.Id, () =>
        {
            TSK_MainObjControl.Instant!.cubeCreater!.CreateTableUnit(size, size, 1);
            saver.Save();
        });
        while (saver.IsRunning) host.Step();
        string text = saver.Text;
        return text[..(text.IndexOf('\n') + 1)] + text;
    }

    /// <summary>Writes "Map4.txt", "Map6.txt" and "Map8.txt" into a folder.</summary>
    public static void WriteAll(string folder, int seed = Seed)
    {
        Directory.CreateDirectory(folder);
        foreach (int size in Sizes) File.WriteAllText(Path.Combine(folder, $"Map{size}.txt"), Author(size, seed));
    }
}
