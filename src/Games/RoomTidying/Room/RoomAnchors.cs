using System.Numerics;

namespace Playroom.Games.RoomTidying;

/// <summary>
/// Where each anchor a room's rows name stands, in world units (the room spans about x −5 … 5, y −3.3 … 2.3).
/// Cobwebs hang along the ceiling, stains sit on the walls, dirt on the floor; crooked things hang on the
/// walls; things to put away start on the floor and belong on the shelves; what goes into a container is
/// packed inside its outline, and a door or lid closes where it stands.
/// </summary>
public static class RoomAnchors
{
    private static readonly Dictionary<int, IReadOnlyDictionary<string, Vector2>> Cache = new();

    /// <summary>Room 1 to 8's anchors by name.</summary>
    public static IReadOnlyDictionary<string, Vector2> For(int room)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(room, out var table)) Cache[room] = table = Layout(room);
            return table;
        }
    }

    private static IReadOnlyDictionary<string, Vector2> Layout(int room)
    {
        var rows = KLU_ItemsData.Table(room);
        var places = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        var ceiling = new Band(-4.4f, 4.4f, 2.25f, 1, 9);
        var walls = new Band(-4.6f, -0.3f, 1.5f, 2, 6, rowGap: -0.9f, stagger: 0.35f);
        var floor = new Band(-4.6f, 4.4f, -1.55f, 3, 12, rowGap: -0.72f, stagger: 0.35f);
        var shelves = new Band(0.4f, 4.6f, 1.45f, 3, 6, rowGap: -0.95f);
        var containers = new Band(-4.1f, -1.6f, -0.35f, 1, 2, columnWidth: 2.5f);
        var containerOf = rows.Where(r => r.Value.ITEMS_LIST.Length > 0)
            .ToDictionary(r => ItemNames.Template(r.Key), r => r.Value, StringComparer.Ordinal);

        foreach (var (key, row) in rows)
        {
            var band = row.ACTION switch
            {
                ItemActionType.clean => row.TOOL == ToolType.duster ? ceiling : row.TOOL == ToolType.brush ? floor : walls,
                ItemActionType.rotate => walls,
                ItemActionType.changeSprite or ItemActionType.eraseSprite when row.ITEMS_LIST.Length > 0 => containers,
                ItemActionType.changeSprite => walls,
                _ => floor,
            };
            foreach (var start in row.StartAnchors) if (!places.ContainsKey(start)) places[start] = band.Next();
            if (row.ACTION == ItemActionType.changeSprite) places.TryAdd(row.END_POS_ANCHOR, places[row.StartAnchors[0]]);
        }
        foreach (var (key, row) in rows)
        {
            if (row.END_POS_ANCHOR.Length == 0 || places.ContainsKey(row.END_POS_ANCHOR)) continue;
            if (containerOf.TryGetValue(row.ITEM_HOLDER, out var holder))
            {
                var centre = places[holder.StartAnchors[0]];
                var list = holder.ContainerList;
                int index = Math.Max(0, Array.FindIndex(list, n => ItemNames.Tidy(n) == ItemNames.Tidy(ItemNames.Template(key))));
                places[row.END_POS_ANCHOR] = centre + Inside(index, list.Length);
            }
            else places[row.END_POS_ANCHOR] = shelves.Next();
        }
        foreach (var row in rows.Values)
            foreach (var alternative in row.AlternativeEndAnchors) places.TryAdd(alternative, shelves.Next());
        return places;
    }

    /// <summary>The place of the index-th of a container's things: rows of three, close together, within its outline.</summary>
    private static Vector2 Inside(int index, int count)
    {
        const int perRow = 3;
        const float across = 0.28f, down = 0.24f;
        int rows = (Math.Max(count, 1) + perRow - 1) / perRow;
        int row = index / perRow, column = index % perRow;
        int inRow = Math.Min(perRow, count - row * perRow);
        return new Vector2((column - (inRow - 1) / 2f) * across, ((rows - 1) / 2f - row) * down);
    }

    /// <summary>Places in rows across a part of the room, handed out in order and wrapping round when full.</summary>
    private sealed class Band(float left, float right, float top, int rowCount, int columns, float rowGap = -1f, float stagger = 0f, float columnWidth = 0f)
    {
        private int next;

        public Vector2 Next()
        {
            int slot = next++ % (rowCount * columns);
            int row = slot / columns, column = slot % columns;
            float step = columnWidth > 0 ? columnWidth : (right - left) / Math.Max(columns - 1, 1);
            float x = left + column * step + (row % 2 == 1 ? stagger : 0f);
            return new Vector2(Math.Min(x, right), top + row * rowGap);
        }
    }
}
