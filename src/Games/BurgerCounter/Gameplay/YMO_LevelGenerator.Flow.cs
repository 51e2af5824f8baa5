/*
 * Takes a play from its start to its exit. StartGame runs OpeningSequence, which draws the first
 * order, waits for the arrival and then raises gameActive, starts the clocks and opens the
 * buttons. SetOffered is the switch for the unlocked buttons, also used between orders and at
 * submission. StartLoadingSceneFromGameplay clears static play state, which would otherwise carry
 * over into the next play, before it shows the loading panel.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>The opening sequence, switching the offered buttons on and off, and leaving the scene.</summary>
public sealed partial class YMO_LevelGenerator
{
    public void StartGame()
    {
        if (!gameActive) StartRoutine(OpeningSequence());
    }

    private IEnumerator OpeningSequence()
    {
        // The order is drawn before the wait so that NewCharacter, due 0.33 seconds later, has
        // changed the customer's look before the arrival at 1.5 seconds.
        if (Mode != LevelBands.Championship) GenerateNewOrder();
        yield return Wait.Seconds(1.5f);
        if (Mode != LevelBands.Championship) Parts.Play(World.Find("ClockHolder"), "ClockIdle");
        gameActive = true;
        CallLater(nameof(FoodDeliveryStart), 0.5f);
        // Only this mode has a customer whose patience runs down; time attack has just the level
        // clock, and the championship has neither.
        if (Mode == LevelBands.Levels)
        {
            Parts.Play(characterAnimator, "CharacterIArriving");
            customerActive = true;
            World.Find("CustomerTimerBar")?.GetComponent<YMO_CustomerTimer>()?.StartCustomerTimer();
        }
        EnableInteraction();
        if (Mode != LevelBands.Championship) Clock()?.StartLevelTimer();
        ActivatePauseButton();
    }

    public void StartGameChange() => gameStarted = true;

    public void ActivatePauseButton() => Parts.SetInteractable(World.Find("ButtonPause"), true);

    public void FoodDeliveryStart() => Parts.Play(World.Find("FoodDeliveryHolder"), "TrayArriving");

    public void EnableInteraction() => SetOffered(true);

    public void DisableInteraction() => SetOffered(false);

    /// <summary>
    /// Touches only the first slots, up to the unlocked counts set in OnFirstActive, so locked
    /// buttons keep their state.
    /// </summary>
    private void SetOffered(bool interactable)
    {
        Log.Info($"Offered {maxNumberOfSideFoodOrders} side foods, {YMO_GlobalVariables.numberOfUnlockedIngredients} ingredients");
        for (int i = 0; i < maxNumberOfSideFoodOrders; i++) Parts.SetInteractable(Parts.Child(Parts.Child(sideFoodHintsHolder, i), 0), interactable);
        for (int i = 0; i < YMO_GlobalVariables.numberOfUnlockedIngredients; i++) Parts.SetInteractable(Parts.Child(Parts.Child(hintHolder, i), 0), interactable);
    }

    public void HideHints() => CallLater(nameof(HideIngredientPanel), 0.35f);

    public void ActivateHints() => CallLater(nameof(ShowIngredientPanel), 0.35f);

    public void HideIngredientPanel() => Parts.SetActive(hintHolder, false);

    public void ShowIngredientPanel() => Parts.SetActive(hintHolder, true);

    /// <summary>Leaves for the loading scene: "restart" plays the same again, "next" the next level, "home" the menu.</summary>
    public void StartLoadingSceneFromGameplay(string msg)
    {
        // Reads winGame, so it must come before the flag is cleared below.
        if (winGame) Parts.SetActive(Parts.Below("WinHolder", "AnimationHolder/SparklesMain"), false);
        score = 0;
        winGame = false;
        YMO_AnimEvents.startShowned = false;
        hintsPowerActive = tipsMasterPowerActive = happyTimePowerActive = false;
        Parts.SetActive(Parts.Below("HeadBG", "ParticlesHolder/SmokeParticleRight"), false);
        Parts.SetActive(Parts.Below("HeadBG", "ParticlesHolder/SmokeParticleLeft"), false);
        if (Mode != LevelBands.Championship) Parts.SetActive(Parts.Below("ClockHolder", "AnimationHolder/SmokeHolder/SmokeParticleMidle"), false);
        HideIngredientArrows();
        HideSideFoodArrows();
        YMO_SoundManager.Instance?.Play_LoadingArrival();
        // Case is ignored. Null or any word without a case, "restart" among them, leaves level and
        // mode unchanged, so the same play loads again.
        switch ((msg ?? "").ToLowerInvariant())
        {
            case "home":
                YMO_GlobalVariables.numberOfWorldSelected = 1;
                // Of these exits, only going home forgets the watched video; a restart keeps it.
                videoChampWatched = false;
                YMO_SoundManager.Instance?.Stop_GameplayMusic();
                YMO_GlobalVariables.SceneToLoad = 0;
                YMO_GlobalVariables.GameplayMode = 1;
                break;
            case "next":
                YMO_GlobalVariables.currentLevel += 1;
                break;
        }
        gameActive = false;
        isMadCustomer = false;
        // Ends this component's running routines, such as an automatic tip collection or the
        // judges' wait, before the loading panel comes up.
        StopAllRoutines();
        var menus = World.Find("Canvas")?.GetComponent<YMO_MenuManager>();
        if (menus?.Panel("LoadingHolder") is { } loading) menus.ShowPopUpMenu(loading);
        Parts.Play(Parts.Below("Canvas/PopUps", "LoadingHolder/LoadingHolder/AnimationHolder"), "LoadingGameplayArriving");
    }
}
