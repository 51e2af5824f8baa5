using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// The nail salon's pop-up manager: "Cancel" first closes the hand selection on the main scene, then
/// presses the top pop-up's button; with none open it presses the scene's own back button. Scene
/// changes run behind the transition screen, which departs when the next scene starts (not on the
/// first main-scene start of the run). A nail shape that would reset painted nails is kept pending
/// until the player confirms the warning.
/// </summary>
public sealed class NRB_MenuManager : FlagMenuManager
{
    public const string MainScene = "NRB_MainScene";

    private static readonly Dictionary<string, string> SceneBackButtons = new()
    {
        ["NRB_GameplayHand"] = "Canvas/Menu/ButtonsHolder/AnimationHolder/TopButtons/ButtonBack",
        ["NRB_GameplayFinger"] = "Canvas/Menu/ButtonsHolder/AnimationHolder/MenuLeft/GameplayHand",
        ["NRB_FinalScene"] = "Canvas/Menu/ButtonsHolder/AnimationHolder/ButtonHome",
    };

    public const string HandScene = "NRB_GameplayHand";
    public const string FingerScene = "NRB_GameplayFinger";
    public const string HandSceneManagerName = "HandSceneManager";
    public const string Bracelets = "Bracelets";

    public NRB_MenuManager() : base(FlagMenuRows.NRB) { }

    /// <summary>The transition screen's animator, the selection pop-up and its items (set in the scene).</summary>
    public StateAnimator? transitionScreen;
    public SceneObject? selectionPopUp;
    public Transform? itemsHolder;

    public INailHandScene? handSceneManager;

    private Routine? crtn;
    private int? pendingNailShape;

    protected override void OnFirstActive()
    {
        Input.MultiTouch = false;
        if (Scenes.ActiveName == MainScene) NRB_GlobalVariables.mainSceneLoadCount++;
        if (Scenes.ActiveName != MainScene || NRB_GlobalVariables.mainSceneLoadCount != 1) transitionScreen?.Play("TransitionDeparting");
        base.OnFirstActive();
    }

    protected override void AfterStart()
    {
        if (Scenes.ActiveName == HandScene) handSceneManager = World.Find(HandSceneManagerName)?.GetComponent<INailHandScene>();
        if (Scenes.ActiveName != MainScene) return;
        if (NRB_SoundManager.Instance is { } sounds && !sounds.menuMusic.IsPlaying) sounds.Play_MenuMusic();
        if (NRB_GlobalVariables.showHandSelection)
        {
            if (disabledObjects.Length > 0 && disabledObjects[0].IsAlive()) ShowPopUpMenu(disabledObjects[0]!);
            NRB_GlobalVariables.showHandSelection = false;
            return;
        }
        RunOpeningDecision();
        ResetVariables();
    }

    public void LoadSceneWithTransition(string levelName)
    {
        NRB_GlobalVariables.sceneToLoad = levelName;
        transitionScreen?.Play("TransitionArriving");
    }

    public void LoadSceneWithFingerIndex(int fingerIndex)
    {
        NRB_GlobalVariables.currentFingerIndex = fingerIndex;
        NRB_GlobalVariables.sceneToLoad = FingerScene;
        transitionScreen?.Play("TransitionArriving");
    }

    public void StartLoading()
    {
        if (ShellScene.FindBelow(SceneObject, "LoadingMenu", activeOnly: false) is not { } loading) return;
        loading.SetActive(true);
        ShellScene.FindBelow(loading, "AnimationHolder")?.GetComponent<StateAnimator>()?.Play("Arriving");
    }

    /// <summary>Fills the selection pop-up with the group's pictures and locks, one step per frame end, then opens it; a second call restarts it.</summary>
    public void ShowSelectionPopUp(ContentDataAsset content)
    {
        crtn?.Stop();
        crtn = StartRoutine(FillSelectionPopUp(content));
    }

