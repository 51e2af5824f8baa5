/*
 * Runs hooking, washing, drying and peeling in that order, with the whole batch passing through
 * one phase before the next begins. NextPotato counts hooked potatoes, the hose and blower report
 * hits through NextPhase and start the change routines, and PeelingSlice runs the strokes. Each
 * phase compares its own counter with Count: below it, the holder hides, the pictures are reset
 * out of sight and the holder returns; at the last potato the tools are swapped instead. Dragging
 * or the tool is locked during a change, so a branch that leads to another potato must unlock it
 * again.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Transitions;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// The peeling line's controller: every potato dug is hooked onto the holder, washed in ten hose hits, dried
/// in ten blower hits and peeled in three strokes; the tools fly in and out along an arc between the phases.
/// </summary>
public sealed class PeelPotatoScene : Component
{
    public const string WashPotato = "WashPotato";
    public const string DryPotato = "DryPotato";
    public const string Peel = "Peel";
    public const string PeelSound = "PeelPotatoSound";

    /// <summary>
    /// 1 is hooking, 2 washing, 3 drying and 4 peeling; 0 holds until the opening animation ends,
    /// so NextPotato is ignored before that.
    /// </summary>
    public int phase;
    /// <summary>
    /// Potatoes finished in each phase, never reset here, since a phase ends when its counter
    /// reaches Count.
    /// </summary>
    public int potatosPhase1Count, potatosPhase2Count, potatosPhase3Count, potatosPhase4Count;
    public StateAnimator? Basket;
    public List<SceneObject> BasketPotatoes = new();
    public StateAnimator? animPotatoHolder;
    public SceneObject? potatoParent, potatoParentWash, potatoParentPeel;
    public SpriteRenderer? DirtImage, WaterDrops;
    public List<ParticleSystem> psWaterDrops = new();
    /// <summary>
    /// Hits on the current potato, 0 to 10; each change routine sets its own back to 0.
    /// </summary>
    public int dirtWashPhase, dryingPhase;
    public SceneObject? waterHose;
    public StateAnimator? animWaterHose;
    public SceneObject? airBlower;
    public NYL_DragItem? peeler;
    public List<SceneObject> peelerTestPoints = new();
    public int peelingPhase;
    public StateAnimator? animPeeledPotato;
    public StateAnimator? animButtonNext;
    /// <summary>
    /// Far end of the latest flight; the next FlyIn or FlyOut overwrites it, so Fly gets its end
    /// points as arguments.
    /// </summary>
    public Vector3 sPos;

    /// <summary>The potatoes a line opened without a garden visit works through.</summary>
    public const int FallbackCount = 3;

    private static int Count => NYL_GameData.potatoesCollected;

    protected override void OnFirstActive() => StartRoutine(SceneStart());

    private IEnumerator SceneStart()
    {
        if (Count <= 0)
        {
            Log.Info("no potatoes were dug: the peeling line works through " + FallbackCount);
            // Written to the shared value, so every later test against Count sees 3 as well.
            NYL_GameData.potatoesCollected = FallbackCount;
        }
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        NYL_DragItem.OneItemEnabledNo = 0;
        animButtonNext?.SceneObject.SetActive(false);
        // With two potatoes dug, entries 0 and 1 show and the rest hide; a count above the list's
        // size simply shows them all.
        for (int i = 0; i < BasketPotatoes.Count; i++) BasketPotatoes[i].SetActive(i < Count);
        potatoParentWash?.SetActive(false);
        SetColour(WaterDrops, 0f, shown: false);
        waterHose?.SetActive(false);
        StopSprays();
        airBlower?.SetActive(false);
        potatoParentPeel?.SetActive(false);
        NYL_LevelTransition.Instance?.ShowScene();
        yield return Wait.Seconds(1f);
        Basket?.Play("Show");
        animPotatoHolder?.Play("Show");
        yield return Wait.Seconds(2f);
        NYL_DragItem.OneItemEnabledNo = 1;
        phase = 1;
        NYL_BlockClicks.Instance?.SetBlockAll(false);
        yield return Wait.Seconds(2f);
        // The hint appears only if no potato was hooked in the two seconds since touches were let
        // through.
        if (potatosPhase1Count == 0) NYL_Tutorial.Instance?.ShowTutorial(0);
    }

    public void NextPotato()
    {
        if (phase != 1) return;
        potatosPhase1Count++;
        // Stays 0 until the next empty holder has arrived, or until peeling begins when this was
        // the last potato.
        NYL_DragItem.OneItemEnabledNo = 0;
        StartRoutine(HolderChange());
        NYL_Tutorial.Instance?.StopTutorial();
    }

    private IEnumerator HolderChange()
    {
        // With Count 3, the first and second potato only change the holder; the third falls
        // through to washing.
        if (potatosPhase1Count < Count)
        {
            animPotatoHolder?.Play("Hide");
            yield return Wait.Seconds(2f);
            if (potatoParent is { } parent && parent.Transform.ChildCount > 0) World.Destroy(parent.Transform.GetChild(0).SceneObject);
            yield return WhilePaused();
            animPotatoHolder?.Play("Show");
            yield return Wait.Seconds(2f);
            NYL_DragItem.OneItemEnabledNo = 1;
            yield break;
        }
        phase = 2;
        potatoParentWash?.SetActive(true);
        // The dirt's placement is copied from the hooked potato to the washing picture, and must
        // be read before the hook is destroyed below.
        if (potatoParent is { } hook && hook.Transform.ChildCount > 0 && DirtImage.IsAlive()
            && hook.Transform.GetChild(0).Children.FirstOrDefault(c => c.SceneObject.Name == "Dirt") is { } dirt)
        {
            DirtImage!.Transform.LocalScale = dirt.LocalScale;
            DirtImage.Transform.LocalRotation = dirt.LocalRotation;
            DirtImage.Transform.LocalPosition = dirt.LocalPosition;
        }
        if (potatoParent.IsAlive()) World.Destroy(potatoParent!);
        yield return null;
        yield return WhilePaused();
        Basket?.Play("Hide");
        yield return Wait.Seconds(0.5f);
        yield return WhilePaused();
        FlyIn(waterHose);
        animWaterHose?.Play("default");
        yield return Wait.Seconds(1f);
        NYL_Tutorial.Instance?.ShowTutorial(1);
    }

    /// <summary>A hit of a tool: a tenth of the dirt washed off, or a tenth of the drops dried; any hit stops the hint.</summary>
    public void NextPhase(string what)
    {
        // Peel matches neither branch below, so for it stopping the hint is the whole effect.
        NYL_Tutorial.Instance?.StopTutorial();
        if (what == WashPotato)
        {
            if (dirtWashPhase == 0) SetColour(WaterDrops, 0f, shown: true);
            if (dirtWashPhase > 9) return;
            dirtWashPhase++;
            // One hit leaves alpha 0.9, five leave 0.5 and ten leave 0.
            SetColour(DirtImage, 1f - 0.1f * dirtWashPhase);
            // Drops fade in over the last three hits at 0.33, 0.66 and 0.99; WashNextPotato then
            // sets them to 1.
            if (dirtWashPhase >= 8) SetColour(WaterDrops, (dirtWashPhase - 7) * 0.33f);
        }
        else if (what == DryPotato)
        {
            if (dryingPhase == 0) SetColour(WaterDrops, 1f, shown: true);
            if (dryingPhase > 9) return;
            dryingPhase++;
            SetColour(WaterDrops, 1f - 0.1f * dryingPhase);
        }
    }

    public IEnumerator WashNextPotato()
    {
        dirtWashPhase = 0;
        yield return Wait.Seconds(1f);
        potatosPhase2Count++;
        SetColour(WaterDrops, 1f);
        if (DirtImage.IsAlive()) DirtImage!.Enabled = false;
        var hose = waterHose?.GetComponent<NYL_WaterHose>();
        if (potatosPhase2Count < Count)
        {
            animPotatoHolder?.Play("Hide");
            yield return Wait.Seconds(2f);
            // Done while the holder is out of sight: the next potato comes back fully dirty and
            // without drops.
            SetColour(DirtImage, 1f, shown: true);
            SetColour(WaterDrops, 1f, shown: false);
            StopSprays();
            yield return WhilePaused();
            animPotatoHolder?.Play("Show");
            // bWashing is cleared along with the lock because the sprays were stopped above; left
            // true, the next hit would not start them again.
            if (hose is not null) (hose.bIskoriscen, hose.bWashing) = (false, false);
            yield return Wait.Seconds(2f);
            yield break;
        }
        // With the component gone its release handler can't tidy up, so the idle clip and the
        // sound are dealt with here.
        if (hose is not null) World.DestroyNow(hose);
        animWaterHose?.Play("default");
        FactoryExit.StopSound(NYL_WaterHose.Sound);
        animPotatoHolder?.Play("Hide");
        yield return Wait.Seconds(2f);
        if (DirtImage.IsAlive()) World.Destroy(DirtImage!.SceneObject);
        SetColour(WaterDrops, 1f, shown: false);
        foreach (var spray in psWaterDrops.Where(p => p.IsAlive())) World.Destroy(spray.SceneObject);
        psWaterDrops.Clear();
        FlyOut(waterHose, 5f);
        phase = 3;
        FlyIn(airBlower);
        // The washed picture returns as the first potato to dry, so its drops start at full
        // strength.
        SetColour(WaterDrops, 1f, shown: true);
        animPotatoHolder?.Play("Show");
        yield return Wait.Seconds(2f);
        NYL_Tutorial.Instance?.ShowTutorial(1);
    }

    public IEnumerator DryNextPotato()
    {
        dryingPhase = 0;
        yield return Wait.Seconds(1f);
        potatosPhase3Count++;
        SetColour(WaterDrops, 0f, shown: false);
        var blower = airBlower?.GetComponent<AirBlower>();
        if (potatosPhase3Count < Count)
        {
            animPotatoHolder?.Play("Hide");
            yield return Wait.Seconds(2f);
            SetColour(WaterDrops, 1f, shown: true);
            yield return WhilePaused();
            if (blower is not null) blower.bIskoriscen = false;
            animPotatoHolder?.Play("Show");
            yield return Wait.Seconds(2f);
            yield break;
        }
        // Stopped here because the blower is destroyed next and can no longer do it on release.
        FactoryExit.StopSound(AirBlower.Sound);
        if (blower is not null)
        {
            if (blower.animAir.IsAlive()) World.Destroy(blower.animAir!);
            World.DestroyNow(blower);
        }
        animPotatoHolder?.Play("Hide");
        yield return Wait.Seconds(2f);
        if (WaterDrops.IsAlive()) World.Destroy(WaterDrops!.SceneObject);
        if (potatoParentWash.IsAlive()) World.Destroy(potatoParentWash!);
        FlyOut(airBlower, 5f);
        phase = 4;
        potatoParentPeel?.SetActive(true);
        peeler?.SceneObject.SetActive(true);
        animPeeledPotato?.Play("default");
        // The peeler gets its first target before dragging is enabled at the end of this routine.
        AimPeeler(0);
        FlyIn(peeler?.SceneObject);
        animPotatoHolder?.Play("Show");
        yield return Wait.Seconds(2f);
        NYL_DragItem.OneItemEnabledNo = 1;
        NYL_Tutorial.Instance?.ShowTutorial(2);
    }

    public void PeelingSlice() => StartRoutine(PeelStroke());

    private IEnumerator PeelStroke()
    {
        // Calls after the third stroke do nothing until peelingPhase is back at 0 for the next
        // potato.
        if (peelingPhase > 2)
        {
            yield return null;
            yield break;
        }
        NYL_Tutorial.Instance?.StopTutorial();
        peelingPhase++;
        yield return Wait.Seconds(0.5f);
        FactoryExit.PlaySound(PeelSound);
        yield return Wait.Seconds(0.5f);
        // The counter was raised above, so the strokes play peel1, peel2 and peel3.
        animPeeledPotato?.Play("peel" + peelingPhase);
        yield return Wait.Seconds(1f);
        if (peelingPhase < 3)
        {
            NYL_DragItem.OneItemEnabledNo = 1;
            // The count of finished strokes is also the index of the next target: after stroke 1
            // the peeler aims at point 1, the second in the list.
            AimPeeler(peelingPhase);
            yield break;
        }
        NYL_DragItem.OneItemEnabledNo = 0;
        potatosPhase4Count++;
        if (potatosPhase4Count < Count)
        {
            if (peeler is not null) peeler.StartRoutine(peeler.MoveBack());
            yield return Wait.Seconds(0.8f);
            animPotatoHolder?.Play("Hide");
            yield return Wait.Seconds(1.8f);
            animPeeledPotato?.Play("default");
            AimPeeler(0);
            yield return WhilePaused();
            // Reset only after the holder has hidden and any pause is over, so strokes stay
            // refused during the change.
            peelingPhase = 0;
            animPotatoHolder?.Play("Show");
            yield return Wait.Seconds(2f);
            NYL_DragItem.OneItemEnabledNo = 1;
            yield break;
        }
        if (peeler is not null) peeler.Enabled = false;
        yield return Wait.Seconds(0.8f);
        animPotatoHolder?.Play("Hide");
        // Yielding the flight itself holds back the next button until the peeler has left and been
        // destroyed.
        if (peeler is not null) yield return Fly(peeler.SceneObject, peeler.Transform.Position, peeler.Transform.Position + new Vector3(7f, 0f, 0f), destroy: true);
        animButtonNext?.SceneObject.SetActive(true);
    }

    private void AimPeeler(int stroke)
    {
        // With too few test points the previous target stays in place.
        if (peeler is null || stroke >= peelerTestPoints.Count) return;
        peeler.TargetPoint = [peelerTestPoints[stroke].Transform];
    }

    public void ButtonNextClicked() => FactoryExit.Take(FactoryChain.Leave(FactoryChain.PeelPotato));

    public void PlaySprays()
    {
        foreach (var spray in psWaterDrops.Where(p => p.IsAlive())) spray.Play();
    }

    public void StopSprays()
    {
        foreach (var spray in psWaterDrops.Where(p => p.IsAlive())) spray.Stop();
    }

    /// <summary>
    /// Yielded between animation steps, it holds a routine at that point for as long as the game is
    /// paused.
    /// </summary>
    private static IEnumerator WhilePaused()
    {
        while (NYL_GlobalVariables.bPauseGame) yield return null;
    }

    /// <summary>
    /// Tints white so that only alpha varies; leaving shown out keeps the renderer's enabled state
    /// as it is.
    /// </summary>
    private static void SetColour(SpriteRenderer? image, float alpha, bool? shown = null)
    {
        if (!image.IsAlive()) return;
        image!.Color = new Color(1f, 1f, 1f, alpha);
        if (shown is { } on) image.Enabled = on;
    }

    /// <summary>Shows the tool off to the right of its resting place and flies it home.</summary>
    private void FlyIn(SceneObject? tool)
    {
        if (!tool.IsAlive()) return;
        tool!.SetActive(true);
        // The current position is taken as home, so the tool must be standing at its resting place
        // when this is called.
        var rest = tool.Transform.Position;
        sPos = rest + new Vector3(5f, 0f, 0f);
        tool.Transform.Position = sPos;
        StartRoutine(Fly(tool, sPos, rest, destroy: false));
    }

    /// <summary>
    /// Destroys the tool on arrival, so anything still needed from it must be done before the
    /// flight ends.
    /// </summary>
    private void FlyOut(SceneObject? tool, float distance)
    {
        if (!tool.IsAlive()) return;
        sPos = tool!.Transform.Position + new Vector3(distance, 0f, 0f);
        StartRoutine(Fly(tool, tool.Transform.Position, sPos, destroy: true));
    }

    /// <summary>An arc of one second of game time: a straight line lifted by up to half a unit in the middle.</summary>
    private static IEnumerator Fly(SceneObject tool, Vector3 from, Vector3 to, bool destroy)
    {
        float s = 0f;
        while (s < 1f)
        {
            yield return Wait.PhysicsStep;
            // The tool may be destroyed between steps; the flight then ends without touching it.
            if (!tool.IsAlive()) yield break;
            s += Clock.PhysicsStep;
            // The lift is 2·s·(1 − s): at s = 0.25 the tool is a quarter of the way along and
            // 0.375 up.
            tool.Transform.Position = from + (to - from) * Math.Clamp(s, 0f, 1f) + new Vector3(0f, 2f, 0f) * s * (1f - s);
        }
        if (destroy) World.Destroy(tool);
    }
}
