namespace Playroom.Games.RoomTidying;

public static partial class KLU_ItemsData
{
    /// <summary>Room 6: 39 rows in insertion order.</summary>
    private static OrderedDictionary<string, ItemData> Room6Rows() => new()
    {
        ["Cobweb*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A1;A2", TOOL = ToolType.duster },
        ["Cobweb*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A3", TOOL = ToolType.duster },
        ["Cobweb*3"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A4", TOOL = ToolType.duster },
        ["Stain*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A5", TOOL = ToolType.sponge },
        ["Stain*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(35f, 35f), START_POS_ANCHORS = "A6;A7", TOOL = ToolType.sponge },
        ["Dirt*1"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 25f), START_POS_ANCHORS = "A8", TOOL = ToolType.brush },
        ["Dirt*2"] = new() { ACTION = ItemActionType.clean, SCALE = new(30f, 25f), START_POS_ANCHORS = "A9", TOOL = ToolType.brush },
        ["Apple*1"] = new() { ACTION = ItemActionType.dispose, SCALE = new(42f, 42f), START_POS_ANCHORS = "A10" },
        ["Apple*2"] = new() { ACTION = ItemActionType.dispose, SCALE = new(42f, 42f), START_POS_ANCHORS = "A11" },
        ["Banana"] = new() { ACTION = ItemActionType.dispose, SCALE = new(35f, 35f), START_POS_ANCHORS = "A12" },
        ["CrumpledPaper*1"] = new() { ACTION = ItemActionType.dispose, SCALE = new(42f, 42f), START_POS_ANCHORS = "A13" },
        ["CrumpledPaper*2"] = new() { ACTION = ItemActionType.dispose, SCALE = new(42f, 42f), START_POS_ANCHORS = "A14" },
        ["BrokenPlate"] = new() { ACTION = ItemActionType.dispose, SCALE = new(35f, 35f), START_POS_ANCHORS = "A15" },
        ["Poster"] = new() { ACTION = ItemActionType.rotate, SCALE = new(35f, 35f), START_POS_ANCHORS = "A16", START_ROT = -13, END_ROT = 0.01f },
        ["MushrumShade"] = new() { ACTION = ItemActionType.rotate, SCALE = new(35f, 35f), START_POS_ANCHORS = "A17", START_ROT = -20, END_ROT = 0.01f },
        ["O"] = new() { ACTION = ItemActionType.rotate, SCALE = new(35f, 35f), START_POS_ANCHORS = "A18", START_ROT = 70, END_ROT = 0.01f },
        ["Note"] = new() { ACTION = ItemActionType.rotate, SCALE = new(35f, 35f), START_POS_ANCHORS = "A19", START_ROT = 15, END_ROT = 0.01f },
        ["Painting"] = new() { ACTION = ItemActionType.rotate, SCALE = new(35f, 35f), START_POS_ANCHORS = "A20", START_ROT = 13, END_ROT = 0.01f },
        ["TeaPot"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A21;A22", END_POS_ANCHOR = "E1", START_ROT = 90, END_ROT = 90f },
        ["LavaLamp"] = new() { ACTION = ItemActionType.move, SCALE = new(30f, 30f), START_POS_ANCHORS = "A23", END_POS_ANCHOR = "E2" },
        ["FlowerPot1"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A24;A25", END_POS_ANCHOR = "E3", START_ROT = -90, END_ROT = -90f, END_POS_ANCHOR2 = "E4", TEMPLATE2 = "FlowerPot2" },
        ["FlowerPot2"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A26;A27", END_POS_ANCHOR = "E4", START_ROT = -90, END_ROT = -90f, END_POS_ANCHOR2 = "E3", TEMPLATE2 = "FlowerPot1" },
        ["Lego1"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A28", END_POS_ANCHOR = "E5", END_POS_ANCHOR2 = "E6", TEMPLATE2 = "Lego2" },
        ["Lego2"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A29;A30", END_POS_ANCHOR = "E6", END_POS_ANCHOR2 = "E5", TEMPLATE2 = "Lego1" },
        ["Puppy"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A31", END_POS_ANCHOR = "E7", START_ROT = 90, END_ROT = 90f },
        ["Kitty"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A32", END_POS_ANCHOR = "E8" },
        ["TeddyBear"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A33", END_POS_ANCHOR = "E9" },
        ["TeaCup1"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A36;A37", END_POS_ANCHOR = "E11", END_POS_ANCHOR2 = "E12", TEMPLATE2 = "TeaCup2" },
        ["TeaCup2"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A38;A39", END_POS_ANCHOR = "E12", END_POS_ANCHOR2 = "E11", TEMPLATE2 = "TeaCup1" },
        ["LetterBricks"] = new() { ACTION = ItemActionType.move, START_POS_ANCHORS = "A34;A35", END_POS_ANCHOR = "E10", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true },
        ["Ball"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A40", END_POS_ANCHOR = "E13", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true },
        ["RubberDucky"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A41", END_POS_ANCHOR = "E14", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true },
        ["Airplane"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A42", END_POS_ANCHOR = "E15", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true },
        ["Car"] = new() { ACTION = ItemActionType.move, SCALE = new(35f, 35f), START_POS_ANCHORS = "A43", END_POS_ANCHOR = "E16", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true },
        ["Elephant"] = new() { ACTION = ItemActionType.move, SCALE = new(25f, 25f), START_POS_ANCHORS = "A44", END_POS_ANCHOR = "E17", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true },
        ["Octopuss"] = new() { ACTION = ItemActionType.move, SCALE = new(25f, 25f), START_POS_ANCHORS = "A45", END_POS_ANCHOR = "E18", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true },
        ["ToyChestLid_A"] = new() { ACTION = ItemActionType.changeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A46", END_POS_ANCHOR = "E19", END_ROT = 0.01f, ITEMS_LIST = "Ball;RubberDucky;Airplane;LetterBricks;Car;Elephant;Octopuss" },
        ["Book_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A47", END_POS_ANCHOR = "E20", END_ROT = 0f },
        ["Book2_A"] = new() { ACTION = ItemActionType.moveAndChangeSprite, SCALE = new(35f, 35f), START_POS_ANCHORS = "A48", END_POS_ANCHOR = "E21", END_ROT = 90f },
    };
}
