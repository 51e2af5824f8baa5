/*
 * Runs the bath through five phases: soap, shower, towel, dryer and brush. LoadCurrentPhase
 * prepares the scene for the current phase, locking the previous tool and bringing out the next.
 * The tools then report to the methods in the other half of the class, which add up the work and
 * call NextPhase. Tools and the plug find the manager through Instance, and hints go to
 * MiniGame3Tutorial when there is one.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Toolkit;

namespace Playroom.Games.PetDoctor.Bath;

/// <summary>
/// The bath: soap the pet (bubbles), shower it and pull the plug, dry it with the towel, blow its fur
/// dry and brush it. Each tool reports its work here and the manager ends the phase itself.
/// </summary>
public sealed partial class MiniGame3Manager : CareGameManager
{
    public const string ShowerPath = "FG/Shower";
    public const string BathWaterPath = "FG/Shower/BathWater";
    /// <summary>
    /// The three drop emitters on head, body and legs; showing, thinning and stopping the drops all
    /// loop over this list.
    /// </summary>
    public static readonly string[] DropPaths = ["CharacterHolder/Particle SystemHead", "CharacterHolder/Particle SystemBody", "CharacterHolder/Particle SystemLegs"];

    private static MiniGame3Manager? instance;

    /// <summary>
    /// The static field would outlive a run, so a reset that clears it is registered once, when the
    /// class is first used.
    /// </summary>
    static MiniGame3Manager() => StaticState.Register(() => instance = null);

    public MiniGame3Manager() : base(CareFrameRow.Bath) { }

    /// <summary>
    /// Gives null once the stored manager is no longer alive, so callers need only a null check.
    /// </summary>
    public static MiniGame3Manager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>
    /// A plain cast of the base class's phase number, so the enum's values must follow the order in
    /// which the phases are played.
    /// </summary>
    public MiniGame3Phases currentPhase => (MiniGame3Phases)Phase;

    /// <summary>
    /// Targets can be set from outside, while the matching totals change only inside this class.
    /// </summary>
    public int bubblesToSoap { get; set; } = 10;
    public int bubblesDone { get; private set; }
    public int timesToUseTowel { get; set; } = 20;
    public int timesTowelUsed { get; private set; }
    public float timeToDryFur { get; set; } = 2.5f;
    public float timeFurDried { get; private set; }
    public float timeToBrushFur { get; set; } = 2.5f;
    public float timeFurBrushed { get; private set; }
    public bool miniGameFinished { get; private set; }

    protected override void OnCreated() => instance = this;

    protected override void AfterFirstLoad() => FindBar(emptied: false);

    public override void LoadCurrentPhase()
    {
        switch (currentPhase)
        {
            case MiniGame3Phases.SoapPhase:
                BindShowerButton(nameof(ShowerButtonClickedFillTub));
                ActivateShowerButton();
                break;
            case MiniGame3Phases.ShowerPhase:
                LockTool("Soap", "FG/SoapHolder/Soap");
                // Needed because the tap that filled the tub switched the button off; the next
                // line then replaces that tap's action.
                ActivateShowerButton();
                BindShowerButton(nameof(ShowerButtonClickedStartShowering));
                break;
            case MiniGame3Phases.TowelPhase:
                // The plug has done its work by now, and further drags on it should be ignored.
                DisableTubPlug();
                TurnOnWaterDropsOnCharacter();
                SetDraggable("FG/Towel", true);
                break;
            case MiniGame3Phases.DryerPhase:
                LockTool("Towel", "FG/Towel");
                // Switched on before ShowOnScene is called, so the dryer is active when it makes
                // its entrance.
                Below("FG/HairDryer")?.SetActive(true);
                Below("FG/HairDryer")?.GetComponent<PWE_Dryer>()?.ShowOnScene();
                break;
            case MiniGame3Phases.BrushingPhase:
                LockTool("HairDryer", "FG/HairDryer")?.GetComponent<PWE_Dryer>()?.RemoveFromScene();
                Below("FG/Brush")?.SetActive(true);
                Below("FG/Brush")?.GetComponent<PWE_Brush>()?.ShowOnScene();
                break;
        }
    }

    /// <summary>
    /// The brush is the last tool and has no following phase to lock it, so it is put away here.
    /// </summary>
    protected override void FinalExtras() => LockTool("Brush", "FG/Brush")?.GetComponent<PWE_Brush>()?.RemoveFromScene();

    /// <summary>Ends the tool's drag (held, it sits directly under "Canvas") and stops it being picked up again.</summary>
    private SceneObject? LockTool(string heldName, string homePath)
    {
        // A held tool has left its home path, so the held name is tried first; if neither is found
        // the result is null and callers skip the rest.
        var tool = Below(heldName) ?? Below(homePath);
        if (tool?.GetComponent<PWE_ItemDrag>() is { } drag)
        {
            // The drag is ended before dragging is forbidden, so a tool still in the child's hand
            // is let go and cannot be picked up again.
            drag.OnDragEnd(null);
            drag.isDraggable = false;
        }
        return tool;
    }

    private void SetDraggable(string path, bool draggable)
    {
        if (Below(path)?.GetComponent<PWE_ItemDrag>() is { } drag) drag.isDraggable = draggable;
    }

    private static void Hint(string animation, float delay) => MiniGame3Tutorial.Instance?.NextAnimation(animation, delay);

    private static void HideHint() => MiniGame3Tutorial.Instance?.TaskFinished();
}
