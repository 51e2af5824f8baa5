/*
 * Runs the check-up on top of CareGameManager, with Phase doubling as the child index of the tool
 * in itemsHolder. Prepare puts the pet's skeleton into the x-ray picture, LoadCurrentPhase trades
 * the last tool for the next, and FinalExtras feeds the pet and clears the last tool. itemsHolder
 * is set from outside and must be there before a phase loads, or no tool appears.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Care;

namespace Playroom.Games.PetDoctor.Checkup;

/// <summary>
/// The check-up: five kit tools one after another (thermometer, lung check, oxygen, the x-ray frame that
/// shows the pet's own skeleton, medicine); the kit's report of a finished tool ends each phase.
/// </summary>
public sealed class MiniGame6Manager : CareGameManager
{
    public const string XRayPicturePath = "MainPanel/ItemsHolder/RendgenItem/AnimationHolder/ItemHolder/RendgenImage/RendgenBlackBackground/CharacterImage";

    private static MiniGame6Manager? instance;

    static MiniGame6Manager() => StaticState.Register(() => instance = null);

    public MiniGame6Manager() : base(CareFrameRow.Checkup) { }

    public static MiniGame6Manager? Instance => instance.IsAlive() ? instance : null;

    public MiniGame6Phases currentPhase => (MiniGame6Phases)Phase;

    public SceneObject? itemsHolder { get; set; }

    public SceneObject? activeItem { get; private set; }

    public Transform? character { get; private set; }

    protected override void OnCreated() => instance = this;

    protected override void Prepare()
    {
        // Set before the idle call below, because Play reaches the animator through character and
        // does nothing while it is null.
        character = Pet?.Transform;
        PlayCharacterIdleAnimation();
        var skeleton = Pet?.Transform.Find("Skeleton")?.SceneObject.GetComponent<Image>();
        if (Below(XRayPicturePath)?.GetComponent<Image>() is { } picture && skeleton is not null) picture.Sprite = skeleton.Sprite;
    }

    public const string BonePuzzlePath = "PopUps/BonePuzzle";

    public override void LoadCurrentPhase()
    {
        // Once the x-ray has shown the bones, the bone puzzle opens over the medicine's arrival.
        if (currentPhase == MiniGame6Phases.MedicineTakePhase && Below(BonePuzzlePath) is { } puzzle) MenuManager?.ShowPopUpMenu(puzzle);
        // Children and phases must stay in the same order: with five children, phases 0 to 4 pass
        // and 5 returns here. The return comes before the removal, so activeItem then still names
        // the last tool for FinalExtras.
        if (itemsHolder is null || Phase >= itemsHolder.Transform.ChildCount) return;
        if (Phase > 0 && activeItem is not null) RemoveItemFromScreen(activeItem);
        activeItem = itemsHolder.Transform.GetChild(Phase).SceneObject;
        ShowItemOnScreen(activeItem);
    }

    public override void NextPhase()
    {
        Log.Info("NextPhase MiniGame6Manager");
        // Tested before the base call, so it sees the phase that is ending: only the end of the
        // thermometer's phase, 0, puts the pet back to idle.
        if (Phase == 0) PlayCharacterIdleAnimation();
        base.NextPhase();
    }

    protected override void FinalExtras()
    {
        PlayCharacterEatAnimation();
        if (activeItem is not null) RemoveItemFromScreen(activeItem);
    }

    public void PlayCharacterIdleAnimation() => Play("BabyHappyIdle");

    public void PlayCharacterEatAnimation() => Play("BabyEatAnimation");

    public void PlayCharacterWaitForFoodAnimation() => Play("BabyWaitEatAnimation");

    private void Play(string state) => character?.SceneObject.GetComponent<StateAnimator>()?.Play(state);
}
