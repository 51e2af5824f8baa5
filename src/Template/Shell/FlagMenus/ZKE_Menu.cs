namespace Playroom.Template.Shell.FlagMenus;

/// <summary>A menu or pop-up panel of the dentist's interface.</summary>
public sealed class ZKE_Menu : FlagMenu
{
}
