using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>Keeps a 3D label turned to the main camera, so it reads straight at every height.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
    }
}
