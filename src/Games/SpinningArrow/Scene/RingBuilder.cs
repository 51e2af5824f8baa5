/*
 * Builds a ring twice under one holder: a "Playing" set with colliders and a "Burst" set without,
 * both handed to an FVI_GameContent. Slices draws one sprite for a given segment count and turns a
 * copy of it to each position, while Pie supplies the matching collider outline. The holder and
 * the burst set are returned inactive, so the user of the content has to switch them on.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>
/// A ring of coloured slices around the arrow: each live slice is turned about the ring's centre and
/// carries a pie-shaped 2D collider; the burst holds plain copies.
/// </summary>
internal static class RingBuilder
{
    public const float OuterRadius = 200f;
    public const float InnerRadius = 135f;
    private const int SlicePixels = 256;
    private const float GapDegrees = 2f;
    private const int ArcPoints = 6;

    public static FVI_GameContent Build(string name, Transform parent, int segments)
    {
        var holder = UiFactory.Rect(name, parent, Vector2.Zero);
        var content = holder.SceneObject.AddComponent<FVI_GameContent>();
        content.playingContent = Slices("Playing", holder, segments, withColliders: true);
        content.animatingContent = Slices("Burst", holder, segments, withColliders: false);
        content.animatingContent.SceneObject.SetActive(false);
        holder.SceneObject.SetActive(false);
        return content;
    }

    private static RectTransform Slices(string name, Transform holder, int segments, bool withColliders)
    {
        var ring = UiFactory.Rect(name, holder, Vector2.Zero);
        // Six segments give 360 / 6 - 2 = 58 degrees of picture each. The count must stay below
        // 180, or the gap uses up the whole slice.
        float sweep = 360f / segments - GapDegrees;
        var sprite = ArtSprites.From(ArtRings.Slice(SlicePixels, sweep, InnerRadius / OuterRadius, Color.White));
        float width = ArtRings.SliceWidth(OuterRadius, sweep);
        for (int i = 0; i < segments; i++)
        {
            var slice = UiFactory.Image($"Segment{i}", ring, new Vector2(width, OuterRadius), Color.White, sprite);
            // The pivot at the top centre puts the slice's tip on the ring's centre, so the
            // rotation below swings it around the ring instead of spinning it in place.
            slice.RectTransform.Pivot = new Vector2(0.5f, 1f);
            slice.RectTransform.AnchoredPosition = Vector2.Zero;
            slice.RaycastTarget = false;
            // An unturned slice hangs down, so the half turn puts segment 0 at the top; later ones
            // follow counter-clockwise.
            slice.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI + i * 2f * MathF.PI / segments);
            // The gap is added back so neighbouring colliders meet: 60 degrees each for six
            // segments, with no dead strip between them.
            if (withColliders) slice.SceneObject.AddComponent<PolygonCollider2D>().Points = Pie(sweep + GapDegrees);
        }
        return ring;
    }

    /// <summary>The slice's pie from the ring's centre, hanging below it like the picture.</summary>
    private static Vector2[] Pie(float sweepDegrees)
    {
        var points = new Vector2[ArcPoints + 1];
        points[0] = Vector2.Zero;
        // Half the sweep in radians: 60 degrees gives pi / 6. The six arc points then run from -30
        // to 30 degrees in steps of 12, starting at about (-100, -173).
        float half = sweepDegrees * MathF.PI / 360f;
        for (int k = 0; k < ArcPoints; k++)
        {
            float a = -half + 2f * half * k / (ArcPoints - 1);
            points[k + 1] = new Vector2(OuterRadius * MathF.Sin(a), -OuterRadius * MathF.Cos(a));
        }
        return points;
    }
}
