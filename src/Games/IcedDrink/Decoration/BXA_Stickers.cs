/*
 * Puts copies of the sticker templates on the cup and clears them away again. CreateSticker hangs
 * a copy under StickersHolder and hands it to the shared decorationTransform, whose
 * ActiveDecoration is the sticker being edited. Both methods keep that reference in step with the
 * stickers that exist.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>Makes stickers on the cup from their templates and removes them all.</summary>
public sealed class BXA_Stickers : Component
{
    public const float PlacementRadius = 100f;

    public List<SceneObject> StickerPrefabs = new();
    public Transform? StickersHolder;
    public DecorationTransform? decorationTransform;

    /// <summary>A copy of sticker i near the middle of the cup, selected, with the frame round it.</summary>
    public Decoration? CreateSticker(int stickerIndex)
    {
        if (stickerIndex < 0 || stickerIndex >= StickerPrefabs.Count || StickersHolder is null || decorationTransform is null)
        {
            Log.Warning($"There is no sticker {stickerIndex} to place");
            return null;
        }
        decorationTransform.ActiveDecoration?.DeactivateDecoration();
        var copy = World.Copy(StickerPrefabs[stickerIndex], StickersHolder);
        copy.SetActive(true);
        copy.Transform.LocalScale = Vector3.One;
        // The square root spreads the stickers evenly over the disc: a draw of 0.25 gives distance
        // 50, and the disc of half the radius holds a quarter of the area. Without it they would
        // crowd the middle.
        float angle = Rng.Range(0f, MathF.Tau), distance = PlacementRadius * MathF.Sqrt(Rng.Range(0f, 1f));
        copy.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance, 0f);
        var sticker = copy.GetComponent<Decoration>()!;
        decorationTransform.ResetDecorationTransform();
        decorationTransform.SelectSticker(sticker);
        return sticker;
    }

    public void DeleteAllStickers()
    {
        // Counts down so that removing a child cannot shift the ones still to be visited.
        if (StickersHolder is not null)
            for (int i = StickersHolder.ChildCount - 1; i >= 0; i--) World.Destroy(StickersHolder.GetChild(i).SceneObject);
        if (decorationTransform is null) return;
        // The frame must not go on pointing at a destroyed sticker.
        decorationTransform.ActiveDecoration = null;
        decorationTransform.HideDecorationTransformTool();
    }
}
