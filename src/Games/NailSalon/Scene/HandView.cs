/*
 * Assembles the layered picture of a hand and exposes its layers for scene code to fill. The
 * constructor creates everything once under Root, placing it by HandShape's measures times Scale,
 * and fills slot f of each array for finger f. Creation order is drawing order: skin, tattoos,
 * nails, bracelet, rings. Ray casts are off throughout, so a scene that wants taps must turn them
 * on or add its own targets. The static methods supply the matching skin sprites, the bare nail
 * and a template for saved decorations.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>
/// The hand as the hand and final scenes show it: the skin picture, five nails (each the nail canvas's
/// size, scaled down to its fingertip, painted texture inside the shape mask, decorations above), a ring
/// place per finger, the bracelet and the tattoo layer.
/// </summary>
internal sealed class HandView
{
    /// <summary>
    /// Factor from HandShape units to canvas units. Anything laid over the hand must use it too, or
    /// it will miss the fingers.
    /// </summary>
    public const float Scale = 1.5f;
    public static readonly Vector2 NailArea = new(200, 280);

    public HandView(Transform parent, Vector2 position)
    {
        Root = UiFactory.Rect("Hand", parent, new Vector2(HandShape.Size * Scale), position);
        Picture = UiFactory.Image("HandImage", Root, new Vector2(HandShape.Size * Scale), Color.White);
        Picture.RaycastTarget = false;
        Tattoos = UiFactory.Fill("Tattoos", Root);
        for (int f = 0; f < NRB_GlobalVariables.Fingers; f++)
        {
            var nailSize = HandShape.NailSize(f) * Scale;
            var holder = UiFactory.Rect("Nail" + f, Root, NailArea, HandShape.NailCentre(f) * Scale);
            // Contents are laid out in the full 200 by 280 area and only the holder shrinks, so
            // saved positions need no conversion. A nail of 40 by 56, for example, becomes 60 by
            // 84 and gives a scale of 0.3 on both axes.
            holder.LocalScale = new Vector3(nailSize.X / NailArea.X, nailSize.Y / NailArea.Y, 1f);
            var mask = UiFactory.Image("Mask", holder, NailArea, Color.White);
            mask.RaycastTarget = false;
            // The shape clips its children without being drawn itself. Paint and decorations are
            // both its children, so neither can show beyond the nail's edge.
            mask.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
            NailMasks[f] = mask;
            var nail = UiFactory.Fill("Paint", mask.Transform).SceneObject.AddComponent<RawImage>();
            nail.RaycastTarget = false;
            Nails[f] = nail;
            Decos[f] = UiFactory.Fill("Decos", mask.Transform);
        }
        Bracelet = UiFactory.Image("Bracelet", Root, new Vector2(250, 120), Color.White, null, HandShape.WristCentre * Scale);
        Bracelet.RaycastTarget = false;
        // A second loop, so that the rings are created after the bracelet and lie above it.
        for (int f = 0; f < NRB_GlobalVariables.Fingers; f++)
        {
            var ring = UiFactory.Image("Ring" + f, Root, new Vector2(86), Color.White.WithAlpha(0.6f), null, HandShape.RingCentre(f) * Scale);
            ring.PreserveAspect = true;
            ring.RaycastTarget = false;
            Rings[f] = ring;
            // Nested in the half-transparent preview, so it follows the preview's place and scale.
            // It stays disabled until a ring is worn.
            var worn = UiFactory.Image("Worn", ring.Transform, new Vector2(86), Color.White);
            worn.PreserveAspect = true;
            worn.RaycastTarget = false;
            worn.Enabled = false;
            WornRings[f] = worn;
        }
    }

    public RectTransform Root { get; }
    public Image Picture { get; }
    public Transform Tattoos { get; }
    public Image Bracelet { get; }
    public Image?[] NailMasks { get; } = new Image?[NRB_GlobalVariables.Fingers];
    public RawImage?[] Nails { get; } = new RawImage?[NRB_GlobalVariables.Fingers];
    public Transform?[] Decos { get; } = new Transform?[NRB_GlobalVariables.Fingers];
    public Image?[] Rings { get; } = new Image?[NRB_GlobalVariables.Fingers];
    public Image?[] WornRings { get; } = new Image?[NRB_GlobalVariables.Fingers];

    /// <summary>
    /// One sprite per skin, in the order of HandShape.Skins, so a skin number is also an index into
    /// the result.
    /// </summary>
    public static Sprite?[] HandSprites() => Enumerable.Range(0, HandShape.Skins.Length).Select(s => (Sprite?)ArtSprites.From(HandShape.Picture(s))).ToArray();

    public static Sprite BareNail() => ArtSprites.From(NailShapes.Surface());

    /// <summary>A plain picture showing one saved decoration or tattoo.</summary>
    public static SalonTemplate Replica(string name) => new(name, new Vector2(90), rect =>
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    });
}
