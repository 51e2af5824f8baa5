using System.Collections;
using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Gives images their sprites on the frame after its own first one, for art that a cover hides when a scene
/// opens: the scene's first frame shows the cover without waiting for the art drawn under it. A sprite set by
/// someone else before then is kept, and nothing is drawn for it.
/// </summary>
public sealed class SpritesAfterFirstFrame : Component
{
    private readonly List<(ISpriteTarget Target, Func<Sprite> Draw)> pending = new();

    /// <summary>Draws <paramref name="image"/>'s sprite on the next frame; gives back the image.</summary>
    public T Add<T>(T image, Func<Sprite> draw) where T : Component, ISpriteTarget
    {
        pending.Add((image, draw));
        return image;
    }

    protected override void OnFirstActive() => StartRoutine(DrawOnNextFrame());

    private IEnumerator DrawOnNextFrame()
    {
        yield return null;
        foreach (var (target, draw) in pending)
            if (target is Component { IsDestroyed: false } && target.Sprite is null) target.Sprite = draw();
        pending.Clear();
    }
}
