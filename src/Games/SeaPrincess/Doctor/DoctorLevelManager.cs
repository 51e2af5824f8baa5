using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The sea doctor: sets up the chosen patient (its injuries and its three tools), locks patients and
/// choices from the stored digits, and is the tool kit's host: it counts finished tools and tells the
/// kit when the patient is well.
/// </summary>
public sealed partial class DoctorLevelManager : Component, ToolKitHost
{
    public static DoctorLevelManager? Instance;

    /// <summary>Never set in this game; the kit would leave the patient's moods alone while it is.</summary>
    public static bool allItemsDone;

    /// <summary>Injuries and tools of patients 1 to 5 (child indexes).</summary>
    public static readonly (int[] Injuries, int[] Tools)[] Patients =
    [
        ([0, 1, 2], [0, 1, 2]),
        ([3, 4, 5], [3, 4, 5]),
        ([6, 7], [6, 7, 8]),
        ([8, 9, 10], [9, 10, 11]),
        ([11, 12, 13], [12, 13, 14]),
    ];

    public StateAnimator? characterAnimator;
    public int itemsUsedCounter;
    public int itemsRequired = 3;
    public SceneObject? successParticleHolder;
    public SceneObject? charSelectButton;
    public SceneObject[] outerItems = [];
    public QOR_MenuManager? menuManager;
    public Transform? innerItemsHolder, injuriesHolder, charSelectHolder;
    public Transform? hammersHolder, thermometersHolder, plastersHolder;
    public Transform? patientHolder;
    public SceneObject? doneButton;
    public QOR_MermaidHolder? mermaidHolder;

    static DoctorLevelManager() => StaticState.Register(() => (Instance, allItemsDone) = (null, false));

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnFirstActive()
    {
        DeactivateAll();
        LockItems();
        mermaidHolder?.ShowMermaid(1f);
    }

    public void DeactivateAll()
    {
        if (innerItemsHolder is not null)
            foreach (var child in innerItemsHolder.Children.Where(c => !c.SceneObject.Name.Contains("DoneMark"))) child.SceneObject.SetActive(false);
        foreach (var holder in new[] { injuriesHolder, patientHolder })
            if (holder is not null) foreach (var child in holder.Children) child.SceneObject.SetActive(false);
    }

    public void LockItems()
    {
        if (charSelectHolder is not null)
            for (int i = 0; i < charSelectHolder.ChildCount && i < QOR_GlobalVariables.LOCK_doctorPatients.Length; i++)
                Lock(charSelectHolder.GetChild(i), QOR_GlobalVariables.LOCK_doctorPatients[i]);
        LockChoices(hammersHolder, QOR_GlobalVariables.LOCK_doctorPopUp0);
        LockChoices(thermometersHolder, QOR_GlobalVariables.LOCK_doctorPopUp1);
        LockChoices(plastersHolder, QOR_GlobalVariables.LOCK_doctorPopUp2);
    }

    // Choice c of a holder is its child c + 1; child 0 is not a choice.
    private static void LockChoices(Transform? holder, int[] digits)
    {
        if (holder is null) return;
        for (int c = 1; c < holder.ChildCount && c - 1 < digits.Length; c++) Lock(holder.GetChild(c), digits[c - 1]);
    }

    private static void Lock(Transform item, int digit)
    {
        if (digit == 0 || item.ChildCount < 2) return;
        var overlay = item.GetChild(1).SceneObject;
        overlay.SetActive(true);
        overlay.GetComponent<LockScript>()?.LockItem(digit);
    }

    /// <summary>Shows patient <paramref name="index"/> (1 to 5) with its injuries and tools; the count of finished tools starts again.</summary>
    public void PatientSetUp(int index)
    {
        World.Find("Canvas/DoctorTutorial")?.GetComponent<DoctorTutorial>()?.StartTutorial();
        if (index < 1 || index > Patients.Length)
        {
            Log.Warning("Patient with index: " + index + " does not exist!");
            return;
        }
        itemsUsedCounter = 0;
        var (injuries, tools) = Patients[index - 1];
        if (Child(patientHolder, index - 1) is { } patient)
        {
            patient.SceneObject.SetActive(true);
            characterAnimator = patient.ChildCount > 0 ? patient.GetChild(0).SceneObject.GetComponent<StateAnimator>() : null;
        }
        foreach (int i in injuries) Child(injuriesHolder, i)?.SceneObject.SetActive(true);
        foreach (int t in tools) Child(innerItemsHolder, t)?.SceneObject.SetActive(true);
    }

    /// <summary>Back to the patient choice once a patient is well.</summary>
    public void BackToPatients()
    {
        DeactivateAll();
        doneButton?.SetActive(false);
        charSelectButton?.SetActive(false);
        charSelectHolder?.SceneObject.SetActive(true);
        World.Find("Canvas/DoctorTutorial")?.GetComponent<DoctorTutorial>()?.StopShowHand();
    }

    /// <summary>The patient is well once at least the required number of tools are finished.</summary>
    public bool CheckIfAllItemsUsed() => itemsUsedCounter >= itemsRequired;

    public void PlayClockAnimation() => Log.Info("Sat otkucava...");

    public void DeactivateInnerItemsDragging() => SetInnerDragging(false);

    public void ActivateInnerItemsDragging() => SetInnerDragging(true);

    private void SetInnerDragging(bool on)
    {
        if (innerItemsHolder is null) return;
        foreach (var child in innerItemsHolder.Children)
            if (child.SceneObject.GetComponent<QOR_ItemDragScript>() is { } drag) drag.Enabled = on;
    }

    private static Transform? Child(Transform? holder, int index) => holder is not null && index >= 0 && index < holder.ChildCount ? holder.GetChild(index) : null;
}
