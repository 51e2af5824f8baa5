using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// How a shape is finished. Sizes are fractions of the shape's shorter side so a style looks the same at any
/// size; <paramref name="OutlineWidth"/> of null picks a friendly default when an outline colour is given.
/// </summary>
public sealed record ShapeStyle(
    ArtGradient? Gradient = null,
    Color? Outline = null,
    float? OutlineWidth = null,
    bool Shadow = false,
    float CornerRadius = 0.22f)
{
    public static readonly ShapeStyle Plain = new();

    public const float DefaultOutlineWidth = 0.05f;
}
