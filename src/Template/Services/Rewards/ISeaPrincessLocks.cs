using Playroom.Engine;

namespace Playroom.Template.Services.Rewards;

/// <summary>The sea princess's video lock lists (entry 0 = unlocked), kept and stored by the game.</summary>
public interface ISeaPrincessLocks
{
    IList<int> LOCK_decorationFishes { get; }
    IList<int> LOCK_decorationDecos { get; }
    IList<int> LOCK_doctorPatients { get; }
    IList<int> LOCK_doctorPopUp0 { get; }
    IList<int> LOCK_doctorPopUp1 { get; }
    IList<int> LOCK_doctorPopUp2 { get; }

    /// <summary>Clears the lock of the item with this tag and place among its siblings and stores it; false for a tag the game does not know.</summary>
    bool Unlock(string tag, int sibling) => false;
}

/// <summary>The hidden-object activity's hint count and its picture (on the scene object "LevelManager").</summary>
public interface IHiddenObjectHints
{
    int hints { get; set; }

    /// <summary>The image that shows the hint count; its parent's child 1 is the no-hints mark.</summary>
    Image? hintsLeft { get; }

    /// <summary>Entry n shows n hints.</summary>
    IReadOnlyList<Sprite> hintsLeftSprites { get; }
}
