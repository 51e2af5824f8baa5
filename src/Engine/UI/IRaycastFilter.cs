using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A component on an interface element or one of its ancestors that can turn a hit into a miss
/// (a shaped button, a group that lets touches through).
/// </summary>
public interface IRaycastFilter
{
    bool IsRaycastValid(Vector2 screenPoint);
}
