namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>A pop-up panel of the room-tidying game's interface.</summary>
public sealed class KLU_Menu : TriggerMenu
{
    public KLU_Menu() : base(TriggerMenuRows.KLU) { }
}
