using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>A heap of leaves on the vehicle: its picture goes once its spray plays (the leaves fly off).</summary>
public sealed class LeafHeap : Component
{
    protected override void OnFrame()
    {
        if (GetComponent<ParticleSystem>() is { IsPlaying: true } && Transform.Find("Heap") is { } heap && heap.SceneObject.ActiveSelf)
            heap.SceneObject.SetActive(false);
    }
}
