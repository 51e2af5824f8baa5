/*
 * Build creates the camera, then the object that carries the sound player and the PlatformDemo
 * driver, then the interface. The driver comes before the buttons because their click handlers are
 * bound to its methods. In the other direction, the driver receives the two labels it writes to,
 * so the screen follows it without polling. Both button kinds go through DemoButton, and text goes
 * through the one Label helper.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// A scene that plays every synthesised sound and shows the desktop advertising stand-in: a grid of
/// sound buttons, buttons for an interstitial, a rewarded video and the banner, and the last ad event.
/// Keys do the same: Space plays the next sound, I an interstitial, R a rewarded video, B the banner.
/// </summary>
public static class PlatformDemoScene
{
    public const string Name = "PlatformDemo";
    public const string SoundGridName = "Sounds";
    private const int Columns = 7;
    private static readonly Vector2 SoundCell = new(160, 70);
    private static readonly Vector2 AdButton = new(320, 96);

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().BackgroundColor = ArtPalette.Cloud;

        var demo = World.Create("PlatformDemo");
        // Must be on the object by the time the driver first becomes active, because the driver
        // looks it up there.
        demo.AddComponent<SoundPlayer>();
        var driver = demo.AddComponent<PlatformDemo>();

        var root = UiFactory.Canvas().Transform;
        Label(root, "Title", "Sounds and advertisements", 52, new Vector2(0, 315), ArtPalette.Grape, FontStyle.Bold);
        Label(root, "Help", $"Tap a sound to hear it. An interstitial opens by itself {PlatformDemo.AutoInterstitialDelay:0} s after the first one loads.", 24, new Vector2(0, 262), ArtPalette.Ink);
        SoundGrid(root, driver);
        // Left empty here; the driver fills it whenever a sound starts.
        driver.SoundLabel = Label(root, "NowPlaying", "", 28, new Vector2(0, -70), ArtPalette.Slate);

        AdButtonAt(root, "Interstitial", "Interstitial", -350, ArtPalette.Sky, driver.ShowInterstitial);
        AdButtonAt(root, "RewardedVideo", "Rewarded video", 0, ArtPalette.Tangerine, driver.ShowRewardedVideo);
        AdButtonAt(root, "Banner", "Banner", 350, ArtPalette.Mint, driver.ToggleBanner);
        driver.StatusLabel = Label(root, "Status", "", 32, new Vector2(0, -260), ArtPalette.Ink, FontStyle.Bold);
    }

    private static void SoundGrid(Transform root, PlatformDemo driver)
    {
        // Seven cells and six gaps of 12 make 7 * 160 + 72 = 1192 wide; three rows and two gaps
        // make 3 * 70 + 24 = 234 high. That is room for 21 sounds, so a longer recipe list needs a
        // taller rectangle. The 12 must match the layout's spacing below.
        var grid = UiFactory.Rect(SoundGridName, root, new Vector2(Columns * SoundCell.X + (Columns - 1) * 12, 3 * SoundCell.Y + 24), new Vector2(0, 95));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = SoundCell;
        layout.Spacing = new Vector2(12, 12);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = Columns;
        for (int i = 0; i < SoundRecipes.All.Count; i++)
        {
            // A fresh variable in each pass, so every click handler keeps its own name. Capturing
            // i instead would leave all the handlers with its final value, which is one past the
            // end of the list.
            string sound = SoundRecipes.All[i].Name;
            // The position is zero because the grid layout arranges the cells.
            DemoButton(grid, sound, sound, SoundCell, Vector2.Zero, ArtPalette.BrightAt(i), () => driver.PlaySound(sound));
        }
    }

    private static void AdButtonAt(Transform root, string name, string caption, float x, Color fill, Action click) =>
        DemoButton(root, name, caption, AdButton, new Vector2(x, -165), fill, click);

    /// <summary>
    /// Builds a button in three layers: a drawn face as the image, a Button that uses that image as
    /// its target, and a caption stretched over it.
    /// </summary>
    private static void DemoButton(Transform parent, string name, string caption, Vector2 size, Vector2 position, Color fill, Action click)
    {
        // The face is drawn at the button's own size in pixels, so its corners and outline are not
        // distorted by scaling.
        var face = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, (int)size.X, (int)size.Y, fill,
            new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(fill, 0.12f)), ArtPalette.Snow, 0.05f, CornerRadius: 0.3f)));
        // White as the image colour leaves the colours painted into the face unchanged.
        var image = UiFactory.Image(name, parent, size, Color.White, face, position);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(click);
        // The letters follow the button's height: 70 gives 23.8, cut to 23, and 96 gives 32.64,
        // cut to 32.
        var label = Label(image.Transform, "Text", caption, (int)(size.Y * 0.34f), Vector2.Zero, InkOn(fill), FontStyle.Bold);
        // Replaces the wide default rectangle from Label with the button's own area, so the
        // caption is centred on the face.
        label.RectTransform.Stretch();
    }

    /// <summary>White letters on darker faces, dark ones on light faces.</summary>
    private static Color InkOn(Color fill) => 0.299f * fill.R + 0.587f * fill.G + 0.114f * fill.B < 0.56f ? ArtPalette.Snow : ArtPalette.Ink;

    private static Text Label(Transform parent, string name, string content, int fontSize, Vector2 position, Color colour, FontStyle style = FontStyle.Normal)
    {
        // The box is 1.6 times the font size high, leaving room above and below the line: size 52
        // gets 83.2.
        var label = UiFactory.Label(name, parent, content, fontSize, new Vector2(1240, fontSize * 1.6f), colour, position);
        label.Style = style;
        // Lets presses pass through the text; otherwise a caption would catch those meant for the
        // button beneath it.
        label.RaycastTarget = false;
        return label;
    }
}
