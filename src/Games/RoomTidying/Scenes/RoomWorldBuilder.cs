/*
 * Creates the room's objects that live in the world and not on the canvas. Layers builds two
 * matching trees of anchors, one for the picture of the room and one for the hints, and puts
 * furniture only in the first. The other methods add the shelves and bin, the tool slots, the glow
 * and the sparkles. Many objects take their names from RoomObjects because code finds them by
 * name, so those names and the parent-child structure are part of the contract. The sorting and
 * physics layers must be installed beforehand.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The room's world: background and anchor layers, hint layer, shelves, bin, tool bar, glow and sparkles.</summary>
internal static class RoomWorldBuilder
{
    public static readonly Vector3 BinPosition = new(5.4f, -2.6f, 0);
    public const float BinRadius = 0.6f;

    /// <summary>
    /// Builds the anchor layers of all the rooms, not just the selected one. The background
    /// renderer is returned without a sprite, for the caller to hand to the room.
    /// </summary>
    public static (SpriteRenderer Background, HintLayer Hints) Layers()
    {
        var imageBg = World.Create(RoomObjects.ImageBG);
        var background = new SceneObject("BG", imageBg.Transform).AddComponent<SpriteRenderer>();
        // Lowest of the orders used here, which rise towards the front: background -100, shelves
        // -50, furniture -40, bin -10, tool plates -5.
        background.OrderInLayer = -100;
        background.Transform.LocalPosition = new Vector3(0, 0, 5);
        var help = World.Create(RoomObjects.HelpImageBG);
        var hints = help.AddComponent<HintLayer>();
        var veil = new SceneObject("BG", help.Transform).AddComponent<SpriteRenderer>();
        // 64 pixels at 5 pixels a unit make a veil 12.8 units square; the zero corner radius keeps
        // its corners filled.
        veil.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 64, 64, Color.White, new ShapeStyle(CornerRadius: 0f)), 5f);
        veil.SortingLayerName = RoomLayers.Hint;
        // Keeps the veil behind whatever is drawn in the hint layer at order 0 or above.
        veil.OrderInLayer = -1;
        hints.Veil = veil;
        for (int room = 1; room <= KLU_ItemsData.RoomCount; room++)
        {
            FurnitureBodies(AnchorLayer(imageBg.Transform, room), room);
            AnchorLayer(help.Transform, room);
        }
        return (background, hints);
    }

    /// <summary>
    /// Makes one "Room" object holding a tagged, empty object for each anchor of that room. Called
    /// for both trees with the same table, it gives an anchor the same name and local position in
    /// each.
    /// </summary>
    private static Transform AnchorLayer(Transform parent, int room)
    {
        var layer = new SceneObject($"Room{room}", parent);
        foreach (var (name, place) in RoomAnchors.For(room))
        {
            var anchor = new SceneObject(name, layer.Transform) { Tag = RoomObjects.AnchorTag };
            anchor.Transform.LocalPosition = new Vector3(place, 0);
        }
        return layer.Transform;
    }

    /// <summary>Each container's furniture stands in the room behind it: the chest its drawer is pulled out of, the machine its door opens on.</summary>
    private static void FurnitureBodies(Transform layer, int room)
    {
        foreach (var (key, row) in KLU_ItemsData.Table(room))
        {
            var name = ItemNames.Template(key);
            // Only rows that hold items and whose base name has furniture art get a body; the
            // others are passed over.
            if (row.ITEMS_LIST.Length == 0 || FurnitureArt.For(ItemArt.BaseName(name)) is not { } piece) continue;
            var body = new SceneObject(RoomObjects.Furniture(name), layer).AddComponent<SpriteRenderer>();
            // Dividing the picture's pixels by the wanted side gives pixels per unit, so a
            // BodySide of 2 makes the sprite 2 units wide.
            body.Sprite = ArtSprites.From(FurnitureArt.Upright(piece.Body, 0f), FurnitureArt.PixelSize / piece.BodySide);
            body.OrderInLayer = -40;
            // The row needs at least one start anchor, and its name must be in this room's anchor
            // table; the offset then shifts the body from that point.
            body.Transform.LocalPosition = new Vector3(RoomAnchors.For(room)[row.StartAnchors[0]] + piece.BodyOffset, 0);
        }
    }

    public static void Furniture()
    {
        var decor = World.Create("Decor");
        // The heights of the two shelves. Each is 510 pixels at 100 a unit, so 5.1 units wide,
        // reaching from x = -0.2 to 4.9.
        foreach (float y in new[] { 1.0f, -0.05f })
        {
            var shelf = new SceneObject("Shelf", decor.Transform).AddComponent<SpriteRenderer>();
            shelf.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 510, 24, new Color(0.6f, 0.42f, 0.26f)), 100f);
            shelf.Transform.LocalPosition = new Vector3(2.35f, y, 4);
            shelf.OrderInLayer = -50;
        }
        // The physics layer sets the bin apart from other colliders; RoomLayers.Install gives this
        // number its name.
        var bin = new SceneObject(RoomObjects.Bin, decor.Transform) { Layer = RoomLayers.TrashLayer };
        bin.Transform.LocalPosition = BinPosition;
        var picture = bin.AddComponent<SpriteRenderer>();
        picture.Sprite = ArtSprites.From(ArtKit.Picture("household.trash", 128), 128 / 1.3f);
        picture.OrderInLayer = -10;
        // The circle is 1.2 units across, just inside the picture's 1.3.
        bin.AddComponent<CircleCollider2D>().Radius = BinRadius;
        var border = World.Create(RoomObjects.TopLeftBorder);
        border.Transform.Position = new Vector3(-5.0f, 2.5f, 0);
    }

    public static void ToolBar()
    {
        World.Create(RoomObjects.ActiveTool);
        var bar = World.Create("ToolBar");
        // Three slots, to match the three tool layers named in RoomLayers.Install.
        for (int slot = 1; slot <= 3; slot++)
        {
            var holder = new SceneObject($"ToolSlot{slot}", bar.Transform);
            // Slots run downwards 1.35 apart, at y = 1.3, -0.05 and -1.4; the plates are 1.25
            // across, which leaves a gap of 0.1.
            holder.Transform.LocalPosition = new Vector3(-5.7f, 1.3f - 1.35f * (slot - 1), 0);
            var plate = new SceneObject("Plate", holder.Transform).AddComponent<SpriteRenderer>();
            plate.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 128, 128, ArtPalette.Lighten(ArtPalette.Sky, 0.6f),
                new ShapeStyle(Outline: ArtPalette.Ocean)), 128 / 1.25f);
            plate.OrderInLayer = -5;
            // An empty object with the slot's number in its name, so that code can find the place
            // by name.
            new SceneObject(RoomObjects.ToolSlot(slot), holder.Transform);
            var inactive = new SceneObject(RoomObjects.ToolInactive, holder.Transform).AddComponent<SpriteRenderer>();
            inactive.Sprite = ArtSprites.From(ArtKit.Picture("ui.check", 128), 128 / 0.6f);
            inactive.SortingLayerName = RoomLayers.Tool;
            inactive.OrderInLayer = 5;
            inactive.Transform.LocalPosition = new Vector3(0.4f, -0.4f, -2);
            inactive.SceneObject.SetActive(false);
        }
    }

    public static void Glow()
    {
        var glow = World.Create(RoomObjects.Glow);
        var image = glow.AddComponent<SpriteRenderer>();
        image.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 128, 128, new Color(1f, 0.95f, 0.5f, 0.55f)), 128 / 1.5f);
        image.SortingLayerName = RoomLayers.Move;
        image.OrderInLayer = 5;
        // Only the renderer is switched off; the object and its KLU_Glow stay active.
        image.Enabled = false;
        glow.AddComponent<KLU_Glow>().GlowImage = image;
    }

    public static KLU_ParticlesController Particles()
    {
        var holder = World.Create("Particles");
        var controller = holder.AddComponent<KLU_ParticlesController>();
        // Makes one burst of three sparks under the shared holder; the controller gets three such
        // bursts.
        SceneObject Burst(string name)
        {
            var burst = new SceneObject(name, holder.Transform);
            for (int i = 0; i < 3; i++)
            {
                var spark = new SceneObject("Spark" + i, burst.Transform).AddComponent<SpriteRenderer>();
                spark.Sprite = ArtSprites.From(ArtKit.Picture("ui.sparkles", 64), 64 / 0.5f);
                // Thirds of a full turn: the sparks stand at 0, 120 and 240 degrees on a circle of
                // radius 0.25, so the second is at about (-0.125, 0.217).
                float angle = MathF.Tau * i / 3f;
                spark.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 0.25f, MathF.Sin(angle) * 0.25f, 0);
            }
            return burst;
        }
        controller.PS1 = Burst("PS1");
        controller.PS2 = Burst("PS2");
        controller.PS3 = Burst("PS3");
        return controller;
    }
}
