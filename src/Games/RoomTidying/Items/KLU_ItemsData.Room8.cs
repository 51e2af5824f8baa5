namespace Playroom.Games.RoomTidying;

public static partial class KLU_ItemsData
{
    /// <summary>Room 8: 39 rows in insertion order.</summary>
    private static OrderedDictionary<string, ItemData> Room8Rows() => new()
    {
        ["Cobweb*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A1", TOOL = ToolType.duster },
        ["Cobweb*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A2", TOOL = ToolType.duster },
        ["Cobweb*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A3", TOOL = ToolType.duster },
        ["Stain*1"] = new() { ACTION = ItemActionType.clean, START_POS_ANCHORS = "A4", TOOL = ToolType.sponge },
        ["Stain*2"] = new() { ACTION = ItemActionType.clean, START_POS_ANCHORS = "A5", TOOL = ToolType.sponge },
        ["Stain*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 40f), START_POS_ANCHORS = "A6", TOOL = ToolType.sponge },
        ["Dirt*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 25f), START_POS_ANCHORS = "A7", TOOL = ToolType.brush },
        ["Dirt*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 25f), START_POS_ANCHORS = "A8", TOOL = ToolType.brush },
        ["Dirt*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 25f), START_POS_ANCHORS = "A9", TOOL = ToolType.brush },
        ["Drawer"] = new() { ACTION = ItemActionType.eraseSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A10", ITEMS_LIST = "Bracelete;Necklace;Tiara" },
        ["Door_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(34f, 35f), START_POS_ANCHORS = "A11", END_POS_ANCHOR = "E1", END_ROT = 0.01f, ITEMS_LIST = "Comb;Wig2;Wig1;HairStraightener;HairCurlers;HairDryer;HairBrushFlat;HairBrushRound;Powder" },
        ["Perfume_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(55f, 55f), START_POS_ANCHORS = "A12", END_POS_ANCHOR = "E2", END_ROT = 0.01f },
        ["Poster_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(21f, 22f), START_POS_ANCHORS = "A13", END_POS_ANCHOR = "E3", END_ROT = 0.01f },
        ["GreenBook_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(51f, 51f), START_POS_ANCHORS = "A14", END_POS_ANCHOR = "E4", END_SCALE_FACTOR = 0.7f },
        ["PinkBook_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(51f, 51f), START_POS_ANCHORS = "A15", END_POS_ANCHOR = "E5", END_SCALE_FACTOR = 0.7f },
        ["Shoe_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A16", END_POS_ANCHOR = "E6", START_ROT = -90, END_ROT = 0.01f },
        ["Brush_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(33f, 33f), START_POS_ANCHORS = "A17", END_POS_ANCHOR = "E7", END_ROT = 0.01f },
        ["Flower_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(30f, 30f), START_POS_ANCHORS = "A18", END_POS_ANCHOR = "E8", END_ROT = 0.01f },
        ["EyeShadow_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(30f, 30f), START_POS_ANCHORS = "A19", END_POS_ANCHOR = "E9", END_ROT = 0.01f },
        ["Brush2_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(33f, 33f), START_POS_ANCHORS = "A20", END_POS_ANCHOR = "E10", END_ROT = 0.01f },
        ["Chandelier"] = new() { ACTION = ItemActionType.rotate, SCALE = new(40f, 40f), START_POS_ANCHORS = "A21", START_ROT = 5, END_ROT = -2f },
        ["Lamp"] = new() { ACTION = ItemActionType.rotate, SCALE = new(30f, 30f), START_POS_ANCHORS = "A22", END_ROT = 5f },
        ["Picture1"] = new() { ACTION = ItemActionType.rotate, SCALE = new(25f, 25f), START_POS_ANCHORS = "A23", END_ROT = -9f },
        ["Picture2"] = new() { ACTION = ItemActionType.rotate, SCALE = new(30f, 30f), START_POS_ANCHORS = "A24", START_ROT = -18, END_ROT = -3f },
        ["CandlePink"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A25", END_POS_ANCHOR = "E11" },
        ["CandleWhite"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A26", END_POS_ANCHOR = "E12" },
        ["Powder"] = new() { ACTION = ItemActionType.move, SCALE = new(32f, 32f), START_POS_ANCHORS = "A27", END_POS_ANCHOR = "E13", END_SCALE_FACTOR = 0.8f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["Perfume2"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A28", END_POS_ANCHOR = "E14" },
        ["HairBrushRound"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A29", END_POS_ANCHOR = "E15", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["HairBrushFlat"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A30", END_POS_ANCHOR = "E16", START_ROT = 90, END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["HairDryer"] = new() { ACTION = ItemActionType.move, SCALE = new(28f, 28f), START_POS_ANCHORS = "A31", END_POS_ANCHOR = "E17", END_SCALE_FACTOR = 0.6f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["HairCurlers"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A32", END_POS_ANCHOR = "E18", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["HairStraightener"] = new() { ACTION = ItemActionType.move, SCALE = new(30f, 30f), START_POS_ANCHORS = "A33", END_POS_ANCHOR = "E19", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["Wig1"] = new() { ACTION = ItemActionType.move, SCALE = new(30f, 30f), START_POS_ANCHORS = "A34", END_POS_ANCHOR = "E20", END_SCALE_FACTOR = 0.8f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["Wig2"] = new() { ACTION = ItemActionType.move, SCALE = new(30f, 30f), START_POS_ANCHORS = "A35", END_POS_ANCHOR = "E21", END_SCALE_FACTOR = 0.8f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["Comb"] = new() { ACTION = ItemActionType.move, SCALE = new(33f, 33f), START_POS_ANCHORS = "A36", END_POS_ANCHOR = "E22", END_SCALE_FACTOR = 0.8f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true },
        ["Bracelete"] = new() { ACTION = ItemActionType.move, SCALE = new(33f, 33f), START_POS_ANCHORS = "A37", END_POS_ANCHOR = "E23", END_SCALE_FACTOR = 0.45f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Necklace"] = new() { ACTION = ItemActionType.move, SCALE = new(33f, 33f), START_POS_ANCHORS = "A38", END_POS_ANCHOR = "E24", END_SCALE_FACTOR = 0.45f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
        ["Tiara"] = new() { ACTION = ItemActionType.move, SCALE = new(33f, 33f), START_POS_ANCHORS = "A39", END_POS_ANCHOR = "E25", END_SCALE_FACTOR = 0.45f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true },
    };
}
