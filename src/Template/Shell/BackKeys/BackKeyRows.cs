namespace Playroom.Template.Shell.BackKeys;

/// <summary>The back-key stack games, one row each.</summary>
public static class BackKeyRows
{
    public const string ExitGame = "ExitGame";
    public const string CloseDailyReward = "CloseDailyReward";
    public const string ButtonHomeClicked = "ButtonHomeClicked";
    public const string ButtonHomeYesClicked = "ButtonHomeYesClicked";

    // The potato factory's daily reward is collected by the key like the iced drink's, so its entry
    // no longer goes to nobody and leaves the next press to the base entry.
    public static readonly BackKeyRow KLU = new(TemplateGames.RoomTidying, "KLU_EscapeButtonManager",
        new Dictionary<string, string> { ["KLU_Home"] = ExitGame, ["Map"] = "btnBackClick", ["Room"] = "btnPauseClick" },
        CloseReceiver.Canvas, SceneLoadHook.LevelLoadedCall, "btnPauseClick",
        CollectsDailyReward: false, CallsPotatoSettingsMenu: false, OptionsGoToPaintingGameplay: false,
        LogsCountLine: true, LogsMethodPart: true, PKeyLogsTop: false);

    // The vehicle wash asks to leave from the car choice and the wash halls too, so a child past the first
    // screen still has a back key.
    public static readonly BackKeyRow DQX = new(TemplateGames.VehicleWash, "DQX_EscapeButtonManager",
        new Dictionary<string, string> { ["MainScene"] = ExitGame, ["SelectCar"] = ExitGame, ["Gameplay"] = ExitGame },
        CloseReceiver.Canvas, SceneLoadHook.LevelLoadedCall, "btnPauseClick",
        CollectsDailyReward: false, CallsPotatoSettingsMenu: false, OptionsGoToPaintingGameplay: false,
        LogsCountLine: true, LogsMethodPart: false, PKeyLogsTop: false);

    public static readonly BackKeyRow ULM = new(TemplateGames.FingerPainting, "ULM_EscapeButtonManager",
        new Dictionary<string, string> { ["ULM_HomeScene"] = ExitGame, ["PaintingScene"] = "btnHomeClicked" },
        CloseReceiver.Canvas, SceneLoadHook.LevelLoadedCall, "btnPauseClick",
        CollectsDailyReward: false, CallsPotatoSettingsMenu: false, OptionsGoToPaintingGameplay: true,
        LogsCountLine: true, LogsMethodPart: false, PKeyLogsTop: true);

    public static readonly BackKeyRow NYL = new(TemplateGames.PotatoFactory, "NYL_EscapeButtonManager",
        new Dictionary<string, string> { ["NYL_HomeScene"] = ExitGame },
        CloseReceiver.ParentOfCanvasMenus, SceneLoadHook.LoadedEvent, null,
        CollectsDailyReward: true, CallsPotatoSettingsMenu: true, OptionsGoToPaintingGameplay: false,
        LogsCountLine: true, LogsMethodPart: false, PKeyLogsTop: false);

    public static readonly BackKeyRow BXA = new(TemplateGames.IcedDrink, "EscapeButtonManager",
        new Dictionary<string, string> { ["BXA_HomeScene"] = ExitGame },
        CloseReceiver.ParentOfCanvasMenus, SceneLoadHook.LoadedEvent, "btnPauseClick",
        CollectsDailyReward: true, CallsPotatoSettingsMenu: false, OptionsGoToPaintingGameplay: false,
        LogsCountLine: false, LogsMethodPart: false, PKeyLogsTop: false);

    public static IReadOnlyList<BackKeyRow> All { get; } = new[] { KLU, DQX, ULM, NYL, BXA };
}
