/*
 * Checks the cup decorating screen: painting inside the cup, placing, selecting, sizing and
 * dragging stickers, unlocking items by video, and cutting out the finished cup. Open starts the
 * scene and waits until it is ready, and PlaceSticker goes through the menu to put one sticker on
 * the cup. Some tests read the scene's objects, others the rendered pixels, and the box and pull
 * formulas are also checked as plain functions. Positions come in canvas units, world units of 100
 * canvas units, and screen pixels, and the helpers convert between them.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class CupDecorationTests
{
    private const string Stickers = "Canvas/PopUps/PopUpStickers/AnimationHolder/Body/ContentHolder/Item";
    private const string Patterns = "Canvas/PopUps/PopUpPatterns/AnimationHolder/Body/ContentHolder/Item";

    private static DrinkRig Open(Action? beforeStart = null)
    {
        // The callback is handed to the rig to run before the scene starts, so stored preferences
        // are in place by then.
        var rig = new DrinkRig(DrinkScenes.CupDecoration, beforeStart: beforeStart);
        rig.Seconds(2.6f);
        return rig;
    }

    /// <summary>
    /// Takes an offset in canvas units from the middle of the cup and gives the screen point.
    /// </summary>
    private static Vector2 CupScreen(Vector2 offset) => DrinkRig.Screen(CupDecorationBuilder.CupAt + offset);

    private static Transform Holder => World.Find("Canvas/Cup/StickersHolderMask/StickersHolder")!.Transform;

    private static DecorationTransform Frame => World.Find("Canvas/DecorationTransform")!.GetComponent<DecorationTransform>()!;

    private static Decoration PlaceSticker(DrinkRig rig, int item)
    {
        rig.Tap("Canvas/Menus/ButtonStickers");
        rig.Seconds(0.6f);
        rig.Tap(Stickers + item.ToString("00"));
        rig.Seconds(0.6f);
        // A new sticker is added as the last child, so the last one is the one just placed. The
        // waits let the pop-up open and close around the tap.
        return Holder.GetChild(Holder.ChildCount - 1).SceneObject.GetComponent<Decoration>()!;
    }

    /// <summary>
    /// The pattern always matches and serves to name the result, so the default is never used.
    /// </summary>
    private static Vector2 ScreenOf(Decoration sticker) => Camera.Main!.WorldToScreenPoint(sticker.Transform.Position) is var s ? new Vector2(s.X, s.Y) : default;

    [Fact]
    public void WhilePaintingThePaletteCoversNoButtonTheChildCanStillPress()
    {
        using var rig = Open();
        rig.Tap("Canvas/Menus/ButtonPainting");
        rig.Seconds(0.8f);
        foreach (var name in new[] { "ButtonNext", "ButtonReplay", "ButtonPainting", "ButtonStickers", "ButtonPatterns", "ButtonHome" })
        {
            var button = World.Find("Canvas/Menus/" + name)!;
            // Allows 2% of a button to be hidden, so a small overlap at its border does not fail
            // the test.
            Assert.True(Drawn.ShownShare(button) > 0.98f, $"{name} shows only {Drawn.ShownShare(button):P0} of itself while painting");
        }
    }

    [Fact]
    public void PaintStaysOnTheCupRegionJoinedToItsCentre()
    {
        using var rig = Open();
        var scene = DrinkRig.Controller<CupDecorationScene>();
        rig.Tap("Canvas/Menus/ButtonPainting");
        rig.Seconds(0.6f);
        Assert.True(scene.paintEngine!.drawEnabled);
        // The first stroke starts left of the middle and runs far to the right; the second stays
        // on the right side, away from the middle.
        rig.Drag(CupScreen(new Vector2(-60, 0)), CupScreen(new Vector2(400, 0)), 30);
        rig.Drag(CupScreen(new Vector2(300, 150)), CupScreen(new Vector2(250, -150)), 30);
        var tex = scene.paintEngine.tex!;
        Assert.True(tex.GetPixel32(256, 256).A > 0, "the cup's middle is painted");
        // Checks every fourth pixel in both directions, 128 by 128 points, and wants full
        // transparency wherever the cup's shape says outside.
        for (int x = 0; x < 512; x += 4)
            for (int y = 0; y < 512; y += 4)
                if (!DrinkArt.InsideCup(x, y, 512)) Assert.Equal(0, tex.GetPixel32(x, y).A);
    }

    [Fact]
    public void PaintShowsOnTheCupAsItIsDrawnAndCancelTakesItOff()
    {
        using var rig = Open();
        rig.Tap("Canvas/Menus/ButtonPainting");
        rig.Seconds(0.6f);
        // This point lies on the stroke drawn below, which runs from -60 to 100 on the same row.
        var under = CupScreen(new Vector2(20, 0));
        var bare = rig.Host.Renderer!.ReadPixels().GetPixel32((int)under.X, (int)under.Y);
        rig.Drag(CupScreen(new Vector2(-60, 0)), CupScreen(new Vector2(100, 0)), 16);
        rig.Frames(2);
        var painted = rig.Host.Renderer.ReadPixels().GetPixel32((int)under.X, (int)under.Y);
        Assert.NotEqual(bare, painted);

        rig.Tap("Canvas/PopUps/PopUpFingerPainting/AnimationHolder/Body/ContentHolder/ButtonCancel");
        rig.Seconds(0.8f);
        // Compared with the rendered colour from before the stroke, so the paint must be gone from
        // the screen and not just from the texture.
        Assert.Equal(bare, rig.Host.Renderer.ReadPixels().GetPixel32((int)under.X, (int)under.Y));
    }

    [Fact]
    public void OpeningThePaintingAgainStartsAfreshAndCancelLeavesNoPainting()
    {
        using var rig = Open();
        var scene = DrinkRig.Controller<CupDecorationScene>();
        rig.Tap("Canvas/Menus/ButtonPainting");
        rig.Seconds(0.6f);
        rig.Drag(CupScreen(new Vector2(-60, 0)), CupScreen(new Vector2(60, 0)), 10);
        rig.Tap("Canvas/PopUps/PopUpFingerPainting/AnimationHolder/Body/ContentHolder/ButtonAccept");
        rig.Seconds(0.6f);
        Assert.False(scene.paintEngine!.drawEnabled);
        Assert.Same(scene.CupMaskSprites[1], scene.CupMask!.Sprite);
        rig.Tap("Canvas/Menus/ButtonPainting");
        rig.Seconds(0.6f);
        // The accepted stroke had crossed the middle, so a transparent pixel there shows that
        // opening the painting again cleared it.
        Assert.Equal(0, scene.paintEngine.tex!.GetPixel32(256, 256).A);
        rig.Tap("Canvas/PopUps/PopUpFingerPainting/AnimationHolder/Body/ContentHolder/ButtonCancel");
        rig.Seconds(0.6f);
        Assert.Same(scene.CupMaskSprites[0], scene.SC_CupMask!.Sprite);
        Assert.False(scene.paintEngine.drawEnabled);
    }

    [Fact]
    public void PressesSelectTheStickerUnderThemTheSelectedOneWinning()
    {
        using var rig = Open();
        var first = PlaceSticker(rig, 1);
        var second = PlaceSticker(rig, 2);
        Assert.Same(second, Frame.ActiveDecoration);
        // Puts both stickers on the same spot, so the press hits both and the selected one has to
        // win.
        second.Transform.Position = first.Transform.Position;
        rig.Seconds(0.1f);
        rig.Host.Tap(ScreenOf(first));
        rig.Seconds(0.5f);
        Assert.Same(second, Frame.ActiveDecoration);
        // Moves the selected sticker away, leaving just the first under the next press.
        second.Transform.Position += new Vector3(2.5f, 0f, 0f);
        rig.Seconds(0.1f);
        rig.Host.Tap(ScreenOf(first));
        rig.Seconds(0.5f);
        Assert.Same(first, Frame.ActiveDecoration);
        // Selecting a sticker also makes it the last child of the holder.
        Assert.Same(first.Transform, Holder.GetChild(Holder.ChildCount - 1));
        Assert.True(Frame.canvasGroup!.Interactable);
        // A press away from the stickers drops the selection, which hides the frame and stops it
        // taking input.
        rig.Host.Tap(DrinkRig.Screen(new Vector2(-300, -300)));
        rig.Seconds(0.5f);
        Assert.False(Frame.canvasGroup.Interactable);
        Assert.Equal(0f, Frame.canvasGroup.Alpha);
    }

    /// <summary>
    /// The angle is counted from the lower right and given as zero or less. The upper right is 90
    /// degrees anticlockwise from there, so it comes out as 90 - 360 = -270.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f, 0f)]
    [InlineData(-1f, 1f, -180f)]
    [InlineData(1f, 1f, -270f)]
    public void TheHandleTurnsTheBoxFromTheLowerRight(float dx, float dy, float degrees) =>
        Assert.Equal(degrees, DecorationTransform.BoxAngle(Vector2.Zero, new Vector2(dx, dy)), 3);

    /// <summary>
    /// The size is distance times 141, held within the limits: 0.5 gives 70.5 and is raised to 180,
    /// 1.6 gives 225.6 and stays, 9 gives 1269 and is cut to 300.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 180f)]
    [InlineData(1.6f, 1.6f * 141f)]
    [InlineData(9f, 300f)]
    public void TheBoxSizeFollowsTheHandleWithin180To300(float distance, float size) =>
        Assert.Equal(size, DecorationTransform.BoxSize(141f, distance), 2);

    [Fact]
    public void DraggingTheHandleSizesTheStickerWithin160To280()
    {
        using var rig = Open();
        var sticker = PlaceSticker(rig, 3);
        var handle = DrinkRig.ScreenOf("Canvas/DecorationTransform/BoxImage/ButtonScale");
        // Pulls the handle straight out to the lower right, far enough to reach the upper limit.
        rig.Drag(handle, handle + new Vector2(400, -400), 15);
        Assert.Equal(new Vector2(280f), ((RectTransform)sticker.Transform).SizeDelta);
        // The box stays 20 larger than the sticker, which is how box limits of 180 and 300 become
        // 160 and 280 for the sticker.
        Assert.Equal(new Vector2(300f), Frame.BoxImage!.SizeDelta);
        // The handle moved with the box's corner, so its position has to be read again before the
        // second drag.
        handle = DrinkRig.ScreenOf("Canvas/DecorationTransform/BoxImage/ButtonScale");
        var centre = DrinkRig.ScreenOf("Canvas/DecorationTransform");
        rig.Drag(handle, centre + new Vector2(10, -10), 15);
        Assert.Equal(new Vector2(160f), ((RectTransform)sticker.Transform).SizeDelta);
    }

    [Fact]
    public void ADraggedStickerIsPulledAtMostTenUnitsASecondAndTheWallsHoldIt()
    {
        // The offset (30, 40) is 50 long, so the speed is cut to 10. The short offset of 0.2 below
        // stays under the cap and gives ten times itself, 2.
        Assert.Equal(10f, Decoration.PullVelocity(Vector2.Zero, new Vector2(30f, 40f), 10f).Length(), 3);
        Assert.Equal(new Vector2(2f, 0f), Decoration.PullVelocity(Vector2.Zero, new Vector2(0.2f, 0f), 10f));
        using var rig = Open();
        var sticker = PlaceSticker(rig, 5);
        var from = ScreenOf(sticker);
        // The finger stays down, because the sticker follows at a limited speed and needs the next
        // 1.5 s to reach the wall.
        rig.Drag(from, from + new Vector2(900, 0), 20, lift: false);
        rig.Seconds(1.5f);
        rig.Host.PointerUp(from + new Vector2(900, 0));
        rig.Seconds(0.2f);
        // Turns the cup's right edge from canvas units into world units, the measure of
        // Transform.Position.
        float cupRight = (CupDecorationBuilder.CupAt.X + CupDecorationBuilder.CupSize.X / 2) * 0.01f;
        Assert.InRange(sticker.Transform.Position.X, 0.5f, cupRight);
        Assert.True(sticker.collider!.IsTrigger);
    }

    [Fact]
    public void AWatchedVideoUnlocksTheRememberedStickerBeforeAPattern()
    {
        // Locks the second sticker (Data5) and the third pattern (Data6). Items are numbered from
        // 01 but the lists from zero, so Item02 is entry 1 and Item03 is entry 2.
        using var rig = Open(() => GameScope.Run(IcedDrinkGame.Id, () =>
        {
            Preferences.SetString("Data5", "1,0,1,1,1,1,1,1,1,1,1,1,1,1,1,1,");
            Preferences.SetString("Data6", "1,1,0,1,1,1,1,1,1,1,1,1,1,1,1,1,");
        }));
        rig.Tap("Canvas/Menus/ButtonStickers");
        rig.Seconds(0.6f);
        Assert.True(World.Find(Stickers + "02/Lock")!.ActiveSelf);
        rig.Tap(Stickers + "02");
        rig.Until(() => rig.Network.Showing is not null, 2f);
        // A video not watched to the end unlocks nothing and places no sticker, but the sticker
        // stays remembered.
        rig.Network.EndShow(false);
        rig.Seconds(0.5f);
        Assert.Equal(0, Holder.ChildCount);
        rig.Tap("Canvas/PopUps/PopUpStickers/AnimationHolder/Body/ButtonClose");
        rig.Seconds(0.6f);
        rig.Tap("Canvas/Menus/ButtonPatterns");
        rig.Seconds(0.6f);
        rig.Tap(Patterns + "03");
        rig.Until(() => rig.Network.Showing is not null, 2f);
        rig.Network.EndShow(true);
        rig.Seconds(0.5f);
        // The video was started from the pattern, yet the remembered sticker takes the unlock and
        // the pattern stays locked.
        Assert.Equal(1, BXA_GameData.unlockedStickers[1]);
        Assert.Equal(0, BXA_GameData.unlockedPatterns[2]);
        Assert.Equal("1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,", DrinkRig.Stored("Data5"));
    }

    [Fact]
    public void TheCaptureCutsTheCupOutAt1400PixelsAndPutsTheStickersBack()
    {
        using var rig = Open();
        PlaceSticker(rig, 1);
        var capture = DrinkRig.Controller<CaptureImage>();
        int width = Screen.Width, height = Screen.Height;
        // The screen size is static, so it is put back even when the capture throws; otherwise
        // later tests would run at the wrong size.
        try
        {
            (Screen.Width, Screen.Height) = (2489, 1400);
            capture.ScreenshotCup();
        }
        finally
        {
            (Screen.Width, Screen.Height) = (width, height);
        }
        var cup = BXA_GameData.FinishedCupSprite!;
        Assert.Equal((680f, 840f), (cup.Rect.Width, cup.Rect.Height));
        // The holder must be back under its mask after the capture, or stickers would no longer be
        // clipped to the cup.
        Assert.Same(World.Find("Canvas/Cup/StickersHolderMask")!.Transform, Holder.Parent);
        // The point (340, 420) is the middle of the 680 by 840 picture.
        Assert.True(cup.Texture.GetPixel32(340, 420).A > 0, "the cup is in the picture");
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void AStickerPushedToTheCupsNarrowFootDrawsNothingOffTheCup(float side)
    {
        using var rig = Open();
        var sticker = PlaceSticker(rig, 15);
        rig.Tap("Canvas/DecorationTransform/BoxImage/ButtonCheck");
        rig.Seconds(0.5f);
        var cup = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/Cup")!.Transform);
        // Aims a full cup width to one side of the middle and 100 px below the cup, so the sticker
        // is pulled against the walls at the foot.
        rig.Finger.Drag(Drawn.Middle(sticker.SceneObject), new Vector2(cup.Center.X + side * cup.Width, cup.Y - 100));
        // Holding gives the sticker, whose speed is limited, time to arrive before the lift.
        rig.Finger.Hold(1.5f);
        rig.Finger.Lift();
        rig.Seconds(0.5f);
        var shown = Drawn.Visible(sticker.SceneObject);
        // Without this, a sticker that showed no pixels at all would pass the check below.
        Assert.True(shown.Count > 100, "the sticker shows on the cup");
        var offTheCup = shown.Where(p =>
        {
            // A pixel's width of slack toward the cup's middle line, for the shape's soft edge.
            var q = p + new Vector2(MathF.Sign(cup.Center.X - p.X) * 3f, 3f);
            // Maps the screen pixel onto the 512 by 512 grid of the cup's shape: a pixel a quarter
            // of the way across the cup falls at column 128.
            return !DrinkArt.InsideCup((int)((q.X - cup.X) / cup.Width * 512), (int)((q.Y - cup.Y) / cup.Height * 512), 512);
        }).ToList();
        Assert.True(offTheCup.Count == 0, $"{offTheCup.Count} pixels of the sticker show off the cup, e.g. {offTheCup.FirstOrDefault()}");
    }
}
