/*
 * Plays a whole room by pointer alone, with the room's table rows as its script. Finish does the
 * cleaning rows first and then the rows in the sequence Ordered gives, looking each item up
 * through RoomRun.ItemOf just before its turn, because earlier moves change what is still there.
 * It asserts nothing; the caller checks the outcome.
 */
using Playroom.Engine;

namespace Playroom.Games.RoomTidying.Tests;

/// <summary>Finishes a room from its own rows with the pointer: tools on dirt, taps, drags, then the containers.</summary>
internal static class RoomDriver
{
    public static void Finish(RoomRun run, int room)
    {
        var rows = KLU_ItemsData.Table(room);
        foreach (var (key, row) in rows.Where(r => r.Value.ACTION == ItemActionType.clean))
        {
            var dirt = RoomRun.ItemOf(room, key, row);
            // ItemOf returns only unfinished items, so null also means that an earlier drop has
            // already cleaned this one along with its neighbour.
            if (dirt is null) continue;
            // Slots count from 1 and the array from 0: the tool at index 2 lies in slot 3.
            int slot = Array.IndexOf(KLU_CleaningTool.ReturnRoomTools(room), row.TOOL) + 1;
            run.DragTo(RoomRun.Tool(slot).SceneObject, dirt.Transform.Position, settle: 2.2f);
        }
        // OrderBy is stable, so rows keep their table order within each group.
        foreach (var (key, row) in Ordered(rows))
        {
            var item = RoomRun.ItemOf(room, key, row);
            if (item is null) continue;
            switch (row.ACTION)
            {
                case ItemActionType.rotate or ItemActionType.changeSprite or ItemActionType.eraseSprite:
                    run.Tap(item.SceneObject);
                    run.Seconds(row.ACTION == ItemActionType.eraseSprite ? 1.8f : 0.7f);
                    break;
                case ItemActionType.dispose:
                    run.DragTo(item.SceneObject, World.Find(RoomObjects.Bin)!.Transform.Position);
                    break;
                case ItemActionType.move or ItemActionType.moveAndChangeSprite:
                    run.DragTo(item.SceneObject, FreeEnd(item).Position);
                    break;
            }
        }
    }

    /// <summary>Taps and drags first, the containers last (they take only what has been put in).</summary>
    private static IEnumerable<KeyValuePair<string, ItemData>> Ordered(OrderedDictionary<string, ItemData> rows) =>
        rows.Where(r => r.Value.ACTION != ItemActionType.clean)
            .OrderBy(r => r.Value.ITEMS_LIST.Length > 0 ? 1 : 0);

    /// <summary>
    /// A place is free while it has no children. The item's own end comes first, then the first
    /// free alternative; if none is free, its own end is returned although occupied.
    /// </summary>
    private static Transform FreeEnd(KLU_Item item)
    {
        if (item.EndPosition is { ChildCount: 0 } end) return end;
        return item.alternativeEndPositions.FirstOrDefault(a => a.ChildCount == 0) ?? item.EndPosition!;
    }
}
