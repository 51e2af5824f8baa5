using Playroom.Engine;

namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>
/// The potato factory's pop-up manager: the leave question pushes "ButtonHomeYesClicked" so the back
/// key confirms it, and "PopUpPause" takes no back-key entry.
/// </summary>
public sealed class NYL_MenuManager : TriggerMenuManager
{
    public NYL_MenuManager() : base(TriggerMenuRows.NYL) { }

    private static ShellState Statics => ShellState.For(TemplateGames.PotatoFactory);

    public static NYL_MenuManager? Instance => Statics.MenuManagerInstance as NYL_MenuManager is { } m && m.IsAlive() ? m : null;

    public static string activeMenu { get => Statics.ActiveMenu; set => Statics.ActiveMenu = value; }

    public static bool bPopUpVisible { get => Statics.PopUpVisible; set => Statics.PopUpVisible = value; }

    public static bool bFirstLoadMainScene { get => Statics.FirstLoadMainScene; set => Statics.FirstLoadMainScene = value; }

    protected override void OnCreated() => Statics.MenuManagerInstance = this;

    protected override void OnDestroyed() => SingleInstance.Release(ref Statics.MenuManagerInstance, this);

    public void btnClicked_PlaySound() => PlayButtonClickSound();

    public void OpenPrivacyPolicyLink() => OpenPrivacyPolicy();
}
