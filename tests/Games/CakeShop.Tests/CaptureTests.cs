/*
 * Tests taking a photo of the decorated cake, from the press to the stored cake.png. Each test
 * runs with its own temporary user data folder, set in the constructor and undone in Dispose, so
 * no photo from another run can satisfy it. One test calls the capture directly to check picture
 * size and the wait between presses. The other presses the photo button and compares the screen
 * before, during and after. Both learn from the static Stored property when the file has appeared.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class CaptureTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the override as it was
    /// before the constructor replaces it.
    /// </summary>
    private readonly string? previous = UserDataFolder.Override;
    private readonly string folder = Directory.CreateTempSubdirectory("cake-capture").FullName;

    public CaptureTests() => UserDataFolder.Override = folder;

    /// <summary>
    /// Looks the file up again at each call, so it can serve as a condition to poll while the rig
    /// runs.
    /// </summary>
    private static bool Stored => CakeRig.InGame(() => PersistentData.Exists(CaptureCam.Folder, "cake.png"));

    public void Dispose()
    {
        UserDataFolder.Override = previous;
        Directory.Delete(folder, true);
    }

    [Fact]
    public void ACaptureOf600By450IsStoredAs1024By768AndASecondPressWaits()
    {
        using var rig = DecoratingRig.Open();
        DecoratingRig.Use(rig, 1, "m1_01");
        var capture = CakeRig.Controller<CaptureCam>();
        // The corners span 5 - (-1) = 6 by 2 - (-2.5) = 4.5 world units, and at 100 pixels a unit
        // that gives the 600 by 450 asserted below.
        capture.CameraTopLeft!.Position = new Vector3(-1f, 2f, 0);
        capture.CameraBottomRight!.Position = new Vector3(5f, -2.5f, 0);
        CakeRig.InGame(capture.CaptureScreen);
        CakeRig.InGame(capture.CaptureScreen);
        rig.Until(() => Stored, 2f);
        Assert.Equal((600, 450), (capture.textureWidth, capture.textureHeight));
        var png = CakeRig.InGame(() => PersistentData.ReadBytes(CaptureCam.Folder, "cake.png"));
        var picture = Png.Decode(png!)!;
        Assert.Equal((1024, 768), (picture.Width, picture.Height));
        Assert.True(World.Find("Canvas") is not null && World.Find("btnDelete") is not null);
        Assert.NotNull(capture.CapturedImage!.Sprite);

        // With the file gone, a later true from Stored can only come from a new capture.
        CakeRig.InGame(() => PersistentData.Delete(CaptureCam.Folder, "cake.png"));
        rig.Seconds(1f);
        // This press comes a second after the file was seen and must store nothing; the press 1.7
        // seconds later must store again.
        CakeRig.InGame(capture.CaptureScreen);
        rig.Seconds(0.5f);
        Assert.False(Stored);
        rig.Seconds(1.2f);
        CakeRig.InGame(capture.CaptureScreen);
        rig.Until(() => Stored, 2f);
        Assert.True(Stored);
        Assert.False(CakeRig.InGame(() => PersistentData.FolderExists("DulmaroSC")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePhotoButtonHidesTheInterfaceForItsFrameOnlyAndTheSceneLooksAsBefore(bool nearEdge)
    {
        using var rig = DecoratingRig.Open(tutorial: true);
        // Until returns the seconds it ran, so a result below the limit means the phase was
        // reached and the time did not run out.
        Assert.True(rig.Until(() => TutorialGP4.TutorialPhase == 1, 8f) < 8f);
        rig.Seconds(0.5f);
        var finish = CakeRig.ScreenOf("Canvas/ButtonFinish");
        var card = new Vector2(600, 500);
        var before = ScreenProbe.Picture(rig);
        Assert.Equal(1f, ScreenProbe.Alpha("Canvas/TutorialDialog"), 2);

        var press = nearEdge ? ScreenProbe.NearEdge("Canvas/ButtonPhoto") : CakeRig.ScreenOf("Canvas/ButtonPhoto");
        rig.Host.PointerDown(press);
        rig.Host.Step(CakeRig.Frame);
        rig.Host.PointerUp(press);

        // Frame by frame: the interface is missing from one drawn frame only, and the next frame, drawn before
        // the picture is stored, shows it again.
        int hiddenFrames = 0;
        bool shownBeforeStored = false;
        for (int frame = 0; frame < 30; frame++)
        {
            rig.Host.Step(CakeRig.Frame);
            bool hidden = !rig.Host.Renderer!.Texts.Any(t => t.Text.Contains("ORDER") && t.Color.A > 0.5f);
            // Frames before the hidden one leave the flag alone because the count is still zero.
            // Once the file exists, !Stored stays false, so an interface that comes back too late
            // can never set it.
            if (hidden) hiddenFrames++;
            else if (hiddenFrames == 1 && frame > 0 && !shownBeforeStored) shownBeforeStored = !Stored;
        }
        Assert.Equal(1, hiddenFrames);
        Assert.True(shownBeforeStored, "the bare picture stays on screen while the photo is stored");

        var after = ScreenProbe.Picture(rig);
        Assert.Equal(0f, ScreenProbe.Alpha("Canvas/TransitionHolder"));
        Assert.Equal(1f, ScreenProbe.Alpha("Canvas/TutorialDialog"), 2);
        Assert.Equal(ScreenProbe.Pixel(before, finish), ScreenProbe.Pixel(after, finish));
        Assert.Equal(ScreenProbe.Pixel(before, card), ScreenProbe.Pixel(after, card));
        Assert.Equal(ScreenProbe.Pixel(before, CakeRig.ScreenOf("Canvas/ButtonPhoto")), ScreenProbe.Pixel(after, CakeRig.ScreenOf("Canvas/ButtonPhoto")));

        // The photo shown on screen covers neither the cake nor a button.
        var shown = CanvasSpace.ScreenBounds((RectTransform)CakeRig.Controller<CaptureCam>().CapturedImage!.Transform);
        var cakeArea = new Rect(CakeRig.Controller<CaptureCam>().TexturePosition.X, CakeRig.Controller<CaptureCam>().TexturePosition.Y, CakeRig.Controller<CaptureCam>().textureWidth, CakeRig.Controller<CaptureCam>().textureHeight);
        Assert.True(shown.Intersect(cakeArea).IsEmpty, $"the photo {shown} lies on the cake {cakeArea}");
        foreach (var button in World.FindComponents<Button>().Where(b => b.SceneObject.ActiveInHierarchy))
            Assert.True(shown.Intersect(CanvasSpace.ScreenBounds((RectTransform)button.Transform)).IsEmpty, $"the photo covers {button.Name}");

        // The stored picture shows what lies under the card, not the card.
        var capture = CakeRig.Controller<CaptureCam>();
        var photo = Png.Decode(CakeRig.InGame(() => PersistentData.ReadBytes(CaptureCam.Folder, "cake.png"))!)!;
        // One factor serves both axes because 600 by 450 and 1024 by 768 are both 4:3. For a
        // capture 600 pixels wide and a photo of 1024 it is about 1.71, so a point 300 pixels from
        // the capture's edge lands at 512.
        float scale = CaptureCam.Width / (float)capture.textureWidth;
        var inPhoto = (card - new Vector2(capture.TexturePosition.X, capture.TexturePosition.Y)) * scale;
        // Alpha is forced to 255 so that the pixels have to differ in colour, not just in
        // transparency.
        Assert.NotEqual(ScreenProbe.Pixel(after, card), photo.GetPixel32((int)inPhoto.X, (int)inPhoto.Y) with { A = 255 });
    }
}
