/*
 * Connects the shared knife cutting scene to the drink's own services. The base class runs the
 * cutting and calls these overrides whenever it needs sound, touch blocking, hints, ads, pop-ups,
 * the back key or a scene change. Calls through a service's Instance do nothing while that service
 * is absent. The scene and its knife must name the same variant.
 */
using Playroom.Engine;
using Playroom.Kits.FactoryTools;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>The fruit cutting: the kit's knife scene on its fruit variant, reaching the drink's services.</summary>
public sealed class CutFruitScene() : KnifeCuttingScene(KnifeVariant.Fruit)
{
    /// <summary>
    /// A stored choice of zero or less counts as flavour 1.
    /// </summary>
    protected override int SelectedFlavour => Math.Max(1, BXA_GameData.selectedFlavor);

    protected override void BlockTouches(bool block) => BlockClicks.Instance?.SetBlockAll(block);

    protected override void RevealScene() => BXA_LevelTransition.Instance?.ShowScene();

    /// <summary>
    /// A scene missing from the build table is replaced by the drink's home.
    /// </summary>
    protected override void LoadScene(string scene) => BXA_LevelTransition.Instance?.HideSceneAndLoadNext(DrinkFlow.Reachable(scene));

    protected override void PlaySound(string sound) => DrinkSounds.Play(sound);

    protected override void PlayButtonClick() => BXA_SoundManager.Instance?.Play_ButtonClick();

    protected override void RequestInterstitial() => BXA_AdsManager.Instance?.ShowAdMob();

    protected override void ShowTutorial(int phase) => BXA_Tutorial.Instance?.ShowTutorial(phase);

    protected override void StopTutorial() => BXA_Tutorial.Instance?.StopTutorial();

    protected override void PushBackKey(string method) => EscapeButtonManager.AddEscapeButonFunction(method, "");

    protected override bool BackKeyStackEmpty => EscapeButtonManager.EscapeButonFunctionStack.Count == 0;

    /// <summary>
    /// The manager is looked up two levels above the pop-up, with the shared one as fallback;
    /// closing uses the same lookup.
    /// </summary>
    protected override void OpenPopUp(SceneObject popUp) => DrinkHome.Manager(popUp)?.ShowPopUpMenu(popUp);

    protected override void ClosePopUp(SceneObject popUp) => DrinkHome.Manager(popUp)?.ClosePopUpMenu(popUp);
}

/// <summary>The knife: dragged down along the cut line while the fruit scene lets it.</summary>
public sealed class Knife() : KnifeHandle(KnifeVariant.Fruit);
