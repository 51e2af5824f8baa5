/*
 * Holds the settings that the demo's menus and managers hand to their base constructors. Menus
 * serves the trigger pair, Keys the back-key manager and Flags the flag manager. All three share
 * one prefix, under which ShellDemoScene also looks up the shell state.
 */
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Template.Shell.Demo;

/// <summary>The demo's own configuration rows, keyed by the prefix "Demo".</summary>
internal static class ShellDemoRows
{
    public const string Prefix = "Demo";

    public static readonly TriggerMenuRow Menus = new(Prefix, PanelStretched: true, PanelLogLines: false, 0f,
        new Dictionary<string, string>(), NoStackScene: null, TracksPopUpVisible: true);

    /// <summary>
    /// The one scene entry maps the demo scene to the exit action, which ShellDemoDirector.ExitGame
    /// answers.
    /// </summary>
    public static readonly BackKeyRow Keys = new(Prefix, nameof(DemoEscapeButtonManager),
        new Dictionary<string, string> { [ShellDemoScene.Name] = BackKeyRows.ExitGame },
        CloseReceiver.Canvas, SceneLoadHook.LoadedEvent, null,
        CollectsDailyReward: false, CallsPotatoSettingsMenu: false, OptionsGoToPaintingGameplay: false,
        LogsCountLine: true, LogsMethodPart: false, PKeyLogsTop: false);

    public static readonly FlagMenuRow Flags = new(Prefix, 0.3f, ShowMenuDeactivatesPrevious: true, null,
        StartHiding.Deactivate, FlagMenuRows.MessagePopUp, FlagMenuRows.TextMessage, FlagBackKey.CancelPress, new[] { "PopUpDialog" },
        LogsPanelNameOnShow: false, LogsDisableObject: false, LogsBackPressed: true);
}
