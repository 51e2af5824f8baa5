/*
 * Runs the shared back-key manager on the demo's row, ShellDemoRows.Keys.
 */
using Playroom.Template.Shell.BackKeys;

namespace Playroom.Template.Shell.Demo;

internal sealed class DemoEscapeButtonManager : BackKeyManager
{
    public DemoEscapeButtonManager() : base(ShellDemoRows.Keys) { }
}
