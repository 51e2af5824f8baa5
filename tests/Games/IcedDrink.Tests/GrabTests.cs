/*
 * Checks that a dragged thing keeps the very point it was grabbed by under the finger, even when
 * the first move after the press is a whole quick step. Each case starts the scene that holds the
 * thing, lets Open bring it to a draggable state, then presses, steps once and holds for a second.
 * SceneOf and Open switch on the same string and must agree, since Open looks for objects of the
 * scene SceneOf chose.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class GrabTests
{
    /// <summary>The dragged thing and the frame rate; each is pressed near its top edge and stepped away the way it can go.</summary>
    public static TheoryData<string, int> Things => new()
    {
        { "jug", 60 }, { "jug", 30 },
        { "dish", 60 }, { "dish", 30 },
        { "sticker", 60 }, { "sticker", 30 },
    };

    private static (SceneObject Thing, Vector2 Step) Open(DrinkRig rig, string thing)
    {
        switch (thing)
        {
            case "jug":
                rig.Seconds(3.4f);
                rig.Tap("Canvas/MoldList/Content/Form1/Mold");
                rig.Seconds(2.5f);
                return (MakeIceTests.Scene.PitcherDragItem!.SceneObject, -Vector2.UnitX * Finger.FirstStep);
            case "dish":
                rig.Seconds(1.5f);
                return (MixSlushTests.Scene.dishFruits!.SceneObject, Vector2.UnitX * Finger.FirstStep);
            default:
                // A sticker exists only once it is picked from the pop-up, so the menu is worked
                // first and the holder's first child is then taken.
                rig.Seconds(2.6f);
                rig.Tap("Canvas/Menus/ButtonStickers");
                rig.Seconds(0.6f);
                rig.Tap("Canvas/PopUps/PopUpStickers/AnimationHolder/Body/ContentHolder/Item03");
                rig.Seconds(0.6f);
                var holder = World.Find("Canvas/Cup/StickersHolderMask/StickersHolder")!.Transform;
                return (holder.GetChild(0).SceneObject, -Vector2.UnitY * Finger.FirstStep);
        }
    }

    private static string SceneOf(string thing) => thing switch
    {
        "jug" => DrinkScenes.MakeIce,
        "dish" => DrinkScenes.MixSlush,
        _ => DrinkScenes.CupDecoration,
    };

    [Theory]
    [MemberData(nameof(Things))]
    public void APressedPointStaysUnderTheFingerAfterAQuickFirstStep(string thing, int fps)
    {
        using var rig = new DrinkRig(SceneOf(thing), beforeStart: () => (BXA_GameData.selectedFlavor, BXA_GameData.selectedMold) = (2, 1), frame: 1f / fps);
        var (dragged, step) = Open(rig, thing);
        var press = Drawn.NearEdge(dragged, Vector2.UnitY);
        // The grip is the offset from the thing's position to the pressed point. Added to the
        // later position it gives that same point again: pressed 40 px above the position, it must
        // still be 40 px above it, within 6 px of the finger.
        var grip = press - MakeIceTests.ScreenOfWorld(dragged.Transform.Position);
        rig.Finger.Press(press);
        rig.Finger.MoveTo(press + step);
        rig.Finger.Hold(1f);
        var pressedPointNow = MakeIceTests.ScreenOfWorld(dragged.Transform.Position) + grip;
        Assert.True(Vector2.Distance(pressedPointNow, rig.Finger.At) < 6f, $"the pressed point of the {thing} is {Vector2.Distance(pressedPointNow, rig.Finger.At):0} px from the finger");
        rig.Finger.Lift();
    }
}
