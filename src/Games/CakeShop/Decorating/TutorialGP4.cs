/*
 * Plays the tutorial as a chain of coroutines driven by the static TutorialPhase. TutorialSteps(1)
 * starts Step1; it and the next six steps change the text and end in PointTo, which glides the
 * hand to a target and sets the waiting phase (1, 4, 6, 8, 10, 12 or 14). NextPhase then adds one
 * and starts the step listed for the result, up to Step8, which fades the hand out. NextPhase does
 * not test whether a click was expected, so callers must check TutorialPhase first.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// Guides the first order (base 1, cream 2, fruit 4) with a dialog and a hand pointer through numbered
/// phases; each waiting phase accepts only its one click. At the last step the tutorial is stored as done.
/// </summary>
public sealed class TutorialGP4 : Component
{
    public const string ShowTrigger = "tShow", HideTrigger = "tHide";
    public const float MoveSeconds = 1f;

    public static int TutorialPhase;

    /// <summary>
    /// The phase is static and belongs to no instance, so a registered callback puts it back to 0.
    /// </summary>
    static TutorialGP4() => StaticState.Register(() => TutorialPhase = 0);

    public SceneObject? HandPointer;
    /// <summary>
    /// Slot 0 is where the hand first appears, slots 1 to 7 are the targets of Step1 to Step7, and
    /// slot 8 serves ShowHelpCloseCustomerOrder, so the order matters.
    /// </summary>
    public Transform?[] handPointerPositions = new Transform?[9];
    public Text? txtTutorial;
    public StateAnimator? animTutorial;
    public ScrollRect? MenuItemsHolder;
    public float timePauseDialog = 2.5f;

    private Image? Hand => HandPointer?.GetComponent<Image>();

    protected override void OnCreated()
    {
        if (txtTutorial.IsAlive()) txtTutorial.Content = "";
        if (Hand is { } hand) hand.Color = hand.Color.WithAlpha(0f);
    }

    public void TutorialSteps(int tutStep)
    {
        if (tutStep == 1) StartRoutine(nameof(Step1));
    }

    public void NextPhase()
    {
        // The switch sees the raised number: a click in phase 4 gives 5 and starts Step3. Values
        // without an entry, such as 3, only move the counter.
        TutorialPhase++;
        string? step = TutorialPhase switch
        {
            2 => nameof(Step2), 5 => nameof(Step3), 7 => nameof(Step4), 9 => nameof(Step5), 11 => nameof(Step6), 13 => nameof(Step7), 15 => nameof(Step8),
            _ => null,
        };
        if (step is not null) StartRoutine(step);
    }

    public void ShowHelpCloseCustomerOrder()
    {
        Log.Info("GSG");
        StartRoutine(MoveLater(8, 2f));
    }

    private IEnumerator MoveLater(int position, float delay)
    {
        yield return Wait.Seconds(delay);
        MovePointer(position);
    }

    public void ShowPointer()
    {
        if (HandPointer is null || Hand is not { } hand) return;
        HandPointer.SetActive(true);
        Tweens.Fade(hand, 1f, 0.3f);
    }

    public void HidePointer()
    {
        // Only the alpha changes; the object stays active, so MovePointer can still shift it
        // unseen.
        if (Hand is { } hand) Tweens.Fade(hand, 0f, 0.3f);
    }

    public IEnumerator WaitToShowPointer(float timeW)
    {
        yield return Wait.Seconds(timeW);
        ShowPointer();
    }

    public IEnumerator WaitToHidePointer(float timeW)
    {
        yield return Wait.Seconds(timeW);
        HidePointer();
    }

    public void HelpNextPointer() => ShowPointer();

    public void NextPointer() => MovePointer(1);

    private void MovePointer(int position)
    {
        // A missing pointer, an index outside the array or an empty slot leaves the hand where it
        // is.
        if (HandPointer is null || handPointerPositions.ElementAtOrDefault(position) is not { } target) return;
        Tweens.Move(HandPointer.Transform, target.Position, MoveSeconds);
    }

    private void Say(string text)
    {
        if (txtTutorial.IsAlive()) txtTutorial.Content = text;
    }

    /// <summary>Moves the pointer to a target over 1 s, then waits for the phase's click.</summary>
    private IEnumerator PointTo(int position, int phase)
    {
        MovePointer(position);
        // The waiting phase is set only once the glide time is over. The wait runs even when
        // nothing moved, so an empty slot does not stall the chain.
        yield return Wait.Seconds(MoveSeconds);
        TutorialPhase = phase;
    }

    public IEnumerator Step1()
    {
        animTutorial?.SetTrigger(ShowTrigger);
        if (MenuItemsHolder is not null) MenuItemsHolder.Vertical = false;
        Say("LET ME HELP YOU\nWITH THE FIRST ORDER");
        yield return Wait.Seconds(timePauseDialog);
        ShowPointer();
        Say("CLICK ON THE BUTTON\nTO SEE THE ORDER");
        // Set directly, not tweened, so the glide to slot 1 has a fixed start; the 0.3 s wait
        // below matches the fade-in.
        if (HandPointer is not null && handPointerPositions[0] is { } start) HandPointer.Transform.Position = start.Position;
        yield return Wait.Seconds(0.3f);
        yield return PointTo(1, 1);
    }

    public IEnumerator Step2()
    {
        HidePointer();
        yield return Wait.Seconds(0.5f);
        Say("SOMEBODY ORDERED A CHOCOLATE CAKE");
        yield return Wait.Seconds(timePauseDialog);
        ShowPointer();
        Say("CHOOSE A CAKE BASE \nFROM THE LEFT MENU");
        yield return Wait.Seconds(0.3f);
        // Phase 2 lasts through the texts above, about 4.3 s with the default pause, then jumps to
        // 4 so that the next click gives 5.
        yield return PointTo(2, 4);
    }

    public IEnumerator Step3()
    {
        HidePointer();
        yield return Wait.Seconds(0.5f);
        Say("NOW, LET'S MAKE THE CREAM\nFOR OUR DELICIOUS CAKE\nCLICK ON THIS BUTTON");
        ShowPointer();
        yield return Wait.Seconds(0.3f);
        yield return PointTo(3, 6);
    }

    public IEnumerator Step4()
    {
        // The hand is not hidden here: it stays visible and glides straight from slot 3 to slot 4.
        yield return Wait.Seconds(0.5f);
        Say("AND SELECT THE CHOCOLATE CREAM");
        yield return Wait.Seconds(0.3f);
        yield return PointTo(4, 8);
    }

    public IEnumerator Step5()
    {
        HidePointer();
        yield return Wait.Seconds(0.5f);
        Say("ONE LAST THING AND WE ARE DONE!\nDECORATION ON TOP!");
        yield return Wait.Seconds(timePauseDialog);
        Say("CLICK ON THE FRUIT\nDECORATIONS BUTTON");
        ShowPointer();
        yield return Wait.Seconds(0.3f);
        yield return PointTo(5, 10);
    }

    public IEnumerator Step6()
    {
        yield return Wait.Seconds(0.5f);
        Say("AND SELECT DECORATION");
        yield return Wait.Seconds(0.3f);
        yield return PointTo(6, 12);
    }

    public IEnumerator Step7()
    {
        HidePointer();
        yield return Wait.Seconds(0.5f);
        Say("EXCELLENT! YOU WILL BECOME A VERY FAMOUS CHEF");
        yield return Wait.Seconds(timePauseDialog);
        Say("YOU CAN MOVE, SCALE AND ROTATE THE DECORATION!");
        yield return Wait.Seconds(timePauseDialog);
        Say("THIS DELICIOUS CAKE IS READY!! \nCLICK THE FINISH BUTTON AND SERVE IT.");
        ShowPointer();
        yield return Wait.Seconds(0.3f);
        yield return PointTo(7, 14);
        // Progress is stored as soon as phase 14 opens, before the finish click, so leaving the
        // scene from here on still counts as done.
        if (DataManager.Instance is { } model)
        {
            model.Tutorial = 4;
            model.SaveTutorialProgress();
        }
        yield return Wait.Seconds(4f);
        animTutorial?.SetTrigger(HideTrigger);
    }

    public IEnumerator Step8()
    {
        HidePointer();
        yield break;
    }
}
