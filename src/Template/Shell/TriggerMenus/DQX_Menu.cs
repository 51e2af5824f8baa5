namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>A pop-up panel of the vehicle wash's interface.</summary>
public sealed class DQX_Menu : TriggerMenu
{
    public DQX_Menu() : base(TriggerMenuRows.DQX) { }
}
