/*
 * A repeating call during the drag finds the spot nearest the pointer and starts CleanWax, which
 * fades its wax a step further. The cloth opens a spot by writing 0 into waxStatus, and the fourth
 * hit closes it again with -1. Rubbing a spot that is not open changes nothing.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>The polisher: rubs waxed spots clear over four hits and lights a sparkle on each, one star a spot; it never makes wax more visible.</summary>
public sealed class Polisher : HandTool
{
    /// <summary>
    /// -1 means closed to polishing; 0 to 3 is the number of hits already taken since the cloth
    /// last touched the spot.
    /// </summary>
    public readonly int[] waxStatus = [-1, -1, -1, -1, -1];
    public readonly ParticleSystem?[] psSparkles = new ParticleSystem?[5];
    public string LeftToBeCleaned = "";
    private bool found;

    protected override float MinY => -2f;
    protected override float MaxY => 2.5f;
    protected override string AnimFlag => "bPolish";
    protected override Func<DQX_SoundManager, SoundPlayer> Sound => s => s.Compressor;

    protected override void OnEnabled()
    {
        if (!found)
        {
            found = true;
            if (World.Find("CAR/Sparkles") is not null)
                for (int k = 1; k <= 5; k++) psSparkles[k - 1] = World.Find("CAR/Sparkles/sp" + k)?.GetComponent<ParticleSystem>();
        }
        // The cloth changes waxStatus without touching this list, so it is built afresh from the
        // open spots at each enabling.
        LeftToBeCleaned = "";
        for (int k = 1; k <= 5; k++)
            if (waxStatus[k - 1] >= 0) LeftToBeCleaned += "Wax" + k + ",";
    }

    protected override void DragBegan() => CallRepeating(nameof(TestWax), 0.1f, 0.5f);

    protected override void DragEnded() => CancelCall(nameof(TestWax));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CancelCall(nameof(TestWax));
    }

    public void TestWax()
    {
        if (bDrag && WashPointer.NearestHit(Input.PointerPosition, CleaningCloth.Prefix) is { } spot) StartRoutine(CleanWax(spot.Name));
    }

    /// <summary>
    /// The cloth calls this on each hit, and it quiets the sparkles of all spots, not just the one
    /// being waxed. CleanWax turns a spot's emission on again.
    /// </summary>
    public void StopSparcles()
    {
        foreach (var sparkle in psSparkles)
            if (sparkle.IsAlive()) sparkle!.EmissionEnabled = false;
    }

    public IEnumerator CleanWax(string name)
    {
        yield return Wait.Seconds(0.05f);
        var image = World.Find(CleaningCloth.WaxPath + name)?.GetComponent<Image>();
        float a0 = image?.Color.A ?? 0f;
        int k = CleaningCloth.Spot(name);
        // The zero test must come first, since an unknown name would otherwise index at -1.
        if (k == 0 || waxStatus[k - 1] < 0) yield break;
        int c = waxStatus[k - 1]++;
        // Each hit starts a third lower: c = 1 fades from 1 to 0.75, c = 2 from 0.67 to 0.42, and
        // c = 3 from 0.33 to 0.08.
        float start = c == 3 ? 1f / 3f : 1f - (5f * c - 5f) / 15f;
        for (int j = 0; j <= 5; j++)
        {
            yield return Wait.Seconds(0.05f);
            float a = start - j / 20f;
            // a0 is the alpha before this hit. On thin wax of 0.25, the steps of c = 1 are all
            // brighter and are skipped, though the hit still counts.
            if (a < a0 && image.IsAlive()) image!.Color = WashPointer.White(a);
        }
        if (c != 3) yield break;
        if (psSparkles[k - 1] is { } sparkle && sparkle.IsAlive())
        {
            sparkle.EmissionEnabled = true;
            if (!sparkle.IsPlaying) sparkle.Play();
        }
        DQX_Gameplay.Instance?.AddStarPolishCar();
        waxStatus[k - 1] = -1;
        LeftToBeCleaned = TargetList.Remove(LeftToBeCleaned, name);
    }
}
