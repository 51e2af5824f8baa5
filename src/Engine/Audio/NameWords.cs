namespace Playroom.Engine;

/// <summary>
/// Splits a code-style name into lower-case words: at capitals ("FreezerDoorClose"), digits ("Error2"),
/// underscores, dashes, dots and spaces. A run of capitals is one word ("CHIME", "UIClick" → "ui", "click").
/// </summary>
internal static class NameWords
{
    public static List<string> Split(string name)
    {
        var words = new List<string>();
        int start = -1;
        for (int i = 0; i <= name.Length; i++)
        {
            if (start >= 0 && (i == name.Length || StartsWord(name, i, start)))
            {
                words.Add(name[start..i].ToLowerInvariant());
                start = -1;
            }
            if (i < name.Length && char.IsLetter(name[i]) && start < 0) start = i;
        }
        return words;
    }

    private static bool StartsWord(string name, int i, int start)
    {
        char c = name[i];
        if (!char.IsLetter(c)) return true;
        if (!char.IsUpper(c) || i == start) return false;
        bool afterLower = char.IsLower(name[i - 1]);
        bool capitalRunEnds = char.IsUpper(name[i - 1]) && i + 1 < name.Length && char.IsLower(name[i + 1]);
        return afterLower || capitalRunEnds;
    }
}
