namespace Playroom.Engine;

/// <summary>A rectangle in texture pixels, measured from the texture's bottom-left corner.</summary>
public readonly record struct TextureRect(float X, float Y, float Width, float Height)
{
    public bool IsFinite => float.IsFinite(X) && float.IsFinite(Y) && float.IsFinite(Width) && float.IsFinite(Height);
}
