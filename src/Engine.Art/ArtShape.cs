/*
 * Names the shapes that ShapePainter can build, fill and outline.
 */
namespace Playroom.Art;

public enum ArtShape
{
    RoundedRectangle,
    Circle,
    Ellipse,
    Star,
    Heart,
    ArrowUp,
    ArrowDown,
    ArrowLeft,
    ArrowRight,
    Badge,
}
