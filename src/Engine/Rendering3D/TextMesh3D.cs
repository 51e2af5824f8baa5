using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Text standing in the world at its object's position, <see cref="Size"/> world units tall, scaled by
/// distance like the rest of the scene. Drawn as screen text through the camera of each pass.
/// </summary>
public sealed class TextMesh3D : Component, ISortedDrawable
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Height of a line in world units.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>Which point of the text sits at the object's position.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public string Font { get; set; } = FontNames.Interface;

    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int OrderInLayer { get; set; }

    public void Draw(DrawContext context)
    {
        if (context.Camera is not { } camera || string.IsNullOrEmpty(Text)) return;
        var position = Transform.Position;
        var screen = camera.WorldToScreenPoint(position);
        if (!camera.Orthographic && screen.Z <= camera.NearClip) return;
        var top = camera.WorldToScreenPoint(position + camera.Transform.Up * Size);
        float pixels = Vector2.Distance(new Vector2(screen.X, screen.Y), new Vector2(top.X, top.Y));
        if (pixels < 0.5f) return;
        context.Add(new TextCommand(Text, new Rect(screen.X, screen.Y, 0, 0)) { Size = pixels, Color = Color, Anchor = Alignment, Font = Font }, SortingLayerName, OrderInLayer);
    }
}
