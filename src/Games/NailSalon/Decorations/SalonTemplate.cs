using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Decorations;

/// <summary>An interface element the scene copies when it needs one (a decoration, a tattoo, a plain replica).</summary>
public sealed class SalonTemplate(string name, Vector2 size, Action<RectTransform> build)
{
    public string Name { get; } = name;

    public SceneObject Make(Transform parent)
    {
        var rect = UiFactory.Rect(Name, parent, size);
        build(rect);
        return rect.SceneObject;
    }
}
