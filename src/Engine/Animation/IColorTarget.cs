namespace Playroom.Engine;

/// <summary>Something drawn in a colour that animation and tweens can change (images, texts, sprite renderers).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
