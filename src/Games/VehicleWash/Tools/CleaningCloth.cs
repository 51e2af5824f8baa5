/*
 * While the cloth is held, a repeating call looks for the wax spot nearest the pointer and starts
 * one fade routine for it. Each routine raises the spot's hit count, brightens its image and sets
 * the polisher's count for that spot to 0, which is what lets the polisher work there. The two
 * tools therefore share the spot numbering and the polisher's status array.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>The wax cloth: rubbed over a wax spot it lays the wax on over four hits, one star a spot, and reopens the spot for polishing.</summary>
public sealed class CleaningCloth : HandTool
{
    public const string Prefix = "Wax";
    public const string WaxPath = "CAR/Mask/Wax/";

    public readonly int[] waxStatus = new int[5];
    public Polisher? polisher;
    public string LeftToBeCleaned = "Wax1,Wax2,Wax3,Wax4,Wax5,";

    protected override float MinY => -2f;
    protected override float MaxY => 3.2f;
    protected override string AnimFlag => "clean";
    protected override Func<DQX_SoundManager, SoundPlayer> Sound => s => s.Sponge;

    protected override float? Tilt(System.Numerics.Vector3 position) => 15f * position.Y + 5f * position.X;

    protected override void DragBegan() => CallRepeating(nameof(TestWax), 0.1f, 0.5f);

    protected override void DragEnded() => CancelCall(nameof(TestWax));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CancelCall(nameof(TestWax));
    }

    public void TestWax()
    {
        if (bDrag && WashPointer.NearestHit(Input.PointerPosition, Prefix) is { } spot) StartRoutine(AddWax(spot.Name));
    }

    /// <summary>The spot number 1 … 5 of a wax spot's name, or 0.</summary>
    public static int Spot(string name) => name switch { "Wax1" => 1, "Wax2" => 2, "Wax3" => 3, "Wax4" => 4, "Wax5" => 5, _ => 0 };

    public IEnumerator AddWax(string name)
    {
        yield return Wait.Seconds(0.05f);
        var image = World.Find(WaxPath + name)?.GetComponent<Image>();
        polisher?.StopSparcles();
        int k = Spot(name), c = 0;
        if (k > 0)
        {
            // The old count is used and the new one stored, so c is 0 on the first hit. It runs on
            // past 3, so further rubbing does not meet the star test below again.
            c = waxStatus[k - 1]++;
            if (polisher is not null) polisher.waxStatus[k - 1] = 0;
        }
        // Alpha climbs by a third per hit: c = 1 fades from 0 to 0.25, and c = 3 from 0.67 to
        // 0.92.
        float s = (5f * c - 5f) / 15f;
        for (int j = 0; j <= 5; j++)
        {
            yield return Wait.Seconds(0.05f);
            if (image.IsAlive()) image!.Color = WashPointer.White(s + j / 20f);
        }
        if (k > 0 && c == 3)
        {
            LeftToBeCleaned = TargetList.Remove(LeftToBeCleaned, name);
            DQX_Gameplay.Instance?.AddStarWaxCar();
        }
    }
}
