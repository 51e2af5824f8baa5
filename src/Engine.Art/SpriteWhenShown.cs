using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Gives its object's image or sprite renderer a sprite the first time the object is switched on, so
/// the art of panels hidden at start is drawn when a panel is first shown rather than at start-up. A
/// sprite set by someone else before then is kept, and nothing is drawn.
/// </summary>
public sealed class SpriteWhenShown : Component
{
    /// <summary>Draws the sprite; run once.</summary>
    public Func<Sprite>? Draw { get; set; }

    protected override void OnEnabled()
    {
        if (Draw is not { } draw) return;
        Draw = null;
        if (GetComponent<ISpriteTarget>() is { Sprite: null } target) target.Sprite = draw();
    }
}
