/*
 * Holds the per-game settings that the shared pop-up manager reads instead of testing which game
 * it runs in. A manager subclass passes its row to the base constructor, which keeps it for hide
 * delays, start-up hiding, dialog lookup and the back key. Pop-up paths are searched below the
 * manager's own object.
 */
namespace Playroom.Template.Shell.FlagMenus;

/// <summary>The open-flag games, one row each (the burger game uses only the panel).</summary>
public static class FlagMenuRows
{
    public const string MessagePopUp = "PopUps/PopUpMessage";
    public const string DialogPopUp = "PopUps/PopUpDialog";
    public const string TextMessage = "TextMessage";
    public const string TextDialog = "TextDialog";

    /// <summary>
    /// Static initialisers run top to bottom, so both arrays must stay above the rows, which would
    /// otherwise store null.
    /// </summary>
    private static readonly string[] Dialog = { "PopUpDialog" };
    private static readonly string[] DialogAndSavePicture = { "PopUpDialog", "PopUpDialogSavePicture" };

    public static readonly FlagMenuRow PWE = new(TemplateGames.PetDoctor, 0.25f, ShowMenuDeactivatesPrevious: true, null,
        StartHiding.Deactivate, MessagePopUp, TextMessage, FlagBackKey.SystemBack, Dialog,
        LogsPanelNameOnShow: true, LogsDisableObject: true, LogsBackPressed: false);

    /// <summary>
    /// The current menu is shown at start except in VSK_MapScene; a null there, as in PWE, skips
    /// that step in every scene.
    /// </summary>
    public static readonly FlagMenuRow VSK = new(TemplateGames.CakeShop, 1.2f, ShowMenuDeactivatesPrevious: false, "VSK_MapScene",
        StartHiding.Deactivate, MessagePopUp, TextMessage, FlagBackKey.CakeStack, Dialog,
        LogsPanelNameOnShow: false, LogsDisableObject: false, LogsBackPressed: false);

    public static readonly FlagMenuRow Dress = new(TemplateGames.DressUp, 1.2f, ShowMenuDeactivatesPrevious: true, null,
        StartHiding.ImageAndCanvasFade, DialogPopUp, TextDialog, FlagBackKey.CancelPress, DialogAndSavePicture,
        LogsPanelNameOnShow: false, LogsDisableObject: true, LogsBackPressed: true);

    public static readonly FlagMenuRow ZKE = new(TemplateGames.Dentist, 0.3f, ShowMenuDeactivatesPrevious: true, "MapScene",
        StartHiding.SkipEmpty, MessagePopUp, TextMessage, FlagBackKey.DentistEscape, Dialog,
        LogsPanelNameOnShow: false, LogsDisableObject: true, LogsBackPressed: false);

    /// <summary>
    /// Dialog text goes to TextMessage inside PopUpDialog, whereas Dress and QOR pair that pop-up
    /// with TextDialog.
    /// </summary>
    public static readonly FlagMenuRow NRB = new(TemplateGames.NailSalon, 1.2f, ShowMenuDeactivatesPrevious: true, null,
        StartHiding.Deactivate, DialogPopUp, TextMessage, FlagBackKey.CancelPress, DialogAndSavePicture,
        LogsPanelNameOnShow: false, LogsDisableObject: true, LogsBackPressed: true);

    public static readonly FlagMenuRow QOR = new(TemplateGames.SeaPrincess, 1.2f, ShowMenuDeactivatesPrevious: false, null,
        StartHiding.CanvasFadeAndPlacement, DialogPopUp, TextDialog, FlagBackKey.CancelPress, Dialog,
        LogsPanelNameOnShow: false, LogsDisableObject: false, LogsBackPressed: true);

    /// <summary>
    /// Must follow the rows, or it would capture nulls.
    /// </summary>
    public static IReadOnlyList<FlagMenuRow> All { get; } = new[] { PWE, VSK, Dress, ZKE, NRB, QOR };
}
