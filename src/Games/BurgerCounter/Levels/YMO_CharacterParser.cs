/*
 * Loads the customer table into a static list when the component first becomes active, and answers
 * tip lookups from it. Customers are identified by their zero-based position in the list, so the
 * order of the XML entries matters.
 */
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>Reads the customer table "Characters/Characters": each customer's name, tip and patience.</summary>
public sealed class YMO_CharacterParser : Component
{
    public const string ResourcePath = "Characters/Characters";

    public struct CharacterStruct
    {
        public string characterName;
        public int maxTip;
        public int patience;
    }

    public static List<CharacterStruct> ListOfCharacters { get; private set; } = new();

    /// <summary>
    /// Registers a reset that swaps in an empty list, after which Tip gives 0 until the table is
    /// parsed again.
    /// </summary>
    static YMO_CharacterParser() => StaticState.Register(() => ListOfCharacters = new());

    protected override void OnFirstActive() => ParseXML();

    public void ParseXML()
    {
        // The list is replaced only after a complete read; a missing or unreadable table leaves
        // the earlier one in place.
        if (XmlTable.Load(ResourcePath) is { } text && Read(text) is { } characters) ListOfCharacters = characters;
    }

    public static List<CharacterStruct>? Read(string xml) => XmlTable.Read(xml, "/xml/character", node => new CharacterStruct
    {
        characterName = XmlTable.Attribute(node, "name"),
        maxTip = XmlTable.Int(node, "maxtip"),
        patience = XmlTable.Int(node, "patience"),
    });

    /// <summary>The tip of a customer; a customer missing from the table logs and tips nothing.</summary>
    public static int Tip(int customer)
    {
        if (customer >= 0 && customer < ListOfCharacters.Count) return ListOfCharacters[customer].maxTip;
        Log.Warning($"No customer {customer} in the customer table; no tip");
        return 0;
    }
}
