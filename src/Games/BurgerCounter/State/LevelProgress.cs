using System.Globalization;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// The stars of every level of the three worlds, as kept in the preference text "AllLevels": three
/// groups joined by "%" (first, second, third world), each of 60 entries joined by "!". An entry is
/// "-1" locked, "0" open and not won, "1" to "3" the best stars so far.
/// </summary>
public sealed class LevelProgress
{
    public const int LevelsPerWorld = 60;
    public const string Locked = "-1";
    public const string Open = "0";

    private readonly string[][] worlds;

    private LevelProgress(string[][] worlds) => this.worlds = worlds;

    /// <summary>Level 1 of each world open, the rest locked.</summary>
    public static string InitialText { get; } = string.Join("%", Enumerable.Repeat(Open + string.Concat(Enumerable.Repeat("!" + Locked, LevelsPerWorld - 1)), 3));

    /// <summary>
    /// Reads the stored text. Missing entries become locked, entries that are not a star count become
    /// locked, and level 1 is at least open; <paramref name="repaired"/> says whether anything changed.
    /// </summary>
    public static LevelProgress Parse(string text, out bool repaired)
    {
        repaired = false;
        var groups = (text ?? "").Split('%');
        if (groups.Length != 3) repaired = true;
        var worlds = new string[3][];
        for (int w = 0; w < 3; w++)
        {
            var entries = w < groups.Length ? groups[w].Split('!') : Array.Empty<string>();
            if (entries.Length != LevelsPerWorld) repaired = true;
            worlds[w] = new string[LevelsPerWorld];
            for (int k = 0; k < LevelsPerWorld; k++)
            {
                string entry = k < entries.Length ? entries[k] : Locked;
                string kept = IsEntry(entry) ? entry : Locked;
                if (k == 0 && kept == Locked) kept = Open;
                if (kept != entry) repaired = true;
                worlds[w][k] = kept;
            }
        }
        return new LevelProgress(worlds);
    }

    private static bool IsEntry(string entry) => entry is "-1" or "0" or "1" or "2" or "3";

    /// <summary>The 60 entries of a world by the game's world coding: 1 first, 2 second, 0 third; null for any other value.</summary>
    public string[]? World(int numberOfWorld) => numberOfWorld switch { 1 => worlds[0], 2 => worlds[1], 0 => worlds[2], _ => null };

    public static int Stars(string entry) => entry == Locked ? 0 : int.Parse(entry, CultureInfo.InvariantCulture);

    /// <summary>Stars won in a world (coding as <see cref="World"/>).</summary>
    public int StarsIn(int numberOfWorld) => World(numberOfWorld)?.Sum(Stars) ?? 0;

    public int TotalStars => worlds.Sum(w => w.Sum(Stars));

    /// <summary>Records a won level: the best stars stay and the next level opens if it was locked. False for an unknown world or level.</summary>
    public bool ChangeStars(int numberOfWorld, int level, int newStars)
    {
        if (World(numberOfWorld) is not { } entries || level < 1 || level > LevelsPerWorld) return false;
        if (newStars >= Stars(entries[level - 1])) entries[level - 1] = newStars.ToString(CultureInfo.InvariantCulture);
        if (level < LevelsPerWorld && entries[level] == Locked) entries[level] = Open;
        return true;
    }

    public string ToText() => string.Join("%", worlds.Select(w => string.Join("!", w)));

    /// <summary>Worlds open for a star total: the second from 150, the third from 310; never fewer than before.</summary>
    public static int WorldsUnlocked(int stars, int before) => stars >= 310 ? 3 : stars >= 150 ? Math.Max(2, before) : before;

    /// <summary>Logs a repaired text once.</summary>
    public static void LogRepair(string text) => Log.Warning($"Stored level progress was damaged and has been repaired ({text.Length} characters read)");
}
