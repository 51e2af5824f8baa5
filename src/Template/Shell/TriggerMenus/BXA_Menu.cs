namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>A pop-up panel of the iced-drink game's interface.</summary>
public sealed class BXA_Menu : TriggerMenu
{
    public BXA_Menu() : base(TriggerMenuRows.BXA) { }
}
