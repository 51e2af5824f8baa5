/*
 * Builds a separate screen canvas for the badge as soon as the component first becomes active,
 * then plays a short scale clip on it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>Pops a short "✨ Perfect" badge near the top of the screen when a perfect-drop effect appears.</summary>
public sealed class PerfectBadge : Component
{
    public const float ShowSeconds = 0.8f;

    protected override void OnFirstActive()
    {
        var canvas = UiFactory.Canvas("PerfectBadge", 20);
        // The canvas has its own timer because it is not a child of the effect, whose timer is set
        // to 0.6 seconds.
        canvas.SceneObject.AddComponent<MRVRemoveAfterTime>().removeAfterTime = ShowSeconds;
        var badge = UiFactory.Rect("Badge", canvas.Transform, new Vector2(420, 120), new Vector2(0, 170));
        UiArt.Picture("Sparkles", badge, "ui.sparkles", 90, new Vector2(-150, 0));
        UiArt.Label("Text", badge, "Perfect!", 64, new Vector2(300, 100), new Vector2(40, 0), ArtPalette.Sunshine);
        var clips = canvas.SceneObject.AddComponent<ClipPlayer>();
        // The clip finds its target by the name "Badge", so the two must match; it settles at 0.3
        // seconds, well within ShowSeconds.
        clips.AddClip(new ClipBuilder("Pop").Smooth().Scale("Badge", (0f, new Vector3(0.4f)), (0.15f, new Vector3(1.15f)), (0.3f, Vector3.One)).Build());
        clips.Play();
    }
}
