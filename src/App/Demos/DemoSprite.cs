using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>A coloured placeholder shape for the animation demo until real images are drawn.</summary>
public sealed class DemoSprite : Component, IColorTarget, IAlphaTarget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
