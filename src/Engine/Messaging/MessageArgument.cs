namespace Playroom.Engine;

/// <summary>The optional single argument of a by-name call: none, or a value (which may be null).</summary>
public readonly struct MessageArgument
{
    private MessageArgument(bool hasValue, object? value)
    {
        HasValue = hasValue;
        Value = value;
    }

    public bool HasValue { get; }

    public object? Value { get; }

    public static MessageArgument None => default;

    public static MessageArgument Of(object? value) => new(true, value);
}
