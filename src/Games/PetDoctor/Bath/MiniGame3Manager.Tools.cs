/*
 * Holds the bath's reactions to its tools: shower taps, bubbles, the plug, the towel, the dryer
 * and the brush. Each tool reports a count or a span of time, which is added to a running total;
 * when the total reaches its target, the matching Finished method moves to the next phase. Those
 * methods check the current phase, so a late or repeated report cannot skip a step. Objects are
 * looked up by path at each call, and a missing one is passed over.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Toolkit;

namespace Playroom.Games.PetDoctor.Bath;

public sealed partial class MiniGame3Manager
{
    private Button? ShowerButton => Below(ShowerPath)?.GetComponent<Button>();

    /// <summary>Makes <paramref name="method"/> the shower tap's only action.</summary>
    public void BindShowerButton(string method)
    {
        // Old listeners go first; otherwise a tap in the shower phase would also fill the tub
        // again. The method is bound by name, so callers pass nameof.
        if (ShowerButton is not { } button) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.Bind(this, method);
    }

    public void ActivateShowerButton()
    {
        if (ShowerButton is { } button) button.Enabled = true;
    }

    public void DeactivateShowerButton()
    {
        if (ShowerButton is { } button) button.Enabled = false;
    }

    public void ShowerButtonClickedFillTub()
    {
        // Turned off at once so a second tap cannot restart the filling; the shower phase turns it
        // on again. The soap becomes draggable only now, which makes filling the tub the step
        // before soaping.
        DeactivateShowerButton();
        Below(ShowerPath)?.GetComponent<StateAnimator>()?.Play("FillWater");
        Below(BathWaterPath)?.SetActive(true);
        SetDraggable("FG/SoapHolder/Soap", true);
        Hint("Tut2MG3", 3.8f);
    }

    public void ShowerButtonClickedStartShowering()
    {
        DeactivateShowerButton();
        Below(ShowerPath)?.GetComponent<StateAnimator>()?.Play("WashBabyStart");
        Hint("Tut3MG3", 2.5f);
    }

    public void ShowerButtonClickedStopShowering()
    {
        Below(ShowerPath)?.GetComponent<StateAnimator>()?.Play("WashBabyEnd");
        DeactivateShowerButton();
        EnableTubPlug();
    }

    public void EnableTubPlug()
    {
        if (Below("FG/BathTubPlug")?.GetComponent<BathTubPlug>() is { } plug) plug.enabled = true;
        Hint("Tut3,5MG3", 2.5f);
    }

    public void DisableTubPlug()
    {
        if (Below("FG/BathTubPlug")?.GetComponent<BathTubPlug>() is { } plug) plug.enabled = false;
    }

    /// <summary>Every bubble on the pet leaves.</summary>
    public void RemoveBubbles()
    {
        if (Pet?.Transform.Find("ColliderSoap") is not { } area) return;
        // Sets a trigger on each bubble's own animator rather than removing the object here.
        foreach (var bubble in area.Children) bubble.SceneObject.GetComponent<StateAnimator>()?.SetTrigger("tHide");
    }

    public void TurnOnWaterDropsOnCharacter()
    {
        foreach (var path in DropPaths)
            if (Below(path) is { } drops)
            {
                drops.SetActive(true);
                drops.GetComponent<ParticleSystem>()?.Play();
            }
    }

    public void TurnOffWaterDropsOnCharacter()
    {
        foreach (var path in DropPaths) Below(path)?.SetActive(false);
    }

    public void BubbleCreated()
    {
        HideHint();
        bubblesDone++;
        // Compares for equality, so only the bubble that reaches the target, the tenth by default,
        // ends the soaping; further bubbles still count but do nothing more.
        if (bubblesDone != bubblesToSoap) return;
        SoapingFinished();
        Log.Info("SoapingFInished");
    }

    public void SoapingFinished()
    {
        if (currentPhase != MiniGame3Phases.SoapPhase) return;
        Hint("Tut3MG3", 1f);
        NextPhase();
    }

    public void ShoweringFinished()
    {
        // The plug calls this for every drag event while it is enabled, so the check makes calls
        // outside the shower phase harmless.
        if (currentPhase != MiniGame3Phases.ShowerPhase) return;
        NextPhase();
        Hint("Tut4MG3", 2f);
    }

    public void TowelUsed()
    {
        HideHint();
        timesTowelUsed++;
        // Splits the towel work into five steps. With 20 uses a fifth is 4, so the drops thin at
        // uses 4, 8, 12, 16 and 20. A target below 5 gives 0, and the test for that comes first to
        // avoid dividing by zero.
        int fifth = timesToUseTowel / 5;
        if (fifth > 0 && timesTowelUsed % fifth == 0) ThinDrops();
        if (timesTowelUsed == timesToUseTowel) TowelFinished();
    }

    // Each step lowers both ends of every drop emitter's rate by one a second.
    private void ThinDrops()
    {
        foreach (var path in DropPaths)
            if (Below(path)?.GetComponent<ParticleSystem>() is { } drops)
                drops.RateOverTime = new FloatRange(MathF.Max(0, drops.RateOverTime.Min - 1), MathF.Max(0, drops.RateOverTime.Max - 1));
    }

    public void TowelFinished()
    {
        foreach (var path in DropPaths) Below(path)?.GetComponent<ParticleSystem>()?.Stop();
        Hint("Tut5MG3", 2f);
        if (currentPhase == MiniGame3Phases.TowelPhase) NextPhase();
    }

    public void RegisterDryTime(float time)
    {
        HideHint();
        timeFurDried += time;
        Log.Info("Total time dried = " + timeFurDried);
        // Time arrives in uneven pieces and may jump past the target, so this tests for at least
        // 2.5 seconds by default, not for an exact match.
        if (timeFurDried >= timeToDryFur) DryingFinished();
    }

    public void DryingFinished()
    {
        if (currentPhase == MiniGame3Phases.DryerPhase) NextPhase();
        Hint("Tut6MG3", 2f);
    }

    public void RegisterBrushTime(float time)
    {
        HideHint();
        timeFurBrushed += time;
        if (timeFurBrushed >= timeToBrushFur) BrushingFinished();
    }

    public void BrushingFinished()
    {
        // The flag is set after the advance so that further brushing time cannot call NextPhase a
        // second time.
        if (currentPhase != MiniGame3Phases.BrushingPhase || miniGameFinished) return;
        NextPhase();
        miniGameFinished = true;
    }
}
