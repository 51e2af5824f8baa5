namespace Playroom.Template.Shell.FlagMenus;

/// <summary>A menu or pop-up panel of the cake game's interface; its reset event leaves it on.</summary>
public sealed class VSK_Menu : FlagMenu
{
    public VSK_Menu() : base(resetHides: false) { }
}
