/*
 * Forwards its static properties to the room-tidying ShellState and leaves the pop-up work to the
 * base class with the KLU row.
 */
using Playroom.Template.Shell.Globals;

namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>The room-tidying game's pop-up manager; its panels push nothing in the scene "Room".</summary>
public sealed class KLU_MenuManager : TriggerMenuManager
{
    public KLU_MenuManager() : base(TriggerMenuRows.KLU) { }

    private static ShellState Statics => ShellState.For(TemplateGames.RoomTidying);

    public static string activeMenu { get => Statics.ActiveMenu; set => Statics.ActiveMenu = value; }

    public static bool bStartInterstitalShown { get => Statics.StartInterstitialShown; set => Statics.StartInterstitialShown = value; }

    public void PlayButtonClicked()
    {
        // Only the first press changes the flag; later presses find it true and do nothing.
        if (!KLU_GlobalVariables.firstTimeMainScene) KLU_GlobalVariables.firstTimeMainScene = true;
    }
}
