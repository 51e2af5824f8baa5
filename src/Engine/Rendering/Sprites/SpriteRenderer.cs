using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Draws a sprite in world space, placed by its pivot at the object's position and sized by its pixels
/// per unit. Flipping mirrors it about the pivot, as a negative scale does.
/// </summary>
public class SpriteRenderer : Component, ISortedDrawable, IColorTarget, IAlphaTarget, ISpriteTarget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint; the alpha fades the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    float IAlphaTarget.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    object? ISpriteTarget.Sprite
    {
        get => Sprite;
        set
        {
            if (value is null or Engine.Sprite) Sprite = (Engine.Sprite?)value;
        }
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>A name from <see cref="SortingLayers"/>; later layers draw over earlier ones.</summary>
    public string SortingLayerName { get; set; } = SortingLayers.Default;

    /// <summary>Within a sorting layer, higher orders draw over lower ones.</summary>
    public int OrderInLayer { get; set; }

    /// <summary>The sprite's corners in world space: bottom-left, top-left, top-right, bottom-right of its picture.</summary>
    public Vector3[] WorldCorners()
    {
        if (!Sprite.IsAlive()) return [];
        var size = Sprite.Size;
        var pivot = Sprite.Pivot;
        float sx = FlipX ? -1 : 1, sy = FlipY ? -1 : 1;
        float left = -pivot.X * size.X * sx, right = (1 - pivot.X) * size.X * sx;
        float bottom = -pivot.Y * size.Y * sy, top = (1 - pivot.Y) * size.Y * sy;
        return
        [
            Transform.TransformPoint(new Vector3(left, bottom, 0)),
            Transform.TransformPoint(new Vector3(left, top, 0)),
            Transform.TransformPoint(new Vector3(right, top, 0)),
            Transform.TransformPoint(new Vector3(right, bottom, 0)),
        ];
    }

    public void Draw(DrawContext context)
    {
        if (!Sprite.IsAlive() || Color.A <= 0) return;
        var corners = WorldCorners();
        var screen = new Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            if (context.Camera is { Orthographic: false } camera && camera.WorldToScreenPoint(corners[i]).Z <= 0) return;
            screen[i] = context.ToScreen(corners[i]);
        }
        var texture = Sprite.Texture;
        var rect = Sprite.Rect;
        context.Add(new QuadCommand(screen[0], screen[1], screen[2], screen[3])
        {
            Texture = texture,
            Uv = new Rect(rect.X / texture.Width, rect.Y / texture.Height, rect.Width / texture.Width, rect.Height / texture.Height),
            Color = Color,
        }, SortingLayerName, OrderInLayer);
    }
}
