using System.Globalization;
using System.Text;
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Levels;

/// <summary>
/// The text form of the level list. "group NAME" opens a group; "level W H" opens a level of W × H cells;
/// "absent x,y …" lists its missing cells; "pair ITEM x,y x,y …" is one pair's line from one end to the
/// other. A level that cannot be read is left out with a log line; ids and unlocks follow the places.
/// </summary>
public static class LevelListText
{
    private const string Header =
        "# Line puzzle levels, written by LevelListAuthoring.\n" +
        "# \"group NAME\", then per level \"level W H\", \"absent x,y ...\" and one \"pair ITEM x,y x,y ...\" per pair (its line, end to end).\n";

    public static string Write(GameLevelManger manager)
    {
        var text = new StringBuilder(Header);
        foreach (var group in manager.groups)
        {
            text.Append("group ").Append(group.name).Append('\n');
            foreach (var level in group.levels)
            {
                text.Append(CultureInfo.InvariantCulture, $"level {level.xCount} {level.yCount}\n");
                var absent = level.latticeMatrix.lattices.Where(l => l.isNull).ToList();
                if (absent.Count > 0) text.Append("absent").AppendJoin("", absent.Select(l => $" {l.x},{l.y}")).Append('\n');
                foreach (var pair in level.targetPoints)
                    text.Append("pair ").Append(pair.item?.itemName).AppendJoin("", pair.lineLatticeCoords.Select(c => $" {c.x},{c.y}")).Append('\n');
            }
        }
        return text.ToString();
    }

    public static GameLevelManger Read(string text, ItemManger items)
    {
        var manager = new GameLevelManger();
        var reader = new LevelReader(items);
        GameLevelGroup? group = null;
        int lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var (word, rest) = Split(line);
            if (word == "group")
            {
                Close(reader, group);
                group = manager.AddGroup();
                group.name = rest;
            }
            else if (group is null) reader.Fail(lineNumber, "comes before any group");
            else if (word == "level")
            {
                Close(reader, group);
                reader.Open(lineNumber, rest);
            }
            else if (word == "absent") reader.Absent(lineNumber, rest);
            else if (word == "pair") reader.Pair(lineNumber, rest);
            else reader.Fail(lineNumber, $"starts with the unknown word \"{word}\"");
        }
        Close(reader, group);
        Number(manager);
        return manager;
    }

    private static void Close(LevelReader reader, GameLevelGroup? group)
    {
        if (reader.Close() is { } level) group?.AddLevel(level);
    }

    private static (string Word, string Tail) Split(string line)
    {
        int space = line.IndexOf(' ');
        return space < 0 ? (line, "") : (line[..space], line[(space + 1)..].Trim());
    }

    /// <summary>Numbers the levels by their places and unlocks the first one.</summary>
    private static void Number(GameLevelManger manager)
    {
        int number = 0;
        foreach (var group in manager.groups)
            for (int i = 0; i < group.levels.Count; i++)
            {
                var level = group.levels[i];
                level._levelManager = manager;
                level.myGroupID = group.ID;
                level.levelInGroupID = i;
                level.levelID = number;
                level.m_isUnlock = number == 0;
                number++;
            }
        if (number == 0) Log.Warning("Line puzzle: the level list holds no level");
    }
}
