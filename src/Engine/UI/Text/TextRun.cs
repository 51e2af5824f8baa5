using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A laid-out piece of text: <see cref="Position"/> is the top-left corner of its line box (y up), in the
/// label's local units.
/// </summary>
public readonly record struct TextRun(string Text, Vector2 Position, float Size, Color Color, FontStyle Style);
