/*
 * Turns a dictionary of preference values into indented UTF-8 JSON bytes and back, keeping no
 * state between calls. Write splits the entries by whether their key has a game and passes both
 * kinds through WriteEntries, which tags a value by its boxed runtime type. Read checks the
 * document's outline, then fills one dictionary through ReadEntries and ReadValue, which use that
 * tag to restore the same type. Failures have two reaches: a bad outline ends in a FormatException
 * for the whole file, while a bad entry is caught in ReadEntries and costs that key alone.
 */
using System.Globalization;
using System.Text.Json;

namespace Playroom.Engine;

/// <summary>
/// The preference file's text form. Launcher and shared keys sit under "values", each game's own keys
/// under "games" → game id, so a game's key can never collide with another game's or a shared one:
/// { "version": 1, "values": { "SoundOn": { "type": "int", "value": 1 } }, "games": { "dentist": { … } } }.
/// Floats are written in round-trip form; NaN and the infinities as the strings "NaN", "Infinity", "-Infinity".
/// </summary>
internal static class PreferenceJson
{
    /// <summary>
    /// Read accepts exactly this number, so raising it makes files written under the old one fail
    /// as a whole unless Read learns to handle both.
    /// </summary>
    public const int Version = 1;

    public static byte[] Write(IReadOnlyDictionary<PreferenceKey, object> values)
    {
        using var buffer = new MemoryStream();
        // The writer holds output back until it is flushed; this inner block disposes it, and so
        // flushes it, before the buffer is copied. Calling ToArray inside the block could return a
        // cut-off document.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WritePropertyName("values");
            WriteEntries(json, values.Where(pair => pair.Key.Game is null));
            json.WriteStartObject("games");
            // Ordinal sorting makes the bytes depend on the contents alone, not on dictionary
            // order or the machine's culture.
            foreach (var game in values.Where(pair => pair.Key.Game is not null).GroupBy(pair => pair.Key.Game!).OrderBy(g => g.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(game.Key);
                WriteEntries(json, game);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Reads a whole file (a leading UTF-8 byte-order mark is skipped). A file that is not such a document
    /// throws <see cref="FormatException"/>; a key or a game section that cannot be read is dropped with a warning.
    /// </summary>
    public static Dictionary<PreferenceKey, object> Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
            // A number such as 2 is refused here. A version of another kind, such as the string
            // "1", makes TryGetInt32 throw InvalidOperationException, which the last catch below
            // turns into the same FormatException.
            if (!root.TryGetProperty("version", out var version) || !version.TryGetInt32(out var number) || number != Version)
                throw new FormatException("unknown or missing version");
            var values = new Dictionary<PreferenceKey, object>();
            ReadEntries(ObjectProperty(root, "values"), null, values);
            // A missing "games" is accepted, unlike a missing "values"; but if present it must be
            // an object, or the whole file is refused.
            if (root.TryGetProperty("games", out var games))
            {
                foreach (var game in ObjectElement(games, "games").EnumerateObject())
                {
                    if (game.Name.Length == 0 || game.Value.ValueKind != JsonValueKind.Object)
                    {
                        Log.Warning($"Preferences of game \"{game.Name}\" dropped: they are not a set of keys");
                        continue;
                    }
                    ReadEntries(game.Value, game.Name, values);
                }
            }
            return values;
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        catch (InvalidOperationException e)
        {
            // JsonElement throws this when asked for a kind it does not hold; converting it leaves
            // callers one exception type for a malformed file.
            throw new FormatException(e.Message, e);
        }
    }

    /// <summary>
    /// JsonDocument.Parse rejects a byte-order mark in a memory block, so it is cut off first. The
    /// result is a view of the same array, not a copy.
    /// </summary>
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Utf8ByteOrderMark) ? bytes.AsMemory(Utf8ByteOrderMark.Length) : bytes;

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private static void WriteEntries(Utf8JsonWriter json, IEnumerable<KeyValuePair<PreferenceKey, object>> entries)
    {
        json.WriteStartObject();
        foreach (var (key, value) in entries.OrderBy(pair => pair.Key.Name, StringComparer.Ordinal))
        {
            json.WriteStartObject(key.Name);
            switch (value)
            {
                case int i:
                    json.WriteString("type", "int");
                    json.WriteNumber("value", i);
                    break;
                case float f:
                    json.WriteString("type", "float");
                    json.WritePropertyName("value");
                    // JSON has no number for NaN or the infinities, so those go out as strings
                    // that ReadFloat parses back. The invariant culture matters: 0.5 written as
                    // "0,5" would not be valid JSON.
                    if (float.IsFinite(f)) json.WriteRawValue(f.ToString("R", CultureInfo.InvariantCulture));
                    else json.WriteStringValue(f.ToString(CultureInfo.InvariantCulture));
                    break;
                default:
                    json.WriteString("type", "string");
                    // Values must be int, float or string; another boxed type, such as long, fails
                    // this cast and aborts the write.
                    json.WriteString("value", (string)value);
                    break;
            }
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    // One key that cannot be read costs that key only: it is dropped with a warning naming it.
    private static void ReadEntries(JsonElement entries, string? game, Dictionary<PreferenceKey, object> into)
    {
        foreach (var entry in entries.EnumerateObject())
        {
            try
            {
                // Assigning through the indexer lets a repeated name replace the earlier value
                // instead of throwing, so the last readable duplicate wins.
                into[new PreferenceKey(game, entry.Name)] = ReadValue(entry);
            }
            catch (Exception e) when (e is FormatException or InvalidOperationException)
            {
                var owner = game is null ? "" : $" of game \"{game}\"";
                Log.Warning($"Preference key \"{entry.Name}\"{owner} dropped: {e.Message}");
            }
        }
    }

    private static object ReadValue(JsonProperty entry)
    {
        var element = ObjectElement(entry.Value, entry.Name);
        // A missing or non-string type becomes null and ends in the "unknown type" arm below,
        // provided a value is present.
        var type = element.TryGetProperty("type", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString() : null;
        if (!element.TryGetProperty("value", out var value)) throw new FormatException("it has no value");
        // The boxed type must match the tag, because PreferenceStore.Get returns the default when
        // the stored type differs from the one asked for. Under "int", both 1.5 and 3000000000 are
        // refused.
        return type switch
        {
            "int" => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) ? i
                : throw new FormatException($"{value.GetRawText()} is not a whole number that fits an int"),
            "float" => ReadFloat(value),
            "string" => value.ValueKind == JsonValueKind.String ? value.GetString()! : throw new FormatException($"{value.GetRawText()} is not a string"),
            _ => throw new FormatException($"unknown type \"{type}\""),
        };
    }

    /// <summary>
    /// Numbers and strings share one parser, so "NaN" and a quoted "0.5" are both accepted. Other
    /// kinds leave the text null, which TryParse refuses.
    /// </summary>
    private static float ReadFloat(JsonElement value)
    {
        var text = value.ValueKind switch
        {
            JsonValueKind.Number => value.GetRawText(),
            JsonValueKind.String => value.GetString(),
            _ => null,
        };
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) return f;
        throw new FormatException($"\"{text}\" is not a float");
    }

    private static JsonElement ObjectProperty(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var element) ? ObjectElement(element, name) : throw new FormatException($"\"{name}\" is missing");

    /// <summary>
    /// The name serves the error message alone. Whether a failure costs the file or one key depends
    /// on the caller: Read lets it escape, ReadEntries catches it.
    /// </summary>
    private static JsonElement ObjectElement(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object ? element : throw new FormatException($"\"{name}\" is not an object");
}
