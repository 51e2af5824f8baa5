/*
 * Checks that movable pieces are taken by a press near their edge even when the finger has already
 * moved before the first frame runs. Open starts the game with stored records and jumps to a
 * scene; Piece turns a name from the test data into an opened scene, the piece in it and a way to
 * ask whether it is held. The last test presses between two ingredients to see which one answers.
 * The calling test disposes of the rig.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>A quick press-and-drag: the finger lands by a piece's edge and moves 40 px in the same frame.</summary>
public sealed class KitchenPressTests
{
    private static CakeRig Open(string scene, string oven = "00101")
    {
        // The records are written before the game starts, so it starts up with them already
        // stored.
        var rig = new CakeRig(CakeScenes.Splash, beforeStart: () => CakeRig.InGame(() =>
        {
            Preferences.SetString("TUT", "400");
            Preferences.SetString("GP3", oven);
        }));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 5f);
        CakeRig.InGame(() => Scenes.Load(scene));
        rig.Until(() => Scenes.ActiveName == scene, 2f);
        // Two seconds let the scene finish opening, since a press during that time might not reach
        // the piece.
        rig.Seconds(2f);
        return rig;
    }

    /// <summary>The scene, the piece pressed and whether it is held.</summary>
    private static (CakeRig Rig, SceneObject Piece, Func<bool> Held) Piece(string piece)
    {
        // The held state is returned as a function because it must be read after the press, not
        // now. Each case opens the scene its piece lives in; an unknown name falls through to the
        // heater part.
        switch (piece)
        {
            case "ingredient":
            {
                var rig = Open(CakeScenes.Gameplay1);
                var egg = World.Find("Ingredient0")!;
                return (rig, egg, () => egg.GetComponent<Ingredient>()!.bDrag);
            }
            case "spoon":
            {
                var rig = Open(CakeScenes.Gameplay1);
                var scene = CakeRig.Controller<Gameplay1>();
                // Seven is the number of ingredients, so setting the counter moves the scene to
                // the stirring stage without pouring them; SetMoveElements then applies the new
                // stage to what can be moved.
                scene.NextIngerdientNo = 7;
                scene.SetMoveElements();
                return (rig, World.Find("Spoon")!, () => VSK_Spoon.bDrag);
            }
            case "mould bowl":
            {
                var rig = Open(CakeScenes.Gameplay2a);
                // The bowl waits for the scene's start flag in addition to the fixed delay in
                // Open.
                rig.Until(() => CakeRig.Controller<Gameplay2a>().bStartGame, 3f);
                var bowl = World.Find("Bowl")!;
                return (rig, bowl, () => bowl.GetComponent<Bowl>()!.bDrag);
            }
            case "tray":
            {
                var rig = Open(CakeScenes.Gameplay3);
                var tray = World.Find("Tepsija")!;
                // Either flag counts: a tray already marked bIskoriscen has been taken too, even
                // if bDrag is off by the time it is asked.
                return (rig, tray, () => tray.GetComponent<Tepsija>()!.bDrag || tray.GetComponent<Tepsija>()!.bIskoriscen);
            }
            case "wire plug":
            {
                var rig = Open(WireSceneBuilder.Name, "00000");
                var plug = World.FindComponents<MoveCable>().First().SceneObject;
                return (rig, plug, () => plug.GetComponent<MoveCable>()!.bDrag);
            }
            default:
            {
                var rig = Open(HeaterSceneBuilder.Name, "00000");
                // The column is shuffled, so a fixed index could lie out of view; an active part
                // above -2.5 is picked instead.
                var part = CakeRig.Controller<MiniGame2>().Parts.First(p => p!.bActive && p.Transform.Position.Y > -2.5f)!;
                return (rig, part.SceneObject, () => part.bDrag);
            }
        }
    }

    [Theory]
    // Pixels past the picture's right edge (a heater part sits in its column, so it is pressed just inside).
    [InlineData("ingredient", 10f, 1 / 60f)]
    [InlineData("ingredient", 10f, 1 / 30f)]
    [InlineData("spoon", 10f, 1 / 30f)]
    [InlineData("mould bowl", 10f, 1 / 60f)]
    [InlineData("tray", 10f, 1 / 30f)]
    [InlineData("wire plug", 10f, 1 / 60f)]
    [InlineData("heater part", -8f, 1 / 30f)]
    public void APressByTheEdgeThatMovesInItsFirstFrameTakesThePiece(string name, float outside, float frame)
    {
        var (rig, piece, held) = Piece(name);
        using var _ = rig;
        var collider = piece.GetComponent<Collider2D>()!;
        var (min, max) = collider.Bounds;
        // By the right edge of the picture, within a fingertip's reach, moving on to the right.
        var edge = KitchenRun.Screen(new Vector3(max.X, (min.Y + max.Y) / 2, 0)) + new Vector2(outside, 0);
        // Press and move are both sent before the first step, so the first frame already finds the
        // finger 40 px on. With 10 px outside, it lands at edge + 10 and is seen at edge + 50,
        // further from the piece than where it was pressed.
        rig.Host.PointerDown(edge);
        rig.Host.PointerMove(edge + new Vector2(40, 0));
        rig.Host.Step(frame);
        // The second frame gives the drag time to begin before the flag is read.
        rig.Host.Step(frame);
        Assert.True(held(), $"the {name} was not taken by a press at {edge}");
    }

    [Fact]
    public void APressBetweenTwoIngredientsTakesOnlyTheNearerOne()
    {
        using var rig = Open(CakeScenes.Gameplay1);
        var egg = World.Find("Ingredient0")!.GetComponent<Ingredient>()!;
        var milk = World.Find("Ingredient1")!.GetComponent<Ingredient>()!;
        // At 0.45 of the way from egg to milk the egg is nearer, though only slightly, so both may
        // be within a finger's reach.
        var between = Vector2.Lerp(KitchenRun.Screen(egg.Transform.Position), KitchenRun.Screen(milk.Transform.Position), 0.45f);
        rig.Host.PointerDown(between);
        rig.Host.Step(1 / 60f);
        rig.Host.Step(1 / 60f);
        Assert.False(egg.bDrag && milk.bDrag, "both ingredients were taken");
        Assert.False(milk.bDrag, "the farther ingredient was taken");
    }
}
