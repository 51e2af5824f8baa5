namespace Playroom.Engine;

/// <summary>Lets touches reach the elements of its canvas (and of nested canvases without their own).</summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>Elements under any one graphic with a hit at a smaller depth are still reported; this skips those with alpha 0 when set.</summary>
    public bool IgnoreInvisible { get; set; }
}
