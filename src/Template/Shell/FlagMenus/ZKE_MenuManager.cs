using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// The dentist's pop-up manager with its pop-up guard: while one pop-up is opening, open or still
/// closing, a second is refused, except the two video pop-ups of the treatment scene. Escape on the
/// patient select goes back to the main scene; with a pop-up fully open it closes that pop-up.
/// </summary>
public sealed class ZKE_MenuManager : FlagMenuManager
{
    public const string LevelScene = "ZKE_Level";
    public const string CharacterSelectScene = "ZKE_CharacterSelect";
    public const string MainScene = "ZKE_MainScene";
    public const float FullyOpenSeconds = 1.2f;

    public ZKE_MenuManager() : base(FlagMenuRows.ZKE) { }

    public bool popupOpened;
    public bool popupFullyOpened;
    public SceneObject? breathParticle, hammersPopup, thermometersPopup, colorsPopup, stickersPopup;

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        popupOpened = popupFullyOpened = false;
    }

    public override void ShowMenu(SceneObject menu)
    {
        Log.Info("ShowMwnu   " + $"{menu.Name} ({menu.GetType().Name})");
        base.ShowMenu(menu);
    }

    public override void CloseMenu(SceneObject? menu)
    {
        Log.Info("CloseMenu");
        base.CloseMenu(menu);
    }

    public override void ShowPopUpMenu(SceneObject menu)
    {
        if (!menu.IsAlive()) return;
        if (!popupOpened && !popupFullyOpened)
        {
            popupOpened = true;
            OpenPopUp(menu);
            StartRoutine(WaitForPopupToBeFullyOpened());
        }
        if (IsVideoPopUp(menu)) OpenPopUp(menu);
    }

    public override void ClosePopUpMenu(SceneObject menu)
    {
        Log.Info("ClosePopUpMenu");
        base.ClosePopUpMenu(menu);
    }

    public IEnumerator WaitForPopupToBeFullyOpened()
    {
        if (Scenes.ActiveName == LevelScene) breathParticle?.SetActive(false);
        yield return Wait.Seconds(FullyOpenSeconds);
        if (popupOpened) popupFullyOpened = true;
    }

    public override IEnumerator HidePopUp(SceneObject menu)
    {
        SetOpen(menu, false);
        yield return Wait.Seconds(menu.Name.Contains("NailPanel") ? 0.2f : Row.HideDelay);
        Log.Info(menu.Name);
        var toolStillOpen = IsVideoPopUp(menu)
            ? new[] { hammersPopup, thermometersPopup, colorsPopup, stickersPopup }.FirstOrDefault(p => p.IsAlive() && p.ActiveInHierarchy)
            : null;
        if (toolStillOpen is not null) currentPopUpMenu = toolStillOpen;
        else popupOpened = popupFullyOpened = false;
        if (Scenes.ActiveName == LevelScene) breathParticle?.SetActive(true);
        menu.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.Escape)) return;
        if (popupOpened && popupFullyOpened && currentPopUpMenu.IsAlive()) ClosePopUpMenu(currentPopUpMenu);
        else if (!popupOpened && Scenes.ActiveName == CharacterSelectScene) LoadScene(MainScene);
    }

    private static bool IsVideoPopUp(SceneObject menu) =>
        Scenes.ActiveName == LevelScene && menu.Name is "VideoNotAvailable" or "WatchVideoDialog";
}
