/*
 * Checks that controls are drawn large enough to press, by walking through the hand, copy mode and
 * nail scenes and measuring what shows at each stop. AssertBigEnough gathers the controls and
 * Drawn measures the visible part of each image, so transparent margins don't count.
 */
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Scene;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

public sealed class TapTargetTests
{
    private const string Tools = "Canvas/Menu/ButtonsHolder/AnimationHolder/Tools/";
    private const string FirstItem = "Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item0";

    /// <summary>How wide and high an image's own picture is drawn on the screen, across its middle.</summary>
    private static (float Width, float Height) Drawn(Image image)
    {
        // Scales the screen size by the share of pixels with alpha above 0.5 along the sprite's
        // middle row and column: 100 px wide with 48 of 64 pixels opaque gives 75, which is too
        // small. An image without a sprite counts whole.
        var area = CanvasSpace.ScreenBounds(image.RectTransform);
        if (image.Sprite is not { } sprite) return (area.Width, area.Height);
        var (x, y, width, height) = sprite.PixelBlock();
        int across = Enumerable.Range(0, width).Count(i => sprite.Texture.GetPixel(x + i, y + height / 2).A > 0.5f);
        int down = Enumerable.Range(0, height).Count(j => sprite.Texture.GetPixel(x + width / 2, y + j).A > 0.5f);
        return (area.Width * across / width, area.Height * down / height);
    }

    /// <summary>Every button and handle showing is drawn at least 80 px each way on the screen.</summary>
    private static void AssertBigEnough(string where)
    {
        // Buttons that are disabled, not interactable or have a hidden graphic are left out, as
        // are the launcher's own; a button with no target graphic stays in and is measured by its
        // own Image.
        var shown = World.FindComponents<Button>().Where(b => b.IsActiveAndEnabled && b.Interactable && b.TargetGraphic is not { IsActiveAndEnabled: false })
            .Select(b => b.SceneObject)
            .Concat(World.FindComponents<PointerRelay>().Where(r => r.IsActiveAndEnabled && r.SceneObject.Name == "Handle").Select(r => r.SceneObject))
            .Where(c => World.Find("LauncherOverlay") is not { } launcher || !c.Transform.IsChildOf(launcher.Transform))
            .ToArray();
        // Without this, a scene showing no controls would pass the loop unchecked.
        Assert.NotEmpty(shown);
        foreach (var control in shown)
        {
            var face = control.GetComponent<Button>()?.TargetGraphic as Image ?? control.GetComponent<Image>()!;
            var (w, h) = Drawn(face);
            Assert.True(Math.Min(w, h) >= 80f, $"{where}: {control.Name} is drawn {w:0} x {h:0} px");
        }
    }

    [Fact]
    public void Every_button_and_handle_of_the_hand_and_the_nail_is_big_enough_for_a_small_finger()
    {
        using var run = new SalonRun(HandScene.Name);
        run.Seconds(0.8f);
        AssertBigEnough("hand");
        run.Tap(Tools + "ButtonTattoos", 1.5f);
        run.Tap(FirstItem, 1.5f);
        // Confirms the tattoo exists, so its handle is among the controls measured next.
        Assert.NotNull(NRB_Tattoo.currentTattoo);
        AssertBigEnough("hand with a tattoo");
        run.Tap(Tools + "ButtonCopy", 0.5f);
        AssertBigEnough("copy mode");

        run.Tap("Canvas/Hand/NailButton1");
        run.UntilScene(FingerScene.Name);
        AssertBigEnough("nail");
        run.Tap(Tools + "ButtonRhinestones", 1.5f);
        run.Tap(FirstItem, 1.5f);
        Assert.NotNull(NRB_Deco.currentDeco);
        AssertBigEnough("nail with a rhinestone");
    }
}
