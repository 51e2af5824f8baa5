using Playroom.Engine;

namespace Playroom.Games.LinePuzzle;

public sealed partial class GameLevel
{
    /// <summary>The key of the level's best stars: its group and its place in the group.</summary>
    public string StarKey => $"StarCount:GroupID{myGroupID}LevelID{levelInGroupID}";

    /// <summary>The key that marks the level unlocked by a win of the level before it.</summary>
    public string UnlockKey => $"LevelUnlock:GroupID{myGroupID}LevelID{levelInGroupID}";

    public void LoadData()
    {
        GetStar();
        GetPass();
    }

    public int GetStar() => getStarCount = Stored(() => Preferences.GetCount(StarKey));

    public bool GetPass()
    {
        m_isPlayerUnlock = Stored(() => Preferences.GetString(UnlockKey, "") == "True");
        return m_isUnlock || m_isPlayerUnlock;
    }

    public void SetPass() => Stored(() =>
    {
        Preferences.SetString(UnlockKey, "True");
        return true;
    });

    /// <summary>Keeps the best star count: a count no better than the stored one changes nothing.</summary>
    public void SetStar(int starC)
    {
        if (getStarCount >= starC) return;
        Stored(() =>
        {
            Preferences.SetInt(StarKey, starC);
            return true;
        });
        getStarCount = starC;
    }

    /// <summary>The next level of the group, else the first level of the next group, else nothing.</summary>
    public GameLevel? NextLevel()
    {
        if (_levelManager?.GetGroup(myGroupID) is not { } group) return null;
        if (levelInGroupID + 1 < group.levelCount) return group.GetLevel(levelInGroupID + 1);
        return group.ID < _levelManager.groupCount - 1 ? _levelManager.GetGroup(group.ID + 1)?.GetLevel(0) : null;
    }

    public void OpenNextLevel() => NextLevel()?.SetPass();

    private static T Stored<T>(Func<T> read) => GameScope.Run(LinePuzzleGame.Id, read);
}
