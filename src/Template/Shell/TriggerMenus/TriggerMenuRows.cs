/*
 * Fixes the pop-up settings of five games as rows, which panels and pop-up managers receive
 * through their base constructors. TriggerMenuManager reads its row whenever a panel opens or
 * closes, to get the show-sound delay, the back-key entry and whether to keep the visible flag.
 * The rows are built once, from top to bottom, so a static field must stand above the rows that
 * use it.
 */
using Playroom.Template.Shell.BackKeys;

namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>The five trigger-animated games, one row each.</summary>
public static class TriggerMenuRows
{
    public const float DelayedShowSound = 0.05f;
    public const float HideSoundDelay = 0.4f;

    /// <summary>
    /// Must stay above KLU and DQX: static fields are set in text order, so a row built earlier
    /// would hold null and EntryFor would throw on its TryGetValue.
    /// </summary>
    private static readonly Dictionary<string, string> None = new();

    public static readonly TriggerMenuRow KLU = new(TemplateGames.RoomTidying, PanelStretched: true, PanelLogLines: true,
        DelayedShowSound, None, NoStackScene: "Room", TracksPopUpVisible: false);

    public static readonly TriggerMenuRow DQX = new(TemplateGames.VehicleWash, PanelStretched: true, PanelLogLines: false,
        DelayedShowSound, None, NoStackScene: null, TracksPopUpVisible: false);

    public static readonly TriggerMenuRow ULM = new(TemplateGames.FingerPainting, PanelStretched: false, PanelLogLines: false,
        DelayedShowSound, new Dictionary<string, string> { ["PopUpSettings"] = "" }, NoStackScene: null, TracksPopUpVisible: true);

    /// <summary>
    /// Closing "PopUpAreYouSure" looks up the same override as opening it, so the plain entry that
    /// was pushed is the one taken off; "PopUpPause" gives null both times.
    /// </summary>
    public static readonly TriggerMenuRow NYL = new(TemplateGames.PotatoFactory, PanelStretched: true, PanelLogLines: false,
        0f, new Dictionary<string, string> { ["PopUpAreYouSure"] = BackKeyRows.ButtonHomeYesClicked, ["PopUpPause"] = "" },
        NoStackScene: null, TracksPopUpVisible: true);

    public static readonly TriggerMenuRow BXA = new(TemplateGames.IcedDrink, PanelStretched: true, PanelLogLines: false,
        0f, new Dictionary<string, string> { ["PopUpAreYouSure"] = BackKeyRows.ButtonHomeYesClicked },
        NoStackScene: null, TracksPopUpVisible: true);

    public static IReadOnlyList<TriggerMenuRow> All { get; } = new[] { KLU, DQX, ULM, NYL, BXA };
}
