/*
 * Shows a single tooth picture on a pale mint and sky background, then schedules by name the
 * method of the intro component that loads the next scene.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Intro;

namespace Playroom.Games.Dentist;

/// <summary>"ZKE_Intro": the game's first scene, a moment of its tooth before the splash.</summary>
public static class IntroScene
{
    public const string Name = "ZKE_Intro";
    public const float Seconds = 0.5f;

    public static void Build()
    {
        var kit = new DentistSceneKit(ArtPalette.Lighten(ArtPalette.Mint, 0.5f), ArtPalette.Lighten(ArtPalette.Sky, 0.4f), beginsVisit: true);
        UiArt.Picture("Tooth", kit.Root, "tool.tooth", 300, Vector2.Zero).RaycastTarget = false;
        var intro = kit.Canvas.SceneObject.AddComponent<ZKE_IntroLoading>();
        // Starts the wait during the build, so the load method runs half a second later.
        intro.CallLater(nameof(ZKE_IntroLoading.LoadSpashScreen), Seconds);
        kit.Finish();
    }
}
