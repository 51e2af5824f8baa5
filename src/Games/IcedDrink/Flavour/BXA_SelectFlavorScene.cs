/*
 * Drives the flavour machine's opening, refill, pouring and exits as routines, with clicks and the
 * row blocked until the cup is on screen. Opening branches on BXA_GameData.bFillFlavor: when it is
 * set, the background zoom and refill come first and SelectFlavorBGZoomOutFinished brings the cup;
 * otherwise the cup comes at once. BXA_SlushyFlavorsSlider and FillCup report back by SendMessage
 * to the main camera's object, so StartFillingCup, StopFillingCup, CupFull and LoadCutFruitScene
 * are reached by name and a rename must include those strings. The container levels live in
 * BXA_GameData and are shared with the slider.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// The flavour machine: shows the cup, lets the carousel pour, refills a flavour made in the blender, sends the
/// player off to make an empty one and goes on to the decoration when the cup is full. The container levels
/// are saved whenever the scene is left.
/// </summary>
public sealed class BXA_SelectFlavorScene : Component
{
    public StateAnimator? animBG, animCup, activeSlushContainer;
    public BXA_SlushyFlavorsSlider? SlushSlider;
    public ParticleSystem? psLevelCompleted;
    public SceneObject? PopupAreYouSure;
    public FillCup? fillCup;

    protected override void OnFirstActive() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        BXA_GameData.GetFlavorsContainersList();
        BXA_LevelTransition.Instance?.ShowScene();
        yield return Wait.EndOfFrame;
        SlushSlider?.EnableMove(false);
        yield return Wait.Seconds(1f);
        BlockClicks.Instance?.SetBlockAll(true);
        if (BXA_GameData.bFillFlavor) animBG?.Play("SelectFlavorBGZoomIn");
        else ShowCup();
        yield return Wait.Seconds(1f);
        EscapeButtonManager.AddEscapeButonFunction("ButtonHomeClicked", "");
        DrinkSounds.StopOnExit("FillCup", "FillFlavor");
    }

    private void ShowCup()
    {
        DrinkSounds.Play("ShowCup");
        animCup?.Play("ShowCup");
        StartRoutine(WaitToStartGame());
    }

    /// <summary>
    /// The ShowCup clip lasts 0.8 s, so a wait of one second hands over the controls 0.2 s after
    /// the cup has arrived.
    /// </summary>
    private IEnumerator WaitToStartGame()
    {
        yield return Wait.Seconds(1f);
        SlushSlider?.EnableMove(true);
        BlockClicks.Instance?.SetBlockAll(false);
    }

    public void FillSlushContainer() => StartRoutine(WaitToFillSlushContainer());

    /// <summary>
    /// A flavour number outside the row gives a null container, and then nothing plays. Otherwise
    /// the slush image stays hidden until the end of the frame, while OpenCover takes over its
    /// position.
    /// </summary>
    private IEnumerator WaitToFillSlushContainer()
    {
        var container = SlushSlider?.Container(BXA_GameData.selectedFlavor);
        activeSlushContainer = container?.SceneObject.GetComponent<StateAnimator>();
        if (activeSlushContainer is null || container is null) yield break;
        activeSlushContainer.Enabled = true;
        var slush = container.Find("SlushyMask/Slushy")?.SceneObject.GetComponent<Image>();
        if (slush is not null) slush.Enabled = false;
        activeSlushContainer.Play("OpenCover");
        yield return Wait.EndOfFrame;
        if (slush is not null) slush.Enabled = true;
    }

    /// <summary>The made flavour is in its container: full, saved, and no longer waiting.</summary>
    public void FillSlushContainerFinished()
    {
        // OpenCover moves the same slush image that the slider places by level, so the animator
        // goes off before FillSlushFlavorFinished sets that height.
        if (activeSlushContainer is not null) activeSlushContainer.Enabled = false;
        int n = BXA_GameData.selectedFlavor;
        if (n >= 1 && n <= BXA_GameData.ContainerCount)
        {
            // Flavours count from 1 and the list from 0: flavour 3 is entry 2.
            BXA_GameData.FlavorsContainersList[n - 1] = BXA_GameData.Full;
            BXA_GameData.SetFlavorsContainersList();
        }
        BXA_GameData.bFillFlavor = false;
        SlushSlider?.FillSlushFlavorFinished();
        DrinkSounds.Stop("FillFlavor");
    }

    /// <summary>
    /// The zoom clip has its matching event at 4 s. A refill begun at the clip's 0.8 s event needs
    /// the 1.8 s of OpenCover and ends at 2.6 s, so the container is full before the cup rises.
    /// </summary>
    public void SelectFlavorBGZoomOutFinished()
    {
        if (activeSlushContainer is not null) activeSlushContainer.Enabled = false;
        BXA_GameData.bFillFlavor = false;
        ShowCup();
    }

    public void StartFillingCup(int colorIndex) => fillCup?.StartFillingCup(colorIndex);

    public void StopFillingCup() => fillCup?.StopFillingCup();

    public void CupFull() => StartRoutine(LevelCompleted());

    private IEnumerator LevelCompleted()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        BXA_GameData.SetFlavorsContainersList();
        if (psLevelCompleted is not null)
        {
            psLevelCompleted.SceneObject.SetActive(true);
            psLevelCompleted.Play();
        }
        DrinkSounds.Play("ActionCompleted");
        yield return Wait.Seconds(1f);
        animCup?.Play("CupFull");
        yield return Wait.Seconds(3f);
        // This stops the present routine as well, yet the lines below still run: an iterator can
        // be halted only at a yield, and none follows.
        StopAllRoutines();
        BXA_LevelTransition.Instance?.HideSceneAndLoadNext(DrinkFlow.Reachable(DrinkScenes.SlushDecoration));
        BlockClicks.Instance?.SetBlockAll(true);
    }

    /// <summary>An empty container was pulled: keep the cup and the levels, then go and make that flavour.</summary>
    public void LoadCutFruitScene()
    {
        fillCup?.SaveSlushFillData();
        BXA_GameData.SetFlavorsContainersList();
        // Has to come before StartRoutine, or the routine that leaves the scene would be stopped
        // along with the others.
        StopAllRoutines();
        StartRoutine(LoadMakeIceScene());
        BlockClicks.Instance?.SetBlockAll(true);
    }

    private IEnumerator LoadMakeIceScene()
    {
        BXA_GameData.SetFlavorsContainersList();
        yield return Wait.Seconds(1f);
        BXA_LevelTransition.Instance?.HideSceneAndLoadNext(DrinkFlow.Reachable(DrinkScenes.MakeIce));
    }

    public void ButtonHomeClicked() => DrinkHome.Ask(PopupAreYouSure);

    public void ButtonHomeYesClicked()
    {
        BXA_GameData.SetFlavorsContainersList();
        DrinkHome.Leave();
    }

    public void ButtonHomeNoClicked() => DrinkHome.Stay(PopupAreYouSure);
}
