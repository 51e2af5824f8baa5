namespace Playroom.Games.LinePuzzle;

/// <summary>The game's level list: its groups of levels.</summary>
public sealed class GameLevelManger
{
    public List<GameLevelGroup> groups = new();
    public List<string> aiNames = new();

    public int groupCount => groups.Count;

    public GameLevelGroup? GetGroup(int inex) => inex >= 0 && inex < groups.Count ? groups[inex] : null;

    /// <summary>Each group's name, "Unnamed" for a group without one.</summary>
    public List<string> groupNames => groups.Select(g => string.IsNullOrEmpty(g?.name) ? "Unnamed" : g.name).ToList();

    public GameLevelGroup AddGroup()
    {
        var group = new GameLevelGroup { levelManger = this, ID = groups.Count };
        groups.Add(group);
        return group;
    }

    public void RemoveGroup(GameLevelGroup removeGroup) => groups.Remove(removeGroup);
}
