using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>Animation-event hooks that remove the object they sit on, or its parent.</summary>
public sealed class ZKE_ObjectEvents : Component
{
    public void DestroyParent() => World.Destroy(Transform.Parent?.SceneObject);

    public void DestroySelf() => World.Destroy(SceneObject);
}
