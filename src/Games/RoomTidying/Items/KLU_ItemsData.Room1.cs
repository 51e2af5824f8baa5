namespace Playroom.Games.RoomTidying;

public static partial class KLU_ItemsData
{
    /// <summary>Room 1: 24 rows in insertion order.</summary>
    private static OrderedDictionary<string, ItemData> Room1Rows() => new()
    {
        ["Cobweb*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(40f, 40f), START_POS_ANCHORS = "A1;A3", START_ROT = -45, TOOL = ToolType.duster },
        ["Cobweb*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 30f), START_POS_ANCHORS = "A2", TOOL = ToolType.duster },
        ["Stain*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A4;A5", START_ROT = -170, TOOL = ToolType.sponge },
        ["Stain*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 30f), START_POS_ANCHORS = "A6", START_ROT = 28, TOOL = ToolType.sponge },
        ["Dirt*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(40f, 30f), START_POS_ANCHORS = "A7;A9", TOOL = ToolType.brush },
        ["Dirt*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(40f, 30f), START_POS_ANCHORS = "A8", TOOL = ToolType.brush },
        ["Pillow_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A18;A34", END_POS_ANCHOR = "E2", END_ROT = 0.01f },
        ["Knob_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A21;A30", END_POS_ANCHOR = "E5", END_ROT = 0.01f },
        ["Blanket_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A23", END_POS_ANCHOR = "E7", END_ROT = 0.01f },
        ["LampShade_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A25", END_POS_ANCHOR = "E9", END_ROT = -90f },
        ["Drawer"] = new() { ACTION = ItemActionType.eraseSprite, SCALE = new(37f, 35f), START_POS_ANCHORS = "A11", START_ROT = 90, END_ROT = 90f, ITEMS_LIST = "Benkica;Sweater;Sock2;Sock1;Shorts" },
        ["Candle"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A24", END_POS_ANCHOR = "E8", END_ROT = 0.01f },
        ["Sweater"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A17;A32", END_POS_ANCHOR = "E1", END_SCALE_FACTOR = 0.6f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Benkica"] = new() { ACTION = ItemActionType.move, SCALE = new(39f, 39f), START_POS_ANCHORS = "A20", END_POS_ANCHOR = "E4", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Sock2"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A26;A35", END_POS_ANCHOR = "E10", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Sock1"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A27;A28;A33", END_POS_ANCHOR = "E11", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Shorts"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A19;A31", END_POS_ANCHOR = "E3", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Picture1"] = new() { ACTION = ItemActionType.rotate, START_POS_ANCHORS = "A15", START_ROT = -25, END_ROT = 0.01f },
        ["Picture2"] = new() { ACTION = ItemActionType.rotate, START_POS_ANCHORS = "A16", START_ROT = 15, END_ROT = 0.01f },
        ["Picture3"] = new() { ACTION = ItemActionType.rotate, START_POS_ANCHORS = "A14", START_ROT = -15, END_ROT = 0.01f },
        ["Rocket"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A29;A36", END_POS_ANCHOR = "E12", START_ROT = 90, END_ROT = 90f },
        ["PalmTree"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A10", END_POS_ANCHOR = "E6" },
        ["BabyMonitor"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A12", END_POS_ANCHOR = "E14" },
        ["PictureFrame"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A13", END_POS_ANCHOR = "E15", END_ROT = 0.01f },
    };
}
