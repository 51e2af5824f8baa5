using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>The touches that went down over one of the game's buttons; the engine ignores them.</summary>
public interface IButtonFingers
{
    /// <summary>
    /// Whether the touch is one of the game's: listed by the game, or beginning over a button in this very
    /// frame, so the answer does not hang on whether the game or the engine runs first.
    /// </summary>
    bool Holds(Touch touch);
}
