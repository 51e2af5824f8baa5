/*
 * Holds levels in list order and looks them up by index, answering null or doing nothing when the
 * index is out of range.
 */
namespace Playroom.Games.LinePuzzle;

/// <summary>A named group of levels, shown together on the map.</summary>
public sealed class GameLevelGroup
{
    public string name = "";
    public GameLevelManger? levelManger;

    /// <summary>The group's index in its manager.</summary>
    public int ID;

    public List<GameLevel> levels = new();
    public string sceneName = "";
    public bool isInGame = true;

    public int levelCount => levels.Count;

    public GameLevel? GetLevel(int inex) => inex >= 0 && inex < levels.Count ? levels[inex] : null;

    /// <summary>
    /// Follows the first level alone, so an empty group reads as locked.
    /// </summary>
    public bool isUnlock => levels.Count > 0 && levels[0].isUnlock;

    public void AddLevel(GameLevel addLevel)
    {
        // A level already listed is skipped, so it keeps its place.
        if (!levels.Contains(addLevel)) levels.Add(addLevel);
    }

    public void RemoveLevel(GameLevel removeLevel) => levels.Remove(removeLevel);

    public void RemoveLevelAt(int inex)
    {
        if (inex >= 0 && inex < levels.Count) levels.RemoveAt(inex);
    }
}
