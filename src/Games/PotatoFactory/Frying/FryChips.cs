/*
 * Runs the frying step from plug to verdict. SceneStart prepares and reveals the scene, the plug's
 * message to NextPhase starts PlugIn, and a tap on the switch then lets OnFrame heat the oil. At
 * full heat LowerBasket sets bFrying, and Fry advances the progress until a second tap or a full
 * progress starts Outcome. These routines share bFryerOn, bFrying and the two normalised times,
 * and they make the switch usable only when a tap is expected.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Transitions;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// The frying step: plug the fryer in, switch it on, let the oil heat while the basket goes in, and switch it
/// off while the chips are golden (0.3 ≤ progress &lt; 0.75). A golden batch is carried to the tray; a raw or
/// burned one offers only Replay. Heat and progress stand still while the game is paused.
/// </summary>
public sealed partial class FryChips : Component, IFryingStep
{
    public const string ChipsPhase = "Chips";
    public const string RiseTemperature = "RiseTemperature";
    public const string FryingProgress = "FryingProgress";
    public const float GoldenFrom = 0.3f, BurnedFrom = 0.75f;

    public WorldButton? ButtonFryer;
    public SceneObject? Cable;
    public bool bFryerOn;
    public float normalisedHeatingTime;
    public bool bFrying { get; set; }
    /// <summary>
    /// Progress per second: at 0.1 the chips turn golden after 3 s, burn after 7.5 s and run out
    /// after 10 s.
    /// </summary>
    public float fryingSpeed = 0.1f;
    public float normalisedFryingTime;
    /// <summary>
    /// True from the start of the golden fade to the start of the burned fade, so each fade starts
    /// once per batch.
    /// </summary>
    public bool bChangeImage;
    public StateAnimator? animTemperatureInd, animProgress, animFryerNet;
    public ParticleSystem? psFrying1, psFrying2, psFrying3;
    public List<SpriteRenderer> ImgRawChips = new(), ImgChips = new(), ImgBurnedChips = new();
    public List<SceneObject> ChipsEndPos = new();
    public int chipsColectedCount;
    public StateAnimator? animTray, animEndMenu;
    public Image? imageEndMessage;
    public List<Sprite> endMessagesSprtes = new();
    public StateAnimator? animButtonNext;
    public SceneObject? ButtonNext, ButtonReplay;
    public ParticleSystem? psLevelCompleted;

    private static bool Paused => NYL_GlobalVariables.bPauseGame;

    protected override void OnFirstActive() => StartRoutine(SceneStart());

    private IEnumerator SceneStart()
    {
        NYL_GlobalVariables.OnUIContinueGame += PauseUI_ContinueGame;
        // A static flag outlives the scene, so it is cleared here; Outcome sets it for a golden
        // batch.
        RawChips.bEnabled = false;
        animEndMenu?.SceneObject.SetActive(false);
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        NYL_BlockClicks.Instance?.SetBlockAllDelay(1f, false);
        // Stays unusable until PlugIn has moved the cable in.
        if (ButtonFryer is not null) ButtonFryer.interactable = false;
        animTray?.SceneObject.SetActive(false);
        animButtonNext?.SceneObject.SetActive(false);
        yield return Wait.Seconds(1f);
        yield return WhilePaused();
        foreach (var chip in ImgRawChips)
            if (chip.SceneObject.GetComponent<RawChips>() is { } carried) carried.TargetPoint = ChipsEndPos.Select(s => s.Transform).ToList();
        // Speed 0 keeps the animators from running on their own; OnFrame and Fry place them each
        // frame through the normalised time given to Play.
        if (animProgress is not null) animProgress.Speed = 0f;
        if (animTemperatureInd is not null) animTemperatureInd.Speed = 0f;
        NYL_LevelTransition.Instance?.ShowScene();
        NYL_Tutorial.Instance?.ShowTutorial(0);
    }

    /// <summary>
    /// The event is static and would otherwise keep a reference to this destroyed controller.
    /// </summary>
    protected override void OnDestroyed() => NYL_GlobalVariables.OnUIContinueGame -= PauseUI_ContinueGame;

    /// <summary>"Plug" from the plug, "Chips" from a chip settled on the tray.</summary>
    public void NextPhase(string what)
    {
        // The count rises only for "Chips" messages, and the test for exactly 4 means a further
        // one cannot start the ending again.
        if (what == ItemAction.PlugPhase) StartRoutine(PlugIn());
        else if (what == ChipsPhase && ++chipsColectedCount == 4) StartRoutine(AllOnTheTray());
    }

    private IEnumerator PlugIn()
    {
        NYL_Tutorial.Instance?.StopTutorial();
        if (Cable is { } cable)
        {
            var from = cable.Transform.LocalPosition;
            for (float s = 0f; s < 1f;)
            {
                s += 2f * Clock.Delta;
                // Slides the cable to local zero in half a second: from x = 2, s = 0.5 gives x =
                // 1.
                cable.Transform.LocalPosition = from * (1f - Math.Clamp(s, 0f, 1f));
                yield return null;
            }
        }
        FactoryExit.PlaySound("PlugInSound");
        yield return Wait.Seconds(0.1f);
        yield return WhilePaused();
        SetSwitch(true);
        NYL_Tutorial.Instance?.ShowTutorial(1);
    }

    public void ButtonFryerClicked()
    {
        // Each tap locks the switch. After switching on, LowerBasket unlocks it once the chips are
        // frying; after switching off, it stays locked while Outcome runs.
        SetSwitch(false);
        if (!bFryerOn)
        {
            ShowSwitch(on: true);
            bFryerOn = true;
            FactoryExit.PlaySound("OnOffSound");
            FactoryExit.PlaySound("FryingSound");
        }
        else
        {
            ShowSwitch(on: false);
            bFryerOn = false;
            // Only a batch that has begun to fry is judged.
            if (bFrying) StartRoutine(Outcome());
            StopBubbles();
            FactoryExit.PlaySound("OnOffSound");
            StopFryingSounds();
        }
        NYL_Tutorial.Instance?.StopTutorial();
    }

    protected override void OnFrame()
    {
        // Skipping the whole frame holds heat and progress where they are.
        if (Paused) return;
        float dt = Clock.Delta;
        if (bFryerOn && normalisedHeatingTime < 1f)
        {
            animTemperatureInd?.Play(RiseTemperature, 0, normalisedHeatingTime);
            // Heating takes 5 s from cold, with the first bubbles after 1.5 s and the second after
            // 3.5 s; cooling below runs at half that rate.
            normalisedHeatingTime += dt * 0.2f;
            // Happens once, because at 1 or more this branch is no longer entered.
            if (normalisedHeatingTime >= 1f) StartRoutine(LowerBasket());
            if (normalisedHeatingTime > 0.3f) ShowBubbles(psFrying1);
            if (normalisedHeatingTime > 0.7f) ShowBubbles(psFrying2);
        }
        else if (!bFryerOn && normalisedHeatingTime > 0f)
        {
            normalisedHeatingTime = Math.Max(normalisedHeatingTime - dt * 0.1f, 0f);
            animTemperatureInd?.Play(RiseTemperature, 0, normalisedHeatingTime);
        }
        if (bFrying) Fry(dt);
    }

    private void Fry(float dt)
    {
        normalisedFryingTime += dt * fryingSpeed;
        animProgress?.Play(FryingProgress, 0, normalisedFryingTime);
        // Checked before the golden case; since the progress only rises, the golden fade cannot
        // start again after this one.
        if (bChangeImage && normalisedFryingTime >= BurnedFrom)
        {
            bChangeImage = false;
            StartRoutine(BurnedFade());
        }
        else if (!bChangeImage && normalisedFryingTime >= GoldenFrom && normalisedFryingTime < BurnedFrom)
        {
            bChangeImage = true;
            StartRoutine(GoldenFade());
            NYL_Tutorial.Instance?.ShowTutorial(2);
        }
        // At full progress the fryer switches itself off much as a tap would, but the sounds play
        // on until the burned case of Outcome stops them.
        if (normalisedFryingTime < 1f) return;
        Log.Info("BURNED");
        ShowSwitch(on: false);
        SetSwitch(false);
        bFryerOn = false;
        StartRoutine(Outcome());
        StopBubbles();
    }

    private IEnumerator LowerBasket()
    {
        // Locked for the 3 s the basket needs, so the fryer cannot be switched off between full
        // heat and the start of frying.
        SetSwitch(false);
        yield return Wait.Seconds(1f);
        yield return WhilePaused();
        animFryerNet?.Play("Show", 0, 0f);
        yield return Wait.Seconds(2f);
        yield return WhilePaused();
        bFrying = true;
        SetSwitch(true);
        ShowBubbles(psFrying3);
        FactoryExit.PlaySound("FryingSound2");
    }

    /// <summary>
    /// Ends at once when the game is not paused; otherwise it holds the calling routine frame by
    /// frame.
    /// </summary>
    private static IEnumerator WhilePaused()
    {
        while (Paused) yield return null;
    }

    private void SetSwitch(bool usable)
    {
        if (ButtonFryer is not null) ButtonFryer.interactable = usable;
    }

    /// <summary>Child 0 of the switch is its "on" picture, child 1 its "off" picture.</summary>
    private void ShowSwitch(bool on)
    {
        if (ButtonFryer is not { } button || button.Transform.ChildCount < 2) return;
        button.Transform.GetChild(0).SceneObject.SetActive(on);
        button.Transform.GetChild(1).SceneObject.SetActive(!on);
    }

    private static void ShowBubbles(ParticleSystem? bubbles)
    {
        // OnFrame calls this every frame past a threshold, so an active object counts as already
        // started. The bubble objects must therefore begin inactive, or they are not played from
        // here.
        if (bubbles is null || bubbles.SceneObject.ActiveSelf) return;
        bubbles.SceneObject.SetActive(true);
        bubbles.Play();
    }

    private void StopBubbles()
    {
        // Stops the systems but leaves their objects active, so ShowBubbles does not start them
        // again.
        foreach (var bubbles in new[] { psFrying1, psFrying2, psFrying3 }) bubbles?.Stop();
    }

    private static void StopFryingSounds()
    {
        FactoryExit.StopSound("FryingSound");
        FactoryExit.StopSound("FryingSound2");
    }

    /// <summary>When the interface lets the game go on while frying: every animator on, paused bubbles going again.</summary>
    public void PauseUI_ContinueGame()
    {
        // Outside frying nothing is resumed, which matches the overlay pausing only while bFrying
        // is true.
        if (!bFrying || !this.IsAlive()) return;
        foreach (var animator in new[] { animButtonNext, animFryerNet, animTemperatureInd, animProgress, animEndMenu, animTray,
                     NYL_Tutorial.Instance?.animTutorial, NYL_Tutorial.Instance?.animTutorialHolder })
            if (animator is not null) animator.Enabled = true;
        foreach (var bubbles in new[] { psFrying1, psFrying2, psFrying3 })
            if (bubbles is { IsPaused: true }) bubbles.Play();
    }

    public void ButtonNextClicked()
    {
        NYL_Tutorial.Instance?.StopTutorial();
        // Leave falls back to the Next control, which leads to the spices and asks for an
        // interstitial.
        FactoryExit.Take(FactoryChain.Leave(FactoryChain.FryChips));
    }

    public void ButtonReplayClicked()
    {
        NYL_Tutorial.Instance?.StopTutorial();
        // Replay loads this same scene again without an interstitial, and the new controller
        // starts with fresh heat, progress and chip count, so nothing is reset here.
        FactoryExit.Take(FactoryChain.Leave(FactoryChain.FryChips, FactoryChain.Replay));
    }
}
