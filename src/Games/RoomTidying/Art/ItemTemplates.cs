using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The item templates "Items/Room" + n + "/" + name: a picture, a collider to touch it by and the item behaviour.</summary>
public static class ItemTemplates
{
    /// <summary>Every template a room's rows can ask for: the items, their tidy twins and the alternatives' names.</summary>
    public static IEnumerable<string> Names(int room)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (key, row) in KLU_ItemsData.Table(room))
        {
            var name = ItemNames.Template(key);
            names.Add(name);
            names.Add(ItemNames.Tidy(name));
            foreach (var alternative in row.AlternativeTemplates) names.Add(alternative);
        }
        return names;
    }

    /// <summary>Room <paramref name="room"/>'s template of that name; its hit area is its whole picture.</summary>
    public static ObjectTemplate Template(int room, string name) => new(name, item =>
    {
        var picture = ItemArt.Sprite(name, RowOf(room, name));
        item.AddComponent<SpriteRenderer>().Sprite = picture;
        item.AddComponent<BoxCollider2D>().Size = picture.Size;
        item.AddComponent<KLU_Item>();
    });

    /// <summary>The row whose item, or tidy twin, this template is.</summary>
    private static ItemData? RowOf(int room, string name) =>
        KLU_ItemsData.Table(room).Where(r => ItemNames.Template(r.Key) == name || ItemNames.Tidy(ItemNames.Template(r.Key)) == name)
            .Select(r => r.Value).FirstOrDefault();
}
