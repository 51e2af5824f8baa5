using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Template.Shell.Demo;

/// <summary>With no pop-up open the back key asks whether to leave, as the games' main scenes do.</summary>
internal sealed class DemoFlagMenuManager : FlagMenuManager
{
    public DemoFlagMenuManager() : base(ShellDemoRows.Flags) { }

    protected override void BackWithNoPopUpOpen() => AskToLeaveGame();
}
