/*
 * Gives the demo a click blocker whose delayed changes wait in real time.
 */
using Playroom.Template.Shell.Blocking;

namespace Playroom.Template.Shell.Demo;

internal sealed class DemoBlockClicks : ClickBlocker
{
    public DemoBlockClicks() : base(realTimeDelay: true) { }
}
