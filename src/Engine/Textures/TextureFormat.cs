namespace Playroom.Engine;

/// <summary>Byte layout of a texture's raw data, one pixel after the other.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes: R, G, B, A.</summary>
    RGBA32,

    /// <summary>Four bytes: A, R, G, B.</summary>
    ARGB32,

    /// <summary>Three bytes: R, G, B; alpha is always opaque.</summary>
    RGB24,
}
