using System.Numerics;

namespace Playroom.Engine;

/// <summary>Overrides the size a layout group gives an element, or takes it out of layout.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Negative values leave the size to the element's content.</summary>
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    public bool IgnoreLayout { get; set; }
}
