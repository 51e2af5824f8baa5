/*
 * Ties a trigger-animated panel to the row it shares with DemoMenuManager.
 */
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Template.Shell.Demo;

internal sealed class DemoMenu : TriggerMenu
{
    public DemoMenu() : base(ShellDemoRows.Menus) { }
}
