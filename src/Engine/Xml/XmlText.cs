using System.Xml;

namespace Playroom.Engine;

/// <summary>Parses XML text from the games' resources. DTDs and external entities are refused.</summary>
public static class XmlText
{
    /// <summary>The parsed document, or null (and one log line) when the text is not well-formed XML.</summary>
    public static XmlTree? Parse(string text)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            var document = new XmlDocument { XmlResolver = null };
            document.Load(reader);
            return new XmlTree(document);
        }
        catch (XmlException e)
        {
            Log.Error($"Malformed XML: {e.Message}");
            return null;
        }
    }
}
