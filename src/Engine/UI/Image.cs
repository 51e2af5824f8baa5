using System.Numerics;

namespace Playroom.Engine;

/// <summary>A sprite (or a plain colour) filling its rectangle, optionally partly filled.</summary>
public class Image : Graphic, IFillTarget, ISpriteTarget
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    object? ISpriteTarget.Sprite
    {
        get => Sprite;
        set { if (value is null or Engine.Sprite) Sprite = value as Engine.Sprite; }
    }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Keeps the sprite's proportions inside the rectangle, centred on the pivot.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>
    /// Where filling starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial 90: 0 lower-left,
    /// 1 upper-left, 2 upper-right, 3 lower-right. Radial 180 and 360: 0 bottom, 1 left, 2 top, 3 right.
    /// </summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Touches on pixels with alpha below this miss (0 hits the whole rectangle).</summary>
    public float AlphaHitThreshold { get; set; }

    protected internal override Texture? MainTexture => Sprite?.Texture;

    /// <summary>Sizes the rectangle to the sprite's pixels at the canvas's reference pixels per unit.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        float referencePpu = Canvas?.ReferencePixelsPerUnit ?? 100f;
        float scale = referencePpu / Sprite.PixelsPerUnit;
        var rect = RectTransform;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = new Vector2(Sprite.Rect.Width, Sprite.Rect.Height) * scale;
    }

    protected internal override void BuildGeometry(UiGeometry geometry, Rect rect, Color color)
    {
        var area = PreserveAspect ? FitAspect(rect) : rect;
        var uv = SpriteUv();
        if (Type == ImageType.Simple || fillAmount >= 1f) { geometry.AddQuad(area, uv, color); return; }
        if (fillAmount <= 0f) return;
        if (FillMethod is FillMethod.Horizontal or FillMethod.Vertical) geometry.AddQuad(Crop(area), Crop(uv), color);
        else AddRadial(geometry, area, uv, color);
    }

    public override bool HitsAt(Vector2 localPoint)
    {
        var rect = RectTransform.Rect;
        if (!rect.Contains(localPoint)) return false;
        if (AlphaHitThreshold <= 0 || Sprite is null) return true;
        return AlphaAt(rect.FractionOf(localPoint)) >= AlphaHitThreshold;
    }

    /// <summary>The sprite's alpha at a fraction of the image (1 for a plain colour or an unreadable texture).</summary>
    internal float AlphaAt(Vector2 fraction)
    {
        if (Sprite is null || !Sprite.Texture.IsReadable) return 1f;
        var r = Sprite.Rect;
        int x = Math.Clamp((int)(r.X + fraction.X * r.Width), 0, Sprite.Texture.Width - 1);
        int y = Math.Clamp((int)(r.Y + fraction.Y * r.Height), 0, Sprite.Texture.Height - 1);
        return Sprite.Texture.GetPixel(x, y).A;
    }

    internal Rect SpriteUv()
    {
        if (Sprite is null) return new Rect(0, 0, 1, 1);
        var r = Sprite.Rect;
        float w = Sprite.Texture.Width, h = Sprite.Texture.Height;
        return new Rect(r.X / w, r.Y / h, r.Width / w, r.Height / h);
    }

    private Rect FitAspect(Rect rect)
    {
        if (Sprite is null || Sprite.Rect.Height <= 0 || rect.Height <= 0) return rect;
        float spriteAspect = Sprite.Rect.Width / Sprite.Rect.Height;
        var size = rect.Width / rect.Height > spriteAspect
            ? new Vector2(rect.Height * spriteAspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / spriteAspect);
        var pivot = RectTransform.Pivot;
        var anchor = rect.PointAt(pivot);
        return new Rect(anchor.X - size.X * pivot.X, anchor.Y - size.Y * pivot.Y, size.X, size.Y);
    }

    private Rect Crop(Rect r)
    {
        bool horizontal = FillMethod == FillMethod.Horizontal;
        bool fromFar = FillOrigin == 1;
        if (horizontal)
        {
            float w = r.Width * fillAmount;
            return new Rect(fromFar ? r.Max.X - w : r.X, r.Y, w, r.Height);
        }
        float h = r.Height * fillAmount;
        return new Rect(r.X, fromFar ? r.Max.Y - h : r.Y, r.Width, h);
    }

    private void AddRadial(UiGeometry geometry, Rect area, Rect uv, Color color)
    {
        var (centre, start, sweep) = RadialFill.Layout(FillMethod, FillOrigin, FillClockwise);
        var fan = RadialFill.Fan(centre, start, sweep * fillAmount);
        geometry.MeshColor = color;
        int first = -1;
        for (int i = 0; i < fan.Count; i++)
        {
            int index = geometry.AddVertex(area.PointAt(fan[i]), uv.PointAt(fan[i]));
            if (i == 0) first = index;
            else if (i >= 2) geometry.AddTriangle(first, index - 1, index);
        }
    }
}
