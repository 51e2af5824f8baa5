/*
 * Loads the level table into a static list and answers lookups by level number, with the XML
 * helpers that the customer table uses too. ParseXML fetches the text through XmlTable.Load, and
 * Read turns each node into an entry. One bad entry rejects the whole table, so lookups never work
 * on a half-read list.
 */
using System.Globalization;
using System.Xml;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>Reads the level table "Levels/Levels": each level's goal and the item it introduces, with its pop-up texts per world.</summary>
public sealed class YMO_LevelsParser : Component
{
    public const string ResourcePath = "Levels/Levels";

    public struct LevelStruct
    {
        public int levelNumber;
        public int levelGoal;
        public int levelUnlockedItem;
        public string levelUnlockedTitleWorld1, levelUnlockedMessageWorld1;
        public string levelUnlockedTitleWorld2, levelUnlockedMessageWorld2;
        public string levelUnlockedTitleWorld3, levelUnlockedMessageWorld3;
    }

    public static List<LevelStruct> ListOfLevels { get; private set; } = new();

    static YMO_LevelsParser() => StaticState.Register(() => ListOfLevels = new());

    protected override void OnFirstActive() => ParseXML();

    public void ParseXML()
    {
        // Either step may give null, and then the list already held stays.
        if (XmlTable.Load(ResourcePath) is { } text && Read(text) is { } levels) ListOfLevels = levels;
    }

    /// <summary>The levels of a document, or null (with a log line) when it cannot be read whole.</summary>
    public static List<LevelStruct>? Read(string xml) => XmlTable.Read(xml, "/xml/level", node => new LevelStruct
    {
        levelNumber = XmlTable.IntAttribute(node, "number"),
        levelGoal = XmlTable.Int(node, "goal"),
        levelUnlockedItem = XmlTable.Int(node, "unlockedItem"),
        levelUnlockedTitleWorld1 = XmlTable.Child(node, "unlockedTitleWorld1"),
        levelUnlockedMessageWorld1 = XmlTable.Child(node, "unlockedMessageWorld1"),
        levelUnlockedTitleWorld2 = XmlTable.Child(node, "unlockedTitleWorld2"),
        levelUnlockedMessageWorld2 = XmlTable.Child(node, "unlockedMessageWorld2"),
        levelUnlockedTitleWorld3 = XmlTable.Child(node, "unlockedTitleWorld3"),
        levelUnlockedMessageWorld3 = XmlTable.Child(node, "unlockedMessageWorld3"),
    });

    /// <summary>The entry of a level number; a number beyond the table logs and gets the last level's entry.</summary>
    public static LevelStruct Level(int level)
    {
        // With no table loaded, a goal of 1 keeps the level playable: any positive score wins. The
        // text fields of this entry are null.
        if (ListOfLevels.Count == 0) return new LevelStruct { levelNumber = level, levelGoal = 1 };
        // Levels count from 1 and are found by position, not by levelNumber, so the XML must list
        // them in order.
        if (level >= 1 && level <= ListOfLevels.Count) return ListOfLevels[level - 1];
        Log.Warning($"No level {level} in the level table; the last level's goal is used");
        // Numbers below 1 land here too. The copy clears the unlocked item so that the last
        // level's item is not introduced again; the stored entry is unchanged.
        return ListOfLevels[^1] with { levelUnlockedItem = 0 };
    }

    public static int Goal(int level) => Level(level).levelGoal;
}

/// <summary>Reading the game's small XML tables.</summary>
internal static class XmlTable
{
    public static string? Load(string path)
    {
        if (Resources.Load<TextResource>(path) is { } text) return text.Text;
        Log.Error("Missing resource " + path);
        return null;
    }

    /// <summary>
    /// Returns null when the XML is malformed or an entry lacks a part or holds a bad number. A
    /// document with no matching nodes gives an empty list instead, which replaces the caller's old
    /// one.
    /// </summary>
    public static List<T>? Read<T>(string xml, string xpath, Func<XmlNode, T> entry)
    {
        try
        {
            // Without a resolver the parser does not fetch external entities or DTDs.
            var document = new XmlDocument { XmlResolver = null };
            document.LoadXml(xml);
            var list = new List<T>();
            foreach (XmlNode node in document.SelectNodes(xpath)!) list.Add(entry(node));
            return list;
        }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException or InvalidDataException)
        {
            Log.Error("Cannot read table " + xpath + ": " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// An empty element passes as an empty string; only a missing one throws, which Read turns into
    /// null.
    /// </summary>
    public static string Child(XmlNode node, string name) =>
        node.SelectSingleNode(name)?.InnerText ?? throw new InvalidDataException($"element \"{name}\" missing");

    /// <summary>
    /// The invariant culture reads the numbers alike on every device. Empty text or "1,000" throws
    /// a FormatException, which makes Read reject the table.
    /// </summary>
    public static int Int(XmlNode node, string name) => int.Parse(Child(node, name).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static int IntAttribute(XmlNode node, string name) =>
        int.Parse(node.Attributes?[name]?.Value ?? throw new InvalidDataException($"attribute \"{name}\" missing"), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static string Attribute(XmlNode node, string name) =>
        node.Attributes?[name]?.Value ?? throw new InvalidDataException($"attribute \"{name}\" missing");
}
