/*
 * Checks how cameras draw into render targets and how pixels get in and out of them. Most tests
 * start from TwoSquares, which builds a scene with a main camera and a second camera aimed at a
 * small target, then read single pixels back from the target's texture. The camera's Enabled flag
 * decides whether frames redraw the target or only an explicit CameraTargets.Render call does.
 * RenderTarget.Active is shared static state that ReadPixels takes its source from. The copy test
 * needs no scene and starts no host.
 */
using System.Numerics;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.Rendering3D;

public class RenderTargetTests
{
    /// <summary>
    /// A 16 × 8 target seen by an orthographic camera of size 4 (one pixel per unit) over a red square
    /// on the left and a blue one on the right, two units wide, their centres two units from the middle.
    /// </summary>
    private static (HeadlessHost Host, Camera TargetCamera, RenderTarget Target) TwoSquares(bool everyFrame)
    {
        // Assigned inside the scene callback, which has run by the time Run returns, so the
        // null-forgiving return below holds.
        Camera? camera = null;
        var target = RenderTarget.GetTemporary(16, 8, 24);
        var host = RenderScene.Run(() =>
        {
            RenderScene.Camera("Main");
            camera = RenderScene.Camera("Into texture", main: false);
            camera.OrthographicSize = 4;
            camera.BackgroundColor = Color.Black;
            camera.TargetTexture = target.Texture;
            // Set while the scene is built, so with false not even the first frame draws into the
            // target.
            camera.Enabled = everyFrame;
            // World x = 0 lies at pixel column 8, so red spans x -3 to -1, columns 5 and 6, and
            // blue spans 1 to 3, columns 9 and 10. Both cover rows 3 and 4.
            foreach (var (name, tint, x) in new[] { ("Red", Color.Red, -2f), ("Blue", Color.Blue, 2f) })
            {
                var square = RenderScene.Sprite(name, tint).Transform;
                square.Position = new Vector3(x, 0, 0);
                square.LocalScale = new Vector3(2, 2, 1);
            }
        });
        return (host, camera!, target);
    }

    private static Color32 Opaque(byte r, byte g, byte b) => new(r, g, b, 255);

    [Fact]
    public void ACameraRendersAKnownSceneIntoItsTargetEveryFrame()
    {
        var (host, _, target) = TwoSquares(everyFrame: true);
        using (host)
        {
            var pixels = target.Texture;
            Assert.Equal(Opaque(255, 0, 0), pixels.GetPixel32(6, 4));
            Assert.Equal(Opaque(0, 0, 255), pixels.GetPixel32(10, 4));
            Assert.Equal(Opaque(0, 0, 0), pixels.GetPixel32(0, 0));
            // A square drawn by the target camera would be only 2 pixels wide, so a narrow quad in
            // the screen's list gives it away.
            Assert.All(host.Renderer().Quads, q => Assert.True(q.Bounds.Width > 100, "the target camera drew on the screen"));

            var red = World.Find("Red")!;
            // Red now spans x -7 to -5, columns 1 and 2, so column 6 must fall back to the
            // background and column 2 turn red.
            red.Transform.Position = new Vector3(-6, 0, 0);
            host.Step();
            Assert.Equal(Opaque(0, 0, 0), pixels.GetPixel32(6, 4));
            Assert.Equal(Opaque(255, 0, 0), pixels.GetPixel32(2, 4));
        }
    }

    [Fact]
    public void ATargetDrawnEveryFrameWithoutAClearShowsOnlyTheNewestFrame()
    {
        var (host, camera, target) = TwoSquares(everyFrame: true);
        using (host)
        {
            camera.ClearFlags = CameraClearFlags.Nothing;
            host.Step();
            World.Find("Red")!.Transform.Position = new Vector3(-6, 0, 0);
            host.Step();
            // Transparent rather than black or red: with no clear the camera paints no background,
            // and neither the old square nor the earlier black may survive from the previous
            // frame.
            Assert.Equal(new Color32(0, 0, 0, 0), target.Texture.GetPixel32(6, 4));
            Assert.Equal(Opaque(255, 0, 0), target.Texture.GetPixel32(2, 4));
        }
    }

