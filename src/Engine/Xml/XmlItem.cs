using System.Globalization;
using System.Xml;
using System.Xml.XPath;

namespace Playroom.Engine;

/// <summary>One element of a parsed XML document. Numbers are read with the invariant culture.</summary>
public sealed class XmlItem
{
    private readonly XmlElement element;

    internal XmlItem(XmlElement element) => this.element = element;

    public string Name => element.Name;

    public string InnerText => element.InnerText;

    public IReadOnlyList<XmlItem> Children => element.ChildNodes.OfType<XmlElement>().Select(e => new XmlItem(e)).ToArray();

    /// <summary>The first child element called <paramref name="name"/>, or null.</summary>
    public XmlItem? Child(string name) => element[name] is { } child ? new XmlItem(child) : null;

    public bool HasAttribute(string name) => element.HasAttribute(name);

    /// <summary>The attribute's value, or null when the element has no such attribute.</summary>
    public string? Attribute(string name) => element.GetAttributeNode(name)?.Value;

    public int GetInt(string attribute, int defaultValue = 0) => ParseInt(Attribute(attribute), defaultValue);

    public float GetFloat(string attribute, float defaultValue = 0f) => ParseFloat(Attribute(attribute), defaultValue);

    public int TextAsInt(int defaultValue = 0) => ParseInt(InnerText, defaultValue);

    public float TextAsFloat(float defaultValue = 0f) => ParseFloat(InnerText, defaultValue);

    /// <summary>The elements an XPath expression selects relative to this element.</summary>
    public IReadOnlyList<XmlItem> Select(string xpath) => SelectFrom(element, xpath);

    public XmlItem? SelectFirst(string xpath) => Select(xpath).FirstOrDefault();

    internal static IReadOnlyList<XmlItem> SelectFrom(XmlNode node, string xpath)
    {
        try
        {
            return node.SelectNodes(xpath)?.OfType<XmlElement>().Select(e => new XmlItem(e)).ToArray() ?? [];
        }
        catch (XPathException e)
        {
            Log.Error($"Bad XPath \"{xpath}\": {e.Message}");
            return [];
        }
    }

    private static int ParseInt(string? text, int defaultValue) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private static float ParseFloat(string? text, float defaultValue) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
