/*
 * Builds a demo screen in code: a camera, a canvas, then one group of controls per private method,
 * laid out by fixed offsets. One UiDemoCounter on the canvas object links the interactive parts:
 * the builders hand it the labels and dial to write to, and bind the button's click and the
 * slider's change to its methods. The scroll grid, the masked picture and the picture row take
 * only the canvas root and keep no link to the counter.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// The "UiDemo" scene: a button counting its clicks, a slider driving a radially filled dial, a
/// scrolling grid of 30 items, a picture masked by a circle, a rich-text title and a row of pictures.
/// </summary>
public static class UiDemoScene
{
    public const string Name = "UiDemo";

    private static readonly Color Ink = new(0.2f, 0.22f, 0.3f);

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().BackgroundColor = ArtPalette.Cream;

        var canvas = UiFactory.Canvas();
        var root = canvas.Transform;
        // Created before the groups because the button and the slider both bind to this one
        // instance.
        var counter = canvas.SceneObject.AddComponent<UiDemoCounter>();

        var title = UiFactory.Label("Title", root, "<b>Playroom</b> <color=#3A7BD5ff>interface</color> <size=30><i>demo</i></size>", 44, new Vector2(900, 70), Ink, new Vector2(0, 300));
        title.SceneObject.AddComponent<Outline>().EffectColor = ArtPalette.Snow;

        BuildCounter(root, counter);
        BuildSliderAndDial(root, counter);
        BuildScrollGrid(root);
        BuildMaskedPicture(root);
        BuildPictureRow(root);
    }

    private static void BuildCounter(Transform root, UiDemoCounter counter)
    {
        var button = UiFactory.Button("CountButton", root, "", new Vector2(240, 90), Color.White, new Vector2(-440, 170));
        button.GetComponent<Image>()!.Sprite = ArtSprites.From(ArtKit.Button(240, 90, ArtPalette.Leaf, "Tap me!"));
        // Bound by method name, so nameof keeps the string right when Count is renamed.
        button.OnClick.Bind(counter, nameof(UiDemoCounter.Count));
        // Count writes this label only after a click, so the starting text is given here in the
        // same form that Count uses.
        counter.CountLabel = UiFactory.Label("CountLabel", root, "Clicks: 0", 34, new Vector2(300, 50), Ink, new Vector2(-440, 90));
    }

    private static void BuildSliderAndDial(Transform root, UiDemoCounter counter)
    {
        var track = UiFactory.Image("Slider", root, new Vector2(300, 24), ArtPalette.Cloud, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 300, 24, ArtPalette.Cloud)), new Vector2(-440, 10));
        var slider = track.SceneObject.AddComponent<Slider>();
        var fillArea = UiFactory.Fill("Fill Area", track.Transform);
        var fill = UiFactory.Image("Fill", fillArea, Vector2.Zero, ArtPalette.Sky);
        // The fill lies over the track, so it is left out of raycasts and a press there is not
        // caught by it.
        fill.RaycastTarget = false;
        slider.FillRect = fill.RectTransform;
        var handleArea = UiFactory.Fill("Handle Area", track.Transform);
        var handle = UiFactory.Image("Handle", handleArea, new Vector2(44, 20), Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 88, 88, ArtPalette.Ocean)));
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        slider.OnValueChanged.Bind(counter, nameof(UiDemoCounter.ShowValue));

        // Same size and place as the dial made next, so this disc shows wherever the dial is not
        // filled.
        UiFactory.Image("DialBack", root, new Vector2(150, 150), ArtPalette.Cloud, ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 200, 200, Color.White)), new Vector2(-440, -120));
        var dial = UiFactory.Image("Dial", root, new Vector2(150, 150), ArtPalette.Tangerine, ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 200, 200, Color.White)), new Vector2(-440, -120));
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        dial.FillOrigin = 2;
        counter.Dial = dial;
        counter.ValueLabel = UiFactory.Label("DialValue", dial.Transform, "", 30, new Vector2(150, 150), Ink);
        // Set last because ShowValue skips a dial or label that is still null. With the binding
        // and both targets in place, 0.65 gives a FillAmount of 0.65 and the text "65%".
        slider.Value = 0.65f;
    }

    private static void BuildScrollGrid(Transform root)
    {
        var view = UiFactory.Image("ScrollList", root, new Vector2(420, 470), Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 420, 470, ArtPalette.Cloud)), new Vector2(0, -30));
        // Clips the tiles to the view; without it the rows that do not fit would be drawn over the
        // rest of the screen.
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiFactory.Rect("Content", view.Transform, new Vector2(0, 0));
        // Both anchors sit on the view's top edge, from left to right, so the content follows the
        // view's width. With the pivot at the top as well, extra height grows downwards and the
        // first row stays at the top.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(120, 120);
        grid.Spacing = new Vector2(12, 12);
        grid.Padding = Padding.All(12);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Three columns take 3 * 120 for cells, 2 * 12 for gaps and 2 * 12 for padding, 408 in
        // all, which fits the 420 wide view. Check this sum when changing the cell size, spacing
        // or column count.
        grid.ConstraintCount = 3;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        // Takes the height from the grid, so it follows the number of items: 30 items make 10
        // rows, 10 * 120 + 9 * 12 + 2 * 12 = 1332, against a view 470 high.
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;

        Color[] colours = [ArtPalette.Cherry, ArtPalette.Tangerine, ArtPalette.Sunshine, ArtPalette.Leaf, ArtPalette.Teal, ArtPalette.Grape];
        for (int i = 0; i < 30; i++)
        {
            // The six colours repeat, so Item7 is Cherry again like Item1. ArtKit caches by
            // description, so the 30 tiles need only six generated shapes.
            var tile = UiFactory.Image($"Item{i + 1}", content, grid.CellSize, Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 120, 120, colours[i % colours.Length])));
            var label = UiFactory.Label("Number", tile.Transform, $"{i + 1}", 44, Vector2.Zero, ArtPalette.Snow);
            // The label is made with zero size and gets its area from the tile here.
            label.RectTransform.Stretch();
            label.RaycastTarget = false;
            label.SceneObject.AddComponent<Outline>().EffectColor = Ink;
        }
    }

    private static void BuildMaskedPicture(Transform root)
    {
        var frame = UiFactory.Image("MaskFrame", root, new Vector2(200, 200), Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 200, 200, ArtPalette.Lilac)), new Vector2(420, 120));
        frame.SceneObject.AddComponent<Mask>();
        // At 230 wide in a 200 wide frame the picture is larger than the circle, so its sides are
        // cut by the mask.
        var picture = UiFactory.Image("MaskedPicture", frame.Transform, new Vector2(230, 230), Color.White, ArtSprites.Picture("animal.lion", 256), new Vector2(0, -25));
        picture.PreserveAspect = true;
        // Parented to the root, not the frame, because the mask would cut off a caption placed
        // below the circle.
        UiFactory.Label("MaskCaption", root, "A picture in a round mask", 22, new Vector2(300, 40), Ink, new Vector2(420, -5));
    }

    private static void BuildPictureRow(Transform root)
    {
        string[] names = ["pet.dog", "food.cupcake", "sea.octopus", "animal.unicorn"];
        for (int i = 0; i < names.Length; i++)
        {
            // Centres lie at x = 270, 370, 470 and 570; with a width of 100 the pictures stand
            // edge to edge.
            var picture = UiFactory.Image(names[i], root, new Vector2(100, 100), Color.White, ArtSprites.Picture(names[i], 128), new Vector2(270 + i * 100, -160));
            picture.PreserveAspect = true;
        }
    }
}
