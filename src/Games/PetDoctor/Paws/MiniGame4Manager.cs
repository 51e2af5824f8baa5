using Playroom.Engine;
using Playroom.Games.PetDoctor.Care;

namespace Playroom.Games.PetDoctor.Paws;

/// <summary>
/// Paws and nails: a close-up of the pet's paw and five kit tools one after another (cotton on tweezers,
/// a nail file, a cuticle tool, clippers, nail polish); the kit's report of a finished tool ends each phase.
/// </summary>
public sealed class MiniGame4Manager : CareGameManager
{
    /// <summary>The child of <see cref="itemsHolder"/> each phase shows: the cotton (child 1) comes first.</summary>
    public static readonly int[] ToolOrder = [1, 0, 2, 3, 4];

    private static MiniGame4Manager? instance;

    static MiniGame4Manager() => StaticState.Register(() => instance = null);

    public MiniGame4Manager() : base(CareFrameRow.Paws) { }

    public static MiniGame4Manager? Instance => instance.IsAlive() ? instance : null;

    public MiniGame4Phases currentPhase => (MiniGame4Phases)Phase;

    public SceneObject? itemsHolder { get; set; }

    public SceneObject? activeTool { get; private set; }

    protected override void OnCreated() => instance = this;

    public override void LoadCurrentPhase()
    {
        if (itemsHolder is null) return;
        int child = ToolOrder[Phase];
        if (child >= itemsHolder.Transform.ChildCount) return;
        if (Phase > 0 && activeTool is not null) RemoveItemFromScreen(activeTool);
        activeTool = itemsHolder.Transform.GetChild(child).SceneObject;
        ShowItemOnScreen(activeTool);
    }

    protected override void FinalExtras()
    {
        if (activeTool is not null) RemoveItemFromScreen(activeTool);
    }
}
