namespace Playroom.Kits.FactoryTools;

/// <summary>A hint the hand shows: a press and slide, or a tap.</summary>
public enum HintKind { Drag, Tap }

/// <summary>One entry of a game's hint table: in this scene, phase N shows this hint at this pointer index after this delay.</summary>
public sealed record HintRow(string Scene, int Phase, HintKind Kind, int Pointer, float Delay);

/// <summary>The hint tables of the potato factory and the iced drink.</summary>
public static class HintTables
{
    public static readonly IReadOnlyList<HintRow> Potato =
    [
        new("Garden", 0, HintKind.Drag, 0, 2f),
        new("PeelPotato", 0, HintKind.Drag, 0, 0f),
        new("PeelPotato", 1, HintKind.Drag, 1, 0f),
        new("PeelPotato", 2, HintKind.Drag, 2, 0f),
        new("CutPotato", 0, HintKind.Drag, 0, 0f),
        new("FryChips", 0, HintKind.Tap, 0, 1f),
        new("FryChips", 1, HintKind.Tap, 1, 1f),
        new("FryChips", 2, HintKind.Tap, 1, 0f),
        new("FryChips", 3, HintKind.Drag, 2, 3f),
        new("FryChips", 4, HintKind.Drag, 3, 2f),
        new("AddSpices", 0, HintKind.Tap, 0, 3f),
        new("AddSpices", 1, HintKind.Tap, 0, 8f),
        new("PackingMachine", 0, HintKind.Tap, 0, 3f),
        new("PackingMachine", 1, HintKind.Tap, 0, 8f),
        new("ShelvesScene", 0, HintKind.Drag, 0, 0f),
    ];

    public static readonly IReadOnlyList<HintRow> IcedDrink =
    [
        new("CupDecoration", 0, HintKind.Tap, 0, 1f),
        new("MakeIce", 0, HintKind.Tap, 0, 1f),
        new("MakeIce", 1, HintKind.Drag, 1, 1f),
        new("MakeIce", 2, HintKind.Drag, 2, 1f),
        new("CutFruit", 0, HintKind.Drag, 0, 0f),
        new("MixSlush", 0, HintKind.Drag, 0, 0f),
        new("MixSlush", 1, HintKind.Drag, 1, 0f),
        new("SlushDecoration", 0, HintKind.Tap, 0, 0f),
        new("SlushDecoration", 1, HintKind.Tap, 1, 0f),
        new("SlushDecoration", 2, HintKind.Drag, 2, 0f),
        new("DrinkSlush", 0, HintKind.Tap, 0, 0f),
    ];

    public static HintRow? Find(IReadOnlyList<HintRow> table, string scene, int phase) =>
        table.FirstOrDefault(r => r.Scene == scene && r.Phase == phase);
}
