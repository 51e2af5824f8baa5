using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// The kit's main tool: dragged onto the patient, it is held or rubbed over its chosen spots until each
/// spot's work is done, or dropped on a spot to open a pop-up or panel, wait, or move onto the spot.
/// Lives on the tool's object beside its <see cref="ItemDragScript"/> and a trigger collider.
/// </summary>
public abstract partial class HoldItemOverItem : Component, IPointerPressHandler, IPointerReleaseHandler, ITriggerReceiver2D
{
    protected HoldItemOverItem(ToolKitCopy copy) => Copy = copy;

    public ToolKitCopy Copy { get; }

    // Target spots and progress.
    public List<SceneObject> AllTargetItems { get; set; } = new();
    public int TargetItemsCountMin { get; set; } = 1;
    public int TargetItemsCountMax { get; set; } = 1;
    public List<SceneObject> TargetItems { get; set; } = new();
    public List<int> TargetIndices { get; private set; } = new();
    public float ProgressTime { get; set; } = 1f;
    public List<float> ProgressTimeByItem { get; set; } = new();
    public float ItemsProgressSpeed { get; set; } = 1f;
    public List<bool> ItemsDone { get; set; } = new();
    public List<SceneObject> AllIndicatorImagesObjectHolders { get; set; } = new();
    public List<SceneObject> IndicatorImagesObjects { get; set; } = new();
    public bool Fadeout { get; set; }
    public bool Scale { get; set; }
    public List<Image> AllFadeoutImages { get; set; } = new();
    public List<Image> FadeoutImages { get; set; } = new();
    public SceneObject? ActiveGameobject { get; set; }

    // Behaviour switches.
    public bool Rub { get; set; }
    public bool JustDragToAppropriatePlace { get; set; }
    public bool AnimateWhenJustDragIsTrue { get; set; }
    public bool NeedsWaitTime { get; set; }
    public float WaitTime { get; set; }
    public bool AlreadyWaiting { get; private set; }
    public bool NeedsToShowClockAnimation { get; set; }
    public bool GraphicsDissappearWhenTargetReached { get; set; }
    public bool GoesToAppropriatePositionAndAnimate { get; set; }
    public bool OpensPopup { get; set; }
    public SceneObject? ItemPopup { get; set; }
    public bool JustOpensPopup { get; set; }
    public bool OpensAppropriatePanel { get; set; }
    public SceneObject?[] PopupItems { get; set; } = [];
    public bool OpensPanel { get; set; }
    public SceneObject? ItemPanel { get; set; }
    public bool ThisItemOpensMiniGame { get; set; }
    public bool NeedSpriteSetAndAnimationPlay { get; set; }
    public Sprite? SpriteThatNeedsToBeSet { get; set; }
    public Sprite? SpriteThatNeedsToBeSet2 { get; set; }

    // Feedback.
    public bool ItemAnimatedWhenOverItem { get; set; }
    public StateAnimator? Anim { get; set; }
    public string AnimationName { get; set; } = "";
    public bool PlayAnimationWhenGrabbed { get; set; }
    public string GrabbedAnimationName { get; set; } = "";
    public bool ItemParticlePlayWhenOverItem { get; set; }
    public bool ItemParticlePlayWhenGrabed { get; set; }
    public bool PlayFinishedItemUsingParticle { get; set; }
    public bool HideTargetGraphics { get; set; }
    public bool SoundNeedsToPlayWhenOnTarget { get; set; }
    public string SoundName { get; set; } = "";
    public bool ThisItemMakesCharacterSad { get; set; }
    public bool ShowAdditionalItem { get; set; }
    public SceneObject? AdditionalObjectHolder { get; set; }

    // Relations between tools.
    public bool ItemDependsOnThisItem { get; set; }
    public HoldItemOverItem? ItemThatDependsOnThisItem { get; set; }
    public bool ItemNeedsToBeDoneBeforeThisOne { get; set; }
    public HoldItemOverItem? ItemThatNeedToBeDone { get; set; }
    public bool SubItem { get; set; }
    public SceneObject? ParentItem { get; set; }
    public int SubItemIndex { get; private set; }

