namespace Playroom.Engine;

/// <summary>How a texture is read between texel centres.</summary>
public enum FilterMode
{
    Point,
    Bilinear,

    /// <summary>Bilinear between mip levels too; drawn as bilinear where the backend keeps no mip maps.</summary>
    Trilinear,
}
