namespace Playroom.Engine;

/// <summary>A world drawable placed in the draw order by a sorting layer and an order within it.</summary>
public interface ISortedDrawable : IDrawable
{
    /// <summary>A name from <see cref="SortingLayers"/>; later layers draw over earlier ones.</summary>
    string SortingLayerName { get; }

    /// <summary>Within a sorting layer, higher orders draw over lower ones.</summary>
    int OrderInLayer { get; }
}
