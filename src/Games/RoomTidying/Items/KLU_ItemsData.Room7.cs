namespace Playroom.Games.RoomTidying;

public static partial class KLU_ItemsData
{
    /// <summary>Room 7: 38 rows in insertion order.</summary>
    private static OrderedDictionary<string, ItemData> Room7Rows() => new()
    {
        ["Cobweb*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A1", TOOL = ToolType.duster },
        ["Cobweb*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A2", START_ROT = 65, TOOL = ToolType.duster },
        ["Cobweb*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A3", TOOL = ToolType.duster },
        ["Stain*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A4", TOOL = ToolType.sponge },
        ["Stain*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A5", TOOL = ToolType.sponge },
        ["Stain*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A6", START_ROT = 148, TOOL = ToolType.sponge },
        ["Dirt*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A7", TOOL = ToolType.brush },
        ["Dirt*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A8", TOOL = ToolType.brush },
        ["Dirt*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A9", TOOL = ToolType.brush },
        ["Drawer"] = new() { ACTION = ItemActionType.eraseSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A10", ITEMS_LIST = "Shorts;Sock1;Sock2;Sock3;Sock4" },
        ["Picture1"] = new() { ACTION = ItemActionType.rotate, SCALE = new(35f, 35f), START_POS_ANCHORS = "A11", START_ROT = 15, END_ROT = 0.01f },
        ["Picture2"] = new() { ACTION = ItemActionType.rotate, SCALE = new(35f, 35f), START_POS_ANCHORS = "A12", START_ROT = -10, END_ROT = 0.01f },
        ["Picture3"] = new() { ACTION = ItemActionType.rotate, SCALE = new(35f, 35f), START_POS_ANCHORS = "A13", START_ROT = 20, END_ROT = 0.01f },
        ["BrokenPlate"] = new() { ACTION = ItemActionType.dispose, SCALE = new(35f, 35f), START_POS_ANCHORS = "A14" },
        ["CrumpledPaper*1"] = new() { ACTION = ItemActionType.dispose, SCALE = new(40f, 40f), START_POS_ANCHORS = "A15" },
        ["CrumpledPaper*2"] = new() { ACTION = ItemActionType.dispose, SCALE = new(40f, 40f), START_POS_ANCHORS = "A16" },
        ["CrumpledPaper*3"] = new() { ACTION = ItemActionType.dispose, SCALE = new(40f, 40f), START_POS_ANCHORS = "A17" },
        ["AppleBad*1"] = new() { ACTION = ItemActionType.dispose, SCALE = new(35f, 35f), START_POS_ANCHORS = "A18" },
        ["AppleBad*2"] = new() { ACTION = ItemActionType.dispose, SCALE = new(35f, 35f), START_POS_ANCHORS = "A19" },
        ["BananaBad"] = new() { ACTION = ItemActionType.dispose, SCALE = new(35f, 35f), START_POS_ANCHORS = "A20" },
        ["Shoes1"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A21", END_POS_ANCHOR = "E1" },
        ["Shoe2"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A22;A23", END_POS_ANCHOR = "E2" },
        ["Shoe3"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A24;A25", END_POS_ANCHOR = "E3" },
        ["Shoe4"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A26;A27", END_POS_ANCHOR = "E4" },
        ["Shoe5"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A33", END_POS_ANCHOR = "E9" },
        ["Stool_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A28", END_POS_ANCHOR = "E5", END_ROT = -90f },
        ["Vase_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A29", END_POS_ANCHOR = "E6", START_ROT = 90, END_ROT = 0.01f },
        ["Knob_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A30;A31", END_POS_ANCHOR = "E7" },
        ["Vest_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A32", END_POS_ANCHOR = "E8" },
        ["Sweater_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A34", END_POS_ANCHOR = "E10" },
        ["Benka_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A35", END_POS_ANCHOR = "E11" },
        ["Jacket_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A36", END_POS_ANCHOR = "E12" },
        ["Shirt_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A37", END_POS_ANCHOR = "E13", END_ROT = 90f },
        ["Shorts"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A38", END_POS_ANCHOR = "E14", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Sock1"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A39", END_POS_ANCHOR = "E15", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Sock2"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A40", END_POS_ANCHOR = "E16", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Sock3"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A41", END_POS_ANCHOR = "E17", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Sock4"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A42", END_POS_ANCHOR = "E18", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
    };
}
