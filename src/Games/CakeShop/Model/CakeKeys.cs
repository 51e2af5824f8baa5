/*
 * Holds the preference keys DataManager loads and saves under, plus first-run texts that double as
 * fallback values and, for the kitchen and oven, as the expected record length.
 */
namespace Playroom.Games.CakeShop;

/// <summary>The game's preference keys.</summary>
public static class CakeKeys
{
    public const string LevelProgress = "LevelProgress";
    public const string LastLevel = "Data2";
    public const string Prices = "Data1";
    public const string Tutorial = "TUT";
    public const string Kitchen = "GP1";
    public const string Oven = "GP3";
    public const string CustomerOrder = "CustomerOrder";
    public const string LastGameDate = "LastGameDate";

    /// <summary>
    /// Its length, 17, is what PopulateGameplay1Data accepts, so a layout change must touch this
    /// text too.
    /// </summary>
    public const string FirstRunKitchen = "00110581179100010";
    public const string FirstRunOven = "00105";
    public const string FirstRunPrices = "20;0;50;0";
    public const string FirstRunTutorial = "000";
    public const string FirstRunLevelProgress = "0";

    /// <summary>"Data3".."Data7": the bought items of catalogue category 1..5.</summary>
    public static string Bought(int category) => "Data" + (category + 2);
}
