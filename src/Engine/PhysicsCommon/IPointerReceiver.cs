namespace Playroom.Engine;

/// <summary>
/// Implemented by components that want pointer calls for the 2D and 3D colliders of their object, from
/// the first touch or the mouse through the main camera. Interface elements do not block these calls.
/// </summary>
public interface IPointerReceiver
{
    /// <summary>The pointer went down over a collider of this object.</summary>
    void OnPointerPressed() { }

    /// <summary>Every frame after the press while the pointer stays down, wherever it is.</summary>
    void OnPointerDragged() { }

    /// <summary>The pointer that went down here came up, wherever it is.</summary>
    void OnPointerReleased() { }

    /// <summary>
    /// A tap: the pointer that went down here came up over this object again without having moved past the
    /// interface's drag threshold (a drag that ends where it began is no tap).
    /// </summary>
    void OnPointerClicked() { }

    void OnPointerEntered() { }

    void OnPointerExited() { }

    /// <summary>Every frame while the pointer is over this object.</summary>
    void OnPointerOver() { }
}
