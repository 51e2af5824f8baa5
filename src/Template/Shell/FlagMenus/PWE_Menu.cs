namespace Playroom.Template.Shell.FlagMenus;

/// <summary>A menu or pop-up panel of the pet doctor's interface.</summary>
public sealed class PWE_Menu : FlagMenu
{
}
