/*
 * Supplies the shared scene curtain with this game's click blocker, sound manager and first-load
 * flag. The base class decides when each is used; Paused keeps its default of false, so a
 * requested load never waits for a pause.
 */
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.Transitions;

/// <summary>The iced drink's curtain; its animation events arrive through the game's relay component.</summary>
public sealed class BXA_LevelTransition : SceneCurtainTransition<BXA_LevelTransition>
{
    public BXA_LevelTransition() : base(SceneCurtainRows.BXA) { }

    protected override bool FirstHomeLoad => BXA_MenuManager.bFirstLoadMainScene;

    protected override void SetBlockAll(bool blockRays) => BlockClicks.Instance?.SetBlockAll(blockRays);

    protected override void PassTouchesAfter(float seconds) => BlockClicks.Instance?.SetBlockAllDelay(seconds, false);

    protected override void StopSoundsOnExit() => BXA_SoundManager.Instance?.StopActiveSoundsOnExitAndClearList();

    public void AnimEventHideSceneAnimStarted() { }

    /// <summary>
    /// Switches the uncovered curtain off; Cover activates it again before closing.
    /// </summary>
    public void AnimEventShowSceneAnimFinished() => anim?.SceneObject.SetActive(false);
}
