using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// The dentist's pop-up manager with its pop-up guard: while one pop-up is opening, open or still
/// closing, a second is refused, except the two video pop-ups of the treatment scene. Escape on the
/// patient select goes back to the main scene; with a pop-up fully open it closes that pop-up.
/// Scene changes run behind the loading holder, whose curtain departs when the next scene starts.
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

    /// <summary>The sound button (set in the scene).</summary>
    public SceneObject? soundButton;

    /// <summary>The loading holder: a canvas group whose child 0 has the curtain animator (set in the scene).</summary>
    public SceneObject? loadingHolder;

    /// <summary>The store's details-page address, followed by the application identifier (a setting).</summary>
    public string storeDetailsLink = "https://store.example.org/apps/details?id=";

    protected override void OnCreated()
    {
        if (ZKE_SoundManager.soundOn == 0 && soundButton.IsAlive() && ZKE_SoundManager.Instance is { } sounds)
        {
            if (soundButton.GetComponent<Image>() is { } image) image.Sprite = sounds.musicOffImageHolder;
            if (soundButton.Transform.Children.Count > 0 && soundButton.Transform.Children[0].SceneObject.GetComponent<Image>() is { } icon) icon.Sprite = sounds.musicOffSprite;
        }
        StartRoutine(LoadingDeparture());
    }

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        popupOpened = popupFullyOpened = false;
    }

    private IEnumerator LoadingDeparture()
    {
        if (!loadingHolder.IsAlive() || !ZKE_GlobalVariables.playLoadingDepart) yield break;
        SetHolderBlocks(true);
        PlayOnHolder("LoadingDeparting");
        yield return Wait.Seconds(1f);
        if (!ZKE_GlobalVariables.playCharacterUnlockAnimation) SetHolderBlocks(false);
    }

    /// <summary>Brings the loading curtain in and loads the scene 2 s later; without a loading holder nothing loads.</summary>
    public void LoadSceneWithLoading(string sceneName) => StartRoutine(LoadingArrival(sceneName));

    private IEnumerator LoadingArrival(string sceneName)
    {
        if (!loadingHolder.IsAlive()) yield break;
        if (sceneName == CharacterSelectScene) yield return Wait.Seconds(0.1f);
        SetHolderBlocks(true);
        PlayOnHolder("LoadingArriving");
        yield return Wait.Seconds(2f);
        base.LoadScene(sceneName);
    }

    private void SetHolderBlocks(bool block)
    {
        if (loadingHolder?.GetComponent<CanvasGroup>() is { } group) group.BlocksTouches = block;
    }

    private void PlayOnHolder(string state)
    {
        if (loadingHolder is { } holder && holder.Transform.Children.Count > 0)
            holder.Transform.Children[0].SceneObject.GetComponent<StateAnimator>()?.Play(state, 0, 0f);
    }

    public override void LoadScene(string levelName)
    {
        if (levelName == MainScene && Scenes.ActiveName == CharacterSelectScene) ZKE_GlobalVariables.playLoadingDepart = false;
        base.LoadScene(levelName);
    }

    public void ToggleSound() => ZKE_SoundManager.ToggleSound();

    public void PlayButtonClickSound() => ZKE_SoundManager.PlaySound("ButtonClick");

    public void OpenLevelScene(string levelName) => base.LoadScene(levelName);

    public void RateButtonClicked() => Device.OpenUrl(storeDetailsLink + ZKE_GlobalVariables.applicationID);

    public void PlayButtonPressed()
    {
        ZKE_GlobalVariables.playLoadingDepart = false;
        ZKE_GlobalVariables.startInterstitialShown = true;
        SetHolderBlocks(true);
        base.LoadScene(CharacterSelectScene);
    }

    public void HomeButtonPressed()
    {
        ZKE_GlobalVariables.playLoadingDepart = true;
        ZKE_AdsManager.Instance?.ShowInterstitial();
        if (Scenes.ActiveName == LevelScene) LoadSceneWithLoading(MainScene);
    }

    public void GoToNextPatient()
    {
        ZKE_GlobalVariables.playLoadingDepart = true;
        StartRoutine(nameof(ShowPatientFinishedInterstitial));
        if (Scenes.ActiveName == LevelScene) LoadSceneWithLoading(CharacterSelectScene);
    }

    public IEnumerator ShowPatientFinishedInterstitial()
    {
        yield return Wait.Seconds(1f);
        ZKE_AdsManager.Instance?.ShowInterstitial();
    }

    /// <summary>
    /// After a treatment: when the treated patient was the last one unlocked, the next slot gets its own
    /// unlock marker, the last unlocked index rises and the list is stored; then back to the patient select.
    /// </summary>
    public void NextPatientPressed()
    {
        if (ZKE_GlobalVariables.selectedCharacterIndex == ZKE_GlobalVariables.lastUnlockedCharacterIndex)
            UnlockNextPatient();
        ZKE_GlobalVariables.playLoadingDepart = true;
        ZKE_AdsManager.Instance?.ShowInterstitial();
        LoadSceneWithLoading(CharacterSelectScene);
    }

    private static void UnlockNextPatient()
    {
        var locks = ZKE_GlobalVariables.characterLocks;
        int next = ZKE_GlobalVariables.lastUnlockedCharacterIndex + 1;
        if (next >= locks.Count) return;
        locks[next] = ZKE_GlobalVariables.CharacterUnlockMarker(next);
        ZKE_GlobalVariables.lastUnlockedCharacterIndex = ZKE_GlobalVariables.LastUnlockedIndex(locks);
        Preferences.SetString(ZKE_GlobalVariables.CharacterLocksKey, string.Join(",", locks));
        Preferences.Save();
        ZKE_GlobalVariables.playCharacterUnlockAnimation = true;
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

    /// <summary>Closes the pop-up; after the leave question (<c>quitGame</c> set) the player goes back to the launcher.</summary>
    public override void ClosePopUpMenu(SceneObject menu)
    {
        Log.Info("ClosePopUpMenu");
        base.ClosePopUpMenu(menu);
        if (ZKE_GlobalVariables.quitGame) LauncherOverlay.GoHome();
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
