/*
 * Checks the texture helpers on tiny pictures written as letters, where one wrongly sampled texel
 * shows. Show loads a result into an engine so that it can be compared as text.
 */
using Playroom.Engine;
using Xunit;
using static Playroom.Kits.Painting.Tests.PixelArt;

namespace Playroom.Kits.Painting.Tests;

public class TextureUtilityTests
{
    private static string Show(Texture t)
    {
        var e = new Tintora();
        e.SetDrawingTexture(t);
        return Render(e);
    }

    [Fact]
    public void Rotation_samples_by_floor_keeps_the_size_and_leaves_uncovered_texels_transparent()
    {
        var source = Texture("rb..", "gk..");
        Assert.Equal(Rows("rb..", "gk.."), Show(PaintUtils.RotateTexture(source, 0f)!));
        var turned = PaintUtils.RotateTexture(source, 90f)!;
        Assert.Equal((4, 2), (turned.Width, turned.Height));
        // A 4 × 2 picture turned a quarter covers just the two middle columns of the unchanged
        // size, so the outer columns have no source texel.
        Assert.Equal(Rows("__._", "_.._"), Show(turned));
    }

    [Fact]
    public void Mask_from_texture_is_a_new_texture_each_time_and_leaves_the_shared_black_alone()
    {
        var source = new Texture(2, 1);
        source.SetPixels([new Color(1, 0, 0, 0.4f), new Color(0, 1, 0, 0.6f)]);
        var first = PaintUtils.GenerateDrawingMaskBasedOnTexture(source)!;
        var second = PaintUtils.GenerateDrawingMaskBasedOnTexture(source)!;
        Assert.NotSame(first, second);
        Assert.Equal(new Color32(255, 0, 0, 255), first.GetPixel32(0, 0));
        // Alpha is inverted to all or nothing while the colour stays: 0.4 becomes 255 and 0.6
        // becomes 0.
        Assert.Equal(new Color32(0, 255, 0, 0), first.GetPixel32(1, 0));
        Assert.Equal((4, 4), (Engine.Texture.Black.Width, Engine.Texture.Black.Height));
    }

    [Fact]
    public void Sprite_conversion_keeps_exactly_its_rectangle()
    {
        var atlas = Texture("rbgk", "....");
        // The fractions are cut off: x 1.7 becomes 1 and width 2.2 becomes 2. Rounding x to 2
        // would start at green instead of blue.
        var texture = PaintUtils.ConvertSpriteToTexture2D(Sprite.Create(atlas, new TextureRect(1.7f, 1, 2.2f, 1)))!;
        Assert.Equal((2, 1), (texture.Width, texture.Height));
        Assert.Equal(new Color32(0, 0, 255, 255), texture.GetPixel32(0, 0));
    }
}
