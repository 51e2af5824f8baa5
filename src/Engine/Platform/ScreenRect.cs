using System.Numerics;

namespace Playroom.Engine;

/// <summary>A rectangle in screen pixels from the lower-left corner, y up.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;
}
