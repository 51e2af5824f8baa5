/*
 * Exposes the vehicle wash's ShellState through static properties that store nothing themselves,
 * so a write is seen by all code using that state; panel behaviour comes from the base class and
 * the DQX row.
 */
namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>The vehicle wash's pop-up manager.</summary>
public sealed class DQX_MenuManager : TriggerMenuManager
{
    public DQX_MenuManager() : base(TriggerMenuRows.DQX) { }

    private static ShellState Statics => ShellState.For(TemplateGames.VehicleWash);

    public static string activeMenu { get => Statics.ActiveMenu; set => Statics.ActiveMenu = value; }

    public static bool bFirstLoadMainScene { get => Statics.FirstLoadMainScene; set => Statics.FirstLoadMainScene = value; }

    public void btnClicked_PlaySound() => PlayButtonClickSound();
}
