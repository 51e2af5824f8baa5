using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>On a press over the quad, reads the texture coordinate under the pointer and logs it.</summary>
internal sealed class QuadUvReadout : Component, IPointerReceiver
{
    public Vector2? LastTextureCoord { get; private set; }

    public void OnPointerPressed()
    {
        if (Camera.Main is not { } camera || !Physics3D.ScreenRaycast(camera, Input.PointerPosition, out var hit)) return;
        if (hit.Collider.SceneObject != SceneObject) return;
        LastTextureCoord = hit.TextureCoord;
        Log.Info($"Quad texture coordinate ({hit.TextureCoord.X:0.00}, {hit.TextureCoord.Y:0.00})");
    }
}
