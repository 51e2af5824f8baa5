namespace Playroom.Engine;

/// <summary>
/// A shape mask: the alpha of <see cref="Texture"/> laid over <see cref="Area"/> (screen pixels) through
/// <see cref="Uv"/> multiplies the alpha of what is drawn; outside the area nothing shows.
/// </summary>
public sealed record QuadMask(Texture Texture, Rect Area, Rect Uv);
