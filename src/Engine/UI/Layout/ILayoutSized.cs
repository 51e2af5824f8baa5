using System.Numerics;

namespace Playroom.Engine;

/// <summary>An element that knows the size it would like (a label's text, a layout group's children).</summary>
public interface ILayoutSized
{
    Vector2 PreferredSize { get; }
}
