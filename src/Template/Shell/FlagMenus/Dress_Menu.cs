namespace Playroom.Template.Shell.FlagMenus;

/// <summary>A menu or pop-up panel of the dress-up game's interface.</summary>
public sealed class Dress_Menu : FlagMenu
{
}
