/*
 * Drives the decorating scene with simulated fingers and checks what pinching, double tapping,
 * dragging and dropping over the bin do to one decoration. WithFruit opens the scene, places a
 * base and a fruit and makes the fruit the gestures' target; the tests then turn world positions
 * into screen points and send pointer events there. The host has to be stepped after the events so
 * that the scene runs a frame with them. The test that receives the rig disposes of it. The drag
 * threshold is checked as plain arithmetic, without a scene.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class GestureTests
{
    private static VSK_DecorationTransform Gestures => DecoratingRig.Game.decTransform!;

    /// <summary>The decorating scene with a base and one fruit placed at a known point.</summary>
    private static (CakeRig Rig, Transform Fruit) WithFruit()
    {
        var rig = DecoratingRig.Open();
        DecoratingRig.Use(rig, 1, "m1_01");
        DecoratingRig.Use(rig, 4, "m4_01");
        // The base is not in this list: the bin test finds exactly one entry after the same setup,
        // so index 0 is the fruit.
        var fruit = DecoratingRig.Game.decorationsList[0];
        fruit.Position = new Vector3(2f, 0f, -2f);
        Gestures.Activate(fruit);
        return (rig, fruit);
    }

    /// <summary>
    /// The fingers sit left and right of the centre, and their distance goes evenly from one value
    /// to the other: 100 to 250 in 10 steps widens by 15 px a frame. The starting distance gets a
    /// frame of its own, and the fingers lift one after the other.
    /// </summary>
    private static void Pinch(CakeRig rig, Vector2 centre, float from, float to, int steps = 10)
    {
        rig.Host.PointerDown(centre - new Vector2(from / 2, 0), 0);
        rig.Host.PointerDown(centre + new Vector2(from / 2, 0), 1);
        rig.Host.Step(CakeRig.Frame);
        for (int i = 1; i <= steps; i++)
        {
            float d = from + (to - from) * i / steps;
            rig.Host.PointerMove(centre - new Vector2(d / 2, 0), 0);
            rig.Host.PointerMove(centre + new Vector2(d / 2, 0), 1);
            rig.Host.Step(CakeRig.Frame);
        }
        rig.Host.PointerUp(centre, 1);
        rig.Host.Step(CakeRig.Frame);
        rig.Host.PointerUp(centre, 0);
        rig.Host.Step(CakeRig.Frame);
    }

    [Fact]
    public void PinchesStayBetweenHalfAndDoubleOverSeveralGestures()
    {
        var (rig, fruit) = WithFruit();
        using var _ = rig;
        var at = DecoratingRig.Screen(fruit.Position);
        Pinch(rig, at, 100, 250);
        // The pinch asks for 250 / 100 = 2.5 times, but the scale stops just short of 2. The next
        // pinch starts from there and must not add to it, and the last one asks for a tenth and
        // stops just above a half.
        Assert.InRange(fruit.LocalScale.Z, 1.8f, 1.999f);
        rig.Seconds(1.1f);
        // Activating again after the wait means the next pinch does not depend on the fruit having
        // stayed the target.
        Gestures.Activate(fruit);
        Pinch(rig, at, 100, 200);
        Assert.InRange(fruit.LocalScale.Z, 1.8f, 1.999f);
        rig.Seconds(1.1f);
        Gestures.Activate(fruit);
        Pinch(rig, at, 200, 20, 20);
        Assert.InRange(fruit.LocalScale.Z, 0.5001f, 0.6f);
        Assert.Equal(fruit.LocalScale.X, fruit.LocalScale.Z, 3);
    }

    [Fact]
    public void ADoubleTapMirrorsOnceInHalfASecond()
    {
        var (rig, fruit) = WithFruit();
        using var _ = rig;
        var at = DecoratingRig.Screen(fruit.Position);
        for (int tap = 0; tap < 4; tap++)
        {
            rig.Host.Tap(at);
            rig.Host.Step(CakeRig.Frame);
        }
        // A mirror flips the sign of X, so a second flip within the four quick taps would make X
        // positive again.
        Assert.True(fruit.LocalScale.X < 0);
        Assert.Equal(1f, fruit.LocalScale.Z);
    }

    [Fact]
    public void DraggingNeverLiftsADecorationAboveHeightThree()
    {
        var (rig, fruit) = WithFruit();
        using var _ = rig;
        rig.Host.PointerDown(DecoratingRig.Screen(fruit.Position));
        rig.Host.Step(CakeRig.Frame);
        for (int i = 1; i <= 10; i++)
        {
            // The finger climbs 0.5 a step up to height 5, so the expected height of 3 comes from
            // the limit and not from the path.
            rig.Host.PointerMove(DecoratingRig.Screen(new Vector3(2f, 0.5f * i, 0)));
            rig.Host.Step(CakeRig.Frame);
        }
        Assert.Equal((2f, 3f), (fruit.Position.X, fruit.Position.Y));
    }

    [Fact]
    public void ADecorationLetGoOverTheBinGoesAFifthOfASecondLater()
    {
        var (rig, fruit) = WithFruit();
        using var _ = rig;
        var bin = DecoratingRig.Game.btnDelete!.Position;
        rig.Host.PointerDown(DecoratingRig.Screen(fruit.Position));
        rig.Host.Step(CakeRig.Frame);
        for (int i = 1; i <= 10; i++)
        {
            rig.Host.PointerMove(DecoratingRig.Screen(Vector3.Lerp(fruit.Position, bin, 0.5f)));
            rig.Host.PointerMove(DecoratingRig.Screen(Vector3.Lerp(new Vector3(2f, 0f, 0), bin, i / 10f)));
            rig.Host.Step(CakeRig.Frame);
        }
        // The flag is up while the finger is still down; the removal follows the release, not yet
        // done after 0.1 s and complete by 0.3 s.
        Assert.True(DeleteDecoration.bDelte);
        rig.Host.PointerUp(DecoratingRig.Screen(bin));
        rig.Seconds(0.1f);
        Assert.Single(DecoratingRig.Game.decorationsList);
        rig.Seconds(0.2f);
        Assert.Empty(DecoratingRig.Game.decorationsList);
    }

    /// <summary>
    /// Half a centimetre is 0.5 / 2.54 inch, and the result is cut down, not rounded: 320 dpi gives
    /// 62.99 and so 62, 96 dpi gives 18.9 and so 18.
    /// </summary>
    [Theory]
    [InlineData(320f, 62)]
    [InlineData(96f, 18)]
    [InlineData(0f, 0)]
    public void TheDragThresholdIsHalfACentimetre(float dpi, int pixels) => Assert.Equal(pixels, DragTreshold.PixelsFor(0.5f, dpi));
}
