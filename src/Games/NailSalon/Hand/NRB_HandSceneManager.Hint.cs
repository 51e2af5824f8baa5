using System.Collections;
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.NailSalon.Hand;

/// <summary>
/// The tap hint: pointing hands under the nails after five seconds without a touch, once a visit. They go at
/// the next touch and never stand over something else the child is using: the ring choice, a chosen tattoo
/// (its handles), the copy mode (its own arrows point at the nails) or a pop-up.
/// </summary>
public sealed partial class NRB_HandSceneManager
{
    public const string HintHidden = "Hidden";

    private NRB_MenuManager? menus;

    public bool HintShowing => tapHereAnimator?.CurrentState().Name == TapHere;

    /// <summary>Nothing else asks for the child's attention where the hands would stand.</summary>
    public bool HintAllowed =>
        !copyMode && ringsDoneButton is not { ActiveSelf: true } && NRB_Tattoo.currentTattoo is null
        && (menus ??= World.FindComponent<NRB_MenuManager>())?.currentPopUpMenu is not { ActiveSelf: true };

    public void HideHint()
    {
        if (HintShowing) tapHereAnimator?.Play(HintHidden);
    }

    /// <summary>Each frame: a touch restarts the count and takes the hands away; so does anything they would cover.</summary>
    private void KeepHint()
    {
        if (Input.PointerPressed)
        {
            timer = HintSeconds;
            HideHint();
        }
        else if (!HintAllowed) HideHint();
    }

    /// <summary>
    /// Counts down in half seconds while nothing is touched and plays the tap hint once; when the hands may not
    /// show at that moment, the count starts again. The ticks keep to half seconds from the start, so waits
    /// that end a frame late do not add up.
    /// </summary>
    public IEnumerator Timer()
    {
        double tick = Clock.Time;
        while (true)
        {
            while (timer > 0f)
            {
                tick += 0.5;
                yield return Wait.Until(() => Clock.Time >= tick - 0.001);
                timer -= 0.5f;
            }
            if (HintAllowed) break;
            timer = HintSeconds;
        }
        tapHereAnimator?.Play(TapHere);
    }
}
