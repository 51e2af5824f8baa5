using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// The dress-up game's pop-up manager: scene changes run behind the loading curtain, which departs when
/// any other scene starts; "Cancel" presses the top pop-up's button.
/// </summary>
public sealed class Dress_MenuManager : FlagMenuManager
{
    public const string MainScene = "Dress_MainScene";
    public const string CurtainPath = "LoadingMenu/AnimationHolder";

    public Dress_MenuManager() : base(FlagMenuRows.Dress) { }

    protected override void AfterStart()
    {
        if (!OnMainScene)
        {
            ShellScene.FindBelow(SceneObject, CurtainPath, activeOnly: false)?.GetComponent<StateAnimator>()?.Play("Depart");
            return;
        }
        Dress_SoundManager.Instance?.Stop_GameplayMusic();
        Dress_SoundManager.Instance?.Play_GameplayMusic();
        RunOpeningDecision();
    }

    /// <summary>Stores the scene and brings the curtain in; its arrival event loads the scene.</summary>
    public void StartLoading(string sceneToLoad)
    {
        Dress_GlobalVariables.sceneToLoad = sceneToLoad;
        if (ShellScene.FindBelow(SceneObject, CurtainPath, activeOnly: false) is not { } curtain) return;
        curtain.SetActive(true);
        curtain.GetComponent<StateAnimator>()?.Play("Arrive");
    }

    public void ButtonClickSound() => Dress_SoundManager.Instance?.Play_ButtonClick();

    public void ActionChangeClothes() => Log.Info("Akcija naknadno izbacena");

    public void ActionNextScene() => Dress_AdsManager.Instance?.ShowInterstitial();

    public void ActionEffects() => Dress_AdsManager.Instance?.ShowInterstitial();

    public void ShowEvaluatePopUp() =>
        ShowPopUpDialog("Evaluating...", "Do you want to watch a video while judges are evaluating your style?");

    /// <summary>On the main scene the key asks for the exit interstitial, then whether to leave the game.</summary>
    protected override void BackWithNoPopUpOpen()
    {
        if (Scenes.ActiveName != MainScene) return;
        Dress_AdsManager.Instance?.ShowInterstitial(Dress_GlobalVariables.ID_ExitInterstitial);
        AskToLeaveGame();
    }
}
