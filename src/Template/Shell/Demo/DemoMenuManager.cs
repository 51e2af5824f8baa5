/*
 * Runs the shared trigger-menu manager on the row DemoMenu also uses.
 */
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Template.Shell.Demo;

internal sealed class DemoMenuManager : TriggerMenuManager
{
    public DemoMenuManager() : base(ShellDemoRows.Menus) { }
}
