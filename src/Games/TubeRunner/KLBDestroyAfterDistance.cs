using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>Every few seconds, removes its object once the camera has passed it by a distance.</summary>
public sealed class KLBDestroyAfterDistance : Component
{
    public float destroyAfterDistance = 10f;
    public float checkTime = 5f;
    private float untilCheck;

    protected override void OnFirstActive() => untilCheck = checkTime;

    protected override void OnFrame()
    {
        untilCheck -= Clock.Delta;
        if (untilCheck > 0f) return;
        untilCheck += checkTime;
        CheckDistance();
    }

    public void CheckDistance()
    {
        if (Camera.Main is { } camera && camera.Transform.Position.Z > Transform.Position.Z + destroyAfterDistance) World.Destroy(SceneObject);
    }
}
