namespace Playroom.Kits.Painting;

/// <summary>Shape of the procedural brush.</summary>
public enum VectorBrush
{
    Circle = 0,
    Rectangular = 1,
}
