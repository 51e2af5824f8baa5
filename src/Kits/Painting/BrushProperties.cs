namespace Playroom.Kits.Painting;

/// <summary>Where a stamp takes the colour of each painted pixel.</summary>
public enum BrushProperties
{
    Clear = 0,
    Default = 1,
    Simple = 2,
    Pattern = 3,
}
