/*
 * Gives static access to the pop-up state kept in the game's ShellState, while the base class
 * works from the BXA row. The curtain reads its first-load flag here.
 */
using Playroom.Engine;

namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>The iced-drink game's pop-up manager: the leave question pushes "ButtonHomeYesClicked".</summary>
public sealed class BXA_MenuManager : TriggerMenuManager
{
    public BXA_MenuManager() : base(TriggerMenuRows.BXA) { }

    private static ShellState Statics => ShellState.For(TemplateGames.IcedDrink);

    /// <summary>
    /// A destroyed manager, or one of another type, reads as null.
    /// </summary>
    public static BXA_MenuManager? Instance => Statics.MenuManagerInstance as BXA_MenuManager is { } m && m.IsAlive() ? m : null;

    public static string activeMenu { get => Statics.ActiveMenu; set => Statics.ActiveMenu = value; }

    public static bool bPopUpVisible { get => Statics.PopUpVisible; set => Statics.PopUpVisible = value; }

    public static bool bFirstLoadMainScene { get => Statics.FirstLoadMainScene; set => Statics.FirstLoadMainScene = value; }

    /// <summary>
    /// The latest copy created replaces the registered one.
    /// </summary>
    protected override void OnCreated() => Statics.MenuManagerInstance = this;

    public void btnClicked_PlaySound() => PlayButtonClickSound();
}
