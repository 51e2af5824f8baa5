namespace Playroom.Kits.Painting;

/// <summary>Which points of a multi-finger line step belong to one finger.</summary>
public sealed class TouchCoordinates
{
    public int fingerId;
    public List<int> coordinatesIndex = new();
}
