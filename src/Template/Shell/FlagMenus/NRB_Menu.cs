namespace Playroom.Template.Shell.FlagMenus;

/// <summary>A menu or pop-up panel of the nail salon's interface.</summary>
public sealed class NRB_Menu : FlagMenu
{
}