    // Per game: the pet doctor's tutorial panel and check icon; the page's buttons; two looks and a finished mark.
    public SceneObject? TutorialObjectHolder { get; set; }
    public Image? TutorialImageHolder { get; set; }
    public Sprite? ThisItemTutorialImage { get; set; }
    public SceneObject? TutorialCheckImageObjectHolder { get; set; }
    public SceneObject? ButtonsHolder { get; set; }
    public bool SwapItemGraphics { get; set; }
    public SceneObject? ActiveItemGraphicsHolder { get; set; }
    public SceneObject? InactiveItemGraphicsHoler { get; set; }
    public SceneObject? FinishedUsingItemMarkHolder { get; set; }

    private bool orphanSpotLogged;

    protected ItemDragScript? Drag => GetComponent<ItemDragScript>();

    protected ToolKitHost? Host => Copy.FindHost();

    private HoldItemOverItem? Parent => ParentItem.IsAlive() ? ParentItem!.GetComponent<HoldItemOverItem>() : null;

    /// <summary>True when every chosen spot is finished (also when none was chosen).</summary>
    public bool CheckIfAllItemsAreFinished() => ItemsDone.All(done => done);

    /// <summary>True when any per-spot pop-up is shown.</summary>
    public bool CheckIfAppropriatePanelIsOpened() => PopupItems.Any(KitScene.IsShown);

    /// <summary>Spot i of the prerequisite tool, at this spot's index, is finished.</summary>
    public bool CheckIfNeededItemIsFinishedForCurrentObject(SceneObject spot)
    {
        int i = TargetItems.IndexOf(spot);
        return ItemThatNeedToBeDone is { } needed && i >= 0 && i < needed.ItemsDone.Count && needed.ItemsDone[i];
    }

    /// <summary>Shows the tool's active look while held, its inactive look at rest.</summary>
    public void ShowActiveGraphics(bool active)
    {
        KitScene.Show(ActiveItemGraphicsHolder, active);
        KitScene.Show(InactiveItemGraphicsHoler, !active);
    }

    private void ShowIndicators(bool shown, bool unfinishedOnly = false)
    {
        for (int i = 0; i < IndicatorImagesObjects.Count; i++)
            if (!unfinishedOnly || !IsDone(i)) KitScene.Show(IndicatorImagesObjects[i], shown);
    }

    private bool IsDone(int i) => i < ItemsDone.Count && ItemsDone[i];

    /// <summary>
    /// The spot's index in the per-spot lists, or -1. A spot listed without progress entries (a set-up
    /// called again appends spots but starts the entries afresh) is left alone rather than failing.
    /// </summary>
    private int SpotIndex(SceneObject spot)
    {
        int i = TargetItems.IndexOf(spot);
        if (i < ItemsDone.Count && i < ProgressTimeByItem.Count) return i;
        if (orphanSpotLogged) return -1;
        orphanSpotLogged = true;
        Log.Warning($"{GetType().Name} on {SceneObject.Name}: spot \"{spot.Name}\" has no progress entry; it is ignored");
        return -1;
    }

    private void PlayIdle() => KitScene.Play(Anim, SceneObject.Name + "Idle");

    private void PlayMark() => KitScene.Play(KitScene.AnimatorOf(FinishedUsingItemMarkHolder), "ItemDoneAnimation");

    private void PlayCheckIcon(string state) =>
        KitScene.Play(KitScene.ChildAt(TutorialCheckImageObjectHolder, 0), state);

    private void ShowButtonsAndHideTutorial()
    {
        KitScene.Show(ButtonsHolder, true);
        if (Copy.IsPetDoctor) KitScene.Show(TutorialObjectHolder, false);
    }

    private void HideButtonsAndShowTutorial()
    {
        KitScene.Show(ButtonsHolder, false);
        if (Copy.IsPetDoctor) KitScene.Show(TutorialObjectHolder, true);
    }

    private void SetTutorialPaused(bool paused)
    {
        if (Copy.WritesTutorialPause) Host?.SetTutorialPaused(paused);
    }
}
