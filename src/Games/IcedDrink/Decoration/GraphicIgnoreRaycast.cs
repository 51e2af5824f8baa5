using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>Lets touches pass through an interface image to what lies below it.</summary>
public sealed class GraphicIgnoreRaycast : Component, IRaycastFilter
{
    public bool IsRaycastValid(Vector2 screenPoint) => false;
}
