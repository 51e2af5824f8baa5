namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>A pop-up panel of the finger-painting game's interface.</summary>
public sealed class ULM_Menu : TriggerMenu
{
    public ULM_Menu() : base(TriggerMenuRows.ULM) { }
}
