using System.Numerics;

namespace Playroom.Engine;

/// <summary>A rectangle of a texture (often an atlas) drawn as one picture, placed by its pivot.</summary>
public sealed class Sprite : EngineObject
{
    public const float DefaultPixelsPerUnit = 100f;

    private Sprite(Texture texture, TextureRect rect, Vector2 pivot, float pixelsPerUnit)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Name = texture.Name;
    }

    public Texture Texture { get; }

    /// <summary>The sprite's area in its texture, in pixels from the bottom-left corner.</summary>
    public TextureRect Rect { get; }

    /// <summary>The point the sprite is placed by, as a fraction of its rectangle (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>Centre of the sprite's bounds relative to its pivot, in world units.</summary>
    public Vector2 BoundsCenter => new((0.5f - Pivot.X) * Size.X, (0.5f - Pivot.Y) * Size.Y);

    /// <summary>
    /// Makes a sprite of <paramref name="rect"/> in <paramref name="texture"/>; the pivot defaults to the centre.
    /// A missing texture or a rectangle that is empty or leaves the texture gives null.
    /// </summary>
    public static Sprite? Create(Texture texture, TextureRect rect, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        if (!texture.IsAlive())
        {
            Log.Error("Sprite refused: its texture is missing or destroyed");
            return null;
        }
        if (!rect.IsFinite || rect.Width <= 0 || rect.Height <= 0 || rect.X < 0 || rect.Y < 0
            || rect.X + rect.Width > texture.Width || rect.Y + rect.Height > texture.Height)
        {
            Log.Error($"Sprite refused: rectangle {rect} does not fit texture \"{texture.Name}\" of {texture.Width} x {texture.Height}");
            return null;
        }
        var chosenPivot = pivot ?? new Vector2(0.5f, 0.5f);
        if (!float.IsFinite(chosenPivot.X) || !float.IsFinite(chosenPivot.Y))
        {
            Log.Warning($"Sprite of \"{texture.Name}\": pivot {chosenPivot} is not a number; using the centre");
            chosenPivot = new Vector2(0.5f, 0.5f);
        }
        if (!float.IsFinite(pixelsPerUnit) || pixelsPerUnit <= 0)
        {
            Log.Warning($"Sprite of \"{texture.Name}\": pixels per unit {pixelsPerUnit} is not positive; using {DefaultPixelsPerUnit}");
            pixelsPerUnit = DefaultPixelsPerUnit;
        }
        return new Sprite(texture, rect, chosenPivot, pixelsPerUnit);
    }

    /// <summary>A sprite of the whole texture.</summary>
    public static Sprite? Create(Texture texture, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        Create(texture, texture.IsAlive() ? new TextureRect(0, 0, texture.Width, texture.Height) : default, pivot, pixelsPerUnit);

    /// <summary>The pixels of the sprite's rectangle (edges truncated to whole pixels), bottom row first.</summary>
    public Color[] GetPixels()
    {
        var (x, y, width, height) = PixelBlock();
        return Texture.GetPixels(x, y, width, height);
    }

    /// <summary>The rectangle truncated to whole pixels: x, y, width, height.</summary>
    public (int X, int Y, int Width, int Height) PixelBlock() => ((int)Rect.X, (int)Rect.Y, (int)Rect.Width, (int)Rect.Height);
}
