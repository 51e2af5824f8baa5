namespace Playroom.Template.Services.Rewards;

/// <summary>The nail salon's pending video item and its lock lists (1 = locked, 0 = unlocked).</summary>
public interface INailSalonLocks
{
    /// <summary>The name of the selection pop-up that holds the locked item.</summary>
    string popUpName { get; }

    /// <summary>The locked item's index among the pop-up's content entries.</summary>
    int itemToUnlock { get; }

    IList<int> nailpolish { get; }

    void SaveNailPolish();

    /// <summary>The open selection's content group's lock list; null when none is open.</summary>
    IList<int>? CurrentGroupLockedItems { get; }

    void SaveCurrentGroupLockItems();
}

/// <summary>The hand scene's nail-shape lock list (on the scene object "HandSceneManager").</summary>
public interface INailShapeLocks
{
    IList<int> NailShapeLockedItems { get; }

    void SaveLockedNailShapes();
}
