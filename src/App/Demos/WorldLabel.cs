using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>A line of text centred on its object's position, at a fixed size in screen pixels.</summary>
internal sealed class WorldLabel : Component, IDrawable
{
    public string Text { get; set; } = "";

    public float Size { get; set; } = 24;

    public Color Color { get; set; } = Color.Black;

    public Color? Outline { get; set; }

    public int OrderInLayer { get; set; }

    public void Draw(DrawContext context)
    {
        if (Text.Length == 0) return;
        var at = context.ToScreen(Transform.Position);
        context.Add(new TextCommand(Text, new Rect(at.X, at.Y, 0, 0))
        {
            Size = Size,
            Color = Color,
            Outline = Outline,
            Anchor = TextAnchor.MiddleCenter,
        }, SortingLayers.Default, OrderInLayer);
    }
}
