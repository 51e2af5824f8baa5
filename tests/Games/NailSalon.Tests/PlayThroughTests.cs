/*
 * Plays one long session of the salon through a headless host, in which nearly every step relies
 * on what earlier steps left behind: a hand chosen in the menu, rings and a tattoo on that hand,
 * one painted nail, a copy of it, photos and the way back to the launcher. The helpers turn scene
 * paths into screen points, and SalonRun presses those points and advances the frames. Outcomes
 * are read from the salon's static variables, the live scene tree and the paint engine's pixels,
 * so steps can't be reordered freely.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Finger;
using Playroom.Kits.Painting;
using Playroom.Games.NailSalon.Scene;
using Playroom.Launcher;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

/// <summary>The salon from the launcher tile to the photo and back, with screen presses only, as a child plays it.</summary>
public sealed class PlayThroughTests
{
    private const string Buttons = "Canvas/Menu/ButtonsHolder/AnimationHolder/";
    private const string Choice = "Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/";

    /// <summary>
    /// A path that finds nothing throws with the path in its message, so a broken step names the
    /// missing element.
    /// </summary>
    private static Rect Bounds(string path) => Bounds((World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing")).Transform);

    private static Rect Bounds(Transform thing) => CanvasSpace.ScreenBounds((RectTransform)thing);

    /// <summary>Where a child presses: the middle of the drawn thing, or a point near its edge (up and to the right, a third of the way out to the corner, clear of a tattoo's handles).</summary>
    private static Vector2 Spot(string path, bool nearEdge) => Spot(Bounds(path), nearEdge);

    /// <summary>
    /// The offset is 0.3 of the full width and height: on a 100 x 50 area it is (30, 15), which is
    /// 60 % of the way from the centre to the corner and still inside.
    /// </summary>
    private static Vector2 Spot(Rect area, bool nearEdge) => nearEdge ? area.Center + new Vector2(area.Width, area.Height) * 0.3f : area.Center;

    private static bool Showing(string path) => World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// The clone freezes the pixels at this moment; holding the engine's own array would compare it
    /// with itself if the paint goes into the same array.
    /// </summary>
    private static byte[] NailPixels() => (byte[])SalonRun.Find<NRB_Tintora>("Canvas/NailArea/NailMask/PaintEngine").pixels.Clone();

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void From_the_tile_a_hand_is_made_photographed_and_the_salon_goes_back_to_the_launcher(int fps, bool nearEdge)
    {
        // The frame rate alters only the step length, as waits are given in seconds: 0.1 s is
        // about 6 frames at 60 fps and 3 at 30.
        using var run = new SalonRun(TopMenuScene.Name, fps: fps);
        // Resolves the path when called, so the element must already be in the scene; the waits of
        // 1.5 s give pop-ups time to open or close before the next lookup.
        void Tap(string path, float wait = 0.1f) => run.Tap(Spot(path, nearEdge), wait);
        run.Seconds(1.1f);
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == NailSalonGame.Title).SceneObject;
        run.Tap(CanvasSpace.ScreenBounds((RectTransform)tile.Transform).Center);
        run.UntilScene(MainScene.Name);
        run.Seconds(1f);
        // The reward is collected only if its button is active, because left open it could take
        // the presses meant for the menu.
        if (World.Find(Template.Services.DailyReward.DailyRewards.CollectButtonName) is { ActiveInHierarchy: true } collect)
        {
            run.Tap(CanvasSpace.ScreenBounds((RectTransform)collect.Transform).Center, 2f);
        }
        Tap(Buttons + "ButtonPlay", 1.5f);
        Tap("Canvas/PopUps/HandSelection/AnimationHolder/Body/Hand2");
        run.UntilScene(HandScene.Name);
        Assert.Equal(2, NRB_GlobalVariables.currentSkin);

        Tap(Buttons + "Tools/ButtonShapes", 1.5f);
        Tap($"Canvas/PopUps/{NailSalonFlow.NailShapesPopUp}/AnimationHolder/Body/Content/Item1", 1.5f);
        Assert.Equal(1, NRB_GlobalVariables.currentNailShape);
        // A ring is chosen first and the finger afterwards; the tap on Ring1 is what fills slot 1
        // of the saved rings.
        Tap(Buttons + "Tools/ButtonRings", 1.5f);
        Tap(Choice + "Item0", 1.5f);
        Tap("Canvas/Hand/Ring1");
        Assert.NotNull(NRB_GlobalVariables.savedRings[1]);
        Tap("Canvas/Hand/ButtonRingsDone", 1f);
        Assert.False(Showing("Canvas/Hand/ButtonRingsDone"));
        Tap(Buttons + "Tools/ButtonBracelets", 1.5f);
        Tap(Choice + "Item1", 1.5f);
        Assert.NotNull(NRB_GlobalVariables.currentBracelet);

        // A tattoo moved by its picture, made bigger by its handle, deleted by its cross; then one to keep.
        Tap(Buttons + "Tools/ButtonTattoos", 1.5f);
        Tap(Choice + "Item0", 1.5f);
        // The reference is kept because the same tattoo is moved, resized and deleted below,
        // whatever currentTattoo points to later.
        var tattoo = NRB_Tattoo.currentTattoo ?? throw new InvalidOperationException("no tattoo was placed");
        var was = Bounds(tattoo.Transform);
        var press = Spot(Bounds(tattoo.Transform.Find("Picture")!), nearEdge);
        // With nearEdge the press lands off the picture's centre, yet the middle must end within 3
        // px of the last point, so the tattoo centres on the finger and doesn't keep the grab
        // offset.
        run.Drag(press, press + new Vector2(30, 20), press + new Vector2(40, 30));
        // The tattoo's middle follows the finger.
        Assert.True(Vector2.Distance(Bounds(tattoo.Transform).Center, press + new Vector2(40, 30)) < 3f, $"the tattoo moved from {was.Center} to {Bounds(tattoo.Transform).Center}");
        // Measured again after the move, since the outward direction below starts from the
        // tattoo's present centre.
        was = Bounds(tattoo.Transform);
        float size = ((RectTransform)tattoo.Transform).SizeDelta.X;
        var handle = Spot(Bounds(tattoo.Transform.Find("Frame/Handle")!), nearEdge);
        // A unit vector from the centre through the handle, scaled to 40 px; the drag goes 20 px
        // and then 40 px along it, so it enlarges at any handle position.
        var outwards = Vector2.Normalize(handle - was.Center) * 40f;
        run.Drag(handle, handle + outwards * 0.5f, handle + outwards);
        Assert.True(((RectTransform)tattoo.Transform).SizeDelta.X > size + 10f, $"the tattoo grew from {size} to {((RectTransform)tattoo.Transform).SizeDelta.X}");
        run.Tap(Spot(Bounds(tattoo.Transform.Find("Frame/Delete")!), nearEdge), 0.5f);
        Assert.False(tattoo.SceneObject.ActiveInHierarchy);
        Tap(Buttons + "Tools/ButtonTattoos", 1.5f);
        Tap(Choice + "Item0", 1.5f);

        Tap("Canvas/Hand/NailButton0");
        run.UntilScene(FingerScene.Name);
        // Two tattoos were placed and one deleted, so a single record shows that the deleted one
        // isn't saved on leaving the hand.
        Assert.Single(NRB_GlobalVariables.handTattooData);
        var nail = Bounds("Canvas/NailArea/NailMask/PaintEngine");
        // Polish, glitter and a pattern, each by a stroke that begins on the skin beside the nail.
        foreach (var (button, item) in new[] { (Buttons + "Tools/ButtonPolish", $"Canvas/PopUps/{NailSalonFlow.NailPolishPopUp}/AnimationHolder/Body/Content/Item0"), (Buttons + "Tools/ButtonGlitter", Choice + "Item0"), (Buttons + "Tools/ButtonPatterns", Choice + "Item0") })
        {
            Tap(button, 1.5f);
            Tap(item, 1.5f);
            var before = NailPixels();
            // Starts 30 px left of the nail; the 14 points run from i / 13 = 0 to 1 and end a
            // quarter of the nail's size off its centre, well inside.
            var from = nail.Center + new Vector2(-nail.Width / 2 - 30, 0);
            run.Drag(Enumerable.Range(0, 14).Select(i => Vector2.Lerp(from, nail.Center + new Vector2(nail.Width / 4, nail.Height / 4), i / 13f)).ToArray());
            Assert.False(before.AsSpan().SequenceEqual(NailPixels()), $"{item} painted nothing");
        }
        // A sticker is painted onto the nail; a rhinestone and a decal are things placed on it.
        var unstuck = NailPixels();
        Tap(Buttons + "Tools/ButtonStickers", 1.5f);
        Tap(Choice + "Item0", 1.5f);
        Assert.False(unstuck.AsSpan().SequenceEqual(NailPixels()), "the sticker painted nothing");
        // Counts active decorations only, so one that is merely switched off is not counted.
        int Decos() => World.FindComponents<NRB_Deco>().Count(d => d.SceneObject.ActiveInHierarchy);
        foreach (var button in new[] { "ButtonRhinestones", "ButtonDecals" })
        {
            int before = Decos();
            Tap(Buttons + "Tools/" + button, 1.5f);
            Tap(Choice + "Item0", 1.5f);
            Assert.Equal(before + 1, Decos());
        }
        // The loop above leaves two decorations, and one undo must take back just the latest,
        // leaving one.
        Tap(Buttons + "MenuLeft/ButtonUndo");
        Assert.Equal(1, Decos());
        Tap(Buttons + "MenuLeft/GameplayHand");
        run.UntilScene(HandScene.Name);
        Assert.NotNull(NRB_GlobalVariables.nailTextures[0]);
        // The undone decoration must not come along to the hand.
        Assert.Single(World.Find("Canvas/Hand/Nail0/Mask/Decos")!.Transform.Children);

        Tap(Buttons + "Tools/ButtonCopy");
        Tap("Canvas/CopyNails/Arrows/Arrow0");
        Tap("Canvas/CopyNails/Arrows/Arrow4");
        // Arrow0 gives the source and Arrow4 the target; both slots then hold the same texture
        // object, not an equal copy.
        Assert.Same(NRB_GlobalVariables.nailTextures[0], NRB_GlobalVariables.nailTextures[4]);
        Tap(Buttons + "Tools/ButtonCopy");
        Tap(Buttons + "Tools/ButtonFinish");
        run.UntilScene(FinalScene.Name);
        // Filters on ActiveSelf because a deleted tattoo is switched off and could still be a
        // child.
        Assert.Single(World.Find("Canvas/Hand/Tattoos")!.Transform.Children, c => c.SceneObject.ActiveSelf);

        for (int photo = 0; photo < 2; photo++)
        {
            Tap(Buttons + "ButtonPhoto", 0.5f);
            Tap("Canvas/PopUps/PopUpDialogSavePicture/AnimationHolder/Body/ButtonsHolder/ButtonYes", 1.5f);
        }
        // The run has a data folder of its own, so the count starts at zero, and two files prove
        // that the second photo didn't replace the first. A null listing counts as no files.
        Assert.Equal(2, (PersistentData.ListFiles("Lumidra") ?? []).Count(f => f.StartsWith("Nails_", StringComparison.Ordinal)));

        Tap(Buttons + "ButtonHome");
        run.UntilScene(MainScene.Name);
        // Going home must empty every nail slot, or the next hand would start with old paint.
        Assert.All(NRB_GlobalVariables.nailTextures, t => Assert.Null(t));
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.5f);
        Tap("LauncherOverlay/ExitPanel/Card/YesButton", 1f);
        run.UntilScene(TopMenuScene.Name);
        Assert.True(Log.InfoEnabled);
    }
}
