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

    public static ObjectTemplate Template(string name) => new(name, item =>
    {
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.Sprite = ItemArt.Sprite(name);
        var collider = item.AddComponent<BoxCollider2D>();
        collider.Size = new System.Numerics.Vector2(ItemArt.UnitsAtScaleOne, ItemArt.UnitsAtScaleOne);
        item.AddComponent<KLU_Item>();
    });
}
