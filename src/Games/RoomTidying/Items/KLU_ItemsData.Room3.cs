namespace Playroom.Games.RoomTidying;

public static partial class KLU_ItemsData
{
    /// <summary>Room 3: 30 rows in insertion order.</summary>
    private static OrderedDictionary<string, ItemData> Room3Rows() => new()
    {
        ["Cobweb*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(36f, 36f), START_POS_ANCHORS = "A1", TOOL = ToolType.duster },
        ["Cobweb*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(36f, 36f), START_POS_ANCHORS = "A2", TOOL = ToolType.duster },
        ["Dirt*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(36f, 36f), START_POS_ANCHORS = "A3", TOOL = ToolType.brush },
        ["Dirt*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(36f, 36f), START_POS_ANCHORS = "A4", TOOL = ToolType.brush },
        ["Stain*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(36f, 36f), START_POS_ANCHORS = "A5", TOOL = ToolType.sponge },
        ["Stain*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(36f, 36f), START_POS_ANCHORS = "A6", TOOL = ToolType.sponge },
        ["Stain*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(36f, 36f), START_POS_ANCHORS = "A32", TOOL = ToolType.sponge },
        ["AppleBad*1"] = new() { ACTION = ItemActionType.dispose, SCALE = new(42f, 42f), START_POS_ANCHORS = "A7" },
        ["AppleBad*2"] = new() { ACTION = ItemActionType.dispose, SCALE = new(42f, 42f), START_POS_ANCHORS = "A8" },
        ["CrumpledPaper*1"] = new() { ACTION = ItemActionType.dispose, SCALE = new(42f, 42f), START_POS_ANCHORS = "A9" },
        ["CrumpledPaper*2"] = new() { ACTION = ItemActionType.dispose, SCALE = new(42f, 42f), START_POS_ANCHORS = "A10" },
        ["BrokenPlate"] = new() { ACTION = ItemActionType.dispose, SCALE = new(42f, 42f), START_POS_ANCHORS = "A11" },
        ["BananaBad"] = new() { ACTION = ItemActionType.dispose, SCALE = new(36f, 36f), START_POS_ANCHORS = "A12" },
        ["Cup"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A13", END_POS_ANCHOR = "E1", ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["Cactus*1"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A14", END_POS_ANCHOR = "E2", END_POS_ANCHOR2 = "E3", TEMPLATE2 = "Cactus" },
        ["Cactus*2"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A15", END_POS_ANCHOR = "E3", END_POS_ANCHOR2 = "E2", TEMPLATE2 = "Cactus" },
        ["Vinegar"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A16;A17", END_POS_ANCHOR = "E4" },
        ["Bread"] = new() { ACTION = ItemActionType.move, SCALE = new(42f, 42f), START_POS_ANCHORS = "A18", END_POS_ANCHOR = "E5", ITEM_HOLDER = "BreadBoxLid_A", DESTROY_WITH_I_H = true },
        ["Door_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A19", END_POS_ANCHOR = "E6", START_ROT = 90, END_ROT = 0.01f, ITEMS_LIST = "Cup;Cup2_B;Plate_B" },
        ["BreadBoxLid_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A20", END_POS_ANCHOR = "E7", ITEMS_LIST = "Bread" },
        ["Cup2_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A21", END_POS_ANCHOR = "E8", START_ROT = 90, END_ROT = -1f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["Plate_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A22", END_POS_ANCHOR = "E9", ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["Salt_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A23", END_POS_ANCHOR = "E10" },
        ["Heart_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A24", END_POS_ANCHOR = "E11" },
        ["CuttingBoard_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A25", END_POS_ANCHOR = "E12" },
        ["Fork_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(42f, 42f), START_POS_ANCHORS = "A26;A27", END_POS_ANCHOR = "E13" },
        ["Spoon_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(42f, 42f), START_POS_ANCHORS = "A28", END_POS_ANCHOR = "E14", START_ROT = 25, END_ROT = 0.01f },
        ["Knife_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A29", END_POS_ANCHOR = "E15" },
        ["Glowe_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A30", END_POS_ANCHOR = "E16", START_ROT = -25, END_ROT = 0.01f },
        ["TeaTowel_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A31", END_POS_ANCHOR = "E17" },
    };
}
