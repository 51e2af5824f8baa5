using Playroom.Engine;

namespace Playroom.Kits.FactoryTools;

/// <summary>Where a held item's top is kept: under a scene line given by two objects, or a child point under a fixed height.</summary>
public enum TopLimitKind { TwoSceneObjects, ChildUnderHeight }

/// <summary>
/// One game's drag-and-snap variant: the gate's start value, the test-point fallback, the top limit, whether
/// occupied targets are skipped and whether glides step per frame or per physics step. The gate (which item
/// number may be dragged now, negative for any) is shared by all items of the variant for the run.
/// </summary>
public sealed class DragSnapVariant
{
    public const string TopLimitChild = "TopLimitMove";
    public const float TopLimitHeight = 3.7f;

    public static readonly DragSnapVariant Potato = new("Potato", gateAtStart: 0, testPointFallsBackToItem: true,
        TopLimitKind.TwoSceneObjects, skipsOccupiedTargets: true, glidesPerPhysicsStep: false);

    public static readonly DragSnapVariant IcedDrink = new("IcedDrink", gateAtStart: -1, testPointFallsBackToItem: false,
        TopLimitKind.ChildUnderHeight, skipsOccupiedTargets: false, glidesPerPhysicsStep: true);

    static DragSnapVariant() => StaticState.Register(() =>
    {
        Potato.Gate = Potato.GateAtStart;
        IcedDrink.Gate = IcedDrink.GateAtStart;
    });

    private DragSnapVariant(string name, int gateAtStart, bool testPointFallsBackToItem, TopLimitKind topLimit,
        bool skipsOccupiedTargets, bool glidesPerPhysicsStep)
    {
        Name = name;
        GateAtStart = Gate = gateAtStart;
        TestPointFallsBackToItem = testPointFallsBackToItem;
        TopLimit = topLimit;
        SkipsOccupiedTargets = skipsOccupiedTargets;
        GlidesPerPhysicsStep = glidesPerPhysicsStep;
    }

    public string Name { get; }
    public int GateAtStart { get; }
    public bool TestPointFallsBackToItem { get; }
    public TopLimitKind TopLimit { get; }
    public bool SkipsOccupiedTargets { get; }
    public bool GlidesPerPhysicsStep { get; }

    /// <summary>The item number that may be dragged now; negative lets every item be dragged.</summary>
    public int Gate { get; set; }

    public bool Admits(int itemNo) => Gate < 0 || Gate == itemNo;

    public override string ToString() => Name;
}
