/*
 * Binds the shared pop-up manager to the finger-painting row and offers that game's state as
 * static properties, so callers need no instance to read or set it.
 */
namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>The finger-painting game's pop-up manager; "PopUpSettings" takes no back-key entry.</summary>
public sealed class ULM_MenuManager : TriggerMenuManager
{
    public ULM_MenuManager() : base(TriggerMenuRows.ULM) { }

    /// <summary>
    /// Uses the same prefix as the ULM row, so these statics and the manager's inherited State ask
    /// for the state under one key.
    /// </summary>
    private static ShellState Statics => ShellState.For(TemplateGames.FingerPainting);

    public static string activeMenu { get => Statics.ActiveMenu; set => Statics.ActiveMenu = value; }

    public static bool bPopUpVisible { get => Statics.PopUpVisible; set => Statics.PopUpVisible = value; }

    public static bool bFirstLoadMainScene { get => Statics.FirstLoadMainScene; set => Statics.FirstLoadMainScene = value; }

    public void btnClicked_PlaySound() => PlayButtonClickSound();

    public void OpenPrivacyPolicyLink() => OpenPrivacyPolicy();
}
