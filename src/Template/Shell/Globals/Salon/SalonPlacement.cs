using System.Numerics;
using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>Reads a movable salon picture (a decoration or a tattoo): picture on child 1, local placement, rectangle size.</summary>
public static class SalonPlacement
{
    public static (Sprite? Sprite, Vector3 Position, Quaternion Rotation, Vector2 Size) Read(SceneObject item)
    {
        var transform = item.Transform;
        var picture = transform.Children.Count > 1 ? transform.Children[1].SceneObject.GetComponent<Image>()?.Sprite : null;
        var size = transform is RectTransform rect ? rect.SizeDelta : Vector2.Zero;
        return (picture, transform.LocalPosition, transform.LocalRotation, size);
    }
}
