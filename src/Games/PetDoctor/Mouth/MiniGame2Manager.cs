/*
 * Drives mouth care. The first phase shows only the tap hint; OpenMouth then brings in the pliers,
 * and each later phase swaps the last tool for the next. AfterFirstLoad points the pliers at the
 * placed pet's own teeth, and OnFrame watches their done flags to play each extraction. The five
 * tool properties are set from outside, and a missing tool is skipped.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.PetDoctor.Mouth;

/// <summary>
/// Mouth care: a tap opens the pet's mouth, then five kit tools come one after another (pliers for the
/// two rotten teeth, tweezers for food bits, a spray for bad breath, a syringe for ulcers, a toothbrush);
/// the kit's report of a finished tool ends each phase.
/// </summary>
public sealed class MiniGame2Manager : CareGameManager
{
    public const string ThroatSprayPlaces = "MainPanel/CharacterInjuriesHolder/AnimationHolder/Injuries/ThroatSprayPlaces";

    private static MiniGame2Manager? instance;

    static MiniGame2Manager() => StaticState.Register(() => instance = null);

    public MiniGame2Manager() : base(CareFrameRow.Mouth) { }

    public static MiniGame2Manager? Instance => instance.IsAlive() ? instance : null;

    public MiniGame2Phases currentPhase => (MiniGame2Phases)Phase;

    public SceneObject? pliers { get; set; }
    public SceneObject? pincette { get; set; }
    public SceneObject? sprayBottle { get; set; }
    public SceneObject? syringe { get; set; }
    public SceneObject? toothBrush { get; set; }

    public bool MouthIsOpen { get; private set; }

    /// <summary>
    /// The done flags are read every frame, so this set remembers which teeth have already had
    /// their extraction played.
    /// </summary>
    private readonly HashSet<SceneObject> pulledTeeth = new();

    protected override void OnCreated() => instance = this;

    /// <summary>The pliers work the placed pet's two rotten teeth.</summary>
    protected override void AfterFirstLoad()
    {
        if (Pet is null || pliers?.GetComponent<PWE_HoldItemOverItem>() is not { } tool) return;
        // The tooth itself is the first child of the object at the path, so a path that is found
        // must have a child.
        var upper = Pet.Transform.Find(PetTemplates.UpperRottenPath)?.GetChild(0).SceneObject;
        var lower = Pet.Transform.Find(PetTemplates.LowerRottenPath)?.GetChild(0).SceneObject;
        // Both teeth and two existing target entries are needed before anything is written, so the
        // pliers never end up with only one entry replaced.
        if (upper is null || lower is null || tool.TargetItems.Count < 2) return;
        tool.TargetItems[0] = upper;
        tool.TargetItems[1] = lower;
        // Same order as TargetItems, upper then lower. Each tooth must have an IndicatorHolder
        // child.
        tool.IndicatorImagesObjects = [upper.Transform.Find("IndicatorHolder")!.SceneObject, lower.Transform.Find("IndicatorHolder")!.SceneObject];
    }

    /// <summary>Each tooth the pliers have pulled plays its extraction once; its end offers a new tooth.</summary>
    protected override void OnFrame()
    {
        if (pliers?.GetComponent<PWE_HoldItemOverItem>() is not { } tool) return;
        // The two lists may differ in length; with two targets and one done flag, only index 0 is
        // read.
        for (int i = 0; i < Math.Min(tool.TargetItems.Count, tool.ItemsDone.Count); i++)
        {
            var tooth = tool.TargetItems[i];
            // Add comes last on purpose: a tooth is recorded only once it is done and alive, and
            // Add gives false for one already recorded.
            if (!tool.ItemsDone[i] || !tooth.IsAlive() || !pulledTeeth.Add(tooth)) continue;
            tooth.Transform.Find(PetTemplates.ExtractionName)?.SceneObject.GetComponent<StateAnimator>()?.Play(PetTemplates.PulledState);
        }
    }

    public void OpenMouth()
    {
        // Further taps do nothing. Without a pet the flag stays false, so a later tap can still
        // open the mouth.
        if (MouthIsOpen || Pet is null) return;
        MouthIsOpen = true;
        if (Pet.Transform.ChildCount > 0) Pet.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.SetTrigger("tOpenMouth");
        Below(Row.PetHolderPath)?.GetComponent<StateAnimator>()?.Play("CharacterZoomAnimation");
        // The pliers arrive here and not in LoadCurrentPhase, so they come only after the mouth
        // has been told to open.
        if (pliers is not null) ShowItemOnScreen(pliers);
    }

    public override void LoadCurrentPhase()
    {
        switch (currentPhase)
        {
            case MiniGame2Phases.ToothExtraction:
                Below("TutorialHolder")?.GetComponent<StateAnimator>()?.Play("pointerTap");
                break;
            case MiniGame2Phases.FoodExtraction:
                Swap(pliers, pincette);
                break;
            case MiniGame2Phases.SprayingBadBreath:
                Swap(pincette, sprayBottle);
                break;
            case MiniGame2Phases.ApthaRemoval:
                Swap(sprayBottle, syringe);
                // The spray's places are hidden as its phase gives way to the syringe.
                Below(ThroatSprayPlaces)?.SetActive(false);
                break;
            case MiniGame2Phases.ToothWash:
                Swap(syringe, toothBrush);
                break;
        }
    }

    protected override void FinalExtras()
    {
        // No later phase swaps the toothbrush out, so it is removed here.
        if (toothBrush is not null) RemoveItemFromScreen(toothBrush);
    }

    private void Swap(SceneObject? leaving, SceneObject? coming)
    {
        if (leaving is not null) RemoveItemFromScreen(leaving);
        if (coming is not null) ShowItemOnScreen(coming);
    }
}
