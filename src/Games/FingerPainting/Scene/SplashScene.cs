/*
 * Builds the loading screen: backdrop, logo and a progress bar made of two cards at the same
 * centre. The front card starts empty and the splash component is added once it exists. GameShell
 * supplies the camera, managers and canvas before, and the touch blocker after.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.FingerPainting.Scene;

/// <summary>"Splash": the game's picture over a filling bar while the home screen loads.</summary>
public static class SplashScene
{
    public const string Name = "Splash";
    private static readonly Vector2 BarSize = new(640, 56);

    public static void Build()
    {
        GameShell.MainCamera(ArtPalette.Cream);
        GameShell.KeptManagers();
        var (canvas, _) = GameShell.Canvas();
        UiArt.Layer("Background", canvas.Transform, Color.White, GameShell.Backdrop());
        UiArt.Picture("Logo", canvas.Transform, "tool.paint", 260, new Vector2(0, 90));
        UiArt.Picture("Brush", canvas.Transform, "tool.brush", 130, new Vector2(190, 30));
        UiFactory.Image("ProgressBarBack", canvas.Transform, BarSize, Color.White, UiArt.Card((int)BarSize.X, (int)BarSize.Y, ArtPalette.Snow), new Vector2(0, -190));
        // Takes 16 off each side length, 640 by 56 becoming 624 by 40, which leaves an 8 wide rim.
        // The shared name constant identifies the bar to the template's splash code.
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, canvas.Transform, BarSize - new Vector2(16), Color.White,
            UiArt.Card((int)BarSize.X - 16, (int)BarSize.Y - 16, ArtPalette.Leaf), new Vector2(0, -190));
        // Filled type makes FillAmount decide how much shows, from 0 for none to 1 for the whole
        // width.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        bar.RaycastTarget = false;
        canvas.SceneObject.AddComponent<ULM_SplashScene>();
        GameShell.Finish(canvas);
    }
}
