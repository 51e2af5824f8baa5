namespace Playroom.Engine;

/// <summary>What a texture reads outside its own area.</summary>
public enum WrapMode
{
    Clamp,
    Repeat,
}
