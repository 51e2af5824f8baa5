/*
 * Builds the splash scene from a scene kit: four pictures are laid on the kit's root, the
 * ZKE_SplashScene component goes onto its canvas, and Finish is called once everything is in
 * place. The pictures have RaycastTarget off, so none of them catches a tap meant for something
 * beneath it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.Dentist;

/// <summary>"Splash": the dentist, a tooth and a toothbrush while the start is counted, then the main scene.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Build()
    {
        var kit = new DentistSceneKit(ArtPalette.Lighten(ArtPalette.Mint, 0.5f), ArtPalette.Lighten(ArtPalette.Sky, 0.4f), beginsVisit: true);
        var root = kit.Root;
        UiArt.Picture("Toothbrush", root, "tool.toothbrush", 200, new Vector2(-260, 60)).RaycastTarget = false;
        UiArt.Picture("Dentist", root, "face.doctor", 280, new Vector2(0, 80)).RaycastTarget = false;
        UiArt.Picture("Tooth", root, "tool.tooth", 200, new Vector2(260, 60)).RaycastTarget = false;
        UiArt.Picture("Sparkles", root, "ui.sparkles", 120, new Vector2(0, -170)).RaycastTarget = false;
        kit.Canvas.SceneObject.AddComponent<ZKE_SplashScene>();
        kit.Finish();
    }
}