    [Fact]
    public void AnOnDemandCameraRendersOnlyWhenAsked()
    {
        var (host, camera, target) = TwoSquares(everyFrame: false);
        using (host)
        {
            Assert.Equal(new Color32(0, 0, 0, 0), target.Texture.GetPixel32(6, 4));
            // Version has to rise with a render, which shows that the texture's content changed.
            int version = target.Texture.Version;

            CameraTargets.Render(camera);
            Assert.Equal(Opaque(255, 0, 0), target.Texture.GetPixel32(6, 4));
            Assert.True(target.Texture.Version > version);

            World.Find("Red")!.Transform.Position = new Vector3(-6, 0, 0);
            host.Step();
            // The square has moved, but the disabled camera was not asked again, so the stepped
            // frame leaves the old picture in place.
            Assert.Equal(Opaque(255, 0, 0), target.Texture.GetPixel32(6, 4));
        }
    }

    [Fact]
    public void ReadPixelsCopiesFromTheActiveTargetAndReleaseEndsIt()
    {
        using var log = Log.Capture();
        var (host, camera, target) = TwoSquares(everyFrame: false);
        using (host)
        {
            CameraTargets.Render(camera);
            var copy = new Texture(4, 4);
            RenderTarget.Active = target;
            // The rectangle is larger than the 4 × 4 copy and runs past the target's 8 rows, so
            // only the part that fits is copied. Copy pixel (1, 2) comes from target pixel (5 + 1,
            // 2 + 2) = (6, 4), which is red, and (3, 3) from (8, 5), which is background.
            RenderTarget.ReadPixels(copy, new Rect(5, 2, 8, 8), 0, 0);
            Assert.Equal(Opaque(255, 0, 0), copy.GetPixel32(1, 2));
            Assert.Equal(Opaque(0, 0, 0), copy.GetPixel32(3, 3));

            RenderTarget.ReleaseTemporary(target);
            Assert.Null(RenderTarget.Active);
            Assert.False(target.IsAlive());
            Assert.False(target.Texture.IsAlive());
            // Wiping the copy ensures that the next comparison sees freshly read pixels. With no
            // active target, ReadPixels takes them from the screen.
            copy.SetPixels32(new Color32[16]);
            RenderTarget.ReadPixels(copy, new Rect(0, 0, 4, 4), 0, 0);
            Assert.Equal(host.Renderer().ReadPixels().GetPixel32(0, 0), copy.GetPixel32(0, 0));

            CameraTargets.Render(camera);
            Assert.True(log.Contains("target texture was destroyed"));
            // A camera whose target is gone must draw nowhere, instead of falling back to the
            // screen as a camera without a target would.
            camera.Enabled = true;
            host.Step();
            Assert.All(host.Renderer().Quads, q => Assert.True(q.Bounds.Width > 100, "the camera of a released target drew on the screen"));
        }
    }

    [Fact]
    public void CopyingATextureIntoATargetStretchesItAndBadSizesAreClamped()
    {
        using var log = Log.Capture();
        var source = RenderScene.Solid(2, 1, new Color32(10, 20, 30));
        source.SetPixel32(1, 0, new Color32(200, 100, 50));
        var target = RenderTarget.GetTemporary(4, 2, depthBits: 17);

        // Stretching 2 × 1 to 4 × 2 gives each source pixel a 2 × 2 block: columns 0 and 1 take
        // the first colour, columns 2 and 3 the second.
        RenderTarget.Copy(source, target);

        Assert.Equal(16, target.DepthBits);
        Assert.Equal(new Color32(10, 20, 30), target.Texture.GetPixel32(1, 1));
        Assert.Equal(new Color32(200, 100, 50), target.Texture.GetPixel32(2, 0));
        var tiny = RenderTarget.GetTemporary(0, -3);
        Assert.Equal((1, 1), (tiny.Width, tiny.Height));
        Assert.True(log.Contains("is not possible"));
    }
}
