using System.Numerics;

namespace Playroom.Engine;

/// <summary>What a drawable needs while adding its commands: the camera of the pass and the list.</summary>
public sealed class DrawContext
{
    internal DrawContext(DrawList list, Camera? camera, int pass)
    {
        List = list;
        Camera = camera;
        Pass = pass;
    }

    public DrawList List { get; }

    /// <summary>The camera being drawn for; null in the overlay pass.</summary>
    public Camera? Camera { get; }

    public int Pass { get; }

    /// <summary>Adds a command on a sorting layer (see <see cref="SortingLayers"/>) at an order within it.</summary>
    public void Add(DrawCommand command, int sortingLayer, int order) => List.Add(command, Pass, sortingLayer, order);

    public void Add(DrawCommand command, string sortingLayer, int order) => Add(command, SortingLayers.IndexOf(sortingLayer), order);

    /// <summary>Screen pixels of a world point through the pass's camera (the point itself in the overlay pass).</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        if (Camera is null) return new Vector2(world.X, world.Y);
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
