/*
 * Sets up the oven puzzle: for each place it creates a faint mark and, on top of it, a touchable
 * part of the same shape and colour, then hands the parts to MiniGame2. Places and Looks are read
 * with the same index, so they must stay equally long and in step. The side column, its slider,
 * the borders and the hand are world sprites from KitchenStage, while the pause button and pop-up
 * belong to the canvas.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_MiniGame2": the oven's inside with eight marked places, the column of parts at the right edge, the grills.</summary>
public static class HeaterSceneBuilder
{
    public const string Name = "VSK_MiniGame2";

    // Big enough that a part shrunk into the column is still a finger's width.
    private const int PartSize = 225;

    /// <summary>
    /// Two rows of three and one of two, with columns 2.4 apart. The last row is shifted by 1.2 so
    /// that its two places sit between the columns above. At 100 pixels to a unit a part is 2.25 by
    /// 2.15, so neighbours nearly touch and a larger PartSize would make them overlap.
    /// </summary>
    public static readonly Vector3[] Places =
    [
        new(-3.4f, 2.2f, 0), new(-1f, 2.2f, 0), new(1.4f, 2.2f, 0), new(-3.4f, 0f, 0),
        new(-1f, 0f, 0), new(1.4f, 0f, 0), new(-2.2f, -2.2f, 0), new(0.2f, -2.2f, 0),
    ];

    /// <summary>
    /// Each shape comes twice, at i and i + 4, and only the colour tells the two apart.
    /// </summary>
    private static readonly (ArtShape Shape, Color Colour)[] Looks =
    [
        (ArtShape.RoundedRectangle, ArtPalette.Cherry), (ArtShape.Circle, ArtPalette.Tangerine), (ArtShape.Star, ArtPalette.Sunshine), (ArtShape.Heart, ArtPalette.Bubblegum),
        (ArtShape.RoundedRectangle, ArtPalette.Leaf), (ArtShape.Circle, ArtPalette.Sky), (ArtShape.Star, ArtPalette.Grape), (ArtShape.Heart, ArtPalette.Teal),
    ];

    public static void Build()
    {
        CakeStage.Services();
        var camera = CakeStage.Camera(ArtPalette.Lighten(ArtPalette.Slate, 0.55f));
        var (root, manager) = CakeStage.Canvas(Color.White, Color.White, backdrop: false);
        var game = camera.AddComponent<MiniGame2>();
        game.menuManager = manager;
        KitchenStage.Sprite("OvenInside", KitchenStage.Shape(ArtShape.RoundedRectangle, 820, 700, ArtPalette.Darken(ArtPalette.Slate, 0.3f)), new Vector3(-1f, 0, 2), -20);
        var parts = new OvenHeater?[Places.Length];
        for (int i = 0; i < Places.Length; i++)
        {
            var (shape, colour) = Looks[i];
            // Marks count from 0 and parts from 1, so Mark0 lies under Heater1. The mark is
            // further back in z and in sorting order.
            var mark = KitchenStage.Sprite("Mark" + i, KitchenStage.Shape(shape, PartSize, PartSize - 10, colour.WithAlpha(0.3f)), Places[i] with { Z = 1 }, -10);
            // This tint multiplies with the picture's own alpha: 0.3 times 0.6 leaves the fill at
            // about 0.18.
            mark.GetComponent<SpriteRenderer>()!.Color = new Color(1, 1, 1, 0.6f);
            var part = KitchenStage.Sprite("Heater" + (i + 1), KitchenStage.Shape(shape, PartSize, PartSize - 10, colour), Places[i], 10, touchable: true);
            parts[i] = part.AddComponent<OvenHeater>();
        }
        game.Parts = parts;
        var column = new SceneObject("XJD_Holder");
        column.Transform.Position = new Vector3(4.8f, 0, 0);
        // The track is 20 units high around y 3.6, so it runs from -6.4 to 13.6 and can rise by
        // 2.8 before its lower end passes -3.6.
        var track = KitchenStage.Sprite("Track", KitchenStage.Shape(ArtShape.RoundedRectangle, 140, 2000, ArtPalette.Cloud.WithAlpha(0.8f)), new Vector3(4.8f, 3.6f, 1), -5, parent: column.Transform);
        // The column hangs from the top edge: it scrolls up from there, and its slots are its children.
        track.AddComponent<BoxCollider2D>().Size = new Vector2(1.4f, 20f);
        track.AddComponent<FingerPress>();
        game.Column = column.Transform;
        game.XJD_slider = track.AddComponent<XJD_Slider>();
        game.XJD_slider.mg2 = game;
        var border = new SceneObject("Border").AddComponent<BacgroundBorder>();
        // Order 30 puts the borders over the parts at 10. Both start at the centre, and
        // BacgroundBorder receives their transforms.
        border.ResetkaL = KitchenStage.Sprite("ResetkaL", KitchenStage.Shape(ArtShape.RoundedRectangle, 40, 720, ArtPalette.Ink), Vector3.Zero, 30).Transform;
        border.ResetkaR = KitchenStage.Sprite("ResetkaR", KitchenStage.Shape(ArtShape.RoundedRectangle, 40, 720, ArtPalette.Ink), Vector3.Zero, 30).Transform;
        game.HandPointer = KitchenStage.Hand(Vector3.Zero);
        var popUps = CakeStage.PopUps(root);
        game.PopUpPause = CakeStage.PausePanel(popUps, game);
        var pause = CakeStage.Button("ButtonPause", root, "ui.pause", ArtPalette.Ocean, 96, Vector2.Zero, game, nameof(MiniGame2.btnPauseClicked));
        CakeStage.Anchor((RectTransform)pause.Transform, 1, 1, new Vector2(-65, -60));
        CakeStage.Finish(root);
    }
}
