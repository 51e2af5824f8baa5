namespace Playroom.Template.Shell.FlagMenus;

/// <summary>A menu or pop-up panel of the burger counter's interface.</summary>
public sealed class YMO_Menu : FlagMenu
{
}
