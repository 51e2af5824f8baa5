using System.Numerics;

namespace Playroom.Engine;

/// <summary>A user-interface rectangle whose size and pivot tweens can change.</summary>
public interface IRectTarget
{
    Vector2 Size { get; set; }

    Vector2 Pivot { get; set; }
}
