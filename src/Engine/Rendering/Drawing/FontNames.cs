namespace Playroom.Engine;

/// <summary>Names of the fonts every backend knows.</summary>
public static class FontNames
{
    /// <summary>The interface font, made for beginning readers.</summary>
    public const string Interface = "Andika";

    /// <summary>The font for characters the interface font lacks.</summary>
    public const string Fallback = "DejaVuSans";
}
