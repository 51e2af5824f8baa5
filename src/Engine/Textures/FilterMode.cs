namespace Playroom.Engine;

/// <summary>How a texture is read between texel centres.</summary>
public enum FilterMode
{
    Point,
    Bilinear,
}
