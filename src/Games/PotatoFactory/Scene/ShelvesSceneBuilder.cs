using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// "ShelvesScene": a drawn shelf unit on the right, four shelves of four places, each place showing the faint
/// outline of its bag; sixteen bags (two of each colour, each marked 🥔) wait off screen to the lower left and
/// fly onto the two landing spots.
/// </summary>
internal static class ShelvesSceneBuilder
{
    private static readonly Vector2 Offstage = new(-8.5f, -2.6f);
    private static readonly Vector2[] Landing = [new(-4.9f, -1.2f), new(-3.1f, -1.2f)];
    private static readonly float[] ShelfX = [-0.8f, 0.7f, 2.2f, 3.7f];
    private static readonly float[] ShelfY = [2.1f, 0.55f, -1f, -2.55f];
    private const float BagHeight = 1.2f;

    public static void Build()
    {
        var camera = FactoryStage.Camera(new Color(0.98f, 0.93f, 0.86f), new Color(0.86f, 0.78f, 0.68f));
        var shelves = camera.AddComponent<ShelvesScene>();
        var wood = new Color(0.68f, 0.47f, 0.28f);
        FactoryArt.Shape(null, "ShelfBack", ArtShape.RoundedRectangle, new Vector2(6.6f, 6.8f), new Vector2(1.45f, -0.2f), ArtPalette.Lighten(wood, 0.45f), -30, 0.05f);
        foreach (float y in ShelfY)
            FactoryArt.Shape(null, "Shelf" + y, ArtShape.RoundedRectangle, new Vector2(6.6f, 0.18f), new Vector2(1.45f, y - BagHeight / 2f - 0.09f), wood, -20, 0.5f);
        for (int i = 0; i < 2; i++) shelves.EndPos.Add(FactoryArt.Group(null, "EndPos" + i, Landing[i]));
        FactoryArt.Shape(null, "Table", ArtShape.RoundedRectangle, new Vector2(4.2f, 0.25f), new Vector2(-4f, Landing[0].Y - BagHeight / 2f - 0.12f), wood, -20, 0.5f);

        var places = Enumerable.Range(0, ShelvesScene.BagCount).Select(Place).ToArray();
        for (int k = 0; k < ShelvesScene.BagCount; k++) shelves.ChipsBags.Add(Bag(k, places[k], places[k ^ 1]));

        FactoryStage.ActiveItemHolder();
        var canvas = FactoryStage.Canvas();
        shelves.animButtonNext = NextButton.Build(canvas, shelves, nameof(ShelvesScene.ButtonNextClicked));
        OverlayBuilder.Build(canvas);
        TutorialBuilder.Build((Landing[0], new Vector2(ShelfX[0], ShelfY[0])));
        FactoryStage.Finish(canvas);
    }

    /// <summary>Shelf place k, drawn as a faint outline of its bag (colour k / 2).</summary>
    private static Transform Place(int k)
    {
        var place = FactoryArt.Group(null, "Place" + k, new Vector2(ShelfX[k % 4], ShelfY[k / 4]));
        var outline = FactoryArt.Group(null, "Outline" + k, new Vector2(ShelfX[k % 4], ShelfY[k / 4])).AddComponent<SpriteRenderer>();
        outline.Sprite = MachineSceneBuilder.BagSprite(MachineSceneBuilder.TaskColours[k / 2], BagHeight);
        outline.Color = Color.White.WithAlpha(0.3f);
        outline.OrderInLayer = -10;
        return place.Transform;
    }

    /// <summary>Bag k has colour k / 2; its own place is its first target, and the other place of its colour, while free, takes it too.</summary>
    private static SceneObject Bag(int k, Transform own, Transform twin)
    {
        var bag = FactoryArt.Group(null, "Bag" + k, Offstage);
        var picture = bag.AddComponent<SpriteRenderer>();
        picture.Sprite = MachineSceneBuilder.BagSprite(MachineSceneBuilder.TaskColours[k / 2], BagHeight);
        picture.OrderInLayer = 20;
        FactoryArt.Picture(bag.Transform, "Mark", "food.potato", 0.55f, Vector2.Zero, 21);
        FactoryArt.Touchable(bag, 0.6f);
        var item = bag.AddComponent<NYL_DragItem>();
        item.animationType = DragSnapTypes.ChipsShelve;
        item.ItemNo = 1;
        item.TargetPoint = [own, twin];
        item.testDistance = 1f;
        item.Enabled = false;
        return bag;
    }
}
