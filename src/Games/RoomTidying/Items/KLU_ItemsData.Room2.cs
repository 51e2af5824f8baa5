namespace Playroom.Games.RoomTidying;

public static partial class KLU_ItemsData
{
    /// <summary>Room 2: 27 rows in insertion order.</summary>
    private static OrderedDictionary<string, ItemData> Room2Rows() => new()
    {
        ["Cobweb*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A1;A2", TOOL = ToolType.duster },
        ["Cobweb*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A3;A4", TOOL = ToolType.duster },
        ["Stain*1"] = new() { ACTION = ItemActionType.clean, START_POS_ANCHORS = "A5", TOOL = ToolType.sponge },
        ["Stain*2"] = new() { ACTION = ItemActionType.clean, START_POS_ANCHORS = "A6;A7", TOOL = ToolType.sponge },
        ["Dirt*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A8", TOOL = ToolType.brush },
        ["Dirt*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A9", TOOL = ToolType.brush },
        ["Door"] = new() { ACTION = ItemActionType.eraseSprite, SCALE = new(36f, 35f), START_POS_ANCHORS = "A10", ITEMS_LIST = "HairCurlers;HairBrushRound;HairGel;HairDryer;HairBrushFlat" },
        ["HairCurlers"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A22;A36", END_POS_ANCHOR = "E12", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true },
        ["HairBrushRound"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A23;A35", END_POS_ANCHOR = "E13", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true },
        ["HairGel"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A25", END_POS_ANCHOR = "E15", START_ROT = 90, END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true },
        ["HairDryer"] = new() { ACTION = ItemActionType.move, SCALE = new(30f, 30f), START_POS_ANCHORS = "A26;A37", END_POS_ANCHOR = "E16", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true },
        ["HairBrushFlat"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A27", END_POS_ANCHOR = "E17", START_ROT = 90, END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true },
        ["DoorWashingMachine_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(40f, 40f), START_POS_ANCHORS = "A34", END_POS_ANCHOR = "E11", END_ROT = 90f, ITEMS_LIST = "Shorts;Sweater;Benkica;Sock1;Sock2" },
        ["Shorts"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A11", END_POS_ANCHOR = "E1", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" },
        ["Sweater"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A12", END_POS_ANCHOR = "E2", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" },
        ["Benkica"] = new() { ACTION = ItemActionType.move, SCALE = new(40f, 40f), START_POS_ANCHORS = "A13", END_POS_ANCHOR = "E3", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" },
        ["Sock1"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A14", END_POS_ANCHOR = "E4", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" },
        ["Sock2"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A15", END_POS_ANCHOR = "E5", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" },
        ["Apple1"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A16;A17", END_POS_ANCHOR = "E6" },
        ["Apple2"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A18;A19", END_POS_ANCHOR = "E7" },
        ["ShampooPurple"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A20", END_POS_ANCHOR = "E8" },
        ["Sponge"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A21;A24", END_POS_ANCHOR = "E9" },
        ["SoapBotle"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A28", END_POS_ANCHOR = "E10" },
        ["Towel_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A29", END_POS_ANCHOR = "E14", END_ROT = 0.01f },
        ["HeartBottle_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(42f, 42f), START_POS_ANCHORS = "A30", END_POS_ANCHOR = "E18", END_ROT = 0.01f },
        ["ToothBrush_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A31", END_POS_ANCHOR = "E19", END_ROT = 0.01f },
        ["ToothPaste_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A32", END_POS_ANCHOR = "E20", START_ROT = 90, END_ROT = 0.01f },
    };
}
