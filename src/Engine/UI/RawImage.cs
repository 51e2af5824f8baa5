namespace Playroom.Engine;

/// <summary>A texture (or part of it, by texture coordinates) stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in texture coordinates (0..1, may repeat beyond).</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override Texture? MainTexture => Texture;

    protected internal override void BuildGeometry(UiGeometry geometry, Rect rect, Color color) =>
        geometry.AddQuad(rect, UvRect, color);
}
