/*
 * Tests reading the screen back from a routine that waits for the end of the frame. Such reads
 * must see the frame just drawn, including changes made before the wait, and must leave out
 * canvases marked LeftOutOfScreenReads even though these stay on the screen. The tests compare
 * textures from the different read calls with the renderer's own pixels.
 */
using System.Collections;
using Xunit;

namespace Playroom.Engine.Tests.Rendering;

public class EndOfFrameReadTests
{
    private static readonly Color32 Sky = new(0, 0, 51);

    /// <summary>Hides the menu, waits for the end of the frame, reads the screen three ways, shows the menu again.</summary>
    private sealed class Photographer : Component
    {
        public SceneObject Menu = null!;
        public Texture? Read, Copied, Delivered;

        public IEnumerator Shoot()
        {
            // Hidden before the wait, so the frame drawn meanwhile has no menu. Reading before the
            // wait would miss that frame.
            Menu.SetActive(false);
            yield return Wait.EndOfFrame;
            Read = ScreenCapture.Read(TextureFormat.RGB24);
            Copied = new Texture(Screen.Width, Screen.Height, TextureFormat.RGB24);
            RenderTarget.ReadPixels(Copied, new Rect(0, 0, Screen.Width, Screen.Height), 0, 0);
            Copied.Apply();
            ScreenCapture.RequestReadBack(t => Delivered = t);
            // Turned on again after the reads, when the frame is already drawn, so the menu
            // returns in the next one.
            Menu.SetActive(true);
        }
    }

    [Fact]
    public void ReadsFromAnEndOfFrameWaitSeeTheFrameJustDrawnWithTheMenuHidden()
    {
        Photographer photographer = null!;
        using var host = RenderScene.Run(() =>
        {
            var camera = RenderScene.Camera("Main");
            camera.OrthographicSize = 4;
            camera.BackgroundColor = Sky;
            var menu = new SceneObject("Menu");
            // Covers half of the 8 by 8 screen, so a menu that was not hidden would break the
            // check that every pixel is sky.
            menu.AddComponent<OverlayCommands>().Commands.Add(new QuadCommand(new Rect(0, 0, 8, 4)) { Color = Color.Green });
            photographer = new SceneObject("Photographer").AddComponent<Photographer>();
            photographer.Menu = menu;
        }, width: 8, height: 8);

        photographer.StartRoutine(photographer.Shoot());
        host.Step();

        foreach (var texture in new[] { photographer.Read, photographer.Copied, photographer.Delivered })
        {
            Assert.NotNull(texture);
            Assert.Equal((8, 8), (texture!.Width, texture.Height));
            Assert.All(texture.GetPixels32(), p => Assert.Equal(Sky, p));
        }
        Assert.Equal(TextureFormat.RGB24, photographer.Read!.Format);
        // A second frame shows the menu again at (1, 1), which proves that the quad does draw
        // there and was missing earlier because it was hidden.
        host.Step();
        Assert.Equal(new Color32(0, 255, 0), host.Renderer().ReadPixels().GetPixel32(1, 1));
    }

    private sealed class EndOfFrameReader : Component
    {
        public Texture? Read;

        public IEnumerator ReadAtTheEnd()
        {
            yield return Wait.EndOfFrame;
            Read = ScreenCapture.Read();
        }
    }

    [Fact]
    public void ACanvasLeftOutOfScreenReadsShowsOnTheScreenAndInNoRead()
    {
        EndOfFrameReader reader = null!;
        using var host = RenderScene.Run(() =>
        {
            RenderScene.Camera("Main").BackgroundColor = Sky;
            var game = UiFactory.Canvas("Game", 0);
            UiFactory.Image("Picture", game.Transform, new System.Numerics.Vector2(400, 400), Color.Blue);
            var wayBack = UiFactory.Canvas("WayBack", 90);
            // The button lies over the centre of the picture, so the centre pixel tells the two
            // results apart: green on the screen, blue in a read.
            wayBack.LeftOutOfScreenReads = true;
            UiFactory.Image("Button", wayBack.Transform, new System.Numerics.Vector2(200, 200), Color.Green);
            reader = new SceneObject("Reader").AddComponent<EndOfFrameReader>();
        });
        Texture? delivered = null;
        // Asked for before the frame runs, unlike the routine's read at its end and the direct
        // read after Step, so three moments are covered.
        ScreenCapture.RequestReadBack(t => delivered = t);
        reader.StartRoutine(reader.ReadAtTheEnd());
        host.Step();

        var blue = new Color32(0, 0, 255);
        Assert.Equal(new Color32(0, 255, 0), host.Renderer().ReadPixels().GetPixel32(640, 360));
        foreach (var read in new[] { delivered, reader.Read, ScreenCapture.Read() })
        {
            Assert.NotNull(read);
            Assert.Equal(blue, read!.GetPixel32(640, 360));
            // Near the corner, outside the 400 by 400 picture, so the camera's background shows.
            Assert.Equal(Sky, read.GetPixel32(10, 10));
        }
    }
}
