namespace Playroom.Template.Shell.BackKeys;

/// <summary>Where a back-key manager sends "ClosePopUpMenuEsc".</summary>
public enum CloseReceiver
{
    /// <summary>The scene object "Canvas".</summary>
    Canvas,

    /// <summary>The parent of the scene object "Canvas/Menus"; nothing is sent when it is missing.</summary>
    ParentOfCanvasMenus,
}

/// <summary>How the manager hears of scene loads.</summary>
public enum SceneLoadHook { LoadedEvent, LevelLoadedCall }

/// <summary>One game's back-key manager configuration.</summary>
public sealed record BackKeyRow(
    string Prefix,
    string ClassName,
    IReadOnlyDictionary<string, string> BaseEntries,
    CloseReceiver CloseReceiver,
    SceneLoadHook SceneLoadHook,
    string? LonePauseEntry,
    bool CollectsDailyReward,
    bool CallsPotatoSettingsMenu,
    bool OptionsGoToPaintingGameplay,
    bool LogsCountLine,
    bool LogsMethodPart,
    bool PKeyLogsTop);
