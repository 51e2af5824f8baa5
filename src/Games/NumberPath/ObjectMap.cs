using System.Globalization;

namespace Playroom.Games.NumberPath;

/// <summary>
/// One level line: the cell values of a square board in row-major order, each followed by one space
/// (−1 a hole, 0 a plain box, k a box numbered k). The token after the last space is never read.
/// </summary>
public sealed class ObjectMap
{
    public int[] listMap;

    private readonly string? badToken;
    private readonly int values;

    public ObjectMap(string stringMap)
    {
        var tokens = stringMap.Split(' ');
        listMap = new int[tokens.Length];
        values = tokens.Length - (tokens[^1].Length == 0 ? 1 : 0);
        for (int i = 0; i < tokens.Length - 1; i++)
        {
            string token = tokens[i];
            if (token == "-1") listMap[i] = -1;
            else if (token == "0") listMap[i] = 0;
            else if (int.TryParse(token, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) listMap[i] = value;
            else badToken ??= token;
        }
    }

    private ObjectMap(int[] cells)
    {
        listMap = cells;
        values = cells.Length - 1;
    }

    /// <summary>Why this line cannot be a level of a size × size board numbered up to <paramref name="maxNumber"/>, or null.</summary>
    public string? Problem(int size, int maxNumber)
    {
        if (badToken is not null) return $"\"{badToken}\" is not a whole number";
        if (values < size * size) return $"{values} values where {size * size} are needed";
        for (int i = 0; i < size * size; i++)
            if (listMap[i] < -1 || listMap[i] > maxNumber) return $"value {listMap[i]} outside -1 to {maxNumber}";
        return null;
    }

    /// <summary>A level that is always playable: no holes, the numbers spread along a snake through every box.</summary>
    public static ObjectMap Snake(int size, int maxNumber)
    {
        var cells = new int[size * size + 1];
        int last = size * size - 1;
        for (int k = 0; k < maxNumber; k++)
        {
            int step = k * last / Math.Max(1, maxNumber - 1);
            int row = step / size, inRow = step % size;
            int col = row % 2 == 0 ? inRow : size - 1 - inRow;
            cells[row * size + col] = k + 1;
        }
        return new ObjectMap(cells);
    }
}
