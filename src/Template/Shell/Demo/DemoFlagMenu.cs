/*
 * Marks the demo's flag-animated panels, adding nothing to FlagMenu itself.
 */
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Template.Shell.Demo;

internal sealed class DemoFlagMenu : FlagMenu
{
}
