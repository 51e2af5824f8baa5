using System.Globalization;

namespace Playroom.Engine;

/// <summary>
/// Reads notes written as space-separated tokens: a name with octave ("C5", "F#4", "Bb3") or "-" for a rest,
/// optionally followed by ":beats" ("G5:2", "-:0.5"); one beat when omitted.
/// </summary>
public static class NoteSequence
{
    public readonly record struct Note(float? Hz, float Beats);

    private static readonly Dictionary<char, int> SemitonesFromC = new()
    {
        ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11,
    };

    public static IReadOnlyList<Note> Parse(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseToken).ToArray();

    /// <summary>Frequency of a note name such as "A4" (440 Hz) in equal temperament.</summary>
    public static bool TryFrequency(string name, out float hz)
    {
        hz = 0;
        if (name.Length < 2 || !SemitonesFromC.TryGetValue(char.ToUpperInvariant(name[0]), out int semitone)) return false;
        int index = 1;
        if (name[index] == '#') { semitone++; index++; }
        else if (name[index] == 'b') { semitone--; index++; }
        if (!int.TryParse(name.AsSpan(index), NumberStyles.Integer, CultureInfo.InvariantCulture, out int octave)) return false;
        int midi = (octave + 1) * 12 + semitone;
        hz = 440f * MathF.Pow(2, (midi - 69) / 12f);
        return true;
    }

    /// <summary>A token that cannot be read becomes a one-beat rest, with a log line.</summary>
    private static Note ParseToken(string token)
    {
        var parts = token.Split(':');
        float beats = 1f;
        bool beatsRead = parts.Length == 1 || (parts.Length == 2
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out beats) && beats > 0 && float.IsFinite(beats));
        if (parts[0] == "-" && beatsRead) return new Note(null, beats);
        if (beatsRead && TryFrequency(parts[0], out float hz)) return new Note(hz, beats);
        Log.Warning($"Note \"{token}\" not understood; playing a one-beat rest");
        return new Note(null, 1f);
    }
}
