/*
 * Builds the wiring mini-game and fills the VSK_MiniGame1 component placed on the camera. One loop
 * makes a draggable left cable, a right cable with its socket, and a hidden sleeve per row, tied
 * together by a shared index. The pointing hand, pause and game-over panels and the pause button
 * follow, with CakeStage.Finish last.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_MiniGame1": the oven's open panel with four wires on the left and four ends on the right, sleeves and sparks.</summary>
public static class WireSceneBuilder
{
    public const string Name = "VSK_MiniGame1";
    /// <summary>
    /// Shared by the right anchor, socket and sleeve of a row, which keeps them level. Rows are 0.8
    /// apart, against 1.2 on the left, so the two sides do not line up.
    /// </summary>
    public static readonly float[] RightY = [-0.1f, -0.9f, -1.7f, -2.5f];
    public const float RightX = 3.9f;

    /// <summary>
    /// Row 0 gives (-2.5, 1.6) and row 3 gives (-2.5, -2). The left anchors repeat this height
    /// formula, so change both together.
    /// </summary>
    public static Vector3 LeftEnd(int i) => new(-2.5f, 1.6f - i * 1.2f, 0);

    public static void Build()
    {
        CakeStage.Services();
        var camera = CakeStage.Camera(ArtPalette.Lighten(ArtPalette.Slate, 0.5f));
        var (root, manager) = CakeStage.Canvas(Color.White, Color.White, backdrop: false);
        var game = camera.AddComponent<VSK_MiniGame1>();
        game.menuManager = manager;
        KitchenStage.Sprite("Panel", KitchenStage.Shape(ArtShape.RoundedRectangle, 1000, 620, ArtPalette.Darken(ArtPalette.Slate, 0.2f)), new Vector3(0.5f, -0.4f, 2), -20);
        var strip = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 100, 18, ArtPalette.Snow, new ShapeStyle(CornerRadius: 0.5f)));
        for (int i = 0; i < 4; i++)
        {
            var anchor = new SceneObject("CableLeft" + (i + 1));
            anchor.Transform.Position = new Vector3(-5.2f, 1.6f - i * 1.2f, 0);
            var left = anchor.AddComponent<Cable3d>();
            left.Cable = KitchenStage.Sprite("Cable", strip, anchor.Transform.Position, 2, parent: anchor.Transform).GetComponent<SpriteRenderer>();
            // Object names count from 1 while the arrays count from 0, so row 0 is number 1 on
            // both sides. The end is not a child of the anchor and can be dragged while the anchor
            // stays put.
            var end = KitchenStage.Sprite(MoveCable.StartPrefix + (i + 1), KitchenStage.Shape(ArtShape.Circle, 80, 80, ArtPalette.Snow), LeftEnd(i), 6, touchable: true);
            var mover = end.AddComponent<MoveCable>();
            mover.cable = left;
            left.P1 = end.Transform;
            // Slots are assigned, not added, so the component must already hold arrays of at least
            // four entries.
            game.kabloviLevo[i] = left;
            game.HelpPointerStartPositions[i] = end.Transform;

            var rightAnchor = new SceneObject("CableRight" + (i + 1));
            rightAnchor.Transform.Position = new Vector3(5.9f, RightY[i], 0);
            var right = rightAnchor.AddComponent<Cable3d>();
            right.Cable = KitchenStage.Sprite("Cable", strip, rightAnchor.Transform.Position, 2, parent: rightAnchor.Transform).GetComponent<SpriteRenderer>();
            var socket = KitchenStage.Sprite(MoveCable.EndPrefix + (i + 1), KitchenStage.Shape(ArtShape.Circle, 60, 60, ArtPalette.Cloud), new Vector3(RightX, RightY[i], 0), 4, parent: rightAnchor.Transform);
            socket.Tag = MoveCable.WireTag;
            // The 0.6 box matches the 60-pixel circle at 100 pixels to a unit; resize them
            // together.
            socket.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.6f);
            right.P1 = socket.Transform;
            game.kabloviDesno[i] = right;
            game.HelpPointerEndPositions[i] = socket.Transform;

            var sleeve = KitchenStage.Sprite("Isolation0" + (i + 1), KitchenStage.Shape(ArtShape.RoundedRectangle, 50, 34, ArtPalette.Ink), new Vector3(RightX, RightY[i], -0.2f), 8);
            // Starts hidden over the socket. No reference is stored in the game, so its numbered
            // name is what identifies it.
            sleeve.GetComponent<SpriteRenderer>()!.Enabled = false;
        }
        game.psShortCircut = KitchenStage.Sprite("ShortCircut", ArtSprites.Picture("ui.sparkles", 120), Vector3.Zero, 20);
        game.HandPointer = KitchenStage.Hand(LeftEnd(0));
        var popUps = CakeStage.PopUps(root);
        game.PopUpPause = CakeStage.PausePanel(popUps, game);
        // Reuses the pause panel under another name and with play switched off.
        game.PopUpGameOver = CakeStage.PausePanel(popUps, game, "PopUpGameOver", play: false);
        var pause = CakeStage.Button("ButtonPause", root, "ui.pause", ArtPalette.Ocean, 96, Vector2.Zero, game, nameof(VSK_MiniGame1.btnPauseClicked));
        // Replaces the zero position given above: the button hangs from the top right corner, 65
        // in and 60 down.
        CakeStage.Anchor((RectTransform)pause.Transform, 1, 1, new Vector2(-65, -60));
        CakeStage.Finish(root);
    }
}
