using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>On a press over the quad, reads the texture coordinate under the pointer, shows it in the label and marks the spot.</summary>
internal sealed class QuadUvReadout : Component, IPointerReceiver
{
    public Vector2? LastTextureCoord { get; private set; }

    public WorldLabel? Label { get; set; }

    public Transform? Marker { get; set; }

    public void OnPointerPressed()
    {
        if (Camera.Main is not { } camera || !Physics3D.ScreenRaycast(camera, Input.PointerPosition, out var hit)) return;
        if (hit.Collider.SceneObject != SceneObject) return;
        LastTextureCoord = hit.TextureCoord;
        if (Label is not null) Label.Text = $"u {hit.TextureCoord.X:0.00}   v {hit.TextureCoord.Y:0.00}";
        if (Marker is not null)
        {
            Marker.Position = hit.Point - Vector3.UnitZ * 0.01f;
            Marker.SceneObject.SetActive(true);
        }
    }
}
