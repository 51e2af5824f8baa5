/*
 * Stands in for the cake game's data, stars and decorations, logging calls as text in order so
 * tests can compare them without real game data.
 */
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.DailyReward;

namespace Playroom.Template.Tests.Services;

/// <summary>The game data the banks and the daily reward reach, recording what they are asked.</summary>
internal sealed class GameDataFake : ICakeDataManager, IVehicleStars, ICakeDecorations
{
    public List<string> Calls { get; } = new();

    public int Tutorial { get; set; }

    public int TotalStars { get; set; }

    public IList<CakeDecoration> LockedMenuItems { get; } = new List<CakeDecoration>();

    /// <summary>
    /// Appends the coin balance at the moment of the call, so a save made before the coins change
    /// is distinguishable.
    /// </summary>
    public void SaveLastLevelData() => Calls.Add("SaveLastLevelData " + VSK_Shop.Coins);

    public void Init() => Calls.Add("Init");

    public void SetStarsToPP() => Calls.Add("SetStarsToPP " + TotalStars);

    public void RebuildLockedMenuItems() => Calls.Add("RebuildLockedMenuItems");

    public void SetUnlockedMenuItems(string name) => Calls.Add("SetUnlockedMenuItems " + name);
}
