/*
 * Builds the animation demo scene from code: a camera, a canvas carrying the AnimDemoDirector, and
 * four pictures below it. Build creates the pictures and hands the pop-up, arrow and truck to the
 * director, which moves them once it becomes active. The star is independent of the director and
 * blinks through its own clip player.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// The "AnimDemo" scene: a pop-up that opens and closes by triggers (its close event hides it), an
/// arrow spun by a tween, a truck on a path tween and a star blinking by a clip.
/// </summary>
public static class AnimDemoScene
{
    public const string Name = "AnimDemo";

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 3.6f;
        view.BackgroundColor = ArtPalette.Lighten(ArtPalette.Sky, 0.5f);

        var canvas = World.Create("Canvas");
        // The director is added before its targets exist. It reads them in OnFirstActive, so they
        // have to be assigned before that runs; a target set later would stay still.
        var director = canvas.AddComponent<AnimDemoDirector>();

        var popUps = World.Create("PopUps", canvas.Transform);
        var panel = World.Create("PopUpDemo", popUps.Transform);
        AddPicture(panel, ArtKit.Shape(ArtShape.RoundedRectangle, 360, 240, ArtPalette.Sunshine, new ShapeStyle(Shadow: true)), 10);
        var animator = panel.AddComponent<StateAnimator>();
        animator.Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(), ClipLibrary.PopUpDepart());
        // Keeps the pop-up's animation independent of the game clock's scale.
        animator.UseUnscaledTime = true;
        director.PopUp = panel.AddComponent<DemoPopUp>();
        // Hidden last, after its components are in place, so the demo starts without the pop-up
        // until the director opens it.
        panel.SetActive(false);

        var arrow = World.Create("Arrow", canvas.Transform);
        arrow.Transform.LocalPosition = new Vector3(-2.5f, 1.5f, 0);
        AddPicture(arrow, ArtKit.Shape(ArtShape.ArrowRight, 160, 100, ArtPalette.Cherry), 1);
        director.Arrow = arrow.Transform;

        // No position is set here, since the director's path tween moves the truck.
        var truck = World.Create("Truck", canvas.Transform);
        AddPicture(truck, ArtKit.Picture("vehicle.truck", 120), 2);
        truck.AddComponent<FaceTravelDirection>();
        director.Truck = truck.Transform;

        var star = World.Create("Star", canvas.Transform);
        star.Transform.LocalPosition = new Vector3(2.5f, 1.5f, 0);
        AddPicture(star, ArtKit.Shape(ArtShape.Star, 140, 140, ArtPalette.Sunshine, new ShapeStyle(Outline: ArtPalette.Tangerine)), 1);
        star.AddComponent<ClipPlayer>().AddClip(ClipLibrary.Blink(0.8f));
    }

    /// <summary>
    /// A higher order draws in front: the pop-up's 10 covers the truck's 2, which covers the arrow
    /// and star at 1.
    /// </summary>
    private static void AddPicture(SceneObject obj, ArtImage image, int order)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = ArtSprites.From(image);
        renderer.OrderInLayer = order;
    }
}
