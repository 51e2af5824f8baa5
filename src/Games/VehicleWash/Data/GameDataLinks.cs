/*
 * Forwards to the static DQX_GameData and keeps no state of its own: a static class cannot
 * implement an interface, so this one instance stands in wherever an IVehicleStars or
 * IWatchVideoRequest is wanted.
 */
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.Rewards;

namespace Playroom.Games.VehicleWash;

/// <summary>What the template's star bank and advertising manager see of the game's data.</summary>
internal sealed class GameDataLinks : IVehicleStars, IWatchVideoRequest
{
    public static readonly GameDataLinks Instance = new();

    /// <summary>
    /// Setting it changes the total in memory alone; SetStarsToPP must follow to store it and
    /// refresh the unlocked flags.
    /// </summary>
    public int TotalStars { get => DQX_GameData.TotalStars; set => DQX_GameData.TotalStars = value; }

    public void Init() => DQX_GameData.Init();

    public void SetStarsToPP() => DQX_GameData.SetStarsToPP();

    public bool bWatchVideoStart { get => DQX_GameData.bWatchVideoStart; set => DQX_GameData.bWatchVideoStart = value; }

    public bool bWatchVideoReady { get => DQX_GameData.bWatchVideoReady; set => DQX_GameData.bWatchVideoReady = value; }
}
