/*
 * Measures the player's work in skin care and calls NextPhase once a phase's target is met. Kills,
 * sewn cuts and plasters are counted, while dusting and rubbing add up the seconds passed in by
 * their callers. Fades, departures and the plaster clock run as routines, so their effects go on
 * after the starting method has returned. Phase checks, flags and exact comparisons keep a late or
 * repeated report from advancing the game twice.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.PetDoctor.Skin;

public sealed partial class MiniGame1Manager
{
    public const float CreamFadeSeconds = 0.7f;
    public const int CreamSteps = 15;

    public void MosquitoKilled()
    {
        mosquitosKilled++;
        // Replacements come only while kills are short of the total. The phase check on the other
        // branch makes a kill reported after the phase has moved on harmless.
        if (mosquitosKilled < numOfMosquitos) SpawnMosquitos(Rng.Range(1, 3));
        else if (currentPhase == MiniGame1Phases.MosquitoPhase) NextPhase();
    }

    /// <summary>Brings in up to <paramref name="numToSpawn"/> mosquitoes, never more than the phase's total.</summary>
    public void SpawnMosquitos(int numToSpawn)
    {
        if (mosquitoTemplate is null || Below(MosquitosPath) is not { } parent) return;
        // With a total of 5 and 4 already spawned, a request for 2 brings in 1. The result is
        // negative if the scene began with more than the total; the loop then does nothing and
        // Math.Max keeps the counter from falling.
        int n = Math.Min(numToSpawn, numOfMosquitos - numOfMosquitosSpawned);
        for (int i = 0; i < n; i++) mosquitoTemplate.Copy(parent.Transform);
        numOfMosquitosSpawned += Math.Max(n, 0);
    }

    public void RemoveMosquitos() => StartRoutine(Later(0.5f, () => Below(MosquitosPath)?.SetActive(false)));

    public void FleasArrival() => StartRoutine(Later(0.5f, () =>
    {
        if (Below(BugsPath) is not { } bugs) return;
        // Child order picks the idle, and fleas beyond the length of FleaIdles get none.
        for (int i = 0; i < Math.Min(bugs.Transform.ChildCount, FleaIdles.Length); i++) FleaAnimator(bugs.Transform.GetChild(i))?.Play(FleaIdles[i]);
    }));

    /// <summary>
    /// The animator sits two levels below the flea, on the first child of its first child; null
    /// when either level is missing.
    /// </summary>
    private static StateAnimator? FleaAnimator(Transform flea) =>
        flea.ChildCount > 0 && flea.GetChild(0).ChildCount > 0 ? flea.GetChild(0).GetChild(0).SceneObject.GetComponent<StateAnimator>() : null;

    public void RegisterDustTime(float time)
    {
        timeDustedFlea += time;
        if (timeDustedFlea < timeToFleaDust || fleasLeaving) return;
        // Set before the routine starts, because dusting time can keep arriving while the fleas
        // depart and would otherwise start a second departure.
        fleasLeaving = true;
        StartRoutine(FleasLeave());
    }

    private IEnumerator FleasLeave()
    {
        // Fleas leave one after another, 0.2 seconds apart, so four take about 0.8 seconds before
        // the phase ends. The array copy keeps the loop valid if children change between waits.
        if (Below(BugsPath) is { } bugs)
            foreach (var flea in bugs.Transform.Children.ToArray())
            {
                FleaAnimator(flea)?.Play("BugDepartureAnimation");
                yield return Wait.Seconds(0.2f);
            }
        FleaDusted();
    }

    public void FleaDusted()
    {
        if (currentPhase == MiniGame1Phases.FleaPhase) NextPhase();
    }

    public void DisplayCreamOnScreen() => Below(CreamPath)?.GetComponent<StateAnimator>()?.Play("show");

    public void RemoveCreamFromScreen() => Below(CreamPath)?.GetComponent<StateAnimator>()?.Play("hide");

    /// <summary>The cream jar's tap: the cream fades onto the sores.</summary>
    public void ShowCream()
    {
        StartRoutine(CreamIn(CreamFadeSeconds));
        PlaySound("MosquitoCream");
    }

    private IEnumerator CreamIn(float seconds)
    {
        // The jar is disabled first, so a second tap cannot start an overlapping fade.
        if (Below(CreamPath)?.GetComponent<Button>() is { } jar) jar.Enabled = false;
        for (int k = 0; k < CreamSteps; k++)
        {
            foreach (var spot in Spots()) SetAlpha(FirstChildImage(spot), k / (float)CreamSteps);
            yield return Wait.Seconds(seconds / CreamSteps);
        }
        // The rubbing object appears only after the last fade step, together with its hint.
        Below(RubPath + "/RubCream")?.SetActive(true);
        Hint("Tut1MG1", 0.5f);
        RemoveCreamFromScreen();
    }

    public void Rub(float time)
    {
        // Time past the target is ignored, so CreamRubbed runs once from here: at a target of 2,
        // 1.9 + 0.2 triggers it and the next call returns.
        if (durationRubbed >= durationToRub) return;
        durationRubbed += time;
        if (durationRubbed >= durationToRub) CreamRubbed();
    }

    public void CreamRubbed()
    {
        HideHand();
        Below(RubPath)?.SetActive(false);
        // Only starts the fade; NextPhase follows at once, while the sores are still vanishing.
        RemoveCreamAndSpots();
        NextPhase();
    }

    public void RemoveCreamAndSpots() => StartRoutine(CreamOut(CreamFadeSeconds));

    private IEnumerator CreamOut(float seconds)
    {
        // Runs one step more than CreamSteps so that alpha reaches exactly 0 at k = 15; both the
        // sore and the cream on it fade.
        for (int k = 0; k <= CreamSteps; k++)
        {
            float alpha = 1f - k / (float)CreamSteps;
            foreach (var spot in Spots())
            {
                SetAlpha(spot.SceneObject.GetComponent<Image>(), alpha);
                SetAlpha(FirstChildImage(spot), alpha);
            }
            yield return Wait.Seconds(seconds / CreamSteps);
        }
    }

    // Body spots first, then head spots.
    private IEnumerable<Transform> Spots() => (bodySpots?.Children ?? []).Concat(headSpots?.Children ?? []).ToArray();

    private static Image? FirstChildImage(Transform spot) => spot.ChildCount > 0 ? spot.GetChild(0).SceneObject.GetComponent<Image>() : null;

    private static void SetAlpha(Image? image, float alpha)
    {
        // Replaces the whole colour, so any tint on the image becomes white.
        if (image is not null) image.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>The kit's stitching game sewed one cut.</summary>
    public override void WoundSewn()
    {
        sewnCuts++;
        // Equality lets only the call that reaches the total advance; later ones do nothing.
        if (sewnCuts == numOfCuts) NextPhase();
    }

    /// <summary>The kit's plaster choice was put on <paramref name="cut"/>: the clock runs, then the cut heals.</summary>
    public override void StartPlasterRemovalTimer(SceneObject cut, float time) => StartRoutine(PlasterTimer(cut, time));

    private IEnumerator PlasterTimer(SceneObject cut, float time)
    {
        if (Below("SmallClockTimer") is { } clock)
        {
            clock.SetActive(true);
            if (clock.Transform.ChildCount > 0 && clock.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>() is { } hand)
            {
                hand.Rebind();
                hand.Play("SmallClockActive");
            }
        }
        PlaySound("Clock");
        yield return Wait.Seconds(time);
        Below("SmallClockTimer")?.SetActive(false);
        RemoveCutAndPlaster(cut);
    }

    public void RemoveCutAndPlaster(SceneObject cut)
    {
        // The cut may have been destroyed during the clock's wait; its plaster is then not
        // counted.
        if (!cut.IsAlive()) return;
        if (cut.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        cut.Transform.Find("Cut")?.SceneObject.SetActive(false);
        cut.Transform.Find("ParticleHolder")?.SceneObject.GetComponentInChildren<ParticleSystem>(includeInactive: true)?.Play();
        PlaySound("SmallParticle");
        BandagePut();
    }

    public void BandagePut()
    {
        bandagesPut++;
        if (bandagesPut == numOfBandages)
        {
            NextPhase();
            return;
        }
        // More plasters are due, so the same plaster is made draggable and fully visible again for
        // the next cut.
        if (Below("FG/Plaster") is not { } plaster) return;
        if (plaster.GetComponent<PWE_ItemDragScript>() is { } drag) drag.Enabled = true;
        if (plaster.GetComponent<CanvasGroup>() is { } group) group.Alpha = 1f;
    }

    private static IEnumerator Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
