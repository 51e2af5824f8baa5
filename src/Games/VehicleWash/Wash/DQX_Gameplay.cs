/*
 * Runs one wash from the first hall to the start of the test drive, largely as timed routines
 * started by button handlers. The tool handlers here share one order: DisableAllTools clears the
 * halls, the chosen tool is shown, then ToolChosen sets the help state that the clearing has just
 * emptied. Next goes through btnNextClicked to NextGarage, which either moves the vehicle and
 * swaps the button holders or hands over to DriveCar. The help pointer and the vehicle are steered
 * through static fields of DQX_Tutorial and MoveVehicle, so those fields must be reset when the
 * wash is left.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Shell.Transitions;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// "Gameplay": the two wash halls. Shows the current hall's tool buttons, brings out one tool at a time,
/// lifts the vehicle into hall 2 on Next and, after hall 2, adds the wash's stars and starts the test drive.
/// Wakes and sets up before <see cref="MoveVehicle"/>.
/// </summary>
[ExecutionOrder(-50)]
public sealed partial class DQX_Gameplay : Component
{
    public const string SceneName = "Gameplay";

    private static DQX_Gameplay? instance;

    /// <summary>
    /// The static reference would outlive a reset of the game's static state, so its clearing is
    /// registered once, when the type is first used.
    /// </summary>
    static DQX_Gameplay() => StaticState.Register(() => instance = null);

    /// <summary>
    /// Gives null for a component that has been destroyed as well as for one that was not created,
    /// so callers need a single null check.
    /// </summary>
    public static DQX_Gameplay? Instance => instance.IsAlive() ? instance : null;

    public ParticleSystem? psDisableTool;
    public SceneObject? ButtonNext;
    public SceneObject? ToolsButtonsHolder1;
    public SceneObject? ToolsButtonsHolder2;
    public SceneObject? btnGasPedal;
    public SceneObject? SpeedMeter;
    public string RemovedToolsList = "";
    public Transform? bubblesHolder;
    public Transform? RotatingBrush;
    public Transform? GasPump, FuelTank, TirePump, cleningCloth, sponge, wheelBrush, leafBlower, shears, polisher;
    public WaterGun? waterGun;
    public WaterHose? waterHose;
    /// <summary>
    /// Slot k - 1 holds the heap named "Leaves" + k; a slot stays null when StartAndStopLeaves
    /// finds no such heap.
    /// </summary>
    public readonly ParticleSystem?[] psLeaves = new ParticleSystem?[5];
    public CanvasGroup? BlockAll;
    public DQX_Tutorial? tutorial;

    /// <summary>
    /// Touches are blocked at once and released by SetBlockAll after 2 seconds, while EnableTools1
    /// brings the buttons back at about 3.8 seconds. Clock.Scale is put back to 1 before these
    /// waits start, in case an earlier scene left it changed.
    /// </summary>
    protected override void OnCreated()
    {
        DQX_GameData.CollectedStars = 0;
        btnGasPedal?.SetActive(false);
        Clock.Scale = 1f;
        instance = this;
        ButtonNext?.SetActive(false);
        ToolsButtonsHolder1?.SetActive(true);
        ToolsButtonsHolder2?.SetActive(false);
        if (psDisableTool is not null)
        {
            psDisableTool.SortingLayerName = "UI";
            psDisableTool.Stop();
        }
        BlockAll = World.Find(Template.Shell.ShellScene.BlockAllName)?.GetComponent<CanvasGroup>();
        if (BlockAll is not null) BlockAll.BlocksTouches = true;
        StartRoutine(SetBlockAll(2f, false));
        StartRoutine(EnableTools1());
        SpeedMeter?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        // The comparison keeps a late destruction of an older component from clearing the
        // reference to a newer one.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Lookups use ??= so a reference that is already assigned is kept and the scene path serves as
    /// a fallback. They come before DisableAllTools, which skips null references and would
    /// otherwise leave those tools showing when ShowScene is called.
    /// </summary>
    protected override void OnFirstActive()
    {
        tutorial = World.Find(DQX_Tutorial.ObjectName)?.GetComponent<DQX_Tutorial>();
        if (DQX_Shop.Instance is { } shop) shop.txtDispalyStars = null;
        ResetCounters();
        GasPump ??= Find("GasPump");
        FuelTank ??= Find("FuelTank");
        TirePump ??= Find("Tools/TirePump");
        cleningCloth ??= Find("Tools/CleaningCloth");
        sponge ??= Find("Tools/Sponge");
        wheelBrush ??= Find("Tools/WheelBrush");
        leafBlower ??= Find("Tools/LeafBlower");
        shears ??= Find("Tools/Shears");
        polisher ??= Find("Tools/Polisher");
        RotatingBrush ??= Find("RotatingBrush2");
        bubblesHolder ??= Find("CAR/Bubbles");
        waterHose ??= Find(ToolCodes.Of(3).Object)?.SceneObject.GetComponent<WaterHose>();
        waterGun ??= Find(ToolCodes.Of(4).Object)?.SceneObject.GetComponent<WaterGun>();
        foreach (var hand in new[] { GasPump, TirePump, cleningCloth, sponge, wheelBrush, leafBlower, polisher })
            if (hand is not null) hand.LocalScale = Vector3.One;
        // The negative X scale mirrors the shears, which is why they are left out of the loop that
        // sets the other hand tools to scale one.
        if (shears is not null) shears.LocalScale = new Vector3(-1f, 1f, 1f);
        if (RotatingBrush?.GetChild(0)?.SceneObject.GetComponent<StateAnimator>() is { } brush) animRotatingBrush = brush;
        DisableAllTools();
        DQX_LevelTransition.Instance?.ShowScene();
        DQX_LevelTransition.bFirstStart = false;
    }

    private static Transform? Find(string path) => World.Find(path)?.Transform;

    /// <summary>
    /// The holder is hidden after 0.1 seconds and returns 3.7 seconds later; the highlight comes
    /// last so that it applies to buttons that are showing.
    /// </summary>
    public IEnumerator EnableTools1()
    {
        yield return Wait.Seconds(0.1f);
        ToolsButtonsHolder1?.SetActive(false);
        yield return Wait.Seconds(3.7f);
        ToolsButtonsHolder1?.SetActive(true);
        ToolsButtonsHolder2?.SetActive(false);
        HighlightNextToolButton();
    }

    /// <summary>Puts every tool away and pauses the help pointer until the next tool is chosen.</summary>
    public void DisableAllTools()
    {
        // An empty state together with bPause is what makes WashTick count down to a hint on the
        // next tool's button. A tool state with bPause off would make it point at that tool's
        // targets instead.
        DQX_Tutorial.tutorialState = "";
        DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
        DQX_Tutorial.bPause = true;
        // Ends the repeating check that Bubbles starts, which would otherwise go on every 0.1
        // seconds after the sponge is gone.
        CancelCall(nameof(TestBubbles));
        FuelTank?.SceneObject.SetActive(false);
        // The pumps get their closing message while still active, before the SetActive(false)
        // calls below; a pump that is already put away gets none.
        if (GasPump?.SceneObject is { ActiveSelf: true } gas) gas.SendMessage("DisableGasPump");
        if (TirePump?.SceneObject is { ActiveSelf: true } pump) pump.SendMessage("DisableTirePump");
        GasPump?.SceneObject.SetActive(false);
        TirePump?.SceneObject.SetActive(false);
        cleningCloth?.SceneObject.SetActive(false);
        sponge?.SceneObject.SetActive(false);
        StartRoutine(HideRotatingBrush());
        wheelBrush?.SceneObject.SetActive(false);
        leafBlower?.SceneObject.SetActive(false);
        shears?.SceneObject.SetActive(false);
        polisher?.SceneObject.SetActive(false);
        waterGun?.Deactivate();
        waterHose?.Deactivate();
        foreach (var source in StoppedSounds) WashSounds.Stop(source);
    }

    /// <summary>
    /// Held as selectors instead of players, so each sound is read from the sound manager at the
    /// moment of stopping and not when this class is first loaded.
    /// </summary>
    private static readonly Func<Template.Sound.DQX_SoundManager, SoundPlayer>[] StoppedSounds =
    [
        s => s.WaterHose, s => s.WheelBrush, s => s.Compressor, s => s.Air, s => s.Sponge,
        s => s.Fuel, s => s.TirePump, s => s.Shears, s => s.RotatingBrush,
    ];

    /// <summary>
    /// Stops a showing routine that may still be running, then clears the animator flag and waits
    /// for the end of the frame before deactivating the brush, so the flag is set on an object that
    /// is still active.
    /// </summary>
    public IEnumerator HideRotatingBrush()
    {
        StopRoutine(nameof(ShowRotatingBrush));
        animRotatingBrush?.SetBool("bClean", false);
        yield return Wait.EndOfFrame;
        RotatingBrush?.SceneObject.SetActive(false);
    }

    // Selection operations bound to the tool buttons.
    public void CleanLeaves() => SelectHandTool(1, leafBlower);
    public void CutBranches() => SelectHandTool(2, shears);
    public void CleanDirt() => SelectWaterTool(3, waterHose);
    public void CleanStains() => SelectWaterTool(4, waterGun);
    public void WheelBrush() => SelectHandTool(5, wheelBrush);
    public void WaxCar() => SelectHandTool(8, cleningCloth);
    public void PolishCar() => SelectHandTool(9, polisher);
    public void InflateTyres() => SelectHandTool(10, TirePump, VehicleWash.TirePump.ShowsAt);

    public void Bubbles()
    {
        // A refused selection ends here, so tapping the button with the sponge already out neither
        // resets the spots nor starts a second repeating check. Success also proves that sponge is
        // not null, which the next line relies on.
        if (!SelectHandTool(6, sponge)) return;
        spongeScript = sponge!.SceneObject.GetComponent<Sponge>();
        if (bubblesHolder is not null)
            foreach (var spot in bubblesHolder.Children.Where(c => c.SceneObject.Tag == BubbleTag))
            {
                var animator = spot.SceneObject.GetComponent<StateAnimator>();
                // Clears a "disable" request left pending from earlier use, so that it cannot
                // compete with the "activate" trigger set next.
                animator?.ResetTrigger("disable");
                animator?.SetTrigger("activate");
                if (spot.SceneObject.GetComponent<CircleCollider2D>() is { } circle) circle.Radius = 55f;
            }
        CallRepeating(nameof(TestBubbles), 0f, 0.1f);
    }

    public void Fuel()
    {
        // Follows the same order as SelectHandTool but is written out, because the pump is placed
        // by its anchored position and needs a second object shown with it.
        if (GasPump is null || GasPump.SceneObject.ActiveSelf) return;
        WashSounds.Click();
        if (GasPump is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
        DisableAllTools();
        // The filler first: the pump looks it up when it first shows.
        FuelTank?.SceneObject.SetActive(true);
        GasPump.SceneObject.SetActive(true);
        ToolChosen(11);
    }

    /// <summary>
    /// Returns false, changing nothing, when the tool is missing or already out. Otherwise the
    /// clearing must precede SetActive(true), or it would put away the tool just chosen, and the
    /// position is set first so the tool appears in place. Without an argument, at is the world
    /// origin.
    /// </summary>
    private bool SelectHandTool(int code, Transform? tool, Vector3 at = default)
    {
        if (tool is null || tool.SceneObject.ActiveSelf) return false;
        WashSounds.Click();
        DisableAllTools();
        tool.Position = at;
        tool.SceneObject.SetActive(true);
        ToolChosen(code);
        return true;
    }

    /// <summary>
    /// Water tools report through IsOut and Activate whether they are in use, instead of the active
    /// flag of their object, hence a separate method with the same order of steps.
    /// </summary>
    private void SelectWaterTool(int code, WaterNozzle? tool)
    {
        if (tool is null || tool.IsOut) return;
        WashSounds.Click();
        DisableAllTools();
        tool.Activate();
        ToolChosen(code);
    }

    /// <summary>
    /// Must run after DisableAllTools, which empties the state and sets the pause. HidePointer also
    /// restarts the waiting time, so the first target hint comes a full period after the choice.
    /// </summary>
    private void ToolChosen(int code)
    {
        DQX_Tutorial.tutorialState = ToolCodes.Of(code).HelpState;
        DQX_Tutorial.bPause = false;
        tutorial?.HidePointer();
    }

    /// <summary>Rests the leaves of the vehicle where they lie: each heap is simulated a moment and left paused.</summary>
    public void StartAndStopLeaves()
    {
        for (int k = 1; k <= 5; k++)
        {
            if (World.Find("CAR/Leaves/Leaves" + k)?.GetComponent<ParticleSystem>() is not { } leaves) continue;
            psLeaves[k - 1] = leaves;
            leaves.Simulate(0.05f, withChildren: false, restart: true);
        }
    }

    public void btnNextClicked()
    {
        WashSounds.Click();
        DisableAllTools();
        ButtonNext?.SetActive(false);
        ToolsButtonsHolder1?.SetActive(false);
        ToolsButtonsHolder2?.SetActive(false);
        tutorial?.HidePointer();
        // Both DisableAllTools and HidePointer set this timer to the normal period, so the long
        // wait has to be written after them. It keeps button hints away while the vehicle moves;
        // NextToolsButtons restores the period.
        DQX_Tutorial.timeWaitToShowHelp = 100000f;
        StartRoutine(NextGarage());
        if (BlockAll is not null) BlockAll.BlocksTouches = true;
        StartRoutine(SetBlockAll(3f, false));
    }

    /// <summary>
    /// The last completed tool decides the way: below FirstOfHall2 the vehicle moves to the second
    /// hall, otherwise the wash counts as finished and the drive begins.
    /// </summary>
    public IEnumerator NextGarage()
    {
        WashSounds.Click();
        yield return null;
        if (lastCompletedToolAction < ToolCodes.FirstOfHall2)
        {
            MoveVehicle.bMoveDown = true;
            // Waits for two spans of MoveDownTime plus 2 seconds, so the second hall's buttons do
            // not appear while the vehicle is still on its way.
            yield return Wait.Seconds(MoveVehicle.MoveDownTime * 2f + 2f);
            ToolsButtonsHolder1?.SetActive(false);
            ToolsButtonsHolder2?.SetActive(true);
            nextTool = ToolCodes.FirstOfHall2;
            StartRoutine(NextToolsButtons());
        }
        else
        {
            DQX_GameData.TutorialOver();
            DQX_GameData.IncrementCarCompletedCount();
            StartRoutine(DriveCar());
        }
    }

    public IEnumerator NextToolsButtons()
    {
        yield return Wait.Seconds(0.5f);
        // Code 7 makes the pointer look for Buttons[6], "btnRotatingBrush". The empty state and
        // the pause set below let WashTick count toward that hint.
        nextTool = 7;
        HighlightNextToolButton();
        DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
        DQX_Tutorial.tutorialState = "";
        DQX_Tutorial.bPause = true;
    }

    /// <summary>
    /// The stars are added to the total before SetStarsToPP is called, and each run adds them
    /// again, so this must be started once per wash. The waits add up to 6 seconds: the door opens
    /// at 0.5, the vehicle starts at 1, and the pedal and meter appear at 6.
    /// </summary>
    public IEnumerator DriveCar()
    {
        DQX_GameData.CollectedStars = WashStars;
        DQX_GameData.TotalStars += DQX_GameData.CollectedStars;
        DQX_GameData.SetStarsToPP();
        DQX_GameData.GetStarsFromPP();
        WashSounds.Play(s => s.CarStart);
        yield return Wait.Seconds(0.5f);
        SetEmission("psExhaustSmoke", true);
        if (ItemsSlider.ActiveItemNo == 22) SetEmission("psExhaustSmoke2", true);
        World.Find("GarageDoorExit")?.GetComponent<StateAnimator>()?.SetTrigger("tOpen");
        yield return Wait.Seconds(0.5f);
        MoveVehicle.bTestDrive = true;
        yield return Wait.Seconds(5f);
        btnGasPedal?.SetActive(true);
        SpeedMeter?.SetActive(true);
    }

    /// <summary>The eleven counters added up: what this wash earns.</summary>
    public int WashStars => starsCleanLeaves + starsCleanBranches + starsCleanDirt + starsCleanStains + starsCleanWheelBrush + starsBubbles
        + starsRotatingBrush + starsWaxCar + starsPolishCar + starsInflateTires + starsFuel;

    /// <summary>
    /// A missing object is passed over. Switching off merely ends the emission and does not stop
    /// the system, so switching on calls Play just when it is not playing.
    /// </summary>
    internal static void SetEmission(string name, bool on)
    {
        if (World.Find(name)?.GetComponent<ParticleSystem>() is not { } smoke) return;
        smoke.EmissionEnabled = on;
        if (on && !smoke.IsPlaying) smoke.Play();
    }

    public void btnHomeClicked()
    {
        DQX_GameData.TutorialOver();
        Template.Sound.DQX_SoundManager.Instance?.Stop_CarDrive();
        Clock.Scale = 1f;
        MoveVehicle.bMoveDown = false;
        MoveVehicle.bTestDrive = false;
        DisableAllTools();
        WashSounds.Click();
        // Ends pending steps of NextGarage or DriveCar, which could otherwise set the movement
        // flags again after they were cleared above. It must stay before the SetBlockAll start
        // below, or that release would be cancelled and touches would remain blocked.
        StopAllRoutines();
        DQX_LevelTransition.Instance?.HideScene(SelectCar.SceneName);
        if (BlockAll is not null) BlockAll.BlocksTouches = true;
        StartRoutine(SetBlockAll(1f, false));
        DQX_GameData.IncrementHomeButtonClickedCount();
    }

    /// <summary>The back key's base entry here, in both halls and on the drive: the question whether to go back to all the games.</summary>
    public void ExitGame() => Playroom.Launcher.LauncherOverlay.GoHome();

    public void RESET_ALL()
    {
        StopAllRoutines();
        // Passes this scene's own name, where btnHomeClicked passes that of the vehicle selection,
        // so the wash starts over.
        DQX_LevelTransition.Instance?.HideScene(SceneName);
    }

    /// <summary>
    /// Looks the blocker up again if it is gone, and checks once more after the wait because the
    /// object may be destroyed in the meantime.
    /// </summary>
    public IEnumerator SetBlockAll(float time, bool blockRays)
    {
        if (!BlockAll.IsAlive()) BlockAll = World.Find(Template.Shell.ShellScene.BlockAllName)?.GetComponent<CanvasGroup>();
        yield return Wait.Seconds(time);
        if (BlockAll.IsAlive()) BlockAll!.BlocksTouches = blockRays;
    }
}
