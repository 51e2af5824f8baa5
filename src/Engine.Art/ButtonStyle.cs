using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// How a button looks. <paramref name="LabelColor"/> defaults to white with an outline in a darker shade
/// of the fill; <paramref name="Pressed"/> sinks the face onto its lower edge.
/// </summary>
public sealed record ButtonStyle(Color? LabelColor = null, bool Pressed = false, bool Shadow = true, float CornerRadius = 0.3f)
{
    public static readonly ButtonStyle Raised = new();
}
