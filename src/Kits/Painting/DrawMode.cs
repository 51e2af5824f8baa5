namespace Playroom.Kits.Painting;

/// <summary>What a touch of the canvas does.</summary>
public enum DrawMode
{
    Default = 0,
    CustomBrush = 1,
    FloodFill = 2,
    Pattern = 3,
}
