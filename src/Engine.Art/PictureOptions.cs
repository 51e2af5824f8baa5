using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Extras around a picture: empty space at the edge (fraction of the side), a soft drop shadow, and an
/// optional coloured disc drawn behind it.
/// </summary>
public sealed record PictureOptions(float Padding = 0.06f, bool Shadow = false, Color? Backdrop = null)
{
    public static readonly PictureOptions Default = new();
}
