/*
 * Runs a care game from scene start to the return to the select screen, steered by its
 * CareFrameRow. OnFirstActive finds the canvas, opens the curtain, places the pet, lets the
 * subclass prepare and loads phase 0. Each NextPhase call then adds a fifth to the bar and loads
 * the next phase, until the call made in phase 4 shows the final state. FinishedMiniGame moves the
 * selection on and leaves through the curtain. Phase, Pet, canvas and progressBar are the state
 * shared with subclasses.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Data;
using Playroom.Kits.DoctorTools;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Care;

/// <summary>
/// The frame of the six care games: the chosen pet is placed, five phases run, the progress bar fills
/// by a fifth a phase, the fifth phase shows the Next button, and Next rotates the chosen slot and
/// returns to the select screen behind the pet curtain. Each game's manager adds its phases. It is
/// also the game's side of the doctor-play kit (on "MiniGameManager").
/// </summary>
public abstract partial class CareGameManager : Component, ToolKitHost, IKitMenus, IKitSounds, IKitAds
{
    public const string SelectScene = "SelectMinigame";
    public const string CurtainName = "LoadingPetHolder";
    public const string SuccessParticleName = "SuccessParticle";
    public const float CurtainSeconds = 0.7f;
    public const int LastPhase = 4;

    protected CareGameManager(CareFrameRow row) => Row = row;

    public CareFrameRow Row { get; }

    /// <summary>The current phase, 0 to 4.</summary>
    public int Phase { get; protected set; }

    public PWE_MiniGamePetsData miniGamePetsData { get; set; } = new();

    public Image? progressBar { get; set; }

    public SceneObject? canvas { get; private set; }

    public ParticleSystem? miniGameFinishedPS { get; private set; }

    /// <summary>The placed pet.</summary>
    public SceneObject? Pet { get; private set; }

    protected override void OnFirstActive()
    {
        // Feeding takes the routine, which waits 2 s between Prepare and the first load and does
        // not call AfterFirstLoad. The other rows do everything at once, in this order, so Prepare
        // can already use the canvas and Pet.
        if (Row.Advance == CareAdvance.DelayedLoads) StartRoutine(SetUpWithWait());
        else
        {
            SetUpFrame();
            Prepare();
            LoadCurrentPhase();
            AfterFirstLoad();
        }
    }

    private IEnumerator SetUpWithWait()
    {
        SetUpFrame();
        Prepare();
        yield return Wait.Seconds(2f);
        LoadCurrentPhase();
    }

    private void SetUpFrame()
    {
        canvas = World.Find("Canvas");
        miniGameFinishedPS = Below(SuccessParticleName)?.GetComponent<ParticleSystem>();
        PlayCurtain("LoadingDepart");
        // Of the rows, only Skin passes this test. Bath and Feeding also set FindsBar, but their
        // bar is not looked up here.
        if (Row.FindsBar && Row.Game == 1) FindBar(emptied: true);
        PlacePet();
    }

    /// <summary>
    /// With emptied false the bar keeps the fill it has in the scene. If the path is not found,
    /// progressBar becomes null and FillProgressBar only waits out its steps.
    /// </summary>
    protected void FindBar(bool emptied)
    {
        progressBar = Below(CareFrameRow.BarPath)?.GetComponent<Image>();
        if (emptied && progressBar is not null) progressBar.FillAmount = 0;
    }

    private void PlacePet()
    {
        var holder = Below(Row.PetHolderPath);
        int index = PWE_GlobalVariables.selectedPetIndex;
        // Pet stays null on this path, so code that uses it must allow for a game without a pet.
        if (holder is null || miniGamePetsData.pets.Count == 0)
        {
            Log.Warning($"{GetType().Name}: no pet holder \"{Row.PetHolderPath}\" or no pets; the game runs without a pet");
            return;
        }
        // With four pets, an index of -1 or 4 shows pet 0. Only the local index changes; the
        // stored selectedPetIndex keeps its value.
        if (index < 0 || index >= miniGamePetsData.pets.Count)
        {
            Log.Info($"{GetType().Name}: pet index {index} is not in the list; showing pet 0");
            index = 0;
        }
        Pet = miniGamePetsData.pets[index].Copy(holder.Transform);
        Pet.Transform.SiblingIndex = 0;
        if (Row.StartAnimation is { } state) Pet.GetComponent<StateAnimator>()?.Play(state);
    }

    /// <summary>The game's own preparation before its first phase loads.</summary>
    protected virtual void Prepare() { }

    protected virtual void AfterFirstLoad() { }

    /// <summary>Sets the scene up for the current phase.</summary>
    public abstract void LoadCurrentPhase();

    /// <summary>Finishes the current phase.</summary>
    public virtual void NextPhase()
    {
        // In each mode Phase is raised before the load, since LoadCurrentPhase takes no argument
        // and sets up whatever Phase says. Five calls starting from phase 0 give 1, 2, 3, 4 and
        // then the final state, with Phase left at 4.
        switch (Row.Advance)
        {
            case CareAdvance.OwnCounters:
                StartRoutine(FillProgressBar(CareFrameRow.PhaseShare));
                if (Phase < LastPhase)
                {
                    Phase++;
                    LoadCurrentPhase();
                }
                else ShowFinalState();
                break;
            case CareAdvance.DelayedLoads:
                StartRoutine(FillProgressBar(CareFrameRow.PhaseShare));
                if (Phase < 3)
                {
                    Phase++;
                    // Phase already holds the new number during the 1.2 s before its scene is set
                    // up.
                    StartRoutine(LoadCurrentPhaseDelay(CareFrameRow.DelayedLoadSeconds));
                }
                else if (Phase == 3)
                {
                    // The step from 3 to 4 loads at once, without the delay of the earlier steps.
                    Phase = LastPhase;
                    LoadCurrentPhase();
                }
                else ShowFinalState();
                break;
            default:
                if (Phase < LastPhase)
                {
                    Phase++;
                    StartRoutine(FillProgressBar(CareFrameRow.PhaseShare));
                    LoadCurrentPhase();
                }
                else
                {
                    StartRoutine(FillProgressBar(CareFrameRow.PhaseShare));
                    ShowFinalState();
                }
                break;
        }
    }

    public IEnumerator LoadCurrentPhaseDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        LoadCurrentPhase();
    }

    public void LoadCurrentPhaseWithDelay(float delay) => StartRoutine(LoadCurrentPhaseDelay(delay));

    /// <summary>
    /// Adds the amount in equal parts: 0.2 over 50 steps is 0.004 every 0.015 s, about 0.75 s in
    /// all. Because it adds to the current fill instead of aiming at a fixed value, fills that
    /// overlap still sum correctly.
    /// </summary>
    public IEnumerator FillProgressBar(float amount)
    {
        for (int i = 0; i < Row.BarSteps; i++)
        {
            // Checked at every step because the bar may be destroyed during the waits.
            if (progressBar.IsAlive()) progressBar!.FillAmount += amount / Row.BarSteps;
            yield return Wait.Seconds(Row.BarWait);
        }
    }

    public void FillProgressBarWithAmount(float amount) => StartRoutine(FillProgressBar(amount));

    /// <summary>The success state: particles, the Next button instead of home, the big success sound.</summary>
    protected void ShowFinalState()
    {
        miniGameFinishedPS?.Play(withChildren: true);
        Below(Row.NextHolderPath)?.SetActive(true);
        Below(CareFrameRow.HomeButtonPath)?.SetActive(false);
        PWE_SoundManager.Instance?.PlaySound("SuccessBig");
        FinalExtras();
    }

    protected virtual void FinalExtras() { }

    /// <summary>The Next button: rotate the chosen slot, then back to the select screen.</summary>
    public virtual void FinishedMiniGame()
    {
        miniGamePetsData.NextPet();
        miniGamePetsData.NextMiniGame();
        // Set only for Skin and Mouth. The interstitial request in CurtainThenLoad is separate and
        // does not depend on the row.
        if (Row.AsksLauncherAd) LMO_Ads.Instance?.AdsShow();
        LoadPetSelectScene();
    }

    public void LoadPetSelectScene() => LoadSceneWithTransition(SelectScene);

    public void LoadSceneWithTransition(string scene) => StartRoutine(CurtainThenLoad(scene));

    private IEnumerator CurtainThenLoad(string scene)
    {
        // The holder is switched on before its animation is played; the wait then gives the
        // curtain 0.7 s to close before the advert and the scene change.
        if (Below(CurtainName) is { } holder) holder.SetActive(true);
        PlayCurtain("LoadingArrive");
        yield return Wait.Seconds(CurtainSeconds);
        AdsManager.Instance?.ShowInterstitial();
        Playroom.Template.Shell.ShellScene.Load(scene, background: false);
    }

    private void PlayCurtain(string state)
    {
        // A missing holder, child or animator only drops the animation; the scene change goes on
        // without it.
        if (Below(CurtainName) is { } holder && holder.Transform.ChildCount > 0)
            holder.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play(state);
    }

    /// <summary>An object by path under "Canvas", also when inactive.</summary>
    protected SceneObject? Below(string path) =>
        canvas.IsAlive() ? canvas!.Transform.Find(path)?.SceneObject : World.Find("Canvas")?.Transform.Find(path)?.SceneObject;

    /// <summary>
    /// Falls back to a search so that it also works before SetUpFrame has stored the canvas.
    /// </summary>
    protected PWE_MenuManager? MenuManager => (canvas ?? World.Find("Canvas"))?.GetComponent<PWE_MenuManager>();
}
