/*
 * Holds the interface's shared state in static fields, which the registered callback puts back to
 * their start values.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Which screen is in front, the router's arrangements, and whether the buttons may act.</summary>
public static class TSK_MainState
{
    public enum State
    {
        Home = 0,
        Ingame = 1,
        GameOver = 2,
        SelectMap = 3,
        SelectLevel = 4,
        /// <summary>
        /// The back key has no case for this value, so further presses do nothing once
        /// BackSelectMap has set it.
        /// </summary>
        Waiting = 5,
    }

    /// <summary>
    /// Numbered apart from State: SelectLevel is 2 here but 4 there, so never cast one to the
    /// other.
    /// </summary>
    public enum StateBack
    {
        Home = 0,
        Cotinue = 1,
        SelectLevel = 2,
        SelectMap = 3,
    }

    public static State state;
    public static StateBack stateBack;
    public static bool allowButton;

    static TSK_MainState() => StaticState.Register(() =>
    {
        state = State.Home;
        stateBack = StateBack.Home;
        allowButton = false;
    });

    public static void SetState(State value) => state = value;

    public static State GetState() => state;

    public static void SetStateBack(StateBack value) => stateBack = value;

    public static StateBack GetStateBack() => stateBack;
}
