namespace Playroom.Template.Shell.FlagMenus;

/// <summary>A menu or pop-up panel of the sea princess's interface.</summary>
public sealed class QOR_Menu : FlagMenu
{
}
