using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// One stored list of integers: decimal entries each followed by the separator. Reading is tolerant: empty
/// pieces are skipped, a piece that is not a number is skipped with a log line, and pieces beyond the list
/// are ignored, so what the list held before stays where nothing readable replaces it.
/// </summary>
public sealed record SavedList(string Key, char Separator, string Default)
{
    public void Read(int[] into) => Parse(Preferences.HasKey(Key) ? Preferences.GetString(Key, Default) : Default, into);

    public void Write(int[] from)
    {
        Preferences.SetString(Key, Format(from));
        Preferences.Save();
    }

    public string Format(int[] from) => string.Concat(from.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture) + Separator));

    public void Parse(string text, int[] into)
    {
        int index = 0;
        foreach (var piece in text.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (index >= into.Length)
            {
                Log.Warning($"\"{Key}\" holds more than {into.Length} entries; the rest are ignored");
                return;
            }
            if (int.TryParse(piece, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int value))
                into[index] = value;
            else
                Log.Warning($"\"{Key}\": \"{piece}\" is not a number; entry {index} keeps {into[index]}");
            index++;
        }
    }
}
