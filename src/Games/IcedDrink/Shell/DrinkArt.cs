using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The drink's drawn pictures: the cup and its masks, patterns, the brush, emoji buttons and pictures.</summary>
internal static class DrinkArt
{
    public const int CupTextureSize = 512;

    public static Sprite Emoji(string emoji, int size) => ArtSprites.From(ArtKit.Emoji(emoji, size));

    /// <summary>An emoji picture that takes no touches.</summary>
    public static Image EmojiPicture(string name, Transform parent, string emoji, float size, Vector2 position)
    {
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, Emoji(emoji, (int)size), position);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A round button with an emoji on it (the child "Icon").</summary>
    public static Button EmojiButton(string name, Transform parent, string emoji, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var face = UiFactory.Image(name, parent, new Vector2(size), Color.White, UiArt.Round((int)size, fill), position);
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        EmojiPicture("Icon", face.Transform, emoji, size * 0.62f, Vector2.Zero);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>A round arrow button that calls one method while pressed and another when let go.</summary>
    public static SceneObject HoldArrow(Transform parent, string name, string emoji, float size, Vector2 position, Component target, string down, string up)
    {
        var button = UiFactory.Image(name, parent, new Vector2(size), Color.White, UiArt.Round((int)size, ArtPalette.Sunshine), position);
        EmojiPicture("Icon", button.Transform, emoji, size * 0.62f, Vector2.Zero);
        var hold = button.SceneObject.AddComponent<HoldButton>();
        hold.target = target;
        hold.down = down;
        hold.up = up;
        return button.SceneObject;
    }

    /// <summary>A soft oval shadow to stand things on.</summary>
    public static Sprite Shadow(int width, int height) => ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, width, height, Color.Black.WithAlpha(0.18f)));

    /// <summary>Whether texel (x, y) of a square cup picture lies inside the cup: a beaker wider at the top, rounded at the bottom.</summary>
    public static bool InsideCup(int x, int y, int size)
    {
        float u = (x + 0.5f) / size, v = (y + 0.5f) / size;
        if (v < 0.04f || v > 0.96f) return false;
        float half = 0.3f + 0.14f * v;
        float dx = MathF.Abs(u - 0.5f);
        if (v < 0.12f)
        {
            float corner = 0.08f, cx = half - corner, cy = 0.04f + corner;
            if (dx > cx) return (dx - cx) * (dx - cx) + (v - cy) * (v - cy) <= corner * corner;
        }
        return dx <= half;
    }

    /// <summary>The cup in one colour, clear outside; rows from the bottom.</summary>
    public static Texture Cup(Color fill, Color outside)
    {
        int n = CupTextureSize;
        var pixels = new Color32[n * n];
        var inside = fill.ToColor32();
        var rest = outside.ToColor32();
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++) pixels[y * n + x] = InsideCup(x, y, n) ? inside : rest;
        var texture = new Texture(n, n, TextureFormat.RGBA32, false) { Name = "Cup", WrapMode = WrapMode.Clamp };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }

    public static Sprite CupSprite(Color fill) => Sprite.Create(Cup(fill, new Color(1f, 1f, 1f, 0f)))!;

    /// <summary>The image over the slush that shows the cup's captured decoration; clear until it is given one.</summary>
    public static Image CupDecoration(string name, Transform cup, Vector2 size)
    {
        var image = UiFactory.Image(name, cup, size, Color.Clear);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Shows the captured decoration as the cup's front, over the slush, in its own colours.</summary>
    public static void ShowDecoration(Image front, Sprite decoration)
    {
        front.Sprite = decoration;
        front.Color = Color.White;
    }

    /// <summary>The painting mask: white inside the cup, black and clear elsewhere, so the paint stays on the cup.</summary>
    public static Texture PaintMask() => Cup(Color.White, new Color(0f, 0f, 0f, 0f));

    /// <summary>A soft round brush: white, its alpha falling off toward the rim.</summary>
    public static Texture SoftBrush(int size = 32)
    {
        var pixels = new Color32[size * size];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r)) / r;
                float a = Math.Clamp(1.25f - d * 1.25f, 0f, 1f);
                pixels[y * size + x] = new Color32(255, 255, 255, (byte)(a * 255));
            }
        var texture = new Texture(size, size, TextureFormat.RGBA32, false) { Name = "Brush" };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }

    private static readonly Color[] PatternColours = [ArtPalette.Bubblegum, ArtPalette.Sky, ArtPalette.Sunshine, ArtPalette.Mint];

    /// <summary>
    /// Sixteen cup patterns: stripes, dots, checks and waves, each in four colours. The ink is solid and the paper
    /// between it only faintly tinted, so a filled cup shows its slush between the lines.
    /// </summary>
    public static List<Sprite> Patterns()
    {
        var list = new List<Sprite>();
        for (int kind = 0; kind < 4; kind++)
            foreach (var colour in PatternColours) list.Add(Sprite.Create(Pattern(kind, colour))!);
        return list;
    }

    private const float PaperAlpha = 0.3f;

    private static Texture Pattern(int kind, Color colour)
    {
        const int n = 128;
        var ink = colour.ToColor32();
        var paper = ArtPalette.Lighten(colour, 0.75f).WithAlpha(PaperAlpha).ToColor32();
        var pixels = new Color32[n * n];
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                bool on = kind switch
                {
                    0 => (x + y) / 16 % 2 == 0,
                    1 => Vector2.Distance(new Vector2(x % 32, y % 32), new Vector2(16)) < 8,
                    2 => (x / 32 + y / 32) % 2 == 0,
                    _ => MathF.Abs(y % 32 - 16 - 8 * MathF.Sin(x * MathF.Tau / 64)) < 5,
                };
                pixels[y * n + x] = on ? ink : paper;
            }
        var texture = new Texture(n, n, TextureFormat.RGBA32, false) { Name = "Pattern" + kind };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
