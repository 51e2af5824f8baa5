namespace Playroom.Engine;

/// <summary>A text asset: a level map, an XML document or any other text shipped with a game.</summary>
public sealed class TextResource(string name, string text)
{
    /// <summary>The last part of the resource path.</summary>
    public string Name { get; } = name;

    public string Text { get; } = text;

    public override string ToString() => Text;
}
