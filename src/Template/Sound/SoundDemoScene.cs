/*
 * Builds the demo in one pass: Build creates the sound manager, a backdrop, the settings panel and
 * the tile grid, then places the launcher overlay. Nothing here keeps a reference to the manager:
 * a tile's handler captures only its source name, and Toggle looks the manager up through Instance
 * when the tile is clicked. The two round buttons bypass Toggle and are bound to the settings
 * component instead.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Template.Sound;

/// <summary>
/// "SoundDemo": the vehicle wash's sound manager and settings panel on their own. A picture tile per
/// sound plays it (tiles of running machines start and stop it); the two round buttons at the top right
/// switch sound and music, with a red mark over a button while its switch is off.
/// </summary>
public static class SoundDemoScene
{
    public const string Name = "SoundDemo";
    private const float Tile = 130f;
    private const float Gap = 20f;
    private const int Columns = 7;

    /// <summary>
    /// Source must match one of the manager's source names, case included, because Toggle ignores a
    /// name the manager does not hold. The 21 entries are VehicleWash's sources without
    /// gameplayMusic, and fill three rows of seven.
    /// </summary>
    private static readonly (string Source, string Picture)[] Tiles =
    [
        ("ButtonClick", "👆"), ("PopUpShow", "🎈"), ("PopUpHide", "🫧"), ("Correct", "✅"), ("Error", "❌"), ("Error2", "⛔"), ("Fuel", "⛽"),
        ("TirePump", "🛞"), ("Sponge", "🧽"), ("WaterHose", "🚿"), ("Compressor", "🌬️"), ("Shears", "✂️"), ("Leaves", "🍃"), ("Air", "💨"),
        ("WheelBrush", "🪥"), ("RotatingBrush", "🌀"), ("Coins", "🪙"), ("Star", "⭐"), ("CarStart", "🔑"), ("CarDrive", "🚗"), ("CarDrive2", "🚙"),
    ];

    public static void Build()
    {
        new SceneObject("SoundManager").AddComponent<DQX_SoundManager>();
        var canvas = UiFactory.Canvas();
        var backdrop = UiFactory.Image("Backdrop", canvas.Transform, Vector2.Zero, ArtPalette.Sky);
        backdrop.RectTransform.Stretch();
        BuildSettings(canvas.Transform);
        BuildTiles(canvas.Transform);
        LauncherOverlay.Place();
    }

    private static void BuildSettings(Transform canvas)
    {
        var panel = UiFactory.Rect("Settings", canvas, new Vector2(260f, 120f), new Vector2(640f - 160f, 360f - 80f));
        var settings = panel.SceneObject.AddComponent<DQX_SoundSettings>();
        RoundButton(panel, "SoundButton", "🔊", -65f, "SoundOnOff").OnClick.Bind(settings, nameof(settings.SoundOnOff));
        RoundButton(panel, "MusicButton", "🎵", 65f, "MusicOnOff").OnClick.Bind(settings, nameof(settings.MusicOnOff));
    }

    /// <summary>
    /// The mark is created last, after the picture, and starts disabled. It takes markName as its
    /// object name in place of the "Picture" given by the helper. Picture and mark are no raycast
    /// targets, so presses reach the button's own image.
    /// </summary>
    private static Button RoundButton(RectTransform panel, string name, string picture, float x, string markName)
    {
        var image = UiFactory.Image(name, panel, new Vector2(110f, 110f), Color.White, Round(ArtPalette.Sunshine), new Vector2(x, 0f));
        var button = image.SceneObject.AddComponent<Button>();
        Picture(image.RectTransform, picture, 72f).RaycastTarget = false;
        var mark = Picture(image.RectTransform, "🚫", 100f);
        mark.SceneObject.Name = markName;
        mark.RaycastTarget = false;
        mark.Enabled = false;
        return button;
    }

    private static void BuildTiles(Transform canvas)
    {
        float width = Columns * Tile + (Columns - 1) * Gap;
        for (int i = 0; i < Tiles.Length; i++)
        {
            var (source, picture) = Tiles[i];
            // The row is 7 * 130 + 6 * 20 = 1030 wide and centred on zero, so column 0 sits at
            // -515 + 65 = -450. The integer division gives the row: tile 8 is column 1, row 1, at
            // (-300, -55).
            var position = new Vector2(-width / 2f + Tile / 2f + i % Columns * (Tile + Gap), 95f - i / Columns * (Tile + Gap));
            var card = UiFactory.Image(source, canvas, new Vector2(Tile, Tile), Color.White, Card(), position);
            // The source variable is declared inside the loop body, so each handler keeps its own
            // name.
            card.SceneObject.AddComponent<Button>().OnClick.AddListener(() => Toggle(source));
            Picture(card.RectTransform, picture, Tile * 0.62f).RaycastTarget = false;
        }
    }

    /// <summary>Plays the tile's sound; a running machine's tile stops it again.</summary>
    private static void Toggle(string source)
    {
        if (DQX_SoundManager.Instance is not { } manager || manager.Source(source) is not { } sound) return;
        // Only a looping player is stopped by a second click; a one-shot that is still sounding
        // gets Play again, directly on the player.
        if (sound.Loop && sound.IsPlaying) manager.Stop_Sound(sound);
        else if (sound.IsPlaying) sound.Play();
        else manager.Play_Sound(sound);
    }

    private static Image Picture(RectTransform parent, string emoji, float size)
    {
        // The cast truncates: a tile picture of 130 * 0.62 = 80.6 is drawn at 80 and shown in an
        // 80.6 square.
        var image = UiFactory.Image("Picture", parent, new Vector2(size, size), Color.White, ArtSprites.From(ArtKit.Emoji(emoji, (int)size)));
        image.PreserveAspect = true;
        return image;
    }

    private static Sprite Card() => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 130, 130, ArtPalette.Cream,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(ArtPalette.Cream, 0.1f)), ArtPalette.Snow, 0.04f, Shadow: true, CornerRadius: 0.2f)));

    private static Sprite Round(Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 110, 110, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Darken(fill, 0.1f)), ArtPalette.Snow, 0.06f, Shadow: true)));
}
