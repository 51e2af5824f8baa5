using Playroom.Engine;

namespace Playroom.Kits.FactoryTools;

/// <summary>
/// One game's knife-cutting variant: how many items are cut (a count from the game, or a table by the
/// selected flavour), how near the end marker the knife must come to cut, what the scene does at its start,
/// when an item lands and when everything is cut, and where its home button leads. <see cref="EnableDrag"/>
/// (the knife may be dragged now) is shared by the variant's knife handles for the run.
/// </summary>
public sealed class KnifeVariant
{
    public const string KnifeCutSound = "KnifeCutSound";
    public const string HomeClicked = "ButtonHomeClicked";
    public const string HomeYesClicked = "ButtonHomeYesClicked";

    public static readonly KnifeVariant Potato = new("Potato", [3], countsFromGame: true, triggerHeight: 0.05f,
        blocksTouchesAtStart: true, landingSound: null, nextScene: "FryChips", endsByItself: false, homeScene: null);

    public static readonly KnifeVariant Fruit = new("Fruit", [3, 2, 2, 5, 2, 5, 4, 2, 2, 2], countsFromGame: false, triggerHeight: 0.1505f,
        blocksTouchesAtStart: false, landingSound: "ShowCup", nextScene: "MixSlush", endsByItself: true, homeScene: "BXA_HomeScene");

    static KnifeVariant() => StaticState.Register(() =>
    {
        Potato.EnableDrag = false;
        Fruit.EnableDrag = false;
    });

    private KnifeVariant(string name, int[] itemsPerSelection, bool countsFromGame, float triggerHeight, bool blocksTouchesAtStart,
        string? landingSound, string nextScene, bool endsByItself, string? homeScene)
    {
        Name = name;
        ItemsPerSelection = itemsPerSelection;
        CountsFromGame = countsFromGame;
        TriggerHeight = triggerHeight;
        BlocksTouchesAtStart = blocksTouchesAtStart;
        LandingSound = landingSound;
        NextScene = nextScene;
        EndsByItself = endsByItself;
        HomeScene = homeScene;
    }

    public string Name { get; }

    /// <summary>Items cut per selection; the count from the game replaces it when <see cref="CountsFromGame"/>.</summary>
    public IReadOnlyList<int> ItemsPerSelection { get; }

    /// <summary>The game says how many items are cut (the same item again and again); otherwise the selection picks an item and its count.</summary>
    public bool CountsFromGame { get; }

    /// <summary>A cut is made once the knife is at most this high above the cut's end marker.</summary>
    public float TriggerHeight { get; }

    /// <summary>Touches are blocked until the opening ends (and the Next button hidden); otherwise the home key is pushed then.</summary>
    public bool BlocksTouchesAtStart { get; }

    /// <summary>The sound played once as a landing item passes 0.3 of its flight, or none.</summary>
    public string? LandingSound { get; }

    /// <summary>The scene after cutting: loaded by the Next button, or by itself when <see cref="EndsByItself"/>.</summary>
    public string NextScene { get; }

    public bool EndsByItself { get; }

    /// <summary>Where the variant's own home button leads after its confirmation; null when the game's overlay handles home.</summary>
    public string? HomeScene { get; }

    /// <summary>The knife may be dragged now.</summary>
    public bool EnableDrag { get; set; }

    public override string ToString() => Name;
}
