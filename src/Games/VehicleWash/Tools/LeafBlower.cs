/*
 * Holding the blower runs a repeating reach test, while each move turns on the air picture and the
 * sound. The test takes the first untouched heap within reach of the target point, plays its
 * particles and sets its destruction for later. bLeaves records which heaps are still to be blown,
 * with heap number k at index k - 1. Letting go and being disabled both end the test and hide the
 * air.
 */
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>The leaf blower: its "Target" brought near a heap of leaves blows the heap away, one star a heap, in number order.</summary>
public sealed class LeafBlower : HandTool
{
    public const float Reach = 1.3f;

    public readonly ParticleSystem?[] psLeaves = new ParticleSystem?[5];
    public readonly bool[] bLeaves = [true, true, true, true, true];
    public SceneObject? Air;
    public Transform? target;
    private bool found;

    protected override float MinY => -3f;
    protected override float MaxY => 3.5f;
    protected override string AnimFlag => "clean";
    protected override Func<DQX_SoundManager, SoundPlayer> Sound => s => s.Air;
    /// <summary>
    /// The sound waits for the first move, where Moved plays it.
    /// </summary>
    protected override bool SoundOnBegin => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        Air = Transform.Find("Air")?.SceneObject;
        Air?.SetActive(false);
        target = Transform.Find("Target");
        WashSounds.Stop(s => s.Air);
    }

    protected override void OnEnabled()
    {
        if (found) return;
        found = true;
        for (int k = 1; k <= 5; k++) psLeaves[k - 1] = World.Find("CAR/Leaves/Leaves" + k)?.GetComponent<ParticleSystem>();
    }

    protected override void DragBegan() => CallRepeating(nameof(TestClean), 0.3f, 0.3f);

    protected override void Moved()
    {
        Air?.SetActive(true);
        WashSounds.Play(Sound);
    }

    protected override void DragEnded()
    {
        Air?.SetActive(false);
        CancelCall(nameof(TestClean));
    }

    /// <summary>
    /// The base class clears the drag without calling DragEnded, so the air and the repeating call
    /// have to be ended here as well.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Air?.SetActive(false);
        CancelCall(nameof(TestClean));
    }

    public void TestClean()
    {
        if (!bDrag || target is null) return;
        for (int k = 1; k <= 5; k++)
        {
            var heap = psLeaves[k - 1];
            if (!bLeaves[k - 1] || !heap.IsAlive()) continue;
            var d = heap!.Transform.Position - target.Position;
            // Reach squared is 1.69: an offset of (1, 0.8) gives 1.64 and counts, while (1, 0.9)
            // gives 1.81 and is passed over.
            if (d.X * d.X + d.Y * d.Y >= Reach * Reach) continue;
            heap.Play();
            // The heap lives on for 1.5 s while it blows away; this flag keeps the next tests from
            // counting it twice.
            bLeaves[k - 1] = false;
            World.Destroy(heap.SceneObject, 1.5f);
            DQX_Gameplay.Instance?.AddStarLeaves();
            WashSounds.Play(s => s.Leaves);
            // One heap per test, so with two in reach the lower number goes first and the other
            // waits for the next call, 0.3 s later.
            return;
        }
    }
}
