/*
 * Ends a batch and changes its pictures while it fries. Fry starts GoldenFade and BurnedFade as
 * the progress passes their bounds, and both run on the shared Fade timer. Outcome starts when the
 * fryer goes off, lifts the basket, judges the progress and either frees the chips for the tray or
 * offers Replay. AllOnTheTray follows only when NextPhase has counted the fourth chip, and it
 * brings up the end buttons for a golden batch.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>The batch's pictures changing colour, its judgement and the chips' way to the tray.</summary>
public sealed partial class FryChips
{
    /// <summary>
    /// Indexes into endMessagesSprtes; the golden messages start at 2, so the order of that list
    /// matters.
    /// </summary>
    public const int BurnedMessage = 0, RawMessage = 1;

    /// <summary>The batch's result for a frying progress (single precision, as the bounds are).</summary>
    public static FryingOutcome Judge(float progress) =>
        progress >= BurnedFrom ? FryingOutcome.Burned : progress >= GoldenFrom ? FryingOutcome.Golden : FryingOutcome.Raw;

    private IEnumerator GoldenFade()
    {
        foreach (var golden in ImgChips) Show(golden, 0f);
        yield return Fade(s =>
        {
            foreach (var golden in ImgChips) golden.Color = new Color(1f, 1f, 1f, s);
            foreach (var raw in ImgRawChips) raw.Color = new Color(1f, 1f, 1f, 1f - s);
        });
        // Only the renderers are switched off, since Outcome still needs the RawChips components
        // on these objects.
        foreach (var raw in ImgRawChips) raw.Enabled = false;
        foreach (var golden in ImgChips) golden.Color = Color.White;
    }

    private IEnumerator BurnedFade()
    {
        foreach (var burned in ImgBurnedChips) Show(burned, 0f);
        yield return Fade(s =>
        {
            foreach (var burned in ImgBurnedChips) burned.Color = new Color(1f, 1f, 1f, s);
        });
        // The golden pictures stay opaque under the burned ones until the fade is over, so the
        // chips never look see-through.
        foreach (var golden in ImgChips) golden.SceneObject.SetActive(false);
        foreach (var burned in ImgBurnedChips) burned.Color = Color.White;
    }

    private static void Show(SpriteRenderer picture, float alpha)
    {
        picture.SceneObject.SetActive(true);
        picture.Enabled = true;
        picture.Color = new Color(1f, 1f, 1f, alpha);
    }

    /// <summary>Half a second, s growing by twice the frame time each frame; then one more frame.</summary>
    private static IEnumerator Fade(Action<float> step)
    {
        for (float s = 0f; s < 1f;)
        {
            s += 2f * Clock.Delta;
            // The clamp catches the overshoot: frames of 0.3 s give s = 0.6 and 1.2, passed on as
            // 0.6 and 1.
            step(Math.Clamp(s, 0f, 1f));
            yield return null;
        }
        yield return null;
    }

    private IEnumerator Outcome()
    {
        animProgress?.Rebind();
        // Cleared before the first wait, which stops Fry: the progress judged below stays as it
        // was and no second Outcome is started from there.
        bFrying = false;
        SetSwitch(false);
        yield return Wait.Seconds(1f);
        // Each wait is followed by WhilePaused, so the next step does not begin during a pause.
        yield return WhilePaused();
        animFryerNet?.Play("Remove", 0, 0f);
        yield return Wait.Seconds(1f);
        yield return WhilePaused();
        animTray?.SceneObject.SetActive(true);
        var outcome = Judge(normalisedFryingTime);
        switch (outcome)
        {
            case FryingOutcome.Golden:
                FactoryExit.PlaySound("ActionCompleted");
                animTray?.Play("ShowTray2");
                // Each chip records its starting place and scale before dragging is enabled.
                foreach (var chip in ImgRawChips) chip.SceneObject.GetComponent<RawChips>()?.SetFryerStartPostionAndScale();
                RawChips.bEnabled = true;
                ShowMessage(Rng.Range(2, 4));
                NYL_Tutorial.Instance?.ShowTutorial(3);
                break;
            case FryingOutcome.Burned:
                FactoryExit.PlaySound("ActionFailedSound");
                // A batch that ran to full progress was not switched off by a tap, so its sounds
                // are still playing here.
                StopFryingSounds();
                NYL_Tutorial.Instance?.StopTutorial();
                Log.Info("ZAGORELO");
                ShowMessage(BurnedMessage);
                break;
            default:
                FactoryExit.PlaySound("ActionFailedSound");
                Log.Info("NIJE PECENO");
                ShowMessage(RawMessage);
                break;
        }
        yield return Wait.Seconds(2.5f);
        yield return WhilePaused();
        animEndMenu?.SceneObject.SetActive(false);
        // A golden batch stops here because its buttons wait for AllOnTheTray; the others get the
        // button holder with Replay in place of Next.
        if (outcome == FryingOutcome.Golden) yield break;
        animButtonNext?.SceneObject.SetActive(true);
        ButtonReplay?.SetActive(true);
        ButtonNext?.SetActive(false);
        if (outcome == FryingOutcome.Burned) NYL_Tutorial.Instance?.ShowTutorial(4);
    }

    private void ShowMessage(int picture)
    {
        animEndMenu?.SceneObject.SetActive(true);
        animEndMenu?.Play("default", 0, 0f);
        // With too few pictures in the list, the previous one stays.
        if (imageEndMessage is not null && picture < endMessagesSprtes.Count) imageEndMessage.Sprite = endMessagesSprtes[picture];
    }

    private IEnumerator AllOnTheTray()
    {
        animTray?.Play("EndAnim");
        yield return Wait.Seconds(0.5f);
        yield return WhilePaused();
        animFryerNet?.Play("Hide", 0, 0f);
        yield return Wait.Seconds(1f);
        yield return WhilePaused();
        if (psLevelCompleted is { } particles)
        {
            particles.SceneObject.SetActive(true);
            particles.Play();
        }
        yield return Wait.Seconds(2f);
        yield return WhilePaused();
        animButtonNext?.SceneObject.SetActive(true);
    }
}
