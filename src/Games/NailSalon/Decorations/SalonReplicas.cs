using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Decorations;

/// <summary>Makes a copy of a salon template under a holder, placed as a saved record says.</summary>
public static class SalonReplicas
{
    /// <summary>A plain replica: the picture is the copy's own image.</summary>
    public static SceneObject Place(SalonTemplate template, Transform holder, Sprite? sprite, Vector3 position, Quaternion rotation, Vector2 size)
    {
        var copy = Copy(template, holder, position, rotation, size);
        if (copy.GetComponent<Image>() is { } image) image.Sprite = sprite;
        return copy;
    }

    /// <summary>A movable item: the picture is on the copy's child 1.</summary>
    public static SceneObject PlaceMovable(SalonTemplate template, Transform holder, Sprite? sprite, Vector3 position, Quaternion rotation, Vector2? size)
    {
        var copy = Copy(template, holder, position, rotation, size);
        if (copy.Transform.Children.Count > 1 && copy.Transform.Children[1].SceneObject.GetComponent<Image>() is { } image) image.Sprite = sprite;
        return copy;
    }

    private static SceneObject Copy(SalonTemplate template, Transform holder, Vector3 position, Quaternion rotation, Vector2? size)
    {
        var copy = template.Make(holder);
        var transform = copy.Transform;
        transform.LocalPosition = position;
        transform.LocalScale = Vector3.One;
        if (size is { } s && transform is RectTransform rect) rect.SizeDelta = s;
        transform.LocalRotation = rotation;
        return copy;
    }
}
