using System.Globalization;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.Dentist;

/// <summary>
/// Runs a treatment in "ZKE_Level": reads the chosen patient's record from "Levels", lays its tools out
/// on up to four side-by-side pages, removes the tools it does not use, puts the patient on screen, and
/// then opens the mouth, pages, counts finished tools and ends with the next-patient button.
/// </summary>
public sealed partial class ZKE_LevelManager : Component
{
    public int distanceBetweenPhases = 1280;
    public SceneObject? successParticleHolder;
    public List<int> phaseQuests = new();
    public List<int> phaseQuestsCompleted = new();
    public int currentPhase;
    public SceneObject? previousPhaseButton, nextPhaseButton, cameraPhaseButton;
    public StateAnimator? phasesAnimator, itemsHolderAnimator;
    public SceneObject[] outerItems = [];
    public SceneObject? innerItemsHolder;
    public SceneObject? characterHolder;
    public StateAnimator? characterAnimator;
    public PatientTemplate[] characters = [];
    public SceneObject? settingsButtonHolder;
    public ZKE_MenuManager? menuManager;
    public SceneObject? nextPatientButton;
    public SceneObject? clockAnimationHolder;
    public StateAnimator? handAnimator;
    public SceneObject? injuriesHolder;
    public SceneObject?[] allItems = [];
    public SceneObject? itemsHolder;
    public SceneObject? waterInMouth;
    public SceneObject? sidetoolsHolder;
    public bool toothOneSet, toothTwoSet;
    public int numberOfPhases;
    public List<int> thisCharacterItemsIndices = new();
    public List<int> itemDependOnThisItemIndices = new();
    public List<int> itemNeedToBeDoneBeforeIndices = new();
    public SceneObject? startGameHandClickHolder;
    public SceneObject? showVideoRewardPopup;

    /// <summary>The running treatment, from the end of its set-up.</summary>
    public static ZKE_LevelManager? levelManager;

    /// <summary>Set once the patient is dressed; the kit then leaves the patient's animations alone.</summary>
    public static bool allItemsDone;

    /// <summary>The patient on screen.</summary>
    public SceneObject? Patient { get; private set; }

    static ZKE_LevelManager() => StaticState.Register(() => (levelManager, allItemsDone) = (null, false));

    protected override void OnCreated() => SetUp();

    private void SetUp()
    {
        allItemsDone = false;
        toothOneSet = toothTwoSet = false;
        numberOfPhases = 0;
        var record = LevelsResource.Find(Resources.Load<TextResource>(LevelsResource.ResourcePath)?.Text,
            (ZKE_GlobalVariables.selectedCharacterIndex + 1).ToString(CultureInfo.InvariantCulture), allItems.Length);
        if (record is not null)
        {
            numberOfPhases = record.NumberOfPhases;
            thisCharacterItemsIndices.AddRange(record.ItemsList);
            itemDependOnThisItemIndices.AddRange(record.ItemDependsOnThisItemList);
            itemNeedToBeDoneBeforeIndices.AddRange(record.ItemThatNeedsToBeDoneBeforeThisOne);
            var layout = new PageLayout(this);
            for (int p = 0; p < numberOfPhases; p++)
            {
                LevelsResource.TryInt(record.ItemsPerPhase[p], out int quests);
                phaseQuests.Add(quests);
                phaseQuestsCompleted.Add(0);
                layout.Place(p, record.ItemsPerPhase[p]);
            }
        }
        RemoveUnusedTools();
        PlacePatient();
        if (injuriesHolder.IsAlive()) injuriesHolder!.SetActive(false);
        if (itemsHolderAnimator?.GetComponent<CanvasGroup>() is { } tray)
        {
            tray.Alpha = 0f;
            tray.Interactable = false;
        }
        levelManager = this;
    }

    /// <summary>The tool at a running position of the patient's list, or null past its end.</summary>
    internal SceneObject? ToolAt(int position) =>
        position < thisCharacterItemsIndices.Count ? allItems[thisCharacterItemsIndices[position]] : null;

    private void RemoveUnusedTools()
    {
        for (int i = 0; i < allItems.Length; i++)
        {
            if (thisCharacterItemsIndices.Contains(i) || allItems[i] is not { } tool || !tool.IsAlive()) continue;
            var targets = tool.GetComponent<ZKE_HoldItemOverItem>()?.AllTargetItems ?? tool.GetComponent<ZKE_TapingItem>()?.AllTargetItems;
            if (targets is null)
            {
                // Kept (the camera button), but a tool this patient does not list is never placed: nothing to see or tap.
                tool.SetActive(false);
                continue;
            }
            foreach (var target in targets) World.Destroy(target);
            World.Destroy(tool);
        }
    }

    private void PlacePatient()
    {
        int index = ZKE_GlobalVariables.selectedCharacterIndex;
        if (!characterHolder.IsAlive() || index < 0 || index >= characters.Length) return;
        Patient = characters[index].Instantiate(characterHolder!.Transform);
        characterAnimator = Patient.Transform.ChildCount > 0 ? Patient.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>() : null;
    }
}
