/*
 * Runs the skin-care game as a sequence of phases: mosquitoes, fleas, sores, cut, bandage. The
 * base class holds the phase number, and LoadCurrentPhase shows, hides or animates the tools that
 * the current phase needs. The other half of the class tallies the player's work in the counters
 * declared here and calls NextPhase when a target is reached. Scene objects are found by path
 * through Below, and a missing one is skipped, so a renamed object silently loses its step.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Toolkit;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Skin;

/// <summary>
/// Skin care: swat the mosquitoes with the net, dust the fleas, cream and rub the sores, stitch the cut
/// with the kit's needle and put a plaster on it. The manager counts and times the work itself; the
/// kit's needle and plaster call <see cref="WoundSewn"/> and <see cref="StartPlasterRemovalTimer"/>.
/// </summary>
public sealed partial class MiniGame1Manager : CareGameManager
{
    public const string MosquitosPath = "FG/Mosquitos";
    public const string NetPath = "FG/Muhotepaljka";
    public const string BugsPath = "FG/Bugs";
    public const string CreamPath = "FG/Krema";
    public const string RubPath = "FG/InvisibleInteraction";
    /// <summary>
    /// Indexed by a flea's position under the bugs holder, so its length also limits how many fleas
    /// are animated.
    /// </summary>
    public static readonly string[] FleaIdles = ["BugIdleAnimation", "BugIdle2Animation", "BugIdle3Animation", "BugIdle4Animation"];

    private static MiniGame1Manager? instance;

    /// <summary>
    /// Registers a reset for the static reference, which would otherwise outlive the scene that set
    /// it.
    /// </summary>
    static MiniGame1Manager() => StaticState.Register(() => instance = null);

    public MiniGame1Manager() : base(CareFrameRow.Skin) { }

    /// <summary>
    /// Gives null once the stored manager is no longer alive, so callers never receive a dead one.
    /// </summary>
    public static MiniGame1Manager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>
    /// A plain cast: the enum's numeric values must stay in step with the base class's phase
    /// numbers.
    /// </summary>
    public MiniGame1Phases currentPhase => (MiniGame1Phases)Phase;

    public Transform? headSpots { get; set; }
    public Transform? bodySpots { get; set; }
    public UiTemplate? mosquitoTemplate { get; set; }
    /// <summary>
    /// Serves both as the kills needed to finish and as the cap on mosquitoes spawned.
    /// </summary>
    public int numOfMosquitos { get; set; } = 5;
    public int numOfMosquitosSpawned { get; private set; }
    public int mosquitosKilled { get; private set; }
    public float timeToFleaDust { get; set; } = 2f;
    public float timeDustedFlea { get; private set; }
    public float durationToRub { get; set; } = 2f;
    public float durationRubbed { get; private set; }
    public int numOfCuts { get; set; } = 1;
    public int sewnCuts { get; private set; }
    public int numOfBandages { get; set; } = 1;
    public int bandagesPut { get; private set; }

    /// <summary>
    /// Once true it stays true, so the fleas' departure starts only once per manager.
    /// </summary>
    private bool fleasLeaving;

    protected override void OnCreated()
    {
        instance = this;
        // The count is static and carries over from an earlier visit unless it is cleared here.
        PWE_MosquitoMove.activeSoundsCount = 0;
    }

    /// <summary>
    /// Mosquitoes already placed in the scene use up part of the total: with 2 present and a total
    /// of 5, SpawnMosquitos can add 3.
    /// </summary>
    protected override void Prepare() => numOfMosquitosSpawned = Below(MosquitosPath)?.Transform.ChildCount ?? 0;

    public override void LoadCurrentPhase()
    {
        switch (currentPhase)
        {
            case MiniGame1Phases.MosquitoPhase:
                if (Net is { } net)
                {
                    net.bEnabled = true;
                    net.Arrive();
                }
                Below("TutorialHolder")?.GetComponent<StateAnimator>()?.Play("pointerTap");
                break;
            case MiniGame1Phases.FleaPhase:
                Net?.Hide();
                // The net's tap catcher covers the screen; from now on touches go to the tools.
                if (Below(NetPath)?.GetComponent<Image>() is { } catcher) catcher.RaycastTarget = false;
                // RemoveMosquitos itself waits half a second, so the holder stays visible for that
                // long after the phase begins.
                CallLater(nameof(RemoveMosquitos), 0f);
                // The holder is activated before FleasArrival is scheduled, since the idles are to
                // play on fleas already in view.
                Below(BugsPath)?.SetActive(true);
                CallLater(nameof(FleasArrival), 0f);
                Below("FG/FleaPowder")?.SetActive(true);
                Below("FG/FleaPowder")?.GetComponent<PWE_FleaPowder>()?.ShowOnScene();
                break;
            case MiniGame1Phases.SoresPhase:
                // The powder may hang directly under the root or under "FG"; the first match wins.
                var powder = Below("FleaPowder") ?? Below("FG/FleaPowder");
                if (powder?.GetComponent<PWE_ItemDrag>() is { } drag)
                {
                    // Dusting can reach its target while the powder is still held, so the drag is
                    // ended before further dragging is turned off.
                    drag.OnDragEnd(null);
                    drag.isDraggable = false;
                }
                powder?.GetComponent<PWE_FleaPowder>()?.RemoveFromScene();
                Below(BugsPath)?.SetActive(false);
                DisplayCreamOnScreen();
                break;
            case MiniGame1Phases.CutPhase:
                Below("FG/Needle")?.GetComponent<StateAnimator>()?.SetTrigger("Show");
                break;
            case MiniGame1Phases.BandagePhase:
                // The needle leaves as the plaster arrives, so the two tools swap within one phase
                // change.
                SwitchAnimator("FG/Needle", on: true, trigger: "Remove");
                SwitchAnimator("FG/Plaster", on: true, trigger: "Show");
                if (Below("FG/Plaster")?.GetComponent<PWE_ItemDragScript>() is { } plaster) plaster.ReturningToStartPosition = false;
                break;
        }
    }

    protected override void FinalExtras()
    {
        Log.Info("Bandage next phase block");
        // The used plaster leaves with the game done, as the needle did: nothing is left to use beside Next.
        SwitchAnimator("FG/Plaster", on: true, trigger: "Remove");
        if (Below("FG/Plaster")?.GetComponent<PWE_ItemDragScript>() is { } plaster) plaster.ReturningToStartPosition = false;
    }

    public override void FinishedMiniGame()
    {
        Log.Info("MINIGAME1 FINISHED");
        base.FinishedMiniGame();
    }

    /// <summary>
    /// Looked up afresh on each use, and null when the object or its component is absent.
    /// </summary>
    private PWE_MosquitoKillerNet? Net => Below(NetPath)?.GetComponent<PWE_MosquitoKillerNet>();

    private void SwitchAnimator(string path, bool on, string trigger)
    {
        if (Below(path)?.GetComponent<StateAnimator>() is not { } animator) return;
        // Enabled before the trigger is set, so an animator that had been switched off can act on
        // it.
        animator.Enabled = on;
        animator.SetTrigger(trigger);
    }

    /// <summary>
    /// Does nothing when no tutorial exists; the game does not depend on its hints.
    /// </summary>
    private static void Hint(string animation, float delay) => PWE_MiniGame1Tutorial.Instance?.NextAnimation(animation, delay);

    private static void HideHand() => PWE_MiniGame1Tutorial.Instance?.SceneObject.SetActive(false);

    private static void PlaySound(string key) => PWE_SoundManager.Instance?.PlaySound(key);
}
