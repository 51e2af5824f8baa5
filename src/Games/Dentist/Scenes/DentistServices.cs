using Playroom.Engine;
using Playroom.Template;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;
using Playroom.Template.Widgets;

namespace Playroom.Games.Dentist;

/// <summary>
/// The game's kept managers, placed in every scene so that any scene can be opened first; later copies
/// remove themselves. The run-wide state is set up afresh by the scenes that begin a visit, and only when
/// none is kept by the others, so a patient chosen on the select screen stays chosen in the treatment.
/// Every scene takes one finger at a time.
/// </summary>
internal static class DentistServices
{
    /// <summary>The six marker words of patients 2 to 7 once the progression reaches them.</summary>
    private static readonly string[] PatientMarkers = ["Osmeh", "Cetkica", "Pasta", "Konac", "Sjaj", "Kruna"];

    public static string PatientMarker(int slot) =>
        slot >= 2 && slot - 2 < PatientMarkers.Length ? PatientMarkers[slot - 2] : "Otvoren" + slot;

    public static void Place(bool beginsVisit)
    {
        Input.MultiTouch = false;
        ZKE_GlobalVariables.CharacterUnlockMarker = PatientMarker;
        ZKE_AdsManager.GlobalVariables = DentistVideoGame.Instance;
        ZKE_ScrollRectSnapController.Sounds = DentistWidgetSounds.Instance;
        ZKE_ScrollRectSnapController.SetPlayLoadingDepart = () => ZKE_GlobalVariables.playLoadingDepart = true;
        new SceneObject("ZKE_SoundManager").AddComponent<ZKE_SoundManager>();
        new SceneObject("ZKE_AdsManager").AddComponent<ZKE_AdsManager>();
        if (beginsVisit || !ShellState.For(TemplateGames.Dentist).Globals.IsAlive())
            new SceneObject("ZKE_GlobalVariables").AddComponent<ZKE_GlobalVariables>();
    }
}
