using System.Globalization;

namespace Playroom.Engine;

/// <summary>One argument of a host call: a text or an integer.</summary>
public readonly struct HostArgument
{
    private HostArgument(string? text, int number, bool isText)
    {
        Text = text;
        Number = number;
        IsText = isText;
    }

    public bool IsText { get; }

    /// <summary>The text; null for an integer argument.</summary>
    public string? Text { get; }

    public int Number { get; }

    public static implicit operator HostArgument(string text) => new(text ?? "", 0, true);

    public static implicit operator HostArgument(int number) => new(null, number, false);

    public override string ToString() => IsText ? Text! : Number.ToString(CultureInfo.InvariantCulture);
}
