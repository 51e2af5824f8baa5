/*
 * Stands in for the game behind the kit and appends requests to Calls as short strings in the
 * order they arrive, so a test can compare the whole sequence or count one entry. The same object
 * answers as menus, sounds and ads, so their entries share that one list. Settable properties hold
 * the answers a test arranges beforehand, while Playing, Reports and VideoRequestedFor keep what
 * the kit did. SetTutorialPaused and IsPlaying leave no entry, so they cannot disturb a compared
 * sequence.
 */
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools.Tests;

/// <summary>A game's side of the kit for tests: records every call and answers as set.</summary>
internal sealed class FakeKitHost : Component, ToolKitHost, IKitMenus, IKitSounds, IKitAds
{
    public List<string> Calls { get; } = new();
    /// <summary>
    /// A set, so a name played twice is held once and one StopSound clears it; repeated plays show
    /// only in Calls.
    /// </summary>
    public HashSet<string> Playing { get; } = new();
    public int Reports { get; private set; }

    /// <summary>The report that completes the patient or page (0: never).</summary>
    public int CompleteAtReport { get; set; }

    /// <summary>The pop-up manager refuses to open anything (the dentist's while another pop-up is open).</summary>
    public bool RefusePopups { get; set; }

    public bool TutorialPaused { get; private set; }
    public bool SoundOn { get; set; } = true;
    public StateAnimator? CharacterAnimator { get; set; }
    public bool AllItemsDone { get; set; }
    public SceneObject? SuccessParticleHolder { get; set; }
    public IReadOnlyList<SceneObject> OuterItems { get; set; } = [];
    public SceneObject? SideToolsHolder { get; set; }
    public SceneObject? DoneButton { get; set; }
    public SceneObject? CharSelectButton { get; set; }
    public SceneObject? NextPhaseButton { get; set; }
    public bool IsLastPhase { get; set; }
    public IReadOnlyList<int>? UnlockedIndices { get; set; }
    public IReadOnlyList<string>? UnlockMarkers { get; set; }
    public PopupItem? VideoRequestedFor { get; private set; }

    public IKitMenus Menus => this;
    public IKitSounds? Sounds => this;
    public IKitAds Ads => this;

    public int Count(string call) => Calls.Count(c => c == call);

    public bool ReportToolFinished()
    {
        Reports++;
        Calls.Add("Report");
        // Reports is already raised here, so counting starts at 1. With CompleteAtReport at 1 the
        // first report returns true and a second returns false again.
        return Reports == CompleteAtReport;
    }

    public void LockInnerItems() => Calls.Add("LockInnerItems");
    public void UnlockInnerItems() => Calls.Add("UnlockInnerItems");
    public void PlayClockAnimation() => Calls.Add("PlayClockAnimation");
    public void SetTutorialPaused(bool paused) => TutorialPaused = paused;
    public void ActivateWaterInMouth() => Calls.Add("ActivateWaterInMouth");
    public void CameraButtonPhaseClicked() => Calls.Add("CameraButtonPhaseClicked");
    public void WoundSewn() => Calls.Add("WoundSewn");
    public void StartPlasterRemovalTimer(SceneObject cut, float seconds) => Calls.Add($"PlasterTimer {cut.Name} {seconds}");

    public bool ShowPopUpMenu(SceneObject panel)
    {
        Calls.Add("Show " + panel.Name);
        // The attempt is recorded before the refusal, so a refused pop-up still leaves its "Show"
        // entry while the panel keeps its state.
        if (RefusePopups) return false;
        panel.SetActive(true);
        return true;
    }

    public void ClosePopUpMenu(SceneObject panel)
    {
        Calls.Add("Close " + panel.Name);
        panel.SetActive(false);
    }

    public void ShowMenu(SceneObject panel)
    {
        Calls.Add("ShowMenu " + panel.Name);
        panel.SetActive(true);
    }

    public void ShowWinScreen() => Calls.Add("WinScreen");

    public void PlaySound(string name)
    {
        Calls.Add("Play " + name);
        Playing.Add(name);
    }

    public void StopSound(string name)
    {
        Calls.Add("Stop " + name);
        Playing.Remove(name);
    }

    public bool IsPlaying(string name) => Playing.Contains(name);

    public void RequestVideoUnlock(PopupItem choice, int placement)
    {
        // No reward follows by itself; a test that wants one calls UnlockFromReward on the choice.
        VideoRequestedFor = choice;
        Calls.Add($"Video {placement}");
    }
}
