using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// What a game gives its copy of the tool kit: a component on the copy's host object (the pet doctor's
/// care manager on "MiniGameManager", the sea princess's and the dentist's level managers on
/// "LevelManager"). Members a game has no use for keep their defaults.
/// </summary>
public interface ToolKitHost
{
    /// <summary>A tool or in-tool game finished; true when the patient (or the page of tools) is now complete.</summary>
    bool ReportToolFinished();

    /// <summary>Switches off the drag scripts of the tools under the host's inner-items holder.</summary>
    void LockInnerItems() { }

    void UnlockInnerItems() { }

    /// <summary>A timed tool begins its clock wait.</summary>
    void PlayClockAnimation() { }

    IKitMenus Menus { get; }

    /// <summary>The game's sound manager; null when it has none (nothing is played).</summary>
    IKitSounds? Sounds { get; }

    IKitAds Ads { get; }

    StateAnimator? CharacterAnimator => null;

    /// <summary>While set, the kit leaves the patient's animations alone.</summary>
    bool AllItemsDone => false;

    SceneObject? SuccessParticleHolder => null;

    /// <summary>Tools outside the inner-items holder, locked and unlocked with a tool's siblings.</summary>
    IReadOnlyList<SceneObject> OuterItems => [];

    /// <summary>The dentist's side tools; every child carries a drag script.</summary>
    SceneObject? SideToolsHolder => null;

    /// <summary>The sea princess's patient-done button.</summary>
    SceneObject? DoneButton => null;

    SceneObject? CharSelectButton => null;

    /// <summary>The dentist's button to the next page of tools.</summary>
    SceneObject? NextPhaseButton => null;

    /// <summary>The dentist shows its last page of tools.</summary>
    bool IsLastPhase => true;

    /// <summary>The sea-princess tutorial hand pauses while set.</summary>
    void SetTutorialPaused(bool paused) { }

    void ActivateWaterInMouth() { }

    void CameraButtonPhaseClicked() { }

    /// <summary>The pet doctor's skin care counts one sewn cut.</summary>
    void WoundSewn() { }

    void StartPlasterRemovalTimer(SceneObject cut, float seconds) { }

    /// <summary>The pet doctor's lock indices unlocked by video; null while not loaded yet.</summary>
    IReadOnlyList<int>? UnlockedIndices => null;

    /// <summary>The dentist's stored unlock entries, one per lock index; null while not loaded yet.</summary>
    IReadOnlyList<string>? UnlockMarkers => null;
}
