namespace Playroom.Engine;

/// <summary>
/// Where a command falls in a frame: camera pass (cameras by depth, overlays last), sorting layer,
/// order in layer, then the order commands were emitted in (scene order).
/// </summary>
public readonly record struct DrawSortKey(int Pass, int SortingLayer, int Order, long Sequence) : IComparable<DrawSortKey>
{
    public int CompareTo(DrawSortKey other)
    {
        int c = Pass.CompareTo(other.Pass);
        if (c != 0) return c;
        c = SortingLayer.CompareTo(other.SortingLayer);
        if (c != 0) return c;
        c = Order.CompareTo(other.Order);
        return c != 0 ? c : Sequence.CompareTo(other.Sequence);
    }
}
