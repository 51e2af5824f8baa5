/*
 * Pins the contents of the item tables for the eight rooms and the way they are loaded and turned
 * into scene objects. The counts and defaults are read straight from the static tables, while the
 * loading and naming tests open a RoomRun first. A deliberate change to a room's rows means
 * changing the numbers here as well.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class ItemTableTests
{
    // clean, dispose, rotate, move, moveAndChangeSprite, changeSprite, eraseSprite
    [Theory]
    [InlineData(1, 24, 6, 0, 3, 10, 2, 2, 1)]
    [InlineData(2, 27, 6, 0, 0, 15, 4, 1, 1)]
    [InlineData(3, 30, 7, 6, 0, 5, 10, 2, 0)]
    [InlineData(4, 35, 6, 6, 7, 8, 7, 1, 0)]
    [InlineData(5, 35, 9, 6, 4, 6, 7, 2, 1)]
    [InlineData(6, 39, 7, 6, 5, 18, 2, 1, 0)]
    [InlineData(7, 38, 9, 7, 3, 10, 6, 2, 1)]
    [InlineData(8, 39, 9, 0, 4, 15, 7, 3, 1)]
    public void Each_room_holds_its_rows_by_action(int room, int total, int clean, int dispose, int rotate, int move, int moveAndChange, int change, int erase)
    {
        var rows = KLU_ItemsData.Table(room).Values;
        Assert.Equal(total, rows.Count);
        int Count(ItemActionType action) => rows.Count(r => r.ACTION == action);
        // The order matches the columns named above the test data. In room 1 they add up to the
        // total: 6 + 0 + 3 + 10 + 2 + 2 + 1 = 24.
        Assert.Equal([clean, dispose, rotate, move, moveAndChange, change, erase],
            new[] { ItemActionType.clean, ItemActionType.dispose, ItemActionType.rotate, ItemActionType.move,
                ItemActionType.moveAndChangeSprite, ItemActionType.changeSprite, ItemActionType.eraseSprite }.Select(Count));
    }

    [Fact]
    public void The_table_holds_267_rows_and_a_fresh_row_its_defaults()
    {
        // The sum of the eight totals above: 24 + 27 + 30 + 35 + 35 + 39 + 38 + 39.
        Assert.Equal(267, Enumerable.Range(1, 8).Sum(r => KLU_ItemsData.Table(r).Count));
        // A row that leaves a field unset has these values, so changing a default changes such
        // rows too.
        var fresh = new ItemData();
        Assert.Equal((ItemActionType.rotate, new Vector2(45, 45), 1f, "", -999f, ToolType.none, false),
            (fresh.ACTION, fresh.SCALE, fresh.END_SCALE_FACTOR, fresh.END_POS_ANCHOR, fresh.END_ROT, fresh.TOOL, fresh.DESTROY_WITH_I_H));
        var sock = KLU_ItemsData.Table(1)["Sock1"];
        Assert.Equal(new Vector2(45, 45), sock.SCALE);
        Assert.Equal("A27;A28;A33", sock.START_POS_ANCHORS);
        Assert.Equal(0.7f, sock.END_SCALE_FACTOR);
        Assert.Equal(0f, sock.ResolvedEndRotation);
        var lamp = KLU_ItemsData.Table(1)["LampShade_A"];
        Assert.Equal((0, -90f), (lamp.START_ROT, lamp.END_ROT));
        // The number after the asterisk keeps keys unique when one template is used several times.
        // This also fixes the order of the first rows.
        Assert.Equal(["Cobweb*1", "Cobweb*2", "Stain*1"], KLU_ItemsData.Table(1).Keys.Take(3));
    }

    [Fact]
    public void Init_fills_a_room_once_and_ignores_numbers_outside_one_to_eight()
    {
        using var run = new RoomRun(scene: HomeSceneBuilder.Name);
        KLU_ItemsData.Init(3);
        var first = KLU_ItemsData.ActiveRoom.Keys.ToArray();
        // A second call for the same room must add nothing: the count stays at 30 and the keys
        // keep their order.
        KLU_ItemsData.Init(3);
        Assert.Equal(30, KLU_ItemsData.ActiveRoom.Count);
        Assert.Equal(first, KLU_ItemsData.ActiveRoom.Keys);
        Assert.Same(KLU_ItemsData.Room3, KLU_ItemsData.ActiveRoom);
        // 0 and 9 lie just outside the valid range; both must leave room 3 active instead of
        // clearing it or throwing.
        KLU_ItemsData.Init(0);
        KLU_ItemsData.Init(9);
        Assert.Same(KLU_ItemsData.Room3, KLU_ItemsData.ActiveRoom);
    }

    [Fact]
    public void A_numbered_key_builds_an_object_named_by_its_template()
    {
        using var run = new RoomRun(room: 1);
        var anchor = World.Find(ItemNames.AnchorPath(1, "A2"))!;
        // The object carries the template's name alone, without the asterisk and number that its
        // key has in the table.
        Assert.Equal("Cobweb", anchor.Transform.GetChild(0).SceneObject.Name);
        Assert.Equal(new Vector3(30, 30, 1), anchor.Transform.GetChild(0).LocalScale);
        // The tidy form of a name swaps the ending _A for _B.
        Assert.Equal("Pillow_B", ItemNames.Tidy("Pillow_A"));
    }
}
