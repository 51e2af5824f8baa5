namespace Playroom.Template.Shell.FlagMenus;

/// <summary>How a manager hides its listed panels when it starts.</summary>
public enum StartHiding
{
    Deactivate,

    /// <summary>Child 0's image turns white at alpha 0 and child 1's canvas group goes to alpha 0 first.</summary>
    ImageAndCanvasFade,

    /// <summary>Child 1's canvas group goes to alpha 0 first; the bodies are placed afterwards.</summary>
    CanvasFadeAndPlacement,

    /// <summary>Empty entries are skipped.</summary>
    SkipEmpty,
}

/// <summary>Who answers the back key of an open-flag game.</summary>
public enum FlagBackKey
{
    /// <summary>A separate back-key component of the game.</summary>
    SystemBack,

    /// <summary>The menu manager's own stack of method names.</summary>
    CakeStack,

    /// <summary>"Cancel" presses a button of the topmost open listed pop-up.</summary>
    CancelPress,

    /// <summary>Escape, tested by the menu manager itself.</summary>
    DentistEscape,
}

/// <summary>One open-flag game's pop-up manager configuration.</summary>
public sealed record FlagMenuRow(
    string Prefix,
    float HideDelay,
    bool ShowMenuDeactivatesPrevious,
    string? ShowsCurrentMenuAtStartExcept,
    StartHiding StartHiding,
    string DialogPath,
    string DialogTextName,
    FlagBackKey BackKey,
    IReadOnlyList<string> NoButtonPanels,
    bool LogsPanelNameOnShow,
    bool LogsDisableObject,
    bool LogsBackPressed);
