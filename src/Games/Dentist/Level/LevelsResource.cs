using System.Globalization;
using System.Xml;
using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>
/// Reads the "Levels" resource: every "/xml/level" element is a patient record, found by its "id" text.
/// A record that cannot be played as written (too few page entries, lists of uneven length, entries that
/// are not numbers, tools outside the scene's list) is logged and passed over like a missing one.
/// </summary>
public static class LevelsResource
{
    public const string ResourcePath = "Levels";

    /// <summary>The first playable record with that id, or null.</summary>
    public static LevelRecord? Find(string? xml, string id, int toolCount)
    {
        if (xml is null) return null;
        XmlDocument document;
        try
        {
            document = new XmlDocument { XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            document.Load(reader);
        }
        catch (XmlException e)
        {
            Log.Warning($"Levels: not readable as XML ({e.Message}); no patient record");
            return null;
        }
        var records = document.SelectNodes("/xml/level");
        if (records is null) return null;
        foreach (XmlNode node in records)
        {
            if (node.Attributes?["id"]?.Value != id) continue;
            var (record, fault) = Read(node, toolCount);
            if (record is not null) return record;
            Log.Warning($"Levels: record {id} skipped, {fault}");
        }
        return null;
    }

    /// <summary>Every record's id and, for those that cannot be played, why.</summary>
    public static IEnumerable<(string Id, string? Fault)> Check(string xml, int toolCount)
    {
        var document = new XmlDocument { XmlResolver = null };
        document.LoadXml(xml);
        foreach (XmlNode node in document.SelectNodes("/xml/level")!)
            yield return (node.Attributes?["id"]?.Value ?? "", Read(node, toolCount).Fault);
    }

    private static (LevelRecord? Record, string? Fault) Read(XmlNode node, int toolCount)
    {
        if (!TryInt(Text(node, "numberOfPhases"), out int phases) || phases < 0) return (null, "\"numberOfPhases\" is not a count");
        var perPhase = Split(Text(node, "itemsPerPhase"));
        if (perPhase.Count < phases) return (null, $"\"itemsPerPhase\" has {perPhase.Count} entries for {phases} pages");
        if (perPhase.Take(phases).Any(entry => !TryInt(entry, out _))) return (null, "an \"itemsPerPhase\" entry is not a number");
        if (!TryInts(Text(node, "itemsList"), out var items)) return (null, "an \"itemsList\" entry is not a number");
        if (!TryInts(Text(node, "itemDependsOnThisItemList"), out var depends)) return (null, "an \"itemDependsOnThisItemList\" entry is not a number");
        if (!TryInts(Text(node, "itemThatNeedsToBeDoneBeforeThisOne"), out var before)) return (null, "an \"itemThatNeedsToBeDoneBeforeThisOne\" entry is not a number");
        if (depends.Count != items.Count || before.Count != items.Count) return (null, "its tool lists differ in length");
        if (items.Any(i => i < 0 || i >= toolCount)) return (null, $"it names a tool outside the {toolCount} of the scene");
        return (new LevelRecord(phases, perPhase, items, depends, before), null);
    }

    private static string Text(XmlNode node, string child) => node.SelectSingleNode(child)?.InnerText ?? "";

    private static List<string> Split(string text) => text.Length == 0 ? [] : text.Split(',').ToList();

    /// <summary>A page entry as the layouts read it: leading and trailing spaces allowed.</summary>
    public static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static bool TryInts(string text, out List<int> values)
    {
        values = new List<int>();
        foreach (var entry in Split(text))
        {
            if (!TryInt(entry, out int value)) return false;
            values.Add(value);
        }
        return true;
    }
}
