/*
 * Sets up the pouring scene for a Gameplay2a component: a touchable bowl of batter, the mould with
 * its dough, and the stream above it. Build places everything relative to BowlAt and MoldAt, links
 * the Bowl component and the scene to each other, and calls CakeStage.Finish last.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_Gameplay2a": the bowl of batter on the left, the mould on the right, the pouring stream between.</summary>
public static class MouldSceneBuilder
{
    public static readonly Vector3 MoldAt = new(4f, -2.2f, 0);
    public static readonly Vector3 BowlAt = new(-4.5f, -1f, 0);
    public const int BowlPixels = 260;

    public static void Build()
    {
        var (root, scene) = KitchenStage.Open<Gameplay2a>(ArtPalette.Lighten(ArtPalette.Mint, 0.6f));
        KitchenStage.Sprite("Table", KitchenStage.Shape(ArtShape.RoundedRectangle, 1400, 200, ArtPalette.Lighten(ArtPalette.Cocoa, 0.2f)), new Vector3(0, -3.1f, 2), -30);
        var mold = KitchenStage.Sprite("Mold", KitchenStage.Shape(ArtShape.RoundedRectangle, 260, 120, ArtPalette.Slate), MoldAt, 2);
        scene.Mold = mold.Transform;
        scene.MoldDough = KitchenStage.Sprite("MoldDough", KitchenStage.Shape(ArtShape.RoundedRectangle, 230, 40, ArtPalette.Cocoa), MoldAt + new Vector3(0, -0.35f, -0.1f), 3).Transform;
        // The stream is 2.6 units tall and centred 1.5 above the mould, so its lower end is 0.2
        // above the mould's centre, inside the rim at 0.6.
        scene.PourStream = KitchenStage.Sprite("psTesto", KitchenStage.Shape(ArtShape.RoundedRectangle, 40, 260, ArtPalette.Cocoa), MoldAt + new Vector3(-0.6f, 1.5f, -0.1f), 4).Transform;
        var bowl = KitchenStage.Sprite("Bowl", ArtSprites.Picture("food.cereal", BowlPixels), BowlAt, 6, touchable: true);
        var component = bowl.AddComponent<Bowl>();
        component.gp2 = scene;
        var (middle, size) = KitchenStage.BowlOpening(BowlPixels);
        component.Testo = KitchenStage.Sprite("Testo", KitchenStage.Shape(ArtShape.Ellipse, (int)size.X, (int)size.Y, ArtPalette.Cocoa), BowlAt + middle + new Vector3(0, 0, -0.1f), 7, parent: bowl.Transform).Transform;
        // Read after the batter is parented, because the travel is in the bowl's local space and
        // has to hold wherever the bowl is moved. The end lies 0.6 to the right, towards the
        // mould.
        component.startPosT = component.Testo.LocalPosition;
        component.endPosT = component.startPosT + new Vector3(0.6f, 0, 0);
        scene.bowl = component;
        scene.handPointerPosition = BowlAt;
        scene.MoldPointerPosition = MoldAt + new Vector3(0, -0.1f, 0);
        scene.HandPointer = KitchenStage.Hand(BowlAt + new Vector3(0.3f, -0.4f, -1)).GetComponent<HelpHand>();
        CakeStage.Finish(root);
    }
}
