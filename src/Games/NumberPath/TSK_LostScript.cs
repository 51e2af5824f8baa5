/*
 * Ends a lost level and offers two ways on. GameOver sets the state, shows the object, starts the
 * slide and flags the rules as over. Each button fades to a callback that calls the canvas router,
 * which in turn calls Reset here.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The lose panel: slides in when the countdown runs out; try the level again or go to the size chooser.</summary>
public sealed class TSK_LostScript : Component
{
    public const float SlideSeconds = 0.5f;

    public RectTransform? panel;

    public void GameOver()
    {
        TSK_MainState.state = TSK_MainState.State.GameOver;
        SceneObject.SetActive(true);
        MainAudio.Main?.PlaySound(TypeAudio.SoundLose);
        if (panel is not null) StartRoutine(TSK_EffectControl.MoveAnchor(panel, TSK_GameDefine.posCenter, SlideSeconds, null));
        if (TSK_MainObjControl.Instant?.gamePlaying is { } rules) rules.isGameOver = true;
    }

    public void TryAgainButton() => TSK_MainCanvas.Main?.faderScript?.Fade(MidleTryAgain);

    /// <summary>
    /// Despite its name this leads to the size chooser, since MidleHome asks for
    /// StateBack.SelectMap.
    /// </summary>
    public void HomeButton() => TSK_MainCanvas.Main?.faderScript?.Fade(MidleHome);

    public void MidleTryAgain() => TSK_MainCanvas.Main?.Reset((int)TSK_MainState.StateBack.Cotinue);

    public void MidleHome() => TSK_MainCanvas.Main?.Reset((int)TSK_MainState.StateBack.SelectMap);

    /// <summary>
    /// Parks the panel at posRight, so that the next GameOver slides it in from there.
    /// </summary>
    public void Reset()
    {
        if (panel is not null) panel.AnchoredPosition = TSK_GameDefine.posRight;
        SceneObject.SetActive(false);
    }
}
