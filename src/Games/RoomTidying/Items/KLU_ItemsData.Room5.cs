namespace Playroom.Games.RoomTidying;

public static partial class KLU_ItemsData
{
    /// <summary>Room 5: 35 rows in insertion order.</summary>
    private static OrderedDictionary<string, ItemData> Room5Rows() => new()
    {
        ["Cobweb*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A1", START_ROT = 85, TOOL = ToolType.duster },
        ["Cobweb*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A2", START_ROT = 20, TOOL = ToolType.duster },
        ["Cobweb*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A3;A4", START_ROT = 65, TOOL = ToolType.duster },
        ["Stain*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A13;A14", TOOL = ToolType.sponge },
        ["Stain*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A15", START_ROT = 32, TOOL = ToolType.sponge },
        ["Stain*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 30f), START_POS_ANCHORS = "A16;A17", START_ROT = 40, TOOL = ToolType.sponge },
        ["Dirt*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 30f), START_POS_ANCHORS = "A44;A45", TOOL = ToolType.brush },
        ["Dirt*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 30f), START_POS_ANCHORS = "A46", TOOL = ToolType.brush },
        ["Dirt*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 30f), START_POS_ANCHORS = "A47;A48", TOOL = ToolType.brush },
        ["Scissors_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, START_POS_ANCHORS = "A5", END_POS_ANCHOR = "E1", END_ROT = 91f },
        ["Pen_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, START_POS_ANCHORS = "A6;A7", END_POS_ANCHOR = "E2", END_ROT = 0.01f },
        ["Pencil_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, START_POS_ANCHORS = "A8;A9", END_POS_ANCHOR = "E3", END_ROT = 85f },
        ["PinkBook_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, START_POS_ANCHORS = "A22", END_POS_ANCHOR = "E9", START_ROT = 90, END_ROT = 0.01f },
        ["GreenBook_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(55f, 55f), START_POS_ANCHORS = "A39", END_POS_ANCHOR = "E13", START_ROT = -90, END_ROT = 0.01f, END_SCALE_FACTOR = 0.7f },
        ["BlueBook_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, START_POS_ANCHORS = "A41", END_POS_ANCHOR = "E14", START_ROT = -90, END_ROT = 0.01f, END_SCALE_FACTOR = 0.8f },
        ["BrownBook_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, START_POS_ANCHORS = "A42", END_POS_ANCHOR = "E15", END_ROT = 0.01f, END_SCALE_FACTOR = 1.2f },
        ["LampSpring_A"] = new() { ACTION = ItemActionType.changeSprite, START_POS_ANCHORS = "A10", END_POS_ANCHOR = "E4", END_ROT = 42f },
        ["Vase_A"] = new() { ACTION = ItemActionType.changeSprite, START_POS_ANCHORS = "A12", END_POS_ANCHOR = "E6", START_ROT = 90, END_ROT = 0.01f },
        ["Box"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A11", END_POS_ANCHOR = "E5" },
        ["Quill"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A18;A19", END_POS_ANCHOR = "E7" },
        ["PinkCandle"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A20;A21", END_POS_ANCHOR = "E8" },
        ["PalmTree"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A24", END_POS_ANCHOR = "E10" },
        ["BlueCandle"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A27;A28", END_POS_ANCHOR = "E11" },
        ["CoffeeCup"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A33;A34", END_POS_ANCHOR = "E12" },
        ["Paper"] = new() { ACTION = ItemActionType.dispose, START_POS_ANCHORS = "A23" },
        ["BrokenPlate"] = new() { ACTION = ItemActionType.dispose, START_POS_ANCHORS = "A29" },
        ["CrumpledPaper1*1"] = new() { ACTION = ItemActionType.dispose, START_POS_ANCHORS = "A30" },
        ["CrumpledPaper1*2"] = new() { ACTION = ItemActionType.dispose, START_POS_ANCHORS = "A31" },
        ["Apple"] = new() { ACTION = ItemActionType.dispose, START_POS_ANCHORS = "A35;A36" },
        ["Banana"] = new() { ACTION = ItemActionType.dispose, START_POS_ANCHORS = "A37" },
        ["Painting3"] = new() { ACTION = ItemActionType.rotate, START_POS_ANCHORS = "A25", END_ROT = -8f },
        ["Painting2"] = new() { ACTION = ItemActionType.rotate, START_POS_ANCHORS = "A26", END_ROT = 6f },
        ["Chandelier"] = new() { ACTION = ItemActionType.rotate, START_POS_ANCHORS = "A38", START_ROT = 8, END_ROT = -2f },
        ["Clock"] = new() { ACTION = ItemActionType.rotate, SCALE = new(53f, 53f), START_POS_ANCHORS = "A43", END_ROT = -5f },
        ["Curtain"] = new() { ACTION = ItemActionType.eraseSprite, SCALE = new(110f, 110f), START_POS_ANCHORS = "A40" },
    };
}
