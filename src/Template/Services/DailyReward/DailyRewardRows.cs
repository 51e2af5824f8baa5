/*
 * Holds the settings that make the shared daily reward behave differently in each game: the three
 * amount tables and one row per game, which the game's component hands to its base constructor.
 * The row's variant picks the table and the date key, and the flags switch single steps on or off.
 */
namespace Playroom.Template.Services.DailyReward;

/// <summary>The ten daily reward copies.</summary>
public static class DailyRewardRows
{
    /// <summary>
    /// Entry 0 is filler, so the day number is the index: day 3 reads 300.
    /// </summary>
    public static readonly IReadOnlyList<int> AmountsA = [0, 100, 200, 300, 400, 500, 1000];
    public static readonly IReadOnlyList<int> AmountsB = [10, 20, 30, 40, 50, 60];
    /// <summary>
    /// Day 6 holds 0 because its prize is a decoration.
    /// </summary>
    public static readonly IReadOnlyList<int> AmountsC = [0, 50, 100, 150, 300, 500, 0];

    public static readonly DailyRewardRow PWE = new(TemplateGames.PetDoctor, DailyRewardVariant.A);
    public static readonly DailyRewardRow KLU = new(TemplateGames.RoomTidying, DailyRewardVariant.A);
    public static readonly DailyRewardRow Dress = new(TemplateGames.DressUp, DailyRewardVariant.A);
    public static readonly DailyRewardRow ZKE = new(TemplateGames.Dentist, DailyRewardVariant.A);
    public static readonly DailyRewardRow QOR = new(TemplateGames.SeaPrincess, DailyRewardVariant.A);
    public static readonly DailyRewardRow YMO = new(TemplateGames.BurgerCounter, DailyRewardVariant.A, DailyRewardPayout.BurgerCoins, StaysOpenAfterCount: true);
    public static readonly DailyRewardRow VSK = new(TemplateGames.CakeShop, DailyRewardVariant.C, DailyRewardPayout.CakeCoins);
    public static readonly DailyRewardRow DQX = new(TemplateGames.VehicleWash, DailyRewardVariant.B, DailyRewardPayout.VehicleStars, PlaysCorrectWhenShown: true);
    public static readonly DailyRewardRow NYL = new(TemplateGames.PotatoFactory, DailyRewardVariant.B, LabelAssignedInScene: true, PushesBackEntry: true);
    public static readonly DailyRewardRow BXA = new(TemplateGames.IcedDrink, DailyRewardVariant.B, LabelAssignedInScene: true, PushesBackEntry: true);

    /// <summary>
    /// Must stay below the rows, since static initializers run in textual order and would otherwise
    /// collect nulls.
    /// </summary>
    public static IReadOnlyList<DailyRewardRow> All { get; } = [PWE, KLU, Dress, ZKE, QOR, YMO, VSK, DQX, NYL, BXA];
}
