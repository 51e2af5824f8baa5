using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.Transitions;

/// <summary>The potato factory's curtain: a cover request drops the pause listeners, and the load waits while the game is paused.</summary>
public sealed class NYL_LevelTransition : SceneCurtainTransition<NYL_LevelTransition>
{
    public NYL_LevelTransition() : base(SceneCurtainRows.NYL) { }

    protected override bool FirstHomeLoad => NYL_MenuManager.bFirstLoadMainScene;

    protected override bool Paused => NYL_GlobalVariables.bPauseGame;

    protected override void BeforeCover() => NYL_GlobalVariables.ClearAllPauseEvents();

    protected override void SetBlockAll(bool blockRays) => NYL_BlockClicks.Instance?.SetBlockAll(blockRays);

    protected override void PassTouchesAfter(float seconds) => NYL_BlockClicks.Instance?.SetBlockAllDelay(seconds, false);

    protected override void StopSoundsOnExit() => NYL_SoundManager.Instance?.StopActiveSoundsOnExitAndClearList();
}
