/*
 * Cross-checks the item tables of the eight rooms against the anchors, templates and pictures they
 * refer to by name. No scene is opened, so a misspelt name in the data shows up here with its key
 * instead of during play.
 */
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class LevelDataTests
{
    public static TheoryData<int> Rooms => new() { 1, 2, 3, 4, 5, 6, 7, 8 };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_anchor_template_and_container_of_a_room_is_there(int room)
    {
        var rows = KLU_ItemsData.Table(room);
        var anchors = RoomAnchors.For(room);
        foreach (var (key, row) in rows)
        {
            // An empty anchor name means that the field is unused, so it is dropped before the
            // lookup.
            var named = row.StartAnchors.Concat(row.AlternativeEndAnchors).Append(row.END_POS_ANCHOR).Where(a => a.Length > 0);
            Assert.All(named, a => Assert.True(anchors.ContainsKey(a), $"{key}: no anchor {a}"));
            Assert.All(row.StartAnchors, a => Assert.StartsWith("A", a));
        }
        Assert.All(ItemTemplates.Names(room), name => Assert.True(ItemArt.HasPicture(name), $"no picture for {name}"));

        // Groups the placed items by the container that holds them. A container without any gives
        // an empty group, so its list then fails the check below.
        var placed = rows.Where(r => r.Value.ITEM_HOLDER.Length > 0).ToLookup(r => r.Value.ITEM_HOLDER, r => ItemNames.Template(r.Key));
        foreach (var (key, row) in rows.Where(r => r.Value.ITEMS_LIST.Length > 0))
        {
            var container = ItemNames.Template(key);
            // Containers that change their sprite record items under the tidy name, for example
            // Pillow_B for Pillow_A, so the names are converted before comparing.
            var recorded = placed[container].Select(n => row.ACTION == ItemActionType.changeSprite ? ItemNames.Tidy(n) : n).ToHashSet();
            Assert.All(row.ContainerList, n => Assert.Contains(n, recorded));
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Alternative_places_are_crossed_in_pairs(int room)
    {
        var rows = KLU_ItemsData.Table(room).Values.Where(r => r.END_POS_ANCHOR2.Length > 0).ToList();
        Assert.All(rows, r =>
        {
            Assert.Equal(ItemActionType.move, r.ACTION);
            Assert.Single(r.AlternativeEndAnchors);
            // If one item may go to X or Y, exactly one other row must offer Y or X, so the two
            // can trade places.
            Assert.Single(rows, other => other.END_POS_ANCHOR == r.END_POS_ANCHOR2 && other.END_POS_ANCHOR2 == r.END_POS_ANCHOR);
        });
    }
}
