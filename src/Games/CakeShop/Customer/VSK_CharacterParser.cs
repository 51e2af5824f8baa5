using System.Xml;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>Reads the customer resource "Characters/Characters" (a name, a largest tip and a patience each) once a run.</summary>
public sealed class VSK_CharacterParser : Component
{
    public const string ResourcePath = "Characters/Characters";

    public sealed record CharacterStruct(string characterName, int maxTip, int patience);

    public static readonly List<CharacterStruct> ListOfCharacters = new();

    static VSK_CharacterParser() => StaticState.Register(ListOfCharacters.Clear);

    protected override void OnFirstActive()
    {
        if (ListOfCharacters.Count == 0) ParseXML();
    }

    /// <summary>Appends one record per "character"; a missing or unreadable number reads as 0, an unreadable file adds none.</summary>
    public static void ParseXML()
    {
        if (Resources.Load<TextResource>(ResourcePath) is not { } text) return;
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text.Text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            document.Load(reader);
        }
        catch (XmlException e)
        {
            Log.Warning($"Cake shop: customer list unreadable: {e.Message}");
            return;
        }
        foreach (XmlNode node in document.SelectNodes("/xml/character")!)
            ListOfCharacters.Add(new CharacterStruct(node.Attributes?["name"]?.Value ?? "", Number(node, "maxtip"), Number(node, "patience")));
    }

    private static int Number(XmlNode node, string child) => int.TryParse(node[child]?.InnerText.Trim(), out int value) ? value : 0;
}
