/*
 * Builds the three scenes that show no menu: intro, splash and loading. Each method lays a plain
 * canvas, adds its pictures, then attaches one component that moves the game on, and places the
 * launcher overlay last. The intro is driven by its animation clip, the splash component is handed
 * the bar, and the loading component acts as soon as it first becomes active.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Intro;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.SeaPrincess;

/// <summary>The intro, splash and loading scenes.</summary>
internal static class ShellScenes
{
    /// <summary>
    /// Serves as both the clip's length and the time of its event. The logo settles at 0.9, so it
    /// rests for 0.3 seconds; a value under 0.9 would leave the splash before the logo has settled.
    /// </summary>
    public const float IntroSeconds = 1.2f;

    /// <summary>"QOR_Intro": the princess bobs up; the clip's end loads the splash.</summary>
    public static void Intro()
    {
        var root = SeaStage.PlainCanvas(SeaStage.Basics(SeaStage.Deep), SeaStage.Shallow, SeaStage.Deep);
        var logo = UiArt.Picture("Logo", root, "face.mermaid", 300, Vector2.Zero);
        // Sits on the same object as the animator, because the clip's event names a method of this
        // component.
        logo.SceneObject.AddComponent<QOR_IntroLoading>();
        SeaAnim.States(logo.SceneObject, new ClipBuilder("Intro").Smooth()
            .Scale("", (0f, new Vector3(0.2f)), (0.6f, new Vector3(1.1f)), (0.9f, Vector3.One))
            .Length(IntroSeconds).Event(IntroSeconds, nameof(QOR_IntroLoading.LoadSpashScreen)).Build());
        LauncherOverlay.Place(pollBackKey: false);
    }

    /// <summary>"Splash": the princess over a filling bar of bubbles, then the hub.</summary>
    public static void Splash()
    {
        var root = SeaStage.PlainCanvas(SeaStage.Basics(SeaStage.Deep), SeaStage.Shallow, SeaStage.Deep);
        UiArt.Picture("Princess", root, "face.mermaid", 280, new Vector2(0, 90));
        UiArt.Picture("Fish", root, "sea.tropical_fish", 120, new Vector2(-260, 60));
        UiArt.Picture("Shell", root, "sea.shell", 120, new Vector2(260, 60));
        // The back is 20 wider and 16 taller than the bar on the same centre, which leaves a rim
        // of 10 at the sides and 8 above and below.
        UiFactory.Image("BarBack", root, new Vector2(620, 56), Color.White, UiArt.Card(620, 56, ArtPalette.Cloud), new Vector2(0, -190)).RaycastTarget = false;
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, root, new Vector2(600, 40), Color.White, UiArt.Card(600, 40, ArtPalette.Bubblegum), new Vector2(0, -190));
        // FillAmount cuts the picture only in the Filled type, so the type and the direction are
        // set along with an empty start.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        new SceneObject("SplashScene").AddComponent<QOR_SplashScene>().progressBar = bar;
        LauncherOverlay.Place(pollBackKey: false);
    }

    /// <summary>"QOR_LoadingScene": a covered screen while the stored scene opens.</summary>
    public static void Loading()
    {
        var root = SeaStage.PlainCanvas(SeaStage.Basics(SeaStage.Deep), SeaStage.Shallow, SeaStage.Deep);
        UiArt.Picture("Princess", root, "face.mermaid", 260, Vector2.Zero);
        // Reads the stored scene name and loads that scene, or the hub if the name is empty or not
        // in the build.
        new SceneObject("LoadingScene").AddComponent<QOR_LoadingScene>();
        LauncherOverlay.Place(pollBackKey: false);
    }
}
