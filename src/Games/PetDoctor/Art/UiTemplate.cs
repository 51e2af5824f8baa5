using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Art;

/// <summary>An interface object tree described in code (a pet, a bubble), copied under a parent on demand.</summary>
public sealed class UiTemplate(string name, Vector2 size, Action<RectTransform> build)
{
    public string Name { get; } = name;

    /// <summary>A fresh copy as the parent's last child, at the parent's centre.</summary>
    public SceneObject Copy(Transform parent)
    {
        var root = UiFactory.Rect(Name, parent, size);
        build(root);
        return root.SceneObject;
    }
}
