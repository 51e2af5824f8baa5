using System.Numerics;

namespace Playroom.Engine;

/// <summary>A physics world the pointer can hit: the nearest collider along a camera's ray through a screen point.</summary>
internal interface IColliderPicker
{
    /// <summary>Worlds are asked in this order; on equal distances the earlier one wins.</summary>
    int PickOrder { get; }

    bool PickAt(Camera camera, Vector2 screenPoint, int layerMask, out Component? collider, out float distance);
}
