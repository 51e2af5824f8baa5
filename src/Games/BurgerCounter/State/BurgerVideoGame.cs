/*
 * Gives the shared advertising code access to this game through the IBurgerVideoGame interface. It
 * holds no state: the properties forward to static fields of YMO_GlobalVariables, YMO_Timer and
 * YMO_LevelGenerator. Setting the cooldown also stores it in the preferences, and AddCoins runs
 * the coin routine.
 */
using Playroom.Engine;
using Playroom.Template.Services.Rewards;

namespace Playroom.Games.BurgerCounter;

/// <summary>The game state the advertising manager's video buttons and rewards read and change.</summary>
internal sealed class BurgerVideoGame : IBurgerVideoGame
{
    public static readonly BurgerVideoGame Instance = new();

    public int GameplayMode => YMO_GlobalVariables.GameplayMode;

    public float ChampionshipCooldown
    {
        get => YMO_Timer.counterTime;
        set
        {
            // The running count takes the value as it is, while Store limits it to 0 to 7200 and
            // records the matching end time without saving the preferences.
            YMO_Timer.counterTime = value;
            ChampionshipRest.Store(value);
        }
    }

    public bool timeVideoWatched { get => YMO_LevelGenerator.timeVideoWatched; set => YMO_LevelGenerator.timeVideoWatched = value; }
    public bool videoChampAvailable { get => YMO_LevelGenerator.videoChampAvailable; set => YMO_LevelGenerator.videoChampAvailable = value; }
    public bool videoChampWatched { get => YMO_LevelGenerator.videoChampWatched; set => YMO_LevelGenerator.videoChampWatched = value; }

    public void AddCoins(int amount, Text label)
    {
        // moneyCounter is an iterator, so no coins are added until an object runs it. The label is
        // the host only when the state object is absent.
        if (YMO_GlobalVariables.Instance is { } state) state.StartRoutine(YMO_GlobalVariables.moneyCounter(amount, label));
        else label.StartRoutine(YMO_GlobalVariables.moneyCounter(amount, label));
    }
}
