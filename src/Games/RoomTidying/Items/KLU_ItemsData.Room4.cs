namespace Playroom.Games.RoomTidying;

public static partial class KLU_ItemsData
{
    /// <summary>Room 4: 35 rows in insertion order.</summary>
    private static OrderedDictionary<string, ItemData> Room4Rows() => new()
    {
        ["Cobweb*1"] = new() { ACTION = ItemActionType.clean, START_POS_ANCHORS = "A1", START_ROT = -25, TOOL = ToolType.duster },
        ["Cobweb*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(38f, 38f), START_POS_ANCHORS = "A2", TOOL = ToolType.duster },
        ["Stain*1"] = new() { ACTION = ItemActionType.clean, START_POS_ANCHORS = "A5", TOOL = ToolType.sponge },
        ["Stain*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(25f, 35f), START_POS_ANCHORS = "A6", TOOL = ToolType.sponge },
        ["Dirt*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 25f), START_POS_ANCHORS = "A3", TOOL = ToolType.brush },
        ["Dirt*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 25f), START_POS_ANCHORS = "A4", TOOL = ToolType.brush },
        ["Picture1"] = new() { ACTION = ItemActionType.rotate, SCALE = new(30f, 32f), START_POS_ANCHORS = "A7", END_ROT = 8f },
        ["Picture2"] = new() { ACTION = ItemActionType.rotate, SCALE = new(30f, 32f), START_POS_ANCHORS = "A8", END_ROT = -8f },
        ["Lamp1"] = new() { ACTION = ItemActionType.rotate, SCALE = new(36f, 36f), START_POS_ANCHORS = "A9", END_ROT = -33f },
        ["Lamp3"] = new() { ACTION = ItemActionType.rotate, SCALE = new(36f, 36f), START_POS_ANCHORS = "A10", END_ROT = -20f },
        ["Chandelier"] = new() { ACTION = ItemActionType.rotate, SCALE = new(36f, 36f), START_POS_ANCHORS = "A11", START_ROT = 5, END_ROT = -2f },
        ["Crown"] = new() { ACTION = ItemActionType.rotate, SCALE = new(36f, 36f), START_POS_ANCHORS = "A12", START_ROT = -15, END_ROT = 10f },
        ["VaseAndFlowers"] = new() { ACTION = ItemActionType.rotate, SCALE = new(30f, 30f), START_POS_ANCHORS = "A13", END_ROT = 18f },
        ["Blanket_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A14", END_POS_ANCHOR = "E1" },
        ["BookBlue_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A15", END_POS_ANCHOR = "E2" },
        ["BookPink_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A16;A37", END_POS_ANCHOR = "E3" },
        ["Doily_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A18", END_POS_ANCHOR = "E5" },
        ["Flowers_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A19;A39", END_POS_ANCHOR = "E6" },
        ["WheelScrew_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(36f, 36f), START_POS_ANCHORS = "A20;A38", END_POS_ANCHOR = "E7" },
        ["Cushion_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A21", END_POS_ANCHOR = "E8" },
        ["Curtain_A"] = new() { ACTION = ItemActionType.changeSprite, START_POS_ANCHORS = "A17", END_POS_ANCHOR = "E4" },
        ["Cactus*1"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A22", END_POS_ANCHOR = "E9", END_POS_ANCHOR2 = "E10", TEMPLATE2 = "Cactus" },
        ["Cactus*2"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A23", END_POS_ANCHOR = "E10", END_POS_ANCHOR2 = "E9", TEMPLATE2 = "Cactus" },
        ["CandleBlue"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A24", END_POS_ANCHOR = "E11" },
        ["CandleWhite"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A25", END_POS_ANCHOR = "E12" },
        ["TeddyBear"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A26", END_POS_ANCHOR = "E13" },
        ["CoffeeCup*1"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A27;A40", END_POS_ANCHOR = "E14", END_POS_ANCHOR2 = "E15", TEMPLATE2 = "CoffeeCup" },
        ["CoffeeCup*2"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A28;A36", END_POS_ANCHOR = "E15", END_POS_ANCHOR2 = "E14", TEMPLATE2 = "CoffeeCup" },
        ["Kitty"] = new() { ACTION = ItemActionType.move, SCALE = new(36f, 36f), START_POS_ANCHORS = "A29", END_POS_ANCHOR = "E16" },
        ["AppleBad*1"] = new() { ACTION = ItemActionType.dispose, START_POS_ANCHORS = "A30" },
        ["AppleBad*2"] = new() { ACTION = ItemActionType.dispose, START_POS_ANCHORS = "A31" },
        ["Paper"] = new() { ACTION = ItemActionType.dispose, SCALE = new(36f, 36f), START_POS_ANCHORS = "A32" },
        ["CrumpledPaper1*1"] = new() { ACTION = ItemActionType.dispose, SCALE = new(36f, 36f), START_POS_ANCHORS = "A33" },
        ["CrumpledPaper1*2"] = new() { ACTION = ItemActionType.dispose, SCALE = new(36f, 36f), START_POS_ANCHORS = "A34" },
        ["BananaBad"] = new() { ACTION = ItemActionType.dispose, SCALE = new(36f, 36f), START_POS_ANCHORS = "A35" },
    };
}
