namespace Playroom.Engine;

/// <summary>Something with an opacity 0..1 (an image's or text's colour alpha, a canvas group's alpha).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
