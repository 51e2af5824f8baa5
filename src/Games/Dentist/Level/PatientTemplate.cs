using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>A patient the treatment scene can put on screen: its name, scale and place, and how its tree is built.</summary>
public sealed class PatientTemplate(string name, Vector2 anchoredPosition, Vector3 localScale, Func<Transform, SceneObject> build)
{
    public string Name { get; } = name;
    public Vector2 AnchoredPosition { get; } = anchoredPosition;
    public Vector3 LocalScale { get; } = localScale;

    /// <summary>A fresh copy under <paramref name="parent"/>, placed and scaled as the template says.</summary>
    public SceneObject Instantiate(Transform parent)
    {
        var instance = build(parent);
        instance.Transform.LocalScale = LocalScale;
        instance.Transform.LocalPosition = new Vector3(AnchoredPosition.X, AnchoredPosition.Y, 0);
        return instance;
    }
}
