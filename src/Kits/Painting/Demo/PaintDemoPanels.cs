/*
 * Lays out the demo's two side panels and wires each button to a controller method by name. Build
 * makes the canvas and both panels, then has one method fill each group of buttons. In the groups
 * where one choice holds, a click has two bindings: one calls the controller, the other moves the
 * group's ring onto the button. The controller's palette, pattern sprites, brush size and lock
 * state are read during the build, so they must be set before it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// The paint demo's buttons, laid out on a 1280 × 720 canvas around the picture: brushes, lines,
/// stamps and fills on the left; colours, sizes, undo, redo, the area lock and a fresh page on the right.
/// </summary>
internal static class PaintDemoPanels
{
    public const float CanvasSide = 580;
    /// <summary>
    /// A panel 320 wide centred here spans 312 to 632, which clears the picture's edge at 290 and
    /// the canvas edge at 640.
    /// </summary>
    private const float PanelX = 472;
    private const float ToolSize = 92;
    /// <summary>
    /// Leaves a gap of 10 between neighbouring buttons, as DotStep does for the dots.
    /// </summary>
    private const float ToolStep = 102;
    private const float DotSize = 64;
    private const float DotStep = 74;

    /// <summary>The brush sizes offered, smallest first, with the dot drawn on each size button.</summary>
    public static readonly (int Size, int Dot)[] Sizes = [(6, 16), (14, 30), (28, 46)];

    /// <summary>Builds the interface and gives back the empty rectangle the picture is shown in.</summary>
    public static RectTransform Build(PaintDemoController controller)
    {
        var canvas = UiFactory.Canvas("Interface").Transform;
        var left = PaintDemoArt.Image("ToolPanel", canvas, PaintDemoArt.Panel(320, 600), new Vector2(320, 600), new Vector2(-PanelX, 0)).Transform;
        var right = PaintDemoArt.Image("ChoicePanel", canvas, PaintDemoArt.Panel(320, 600), new Vector2(320, 600), new Vector2(PanelX, 0)).Transform;
        Tools(left, controller);
        Colours(right, controller);
        SizeButtons(right, controller);
        Actions(right, controller);
        return UiFactory.Rect("CanvasArea", canvas, new Vector2(CanvasSide));
    }

    /// <summary>
    /// Each row holds up to three buttons, at x = -102, 0 and 102, and rows go down from y = 165 in
    /// steps of 110. A row of two leaves the right-hand place empty.
    /// </summary>
    private static void Tools(Transform panel, PaintDemoController c)
    {
        (string Name, Sprite Picture, string Method)[][] rows =
        [
            [("RoundBrush", Pic("tool.brush"), nameof(c.SetUpRoundBrush)),
             ("StampBrush", Pic("tool.crayon"), nameof(c.SetUpBitmapBrushType1)),
             ("Marker", Pic("tool.ruler"), nameof(c.SetUpVectorBrushType))],
            [("Line", Pic("tool.pencil"), nameof(c.DrawLine2)),
             ("PatternLine", Pattern(c.patternSprite), nameof(c.DrawLine3)),
             ("PatternMarker", Pic("ui.sparkles"), nameof(c.SetUpVectorBrushType2))],
            [("CheckerStamp", Pattern(c.patternSprite), nameof(c.SetUpBitmapBrushType2)),
             ("StripeStamp", Pattern(c.patternSprite2), nameof(c.SetUpBitmapBrushType3))],
            [("Fill", Pic("tool.bucket"), nameof(c.SetUppFlooodFillBrush)),
             ("SoftFill", Pic("tool.paint"), nameof(c.SetUpThresholdFillBrush))],
        ];
        var marker = Marker("ToolMarker", panel, ToolSize + 14);
        for (int row = 0; row < rows.Length; row++)
            for (int column = 0; column < rows[row].Length; column++)
            {
                var (name, picture, method) = rows[row][column];
                var position = new Vector2((column - 1) * ToolStep, 165 - row * 110);
                var button = PaintDemoArt.IconButton(name, panel, picture, ToolSize, position, c, method);
                Mark(button, marker);
            }
        // The ring was made before the buttons, so it is moved behind them in child order to be
        // drawn on top.
        marker.Transform.MoveToLast();
        // Choice 0 is the round brush, the tool the controller starts with.
        marker.Mark(0);
    }

    private static void Colours(Transform panel, PaintDemoController c)
    {
        var marker = Marker("ColourMarker", panel, DotSize + 12);
        for (int i = 0; i < c.palette.Length; i++)
        {
            // Four dots to a row, centred on the panel: i = 5 gives x = -37 and y = 156. The
            // whole-number division i / 4 picks the row. Three rows fit; a fourth, at y = 8, would
            // run into the size buttons.
            var position = new Vector2((i % 4 - 1.5f) * DotStep, 230 - i / 4 * DotStep);
            var button = PaintDemoArt.Button($"Colour{i}", panel, PaintDemoArt.Round((int)DotSize, c.palette[i]), DotSize, position, c, nameof(c.PickColour), i);
            Mark(button, marker);
        }
        marker.Transform.MoveToLast();
        marker.Mark(0);
    }

    private static void SizeButtons(Transform panel, PaintDemoController c)
    {
        var marker = Marker("SizeMarker", panel, 84);
        for (int i = 0; i < Sizes.Length; i++)
        {
            var dot = PaintDemoArt.Dot(Sizes[i].Dot, ArtPalette.Ink);
            var button = PaintDemoArt.Button($"Size{i}", panel, PaintDemoArt.Round(72, ArtPalette.Snow), 72, new Vector2((i - 1) * 90, -10), c, nameof(c.SetBrushSize), Sizes[i].Size);
            PaintDemoArt.Image("Dot", button.Transform, dot, new Vector2(Sizes[i].Dot), Vector2.Zero).RaycastTarget = false;
            Mark(button, marker);
        }
        marker.Transform.MoveToLast();
        // The default size 14 gives index 1. A size that is not offered gives -1, which the marker
        // logs and ignores, so the ring stays at the panel's centre.
        marker.Mark(Array.FindIndex(Sizes, s => s.Size == c.brushSize));
    }

    private static void Actions(Transform panel, PaintDemoController c)
    {
        PaintDemoArt.IconButton("Undo", panel, Pic("ui.back"), ToolSize, new Vector2(-55, -120), c, nameof(c.DoUndo));
        PaintDemoArt.IconButton("Redo", panel, Pic("ui.next"), ToolSize, new Vector2(55, -120), c, nameof(c.DoRedo));
        var locked = PaintDemoArt.IconButton("Lock", panel, Pic("ui.lock"), ToolSize, new Vector2(-55, -230), c, nameof(c.ToogleLockMask));
        var ring = PaintDemoArt.Image("LockOn", locked.Transform, PaintDemoArt.Ring((int)ToolSize + 14), new Vector2(ToolSize + 14), Vector2.Zero);
        ring.RaycastTarget = false;
        ring.Enabled = c.lockMode;
        // The lock is a switch and not one of a group, so it has a plain ring that is shown or
        // hidden. This listener has to run after the toggle bound inside IconButton, because it
        // reads the new lockMode.
        locked.OnClick.AddListener(() => ring.Enabled = c.lockMode);
        PaintDemoArt.IconButton("NewPage", panel, Pic("ui.trash"), ToolSize, new Vector2(55, -230), c, nameof(c.DoReset));
    }

    /// <summary>
    /// The ring ignores raycasts, so the button under it can still be pressed. Its list of choices
    /// starts empty and is filled by Mark.
    /// </summary>
    private static ChoiceMarker Marker(string name, Transform panel, float size)
    {
        var ring = PaintDemoArt.Image(name, panel, PaintDemoArt.Ring((int)size), new Vector2(size), Vector2.Zero);
        ring.RaycastTarget = false;
        return ring.SceneObject.AddComponent<ChoiceMarker>();
    }

    /// <summary>
    /// The count before the button is added is the button's own index, so the binding must come
    /// before the Add. The order of calls therefore numbers the choices. The ring copies a button's
    /// anchored position, so both need the same parent.
    /// </summary>
    private static void Mark(Button button, ChoiceMarker marker)
    {
        button.OnClick.Bind(marker, nameof(ChoiceMarker.Mark), marker.choices.Count);
        marker.choices.Add((RectTransform)button.Transform);
    }

    private static Sprite Pic(string name) => PaintDemoArt.Picture(name, 96);

    /// <summary>
    /// A missing pattern sprite shows as a plain slate dot, so the button still has a picture.
    /// </summary>
    private static Sprite Pattern(Sprite? pattern) => pattern ?? PaintDemoArt.Dot(64, ArtPalette.Slate);
}
