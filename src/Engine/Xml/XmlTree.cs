using System.Xml;

namespace Playroom.Engine;

/// <summary>A parsed XML document.</summary>
public sealed class XmlTree
{
    private readonly XmlDocument document;

    internal XmlTree(XmlDocument document)
    {
        this.document = document;
        Root = new XmlItem(document.DocumentElement!);
    }

    public XmlItem Root { get; }

    /// <summary>The elements an XPath expression selects from the document, in document order.</summary>
    public IReadOnlyList<XmlItem> Select(string xpath) => XmlItem.SelectFrom(document, xpath);

    public XmlItem? SelectFirst(string xpath) => Select(xpath).FirstOrDefault();
}
