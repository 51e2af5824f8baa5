using System.Numerics;

namespace Playroom.Engine;

/// <summary>One element under a screen point: the object, its tag, and where it sorts.</summary>
public readonly record struct RaycastResult(SceneObject? Object, Graphic? Graphic, Canvas? Canvas, Vector2 ScreenPosition, int SortingOrder, int Depth)
{
    public bool IsValid => Object.IsAlive();

    public string Tag => Object?.Tag ?? "";
}
