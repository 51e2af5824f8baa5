using System.Numerics;

namespace Playroom.Games.RoomTidying;

/// <summary>One untidy thing of a room: where it starts, where it belongs and how it is tidied.</summary>
public sealed class ItemData
{
    /// <summary>End angle that stands for "the start angle".</summary>
    public const float SameAsStart = -999f;

    public ItemActionType ACTION { get; init; } = ItemActionType.rotate;
    public Vector2 SCALE { get; init; } = new(45f, 45f);
    public float END_SCALE_FACTOR { get; init; } = 1f;
    public string END_POS_ANCHOR { get; init; } = "";
    public string START_POS_ANCHORS { get; init; } = "";
    public int START_ROT { get; init; }
    public float END_ROT { get; init; } = SameAsStart;
    public ToolType TOOL { get; init; } = ToolType.none;
    public string ITEM_HOLDER { get; init; } = "";
    public bool DESTROY_WITH_I_H { get; init; }
    public string ITEMS_LIST { get; init; } = "";
    public string END_POS_ANCHOR2 { get; init; } = "";
    public string TEMPLATE2 { get; init; } = "";

    /// <summary>The end angle with the "same as start" mark resolved.</summary>
    public float ResolvedEndRotation => END_ROT == SameAsStart ? START_ROT : END_ROT;

    /// <summary>Start anchors; empty entries kept, as the random pick counts them.</summary>
    public string[] StartAnchors => START_POS_ANCHORS.Split(';');

    public string[] AlternativeEndAnchors => ItemNames.SplitList(END_POS_ANCHOR2);

    public string[] AlternativeTemplates => ItemNames.SplitList(TEMPLATE2);

    public string[] ContainerList => ItemNames.SplitList(ITEMS_LIST);

    /// <summary>Whether the room shows where this item belongs when a hint is used.</summary>
    public bool HasHintGhost => ACTION switch
    {
        ItemActionType.rotate or ItemActionType.changeSprite => true,
        ItemActionType.move or ItemActionType.moveAndChangeSprite => !DESTROY_WITH_I_H,
        _ => false,
    };
}