    private IEnumerator FillSelectionPopUp(ContentDataAsset content)
    {
        NRB_GlobalVariables.currentSelectionGroup = content;
        NRB_GlobalVariables.LoadCurrentGroupLockedItems();
        yield return Wait.EndOfFrame;
        if (ChildAt(selectionPopUp?.Transform, 1, 0, 0)?.GetComponent<Image>() is { } header) header.Sprite = content.title;
        yield return Wait.EndOfFrame;
        if (itemsHolder is not null)
            for (int i = 0; i < itemsHolder.Children.Count; i++)
            {
                var item = itemsHolder.Children[i].SceneObject;
                item.SetActive(i < content.content.Length);
                if (item.GetComponent<Image>() is { } picture && i < content.content.Length) picture.Sprite = content.content[i];
                if (item.Transform.Children.Count > 0) item.Transform.Children[0].SceneObject.SetActive(i < content.lockedItems.Length && content.lockedItems[i] == 1);
            }
        yield return Wait.EndOfFrame;
        if (content.name == Bracelets && handSceneManager is { braceletImageHolder: { } bracelet } hand && bracelet.SceneObject.ActiveInHierarchy
            && hand.selectionButtonsHolder is { } buttons && hand.indexOfXSprite >= 0 && hand.indexOfXSprite < buttons.Children.Count
            && buttons.Children[hand.indexOfXSprite].SceneObject.GetComponent<Image>() is { } cross)
            cross.Sprite = hand.xSprite;
        yield return Wait.EndOfFrame;
        if (selectionPopUp.IsAlive()) ShowPopUpMenu(selectionPopUp);
    }

    private static SceneObject? ChildAt(Transform? root, params int[] path)
    {
        var at = root;
        foreach (int index in path)
        {
            if (at is null || index >= at.Children.Count) return null;
            at = at.Children[index];
        }
        return at?.SceneObject;
    }

    public void SelectHand(int i)
    {
        NRB_GlobalVariables.currentSkin = i;
        NRB_GlobalVariables.handTattooData.Clear();
        NRB_GlobalVariables.currentBracelet = null;
    }

    public void ShowHandSelection(bool b) => NRB_GlobalVariables.showHandSelection = b;

    /// <summary>Changes the nail shape; with a painted nail the change waits for the player to confirm the reset warning.</summary>
    public void SetNailShapeIndex(int index)
    {
        if (NRB_GlobalVariables.nailTextures.Any(t => t is not null))
        {
            pendingNailShape = index;
            ShowPopUpDialog("Warning!", "Changing nail shapes will cause all nails to be reset! Continue?");
            return;
        }
        NRB_GlobalVariables.currentNailShape = index;
        ResetHandScene();
    }

    /// <summary>The warning's yes: the pending shape is stored and the nails are reset. The same dialog also tells other
    /// messages, whose yes must not wipe the nails.</summary>
    public void ConfirmNailShapeReset()
    {
        if (pendingNailShape is not { } shape) return;
        NRB_GlobalVariables.currentNailShape = shape;
        pendingNailShape = null;
        ResetHandScene();
    }

    /// <summary>The warning's no: the shape stays as it was.</summary>
    public void CancelNailShapeReset() => pendingNailShape = null;

    private static void ResetHandScene() => World.Find(HandSceneManagerName)?.GetComponent<INailHandScene>()?.ResetNailShapesAndTextures();

    public void ResetVariables()
    {
        NRB_GlobalVariables.currentNailShape = 0;
        for (int finger = 0; finger < NRB_GlobalVariables.Fingers; finger++)
        {
            NRB_GlobalVariables.nailTextures[finger] = null;
            NRB_GlobalVariables.nailDecoDataPerFinger[finger]?.Clear();
            NRB_GlobalVariables.savedRings[finger] = null;
        }
        NRB_GlobalVariables.handTattooData.Clear();
        NRB_GlobalVariables.currentBracelet = null;
    }

    public void HandSceneResetButon()
    {
        ResetVariables();
        LoadScene(HandScene);
    }

    public void ActionForwardBack() => NRB_AdsManager.Instance?.ShowInterstitial(NRB_GlobalVariables.ID_ForwardBackInterstitial);

    public void ActionHomeButton() => NRB_AdsManager.Instance?.ShowInterstitial(NRB_GlobalVariables.ID_HomeButtonInterstitial);

    public void ActionStartOver() => NRB_AdsManager.Instance?.ShowInterstitial(NRB_GlobalVariables.ID_StartOverInterstitial);

    public void ActionChangeBackground() { }

    public void ShowStartInterstitial() { }

    public void ShowExitInterstitial() { }

    public void ButtonClickSound() => NRB_SoundManager.Instance?.Play_ButtonClick();

    public void ButtonItemSelectSound() => NRB_SoundManager.Instance?.Play_ItemSelect();

    protected override bool BackFirstStep()
    {
        if (Scenes.ActiveName != MainScene || disabledObjects.Length == 0) return false;
        var handSelection = disabledObjects[0];
        if (!handSelection.IsAlive() || !handSelection.ActiveInHierarchy) return false;
        CloseMenu(handSelection);
        return true;
    }

    protected override void BackWithNoPopUpOpen()
    {
        if (Scenes.ActiveName == MainScene) AskToLeaveGame();
        else if (SceneBackButtons.TryGetValue(Scenes.ActiveName, out var path)) World.Find(path)?.GetComponent<Button>()?.Press();
    }
}
