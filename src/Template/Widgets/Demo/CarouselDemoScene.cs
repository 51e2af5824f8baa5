/*
 * Builds a playable carousel from engine parts: a window with a ScrollRect, a content rectangle
 * holding one image per picture, and a ScrollRectSnapController on that content. The controller
 * looks for the grid on its own object and the scroll view on its parent, so this nesting must
 * stay. Build wires everything once; from then on the controller's frame step does the moving,
 * scaling and arrow fading.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Template.Widgets.Demo;

/// <summary>
/// The "CarouselDemo" scene: ten animal pictures in a snapping carousel. Swipe the row or tap the
/// big arrows; the picture in the middle grows, its neighbours shrink, and the arrows fade at the ends.
/// </summary>
public static class CarouselDemoScene
{
    public const string Name = "CarouselDemo";

    public static readonly string[] Pictures =
    [
        "animal.lion", "pet.dog", "animal.elephant", "pet.cat", "animal.unicorn",
        "sea.octopus", "animal.panda", "animal.frog", "sea.whale", "animal.giraffe",
    ];

    private const float Cell = 300;
    private const float Gap = 60;
    private const float ArrowSize = 150;

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().BackgroundColor = ArtPalette.Cream;

        var root = UiFactory.Canvas().Transform;
        UiFactory.Image("SwipeHint", root, new Vector2(110, 110), Color.White, ArtSprites.Picture("ui.hand", 128), new Vector2(0, 270)).PreserveAspect = true;

        var window = UiFactory.Image("CarouselWindow", root, new Vector2(Cell, Cell), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 360, 360, ArtPalette.Sunshine)), new Vector2(0, -20));
        var scroll = window.SceneObject.AddComponent<ScrollRect>();
        // An invisible strip across the screen, so a swipe that starts between two pictures moves the row too.
        UiFactory.Image("SwipeArea", window.Transform, new Vector2(1280, 420), Color.Clear);
        var content = UiFactory.Rect("Content", window.Transform, Vector2.Zero);
        scroll.Content = content;
        // Zero makes the controller copy its own cell size into the grid; any other size here
        // would replace CellSizeX and CellSizeY.
        content.SceneObject.AddComponent<GridLayoutGroup>().CellSize = Vector2.Zero;
        foreach (var picture in Pictures)
            UiFactory.Image(picture, content, new Vector2(Cell, Cell), Color.White, ArtSprites.Picture(picture, 320)).PreserveAspect = true;

        var carousel = content.SceneObject.AddComponent<ScrollRectSnapController>();
        carousel.HorizontalList = true;
        // The controller's set-up reads these sizes and the spacing, so they must be in place
        // before it runs. Ten cells of 300 with nine gaps of 60 make 3540, giving snap positions
        // from 1620 down to -1620 in steps of 360.
        carousel.CellSizeX = carousel.CellSizeY = Cell;
        carousel.Spacing = Gap;
        carousel.FocusedElementScale = 1f;
        // A picture one full step (360) from the centre gets 1 - 0.4 * 1 = 0.6, which is also the
        // floor.
        carousel.UnfocusedElementsScale = 0.6f;
        carousel.LerpingSpeed = 0.2f;
        carousel.BackwardButton = Arrow("BackwardButton", root, ArtShape.ArrowLeft, -1, carousel, nameof(ScrollRectSnapController.BackwardButtonPressed));
        carousel.ForwardButton = Arrow("ForwardButton", root, ArtShape.ArrowRight, 1, carousel, nameof(ScrollRectSnapController.ForwardButtonPressed));
    }

    private static SceneObject Arrow(string name, Transform root, ArtShape shape, int side, ScrollRectSnapController carousel, string method)
    {
        var button = UiFactory.Button(name, root, "", new Vector2(ArrowSize, ArrowSize), Color.White, new Vector2(side * 540, -20));
        // The colour belongs in the sprite, because the controller overwrites the image's tint
        // with white at alpha 1 or 0.3.
        button.GetComponent<Image>()!.Sprite = ArtSprites.From(ArtKit.Shape(shape, 160, 160, ArtPalette.Ocean));
        button.OnClick.Bind(carousel, method);
        return button.SceneObject;
    }
}
