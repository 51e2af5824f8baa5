namespace Playroom.Template.Shell.Home;

/// <summary>When a game's home scene runs the opening decision.</summary>
public enum OpeningRuns { FirstHomeLoad, EveryHomeLoad }

/// <summary>
/// One game's opening decision: its home scene, when it runs, the blocker wrapped around it (none
/// when <see cref="WrapDelay"/> is null), whether a due rating opens the rating pop-up, whether the
/// daily reward is offered on the first home load and hidden otherwise, and how the count is read.
/// </summary>
public sealed record HomeOpeningRow(
    string Prefix,
    string HomeScene,
    OpeningRuns Runs,
    float? WrapDelay,
    string BlockerName,
    bool ShowsRatePopUp,
    bool OffersDailyReward,
    bool HidesDailyReward,
    bool ReadsCountWhenRated,
    bool LogsCount)
{
    /// <summary>The wait after the decision before touches pass again.</summary>
    public const float UnblockAfter = 1.1f;
}

/// <summary>The opening decisions of the eleven template games whose menu manager makes it (the burger game decides in its own menu).</summary>
public static class HomeOpeningRows
{
    private const string BlockAll = ShellScene.BlockAllName;
    public const string ForegroundBlockAll = "ForegroundBlockAll";

    public static readonly HomeOpeningRow DQX = new(TemplateGames.VehicleWash, "MainScene", OpeningRuns.FirstHomeLoad, 0.5f, BlockAll,
        ShowsRatePopUp: true, OffersDailyReward: true, HidesDailyReward: true, ReadsCountWhenRated: true, LogsCount: true);
    public static readonly HomeOpeningRow ULM = new(TemplateGames.FingerPainting, "ULM_HomeScene", OpeningRuns.FirstHomeLoad, 0.5f, BlockAll,
        ShowsRatePopUp: false, OffersDailyReward: false, HidesDailyReward: false, ReadsCountWhenRated: true, LogsCount: true);
    public static readonly HomeOpeningRow NYL = new(TemplateGames.PotatoFactory, "NYL_HomeScene", OpeningRuns.FirstHomeLoad, 0.5f, BlockAll,
        ShowsRatePopUp: true, OffersDailyReward: true, HidesDailyReward: false, ReadsCountWhenRated: true, LogsCount: true);
    public static readonly HomeOpeningRow BXA = new(TemplateGames.IcedDrink, "BXA_HomeScene", OpeningRuns.FirstHomeLoad, 0.5f, BlockAll,
        ShowsRatePopUp: true, OffersDailyReward: true, HidesDailyReward: false, ReadsCountWhenRated: true, LogsCount: true);
    public static readonly HomeOpeningRow VSK = new(TemplateGames.CakeShop, "VSK_MainScene", OpeningRuns.EveryHomeLoad, 1.5f, ForegroundBlockAll,
        ShowsRatePopUp: false, OffersDailyReward: true, HidesDailyReward: true, ReadsCountWhenRated: false, LogsCount: true);
    public static readonly HomeOpeningRow KLU = new(TemplateGames.RoomTidying, "KLU_Home", OpeningRuns.FirstHomeLoad, null, BlockAll,
        ShowsRatePopUp: false, OffersDailyReward: false, HidesDailyReward: false, ReadsCountWhenRated: false, LogsCount: true);
    public static readonly HomeOpeningRow PWE = new(TemplateGames.PetDoctor, "PWE_HomeScene", OpeningRuns.EveryHomeLoad, null, BlockAll,
        ShowsRatePopUp: false, OffersDailyReward: false, HidesDailyReward: false, ReadsCountWhenRated: false, LogsCount: true);
    public static readonly HomeOpeningRow ZKE = new(TemplateGames.Dentist, "ZKE_MainScene", OpeningRuns.EveryHomeLoad, null, BlockAll,
        ShowsRatePopUp: true, OffersDailyReward: false, HidesDailyReward: false, ReadsCountWhenRated: false, LogsCount: true);
    public static readonly HomeOpeningRow QOR = new(TemplateGames.SeaPrincess, "QOR_MainScene", OpeningRuns.EveryHomeLoad, null, BlockAll,
        ShowsRatePopUp: true, OffersDailyReward: false, HidesDailyReward: false, ReadsCountWhenRated: false, LogsCount: true);
    public static readonly HomeOpeningRow NRB = new(TemplateGames.NailSalon, "NRB_MainScene", OpeningRuns.EveryHomeLoad, null, BlockAll,
        ShowsRatePopUp: false, OffersDailyReward: false, HidesDailyReward: false, ReadsCountWhenRated: false, LogsCount: false);
    public static readonly HomeOpeningRow Dress = new(TemplateGames.DressUp, "Dress_MainScene", OpeningRuns.EveryHomeLoad, null, BlockAll,
        ShowsRatePopUp: false, OffersDailyReward: false, HidesDailyReward: false, ReadsCountWhenRated: false, LogsCount: false);

    public static IReadOnlyList<HomeOpeningRow> All { get; } = new[] { DQX, ULM, NYL, BXA, VSK, KLU, PWE, ZKE, QOR, NRB, Dress };

    public static HomeOpeningRow? For(string prefix) => All.FirstOrDefault(r => r.Prefix == prefix);
}
