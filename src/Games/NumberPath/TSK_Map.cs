using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The three level files ("Data/Map4", "Data/Map6", "Data/Map8"), one level per line, read once and
/// kept. Level L is line L; a level beyond the file, or one whose line was rejected at load, plays line 0.
/// </summary>
public static class TSK_Map
{
    public const string fileMapPath = "Data/Map";

    public static List<ObjectMap?>? listObjectMap4;
    public static List<ObjectMap?>? listObjectMap6;
    public static List<ObjectMap?>? listObjectMap8;

    static TSK_Map() => StaticState.Register(() => listObjectMap4 = listObjectMap6 = listObjectMap8 = null);

    /// <summary>The highest number a level of that board size carries.</summary>
    public static int MaxNumber(int size) => size switch { 4 => 4, 6 => 8, _ => 10 };

    public static void LoadMap4() => Load(4, ref listObjectMap4);

    public static void LoadMap6() => Load(6, ref listObjectMap6);

    public static void LoadMap8() => Load(8, ref listObjectMap8);

    /// <summary>The level of a board size (the first argument is the size, the second the level number).</summary>
    public static ObjectMap getObjectMap(int index, int map)
    {
        int size = index is 4 or 6 ? index : 8;
        var list = size switch { 4 => listObjectMap4 ??= new(), 6 => listObjectMap6 ??= new(), _ => listObjectMap8 ??= new() };
        if (list.Count == 0) Reload(size);
        var chosen = map >= 0 && map < list.Count ? list[map] : null;
        return chosen ?? (list.Count > 0 ? list[0] : null) ?? ObjectMap.Snake(size, MaxNumber(size));
    }

    private static void Reload(int size)
    {
        if (size == 4) LoadMap4();
        else if (size == 6) LoadMap6();
        else LoadMap8();
    }

    private static void Load(int size, ref List<ObjectMap?>? list)
    {
        if (list is null) list = new();
        else list.Clear();
        var resource = Resources.Load<TextResource>(fileMapPath + size);
        if (resource is null) return;
        using var reader = new StringReader(resource.Text);
        int maxNumber = MaxNumber(size);
        for (string? line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            var level = new ObjectMap(line);
            if (level.Problem(size, maxNumber) is { } problem)
            {
                Log.Error($"Map {size} line {list.Count} rejected: {problem}; it plays line 0");
                list.Add(null);
            }
            else list.Add(level);
        }
        if (list.Count == 0) Log.Error($"Map {size} is empty; its levels play a plain board");
        else if (list[0] is null) Log.Error($"Map {size} line 0 is unusable; rejected levels play a plain board");
    }
}
