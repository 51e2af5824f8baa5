/*
 * Checks how the save-picture managers take a photo, ask about it, write it and load pictures
 * back, by running them in a headless engine against real files in the test data folder. The nail
 * salon tests share FinalScene, which builds the object paths the manager works with, fixes the
 * clock and opens the scene, so file names are known in advance. The iced-drink tests build their
 * own scene and answer for the host through the rig's fake. Work spread over frames needs
 * rig.Frames before its result can be asserted, and tests that write files delete them again.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Screenshots;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class ScreenshotTests
{
    private static readonly Color Sky = new(0f, 0f, 1f);
    /// <summary>
    /// Single-digit month, day and second make padding visible: the photo's file becomes
    /// Nails_20250105_140309.png, the name the answer test looks for.
    /// </summary>
    private static readonly DateTime PhotoMoment = new(2025, 1, 5, 14, 3, 9);

    private sealed class SparklesFake : Component, IPhotoSparkles
    {
        /// <summary>
        /// A count rather than a flag, so a second stop caused by a repeated photo request would
        /// show.
        /// </summary>
        public int Stopped;

        public void StopSparkles() => Stopped++;
    }

    private sealed class Fixture : IDisposable
    {
        public required ServicesRig Rig { get; init; }
        public required NRB_DialogSavePictureManager Manager { get; init; }
        public required RecordingMenus Menus { get; init; }
        public required SceneObject Menu { get; init; }
        public required SparklesFake Sparkles { get; init; }

        /// <summary>
        /// Looked up afresh on each read, so it gives the title as it stands after the latest save
        /// attempt; it throws if the pop-up path was not built.
        /// </summary>
        public string Header => World.Find("PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader")!.GetComponent<Text>()!.Content;

        public void Dispose() => Rig.Dispose();
    }

    /// <summary>The object at <paramref name="path"/> below <paramref name="parent"/>, made where missing.</summary>
    private static SceneObject Path(Transform parent, string path)
    {
        // Split yields at least one part even for an empty path, so the loop runs at least once
        // and the result is not null.
        SceneObject? obj = null;
        foreach (var part in path.Split('/'))
        {
            // Reusing a found child lets several calls share a prefix: the second call below the
            // dialog finds AnimationHolder and Body from the first and adds just
            // HeaderHolder/TextHeader.
            obj = parent.Find(part)?.SceneObject ?? new SceneObject(part, parent, new RectTransform());
            parent = obj.Transform;
        }
        return obj!;
    }

    /// <summary>The salon's final scene: a sky-blue background, a red menu over it, the save dialog and the message pop-up.</summary>
    private static Fixture FinalScene()
    {
        // These locals are filled by the scene's build callback, which runs when the scene loads;
        // they stay null until rig.Open below, hence the null-forgiving operators at the return.
        NRB_DialogSavePictureManager? manager = null;
        RecordingMenus? menus = null;
        SceneObject? menu = null;
        SparklesFake? sparkles = null;
        var rig = ServicesRig.OneScene("NRB", "NRB_FinalScene", () =>
        {
            var (camera, _) = GameScene.Basics();
            camera.GetComponent<Camera>()!.BackgroundColor = Sky;
            var canvas = World.Find("Canvas")!;
            menus = canvas.AddComponent<RecordingMenus>();
            var dialog = Path(canvas.Transform, "PopUps/PopUpDialogSavePicture");
            Path(dialog.Transform, "AnimationHolder/Body/ContentHolder/TextBG/RawImage").AddComponent<RawImage>();
            Path(dialog.Transform, "AnimationHolder/Body/HeaderHolder/TextHeader").AddComponent<Text>();
            var message = Path(canvas.Transform.Find("PopUps")!, "PopUpMessage");
            Path(message.Transform, "AnimationHolder/Body/HeaderHolder/TextHeader").AddComponent<Text>();
            Path(message.Transform, "AnimationHolder/Body/ContentHolder/TextBG/TextMessage").AddComponent<Text>();
            var overlay = UiFactory.Canvas("MenuCanvas").Transform;
            // At 1280 by 720 the red menu covers the middle of the screen, so a photo taken with
            // it still visible would show red there instead of the sky colour.
            menu = UiFactory.Image("Menu", overlay, new Vector2(1280, 720), new Color(1f, 0f, 0f)).SceneObject;
            sparkles = GameScene.Place<SparklesFake>("FinalSceneManager");
            manager = GameScene.Place<NRB_DialogSavePictureManager>("Photo");
            // Lists the menu as one to keep out of the photo; the photo test relies on this to see
            // blue at the centre.
            manager.menusToClose = [menu];
        });
        // Set before any photo is taken, because the manager derives the file name from this time.
        LocalClock.Set(() => PhotoMoment);
        rig.Open("NRB_FinalScene");
        return new Fixture { Rig = rig, Manager = manager!, Menus = menus!, Menu = menu!, Sparkles = sparkles! };
    }

    [Theory]
    [InlineData(2025, 1, 5, 14, 3, 9, "20250105_140309")]
    [InlineData(2024, 5, 17, 9, 30, 5, "20240517_093005")]
    [InlineData(2024, 11, 1, 1, 1, 1, "20241101_010101")]   // unpadded, 2024111_111 would also be 1 Jan 11:01:11
    public void PhotoNamesArePaddedSoNoTwoShareOne(int y, int mo, int d, int h, int mi, int s, string name) =>
        Assert.Equal(name, DialogSavePictureManager.PhotoName(new DateTime(y, mo, d, h, mi, s)));

    [Fact]
    public void APhotoLeavesTheMenusOutAndOpensOneDialog()
    {
        using var f = FinalScene();
        Assert.Equal(DialogSavePictureManager.ObjectName, f.Manager.SceneObject.Name);
        f.Manager.TakeScreenShot();
        // The second request comes before a frame has run, while the first is still pending; the
        // single dialog call and single sparkle stop below show that it is ignored.
        f.Manager.TakeScreenShot();
        f.Rig.Frames(3);
        Assert.Equal(["show PopUpDialogSavePicture"], f.Menus.Calls);
        Assert.True(f.Manager.dialogState);
        Assert.Equal(1, f.Sparkles.Stopped);
        // The menu must be back at full scale after the capture, or it would stay invisible to the
        // player.
        Assert.Equal(Vector3.One, f.Menu.Transform.LocalScale);
        var photo = f.Manager.textureToSave!;
        Assert.Equal((Screen.Width, Screen.Height, TextureFormat.RGB24), (photo.Width, photo.Height, photo.Format));
        // The point lies under the red menu, so sky blue proves that the menu was absent when the
        // pixels were read.
        Assert.Equal(Sky, photo.GetPixel(640, 360));
        Assert.Same(photo, f.Manager.dialogContent!.Texture);
        // The preview keeps the photo's proportions at a height of 500: 500 * 16 / 9 is about
        // 888.9, compared to one decimal.
        Assert.Equal(500f * 16f / 9f, f.Manager.dialogContent.RectTransform.SizeDelta.X, 1);
        Assert.Equal("Save picture", f.Manager.dialogTitle!.Content);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAnswerClosesTheDialogAtOnceAndYesWritesThePictureAFrameLater(bool yes)
    {
        using var f = FinalScene();
        // Removes any file left by an earlier case, since both cases use the same fixed name and
        // the "no" case expects it to be absent.
        PersistentData.Delete("Lumidra", "Nails_20250105_140309.png");
        f.Manager.TakeScreenShot();
        f.Rig.Frames(3);
        f.Manager.SetDialogResult(yes);
        f.Manager.SetDialogState(false);
        Assert.StartsWith("close PopUpDialogSavePicture", f.Menus.Calls[^1]);
        // Checked before another frame runs: the dialog is already closing, but the write has not
        // happened yet, even for "yes".
        Assert.False(PersistentData.Exists("Lumidra", "Nails_20250105_140309.png"));
        f.Rig.Frames(1);
        Assert.Equal(yes, PersistentData.Exists("Lumidra", "Nails_20250105_140309.png"));
        if (!yes) return;
        var saved = Png.Decode(PersistentData.ReadBytes("Lumidra", "Nails_20250105_140309.png")!)!;
        Assert.Equal((Screen.Width, Screen.Height), (saved.Width, saved.Height));
        PersistentData.Delete("Lumidra", "Nails_20250105_140309.png");
    }

    [Fact]
    public void AFailedWriteTellsThePlayer()
    {
        using var f = FinalScene();
        // A plain file takes the name the folder would need, so creating the folder fails and
        // SavePicture has to report it by returning false and showing the failure title.
        PersistentData.WriteText("", "Blocked", "a file where the folder should be");
        try
        {
            var picture = new Texture(4, 4);
            Assert.False(f.Manager.SavePicture(picture, "Blocked", "Nails_1"));
            Assert.Equal(DialogSavePictureManager.FailureTitle, f.Header);
            // A parent-folder name and a null picture are refused with false too, without an
            // exception.
            Assert.False(f.Manager.SavePicture(picture, "..", "Nails_1"));
            Assert.False(f.Manager.SavePicture(null, "Lumidra", "Nails_1"));
        }
        finally
        {
            PersistentData.Delete("", "Blocked");
        }
    }

    [Fact]
    public void PicturesLoadBackOnlyFromCheckedNamesInTheDataFolder()
    {
        using var f = FinalScene();
        PersistentData.WriteBytes("Lumidra", "Loaded.png", Png.Encode(new Texture(3, 2)));
        // The size arguments serve as a fallback: the 3 by 2 file wins over the requested 10 by
        // 10, which comes back when nothing can be loaded.
        var loaded = f.Manager.LoadTextureFromFile("Lumidra", "Loaded", 10, 10);
        Assert.Equal((3, 2, FilterMode.Bilinear), (loaded.Width, loaded.Height, loaded.FilterMode));
        Assert.Equal((10, 10), Size(f.Manager.LoadTextureFromFile("Lumidra", "Missing", 10, 10)));
        Assert.Equal((10, 10), Size(f.Manager.LoadTextureFromFile("..", "Loaded", 10, 10)));
        // This path would lead back to the existing 3 by 2 file, so getting 10 by 10 shows that
        // the name itself was refused, not that the file was missing.
        Assert.Equal((10, 10), Size(f.Manager.LoadTextureFromFile("Lumidra", "../Lumidra/Loaded", 10, 10)));
        var target = new Texture(7, 7);
        // The overload that fills a given texture resizes it, here from 7 by 7 to the picture's 3
        // by 2.
        f.Manager.LoadTextureFromFile("Lumidra", "Loaded", target);
        Assert.Equal((3, 2), Size(target));
        PersistentData.Delete("Lumidra", "Loaded.png");
    }

    private static (int, int) Size(Texture texture) => (texture.Width, texture.Height);

    [Fact]
    public void TheIcedDrinkWritesOnlyOnceTheHostGrantsThePermission()
    {
        BXA_DialogSavePictureManager? manager = null;
        using var rig = ServicesRig.OneScene("BXA", "BXA_Decoration", () =>
        {
            var holder = UiFactory.Image("Frame", UiFactory.Canvas().Transform, new Vector2(400, 400), Color.White);
            // The object must carry ObjectName, because the host's replies below are addressed to
            // that name.
            manager = GameScene.Place<BXA_DialogSavePictureManager>(DialogSavePictureManager.ObjectName);
            manager.savedImg = new SceneObject("Saved", holder.Transform, new RectTransform { SizeDelta = new Vector2(400, 100) }).AddComponent<RawImage>();
        });
        rig.Open("BXA_Decoration");
        PersistentData.Delete("Cups", "Cup_1.png");
        manager!.SavePicture(new Texture(8, 4), "Cups", "Cup_1");
        // Saving starts with one request to the host; the picture waits in the manager until the
        // reply names SaveImage.
        Assert.Equal("checkPermissionAndRun", Assert.Single(rig.HostFake.Calls).Method);
        Assert.False(PersistentData.Exists("Cups", "Cup_1.png"));
        rig.HostFake.Reply(DialogSavePictureManager.ObjectName, "SaveImage");
        rig.Frames(1);
        Assert.True(PersistentData.Exists("Cups", "Cup_1.png"));
        // The image keeps its width of 400 and takes the picture's 8 to 4 proportions: 400 * 4 / 8
        // = 200, up from the initial 100.
        Assert.Equal(200f, manager.savedImg!.RectTransform.SizeDelta.Y);
        rig.HostFake.Reply(DialogSavePictureManager.ObjectName, "WaitAndShowFailure");
        rig.Frames(1);
        Assert.False(manager.savedImg.Enabled);
        PersistentData.Delete("Cups", "Cup_1.png");
    }

    [Fact]
    public void TheIcedDrinkWritesNothingWhenTheHostCannotBeReached()
    {
        BXA_DialogSavePictureManager? manager = null;
        using var rig = ServicesRig.OneScene("BXA", "BXA_Decoration", () => manager = GameScene.Place<BXA_DialogSavePictureManager>(DialogSavePictureManager.ObjectName));
        rig.Open("BXA_Decoration");
        // Makes the permission call fail as unavailable, so no reply arrives and the picture must
        // stay unwritten.
        rig.HostFake.Missing.Add("checkPermissionAndRun");
        manager!.SavePicture(new Texture(2, 2), "Cups", "Cup_2");
        rig.Frames(2);
        Assert.False(PersistentData.Exists("Cups", "Cup_2.png"));
    }
}
