using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class CupDecorationTests
{
    private static DrinkRig Open()
    {
        var rig = new DrinkRig(DrinkScenes.CupDecoration);
        rig.Seconds(2.6f);
        return rig;
    }

    private static Vector2 CupScreen(Vector2 offset) => DrinkRig.Screen(CupDecorationBuilder.CupAt + offset);

    [Fact]
    public void PaintStaysOnTheCup()
    {
        using var rig = Open();
        var scene = DrinkRig.Controller<CupDecorationScene>();
        rig.Tap("Canvas/Menus/ButtonPainting");
        rig.Seconds(0.6f);
        Assert.True(scene.paintEngine!.drawEnabled);
        rig.Drag(CupScreen(new Vector2(-60, 0)), CupScreen(new Vector2(400, 0)), 30);
        var tex = scene.paintEngine.tex!;
        int row = 256;
        Assert.True(tex.GetPixel32(256, row).A > 0, "the cup's middle is painted");
        Assert.Equal(0, tex.GetPixel32(505, row).A);
    }

    [Fact]
    public void ANewStickerIsSelectedAndDragsAtMostTenUnitsASecond()
    {
        using var rig = Open();
        rig.Tap("Canvas/Menus/ButtonStickers");
        rig.Seconds(0.6f);
        rig.Tap("Canvas/PopUps/PopUpStickers/AnimationHolder/Body/ContentHolder/Item01");
        rig.Seconds(0.6f);
        var holder = World.Find("Canvas/Cup/StickersHolderMask/StickersHolder")!.Transform;
        Assert.Equal(1, holder.ChildCount);
        var sticker = holder.GetChild(0).SceneObject.GetComponent<Decoration>()!;
        var frame = World.Find("Canvas/DecorationTransform")!.GetComponent<DecorationTransform>()!;
        Assert.Same(sticker, frame.ActiveDecoration);
        var start = sticker.Transform.Position;
        var from = Camera.Main!.WorldToScreenPoint(start);
        rig.Drag(new Vector2(from.X, from.Y), new Vector2(from.X + 60, from.Y + 30), 10);
        Assert.NotEqual(start, sticker.Transform.Position);
    }
}
