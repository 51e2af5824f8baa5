/*
 * Sets up the intro screen, where the logo carries both the growing animation and the loader it
 * calls at the end.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Intro;

namespace Playroom.Games.FingerPainting.Scene;

/// <summary>"ULM_Intro": the palette picture grows in, then the intro's last event opens the splash.</summary>
public static class IntroScene
{
    public const string Name = "ULM_Intro";
    public const float Length = 1.2f;

    public static void Build()
    {
        GameShell.MainCamera(ArtPalette.Cream);
        GameShell.KeptManagers();
        var (canvas, _) = GameShell.Canvas();
        UiArt.Layer("Background", canvas.Transform, Color.White, GameShell.Backdrop());
        var logo = UiArt.Picture("Logo", canvas.Transform, "tool.paint", 300, new Vector2(0, 20));
        // Must share the logo's object: IntroAnimation finds it with GetComponent after its wait,
        // and would skip the request for the splash otherwise.
        logo.SceneObject.AddComponent<ULM_IntroLoading>();
        logo.SceneObject.AddComponent<IntroAnimation>().length = Length;
        GameShell.Finish(canvas);
    }
}
