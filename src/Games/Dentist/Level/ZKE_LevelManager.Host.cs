using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.Dentist;

/// <summary>The treatment as the tool kit sees it: finished tools count on the current page, which then shows its way on.</summary>
public sealed partial class ZKE_LevelManager : ToolKitHost, IVideoOfferScreen
{
    private DentistKitServices? services;

    private DentistKitServices Services => services ??= new DentistKitServices(() => menuManager);

    public bool ReportToolFinished()
    {
        CountFinishedTool();
        bool complete = CheckIfPhaseIsFinished();
        if (complete) ShowWayOn();
        return complete;
    }

    /// <summary>A finished page shows the next-page button, or on the last page ends the treatment.</summary>
    public void ShowWayOn()
    {
        if (!IsLastPhase) nextPhaseButton?.SetActive(true);
        else CameraButtonPhaseClicked();
    }

    public bool IsLastPhase => currentPhase >= numberOfPhases - 1;

    void ToolKitHost.LockInnerItems() => DeactivateInnerItemsMovement();

    void ToolKitHost.UnlockInnerItems() => ActivateInnerItemsMovement();

    public IKitMenus Menus => Services;

    public IKitSounds? Sounds => Services;

    public IKitAds Ads => Services;

    public StateAnimator? CharacterAnimator => characterAnimator;

    public bool AllItemsDone => allItemsDone;

    public SceneObject? SuccessParticleHolder => successParticleHolder;

    public IReadOnlyList<SceneObject> OuterItems => outerItems;

    public SceneObject? SideToolsHolder => sidetoolsHolder;

    public SceneObject? NextPhaseButton => nextPhaseButton;

    public IReadOnlyList<string>? UnlockMarkers => ZKE_GlobalVariables.unlockables;
}
