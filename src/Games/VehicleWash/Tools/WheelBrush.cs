/*
 * Rubs the dirt off up to three wheels. While the brush is enabled, TestWheel runs every 0.1 s and
 * starts CleanDirt when the held pointer is over a dirt picture and bCleaning is clear. CleanDirt
 * counts the hit in dirtWheelStatus, sprays at that wheel, reports the hit to DQX_Gameplay and
 * fades the picture a step. When LeftToBeCleaned runs empty the test is cancelled.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>The wheel brush: rubbed over a wheel it fades the wheel's dirt over eight hits, spraying dirt as it goes.</summary>
public sealed class WheelBrush : HandTool
{
    public const string Prefix = "WheelDirt";
    public const int LastHit = 7;

    public bool bCleaning;
    public readonly ParticleSystem?[] psDirt = new ParticleSystem?[3];
    public readonly int[] dirtWheelStatus = new int[3];
    public string LeftToBeCleaned = "";
    /// <summary>
    /// Limits the wheel search to the first enabling, so bringing the brush out again keeps the hit
    /// counts and the list of wheels left.
    /// </summary>
    private bool found;

    protected override float MinY => -2f;
    protected override float MaxY => 3f;
    protected override string AnimFlag => "clean";
    protected override Func<DQX_SoundManager, SoundPlayer> Sound => s => s.WheelBrush;

    protected override void OnEnabled()
    {
        if (!found)
        {
            found = true;
            LeftToBeCleaned = "";
            for (int k = 1; k <= 3; k++)
            {
                if (World.Find("Wheel" + k + "/psDirt")?.GetComponent<ParticleSystem>() is { } spray)
                {
                    psDirt[k - 1] = spray;
                    // Wheels are listed by the name of the wheel object, which CleanDirt must
                    // later find as the dirt's ancestor to strike the entry off.
                    LeftToBeCleaned += "Wheel" + k + ",";
                }
                else dirtWheelStatus[k - 1] = LastHit;
            }
            StopSprays();
        }
        CallRepeating(nameof(TestWheel), 0.1f, 0.1f);
    }

    protected override void DragBegan()
    {
        // Cancelled first so that the test started by OnEnabled does not run alongside a second
        // one.
        CancelCall(nameof(TestWheel));
        CallRepeating(nameof(TestWheel), 0.1f, 0.1f);
    }

    protected override void DragEnded()
    {
        StopSprays();
        bCleaning = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        bCleaning = false;
        StopSprays();
        CancelCall(nameof(TestWheel));
    }

    public void TestWheel()
    {
        if (bDrag && !bCleaning && WashPointer.FirstHit(Input.PointerPosition, Prefix) is { } dirt) StartRoutine(CleanDirt(dirt));
        if (!bCleaning) StopSprays();
    }

    private void StopSprays()
    {
        foreach (var spray in psDirt)
            if (spray.IsAlive())
            {
                spray!.EmissionEnabled = false;
                spray.Stop();
            }
    }

    public IEnumerator CleanDirt(SceneObject dirt)
    {
        bCleaning = true;
        // Read before the first wait, as the dirt may be destroyed by the time the routine goes
        // on.
        string name = dirt.Name;
        yield return Wait.Seconds(0.05f);
        int n = name switch { "WheelDirt01" => 1, "WheelDirt02" => 2, "WheelDirt03" => 3, _ => 0 };
        int c = 0;
        if (n > 0)
        {
            // The count before this hit, 0 to 7 over the eight hits; it is also the state that the
            // wheel gate judges.
            c = dirtWheelStatus[n - 1]++;
            for (int k = 1; k <= 3; k++)
            {
                if (!psDirt[k - 1].IsAlive()) continue;
                psDirt[k - 1]!.EmissionEnabled = k == n;
                if (k == n) psDirt[k - 1]!.Play();
                else psDirt[k - 1]!.Stop();
            }
            DQX_Gameplay.Instance?.AddStarWheelBrush(n, c);
        }
        else StopSprays();
        // Equals (c - 1) / 7: c = 1 fades from 1 to 0.875, and c = 7 from about 0.14 to 0.02
        // before the picture is destroyed. At c = 0 the values stay above 1.
        float s = (5f * c - 5f) / 35f;
        var image = dirt.IsAlive() ? dirt.GetComponent<Image>() : null;
        for (int j = 0; j <= 5; j++)
        {
            yield return Wait.Seconds(0.05f);
            if (image.IsAlive()) image!.Color = WashPointer.White(1f - s - j / 40f);
        }
        if (n > 0 && c == LastHit && dirt.IsAlive())
        {
            // The wheel is four levels above its dirt; with a different nesting the name would not
            // match the entry and the list would not empty.
            var wheel = dirt.Transform.Parent?.Parent?.Parent?.Parent;
            if (wheel is not null) LeftToBeCleaned = TargetList.Remove(LeftToBeCleaned, wheel.SceneObject.Name);
            World.Destroy(dirt);
            StopSprays();
        }
        bCleaning = false;
        if (LeftToBeCleaned == "")
        {
            StopSprays();
            CancelCall(nameof(TestWheel));
        }
    }
}
