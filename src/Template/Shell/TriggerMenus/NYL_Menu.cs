namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>A pop-up panel of the potato factory's interface.</summary>
public sealed class NYL_Menu : TriggerMenu
{
    public NYL_Menu() : base(TriggerMenuRows.NYL) { }
}
