using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// Hears the engine's press on its object's colliders (where the finger came down, within a fingertip's reach,
/// the piece drawn on top) so the kitchen pieces can ask in their frame calls whether they were pressed.
/// </summary>
public sealed class FingerPress : Component, IPointerReceiver
{
    private long pressedFrame = -1;

    /// <summary>Whether the finger came down on this object this frame.</summary>
    public bool PressedNow => pressedFrame == Clock.FrameCount;

    void IPointerReceiver.OnPointerPressed() => pressedFrame = Clock.FrameCount;
}
