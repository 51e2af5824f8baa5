using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// How a label is lettered. <paramref name="OutlineWidth"/> is a fraction of the font size; null picks a
/// friendly default when an outline colour is given.
/// </summary>
public sealed record TextStyle(Color? Outline = null, float? OutlineWidth = null, bool Bold = true, bool Shadow = false)
{
    public static readonly TextStyle Plain = new();

    public const float DefaultOutlineWidth = 0.12f;

    public float OutlinePixels(float fontSize) => Outline is null ? 0 : (OutlineWidth ?? DefaultOutlineWidth) * fontSize;
}
