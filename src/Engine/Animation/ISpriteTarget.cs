namespace Playroom.Engine;

/// <summary>Something that shows one picture which a clip can swap. The picture's type belongs to the
/// drawing side; a target ignores values of a type it does not show.</summary>
public interface ISpriteTarget
{
    object? Sprite { get; set; }
}
