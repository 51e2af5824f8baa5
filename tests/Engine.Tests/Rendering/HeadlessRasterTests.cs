/*
 * Draws small scenes with the headless renderer and checks the pixels it reads back. Run starts a
 * host whose 8 × 8 screen maps one world unit to a pixel, and the tests put either a sprite or raw
 * quad commands on it. Rows then turns the raster into lines of characters, so an expected picture
 * can be written as text. The last test instead asks for part of the screen through ScreenCapture
 * and has to step the host again before the texture arrives.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Rendering;

public class HeadlessRasterTests
{
    private static readonly Color32 Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255), Sky = new(0, 0, 51);

    /// <summary>Runs an 8 × 8 screen whose camera shows one world unit per pixel over a dark blue background.</summary>
    private static HeadlessHost Run(Action build) => RenderScene.Run(() =>
    {
        var camera = RenderScene.Camera("Main");
        // Half the view height: 4 units above and 4 below the centre fill the 8 rows, so world x =
        // -1 falls on the edge between columns 2 and 3.
        camera.OrthographicSize = 4;
        camera.BackgroundColor = Sky;
        build();
    }, width: 8, height: 8);

    /// <summary>
    /// Turns the raster into text, one line per pixel row, using the key to name colours. A colour
    /// missing from the key becomes '?', which no expected picture contains, so a shade that is off
    /// by one fails the comparison.
    /// </summary>
    private static string Rows(SoftwareRaster raster, Dictionary<Color32, char> key)
    {
        var rows = new List<string>();
        // Raster row 0 is the bottom of the screen, so counting down puts the top row first, as
        // the expected pictures are written.
        for (int y = raster.Height - 1; y >= 0; y--)
            rows.Add(new string(Enumerable.Range(0, raster.Width).Select(x => key.GetValueOrDefault(raster.GetPixel32(x, y), '?')).ToArray()));
        return string.Join("\n", rows);
    }

    private static Texture LeftRedRightGreen()
    {
        var texture = new Texture(2, 2);
        // Pixels run along a row before moving to the next one, so repeating the pair gives a red
        // left column and a green right column.
        texture.SetPixels32([Red, Green, Red, Green]);
        texture.Apply();
        return texture;
    }

    [Theory]
    [InlineData(false, 1, "RG")]
    [InlineData(true, 1, "GR")]
    [InlineData(false, -1, "GR")]
    [InlineData(true, -1, "RG")]
    public void SpritesLandOnTheirPixelsAndFlipByFlagOrNegativeScale(bool flipX, float scaleX, string expectedRow)
    {
        using var host = Run(() =>
        {
            // The 2 × 2 texture at one pixel per unit, centred on (-1, 1), spans x -2 to 0 and y 0
            // to 2. That is columns 2 and 3 and raster rows 4 and 5, the third and fourth lines
            // from the top.
            var sprite = RenderScene.Sprite("s", Color.White, texture: LeftRedRightGreen());
            sprite.Transform.Position = new Vector3(-1, 1, 0);
            sprite.Transform.LocalScale = new Vector3(scaleX, 1, 1);
            sprite.FlipX = flipX;
        });

        var picture = Rows(host.Renderer().ReadPixels(), new() { [Red] = 'R', [Green] = 'G', [Sky] = '.' });

        var row = ".." + expectedRow + "....";
        Assert.Equal(string.Join("\n", "........", "........", row, row, "........", "........", "........", "........"), picture);
    }

    [Fact]
    public void QuadsBlendTintClipAndMaskInDrawOrder()
    {
        var mask = new Texture(2, 1);
        // The left half is transparent and the right half opaque. Stretched over columns 4 to 7,
        // it hides columns 4 and 5 and lets 6 and 7 through.
        mask.SetPixels32([new Color32(0, 0, 0, 0), new Color32(0, 0, 0, 255)]);
        mask.Apply();
        using var host = Run(() => new SceneObject("Overlay").AddComponent<OverlayCommands>().Commands.AddRange(
        [
            new QuadCommand(new Rect(0, 0, 4, 8)) { Color = Color.Red },
            new QuadCommand(new Rect(0, 0, 8, 1)) { Color = new Color(0, 0, 1, 0.5f) },
            new QuadCommand(new Rect(0, 7, 8, 1)) { Texture = LeftRedRightGreen(), Color = Color.White, Clip = new Rect(2, 0, 4, 8) },
            new QuadCommand(new Rect(0, 4, 8, 2)) { Color = Color.Green, Mask = new QuadMask(mask, new Rect(4, 4, 4, 2), Rect.Unit) },
        ]));

        var raster = host.Renderer().ReadPixels();
        // Half-transparent blue gives (128, 0, 128) over red. Over the sky its blue is 51 × 0.5 +
        // 255 × 0.5 = 153, hence 'b'.
        var key = new Dictionary<Color32, char> { [Red] = 'R', [Green] = 'G', [Sky] = '.', [new(128, 0, 128)] = 'm', [new(0, 0, 153)] = 'b' };

        // The top row shows the texture only in columns 2 to 5, where the clip lets it through;
        // columns 0 and 1 keep the red drawn first. In the masked rows nothing green appears left
        // of column 4, because the mask's rectangle also bounds the quad.
        Assert.Equal(string.Join("\n",
            "RRRRGG..",
            "RRRR....",
            "RRRR..GG",
            "RRRR..GG",
            "RRRR....",
            "RRRR....",
            "RRRR....",
            "mmmmbbbb"), Rows(raster, key));
    }

    [Fact]
    public void A_mask_destroyed_while_still_referred_to_leaves_its_quad_unshaped_as_the_window_draws_it()
    {
        var mask = new Texture(2, 1);
        mask.SetPixels32([new Color32(0, 0, 0, 0), new Color32(0, 0, 0, 255)]);
        mask.Apply();
        // Destroyed before the command is built, so the quad holds a reference to a mask that can
        // no longer shape it.
        mask.MarkDestroyed();
        using var host = Run(() => new SceneObject("Overlay").AddComponent<OverlayCommands>().Commands.Add(
            new QuadCommand(new Rect(0, 4, 8, 2)) { Color = Color.Green, Mask = new QuadMask(mask, new Rect(4, 4, 4, 2), Rect.Unit) }));

        var rows = Rows(host.Renderer().ReadPixels(), new() { [Green] = 'G', [Sky] = '.' }).Split('\n');

        Assert.Equal(["....GGGG", "....GGGG"], rows[2..4]);
    }

    [Fact]
    public void ReadBackDeliversTheRequestedRectangleClampedToTheScreen()
    {
        var received = new List<Texture>();
        using var log = Log.Capture();
        using var host = Run(() => new SceneObject("Overlay").AddComponent<OverlayCommands>().Commands.Add(new QuadCommand(new Rect(6, 0, 2, 2)) { Color = Color.Green }));

        // Columns 5 to 15 are cut to 5 to 7, and rows -3 to 1.5 to rows 0 and 1, the half-covered
        // row included: a 3 × 2 texture.
        ScreenCapture.RequestReadBack(new Rect(5, -3, 10, 4.5f), received.Add);
        // Lies wholly off the screen, so its callback is not run and a message is logged instead.
        ScreenCapture.RequestReadBack(new Rect(20, 20, 4, 4), received.Add);
        host.Step();

        var texture = Assert.Single(received);
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal([Sky, Green, Green, Sky, Green, Green], texture.GetPixels32());
        Assert.Contains(log.Texts, t => t.Contains("outside the 8 x 8 screen"));
        // One more frame shows that a request is answered once and not repeated.
        host.Step();
        Assert.Single(received);
    }
}
