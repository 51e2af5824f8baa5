namespace Playroom.Games.PetDoctor.Data;

/// <summary>The stored form of the unlocked choices: each lock index in decimal followed by a comma.</summary>
public static class UnlockablesText
{
    /// <summary>The whole numbers of 0 or more before each comma; other pieces and text after the last comma are skipped.</summary>
    public static List<int> Parse(string text)
    {
        var list = new List<int>();
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != ',') continue;
            var piece = text.AsSpan(start, i - start);
            if (piece.Length > 0 && IsDigits(piece) && int.TryParse(piece, out int index)) list.Add(index);
            start = i + 1;
        }
        return list;
    }

    public static string Format(IEnumerable<int> indices) => string.Concat(indices.Select(i => i + ","));

    private static bool IsDigits(ReadOnlySpan<char> piece)
    {
        foreach (char c in piece)
            if (c is < '0' or > '9') return false;
        return true;
    }
}
