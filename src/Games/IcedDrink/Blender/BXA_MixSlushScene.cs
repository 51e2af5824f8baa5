/*
 * Runs the blender scene step by step from the main camera's object. DishScript reports an emptied
 * dish to DishUsed and BlenderHandle reports finished mixing to MixingOver, both by message name,
 * so renaming either method breaks the chain. Once both dishes are in, ShowBlender raises the base
 * and enables the crank; MixingOver then celebrates, and LevelCompleted sets bFillFlavor and loads
 * the flavour scene.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;

namespace Playroom.Games.IcedDrink;

/// <summary>The blender: both dishes emptied into the jar bring in the base and the crank; mixing done, the flavour waits to be poured.</summary>
public sealed class BXA_MixSlushScene : Component
{
    public DishScript? dishFruits, dishIce;
    public StateAnimator? animBlender, animTutorialRotate;
    public bool bFruitsIn, bIceIn;
    public BlenderHandle? blenderHandle;
    public Image? imgSlush;
    public ParticleSystem? psLevelCompleted;
    public SceneObject? PopupAreYouSure;

    protected override void OnFirstActive()
    {
        if (imgSlush is not null) imgSlush.Color = BXA_GameData.selectedFlavorColor.WithAlpha(0f);
        // The flag is static and outlives a scene: left true by a dish cut off in mid-tip, it
        // would make OnDragStart refuse both dishes here.
        DishScript.bAnimationActive = false;
        BXA_LevelTransition.Instance?.ShowScene();
        BXA_Tutorial.Instance?.ShowTutorial(0);
        EscapeButtonManager.AddEscapeButonFunction("ButtonHomeClicked", "");
        DrinkSounds.StopOnExit("Blender");
    }

    public void DishUsed(int dishNo)
    {
        if (dishNo == 0) bFruitsIn = true;
        else if (dishNo == 1) bIceIn = true;
        // With the fruit in, hint 0 shows the ice dish's move; with the ice in, hint 1 shows the
        // fruit's, as ordered in MixSlushBuilder.
        if (bFruitsIn && bIceIn) StartRoutine(ShowBlender());
        else if (bFruitsIn) BXA_Tutorial.Instance?.ShowTutorial(0);
        else if (bIceIn) BXA_Tutorial.Instance?.ShowTutorial(1);
    }

    private IEnumerator ShowBlender()
    {
        yield return Wait.Seconds(1f);
        animBlender?.Play("ShowBlenderBase");
        yield return Wait.Seconds(2f);
        if (blenderHandle is not null) blenderHandle.Enabled = true;
        // A finger already on the crank keeps the hint hidden; BlenderHandle.OnPointerRelease
        // brings it up later.
        animTutorialRotate?.SceneObject.SetActive(blenderHandle is not { Held: true });
        animTutorialRotate?.Play("ShowCircle");
    }

    public void MixingOver()
    {
        animTutorialRotate?.SceneObject.SetActive(false);
        if (psLevelCompleted is not null)
        {
            psLevelCompleted.SceneObject.SetActive(true);
            psLevelCompleted.Play();
        }
        DrinkSounds.Play("ActionCompleted");
        StartRoutine(LevelCompleted());
    }

    private IEnumerator LevelCompleted()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        BXA_GameData.bFillFlavor = true;
        yield return Wait.Seconds(3f);
        // This stops the running routine as well, yet the calls below still happen because no
        // yield follows.
        StopAllRoutines();
        BXA_LevelTransition.Instance?.HideSceneAndLoadNext(DrinkScenes.SelectFlavor);
        BlockClicks.Instance?.SetBlockAll(true);
    }

    public void ButtonHomeClicked()
    {
        DrinkHome.Ask(PopupAreYouSure);
        if (EscapeButtonManager.EscapeButonFunctionStack.Count == 0) EscapeButtonManager.AddEscapeButonFunction("ButtonHomeClicked", "");
    }

    public void ButtonHomeYesClicked() => DrinkHome.Leave();

    public void ButtonHomeNoClicked() => DrinkHome.Stay(PopupAreYouSure);
}
