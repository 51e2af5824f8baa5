using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// The sea princess's pop-up manager: every scene starts by uncovering its transition screen, scene
/// changes cover it and pass through the loading scene; it places the pop-up bodies when it starts;
/// "Cancel" presses the top pop-up's button, and with none open goes back to the main scene (or,
/// there, asks to leave).
/// </summary>
public sealed class QOR_MenuManager : FlagMenuManager
{
    public const string MainScene = "QOR_MainScene";
    public const string LoadingScene = "QOR_LoadingScene";
    public const string TransitionScreenPath = "Canvas/TransitionScreenHolder/AnimationHolder";

    public QOR_MenuManager() : base(FlagMenuRows.QOR) { }

    /// <summary>The win-screen panel (set in the scene).</summary>
    public SceneObject? winScreen;

    protected override void OnFirstActive()
    {
        Input.MultiTouch = false;
        PlayAt(TransitionScreenPath, "TransitionHide");
        if (Scenes.ActiveName == MainScene)
        {
            QOR_SoundManager.Instance?.Stop_GameplayMusic();
            QOR_SoundManager.Instance?.Play_MenuMusic();
        }
        base.OnFirstActive();
    }

    public void ShowWinScreen()
    {
        if (winScreen.IsAlive()) ShowPopUpMenu(winScreen);
    }

    protected override void AfterHiding()
    {
        foreach (var entry in disabledObjects)
        {
            if (!entry.IsAlive()) continue;
            var children = entry.Transform.Children;
            if (entry.Name == "SewingWound")
            {
                if (children.Count > 4) children[4].LocalPosition -= new Vector3(0, 120, 0);
            }
            else if (children.Count > 1 && children[1].Children.Count > 0)
                children[1].Children[0].LocalPosition = new Vector3(0, entry.Name == "PopUpSettings" ? 70 : -45, 0);
        }
    }

    protected override void BackWithNoPopUpOpen()
    {
        if (Scenes.ActiveName == MainScene) AskToLeaveGame();
        else LoadSceneAndShowTransitionScreen(MainScene);
    }

    /// <summary>Stores the scene and covers the screen; the cover's end event loads the loading scene, which loads the stored one.</summary>
    public void LoadSceneAndShowTransitionScreen(string levelName)
    {
        QOR_GlobalVariables.sceneToLoad = levelName;
        PlayAt(TransitionScreenPath, "TransitionShow");
    }

    public void ActionHomeClick() => QOR_AdsManager.Instance?.ShowInterstitial();

    public void ActionCheck() => QOR_AdsManager.Instance?.ShowInterstitial();

    public void ActionShopClick() { }

    public void ActionGameMode() { }

    public void ShowVideoReward() => QOR_AdsManager.Instance?.ShowVideoReward();

    public void ClosePopUpFromDoctorMode(SceneObject menu) => ClosePopUpMenu(menu);

    public void ButtonClickSound() => QOR_SoundManager.Instance?.Play_ButtonClick();

    public void PlayChangeCloath() => QOR_SoundManager.PlaySound("inAppBought");

    public void OpenPrivacyPolicyLink() => Device.OpenUrl(QOR_AdsManager.Instance?.privacyPolicyLink);
}
