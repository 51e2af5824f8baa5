namespace Playroom.Engine;

/// <summary>
/// Orders the lifecycle calls of a component type relative to others: lower numbers run first.
/// Components without it have order 0 and run in scene order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
