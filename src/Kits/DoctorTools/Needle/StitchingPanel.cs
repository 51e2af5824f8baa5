/*
 * Runs the stitching from the moment the panel is enabled until the needle tool's spot is marked
 * done. Enabling starts a routine that places the needle and, after a short delay, resets the
 * stitch count, while each frame eases the needle toward the held pointer. ThreadStitched takes a
 * finished thread: it reads the count to choose the wound's animation, raises it, and starts the
 * copy's completion routine once the count equals the number of threads. The completion works on
 * NeedleItem's ActiveGameobject and marks it in ItemsDone before the tool is asked whether all its
 * spots are finished.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// The needle tool's stitching game on its panel: the needle follows the finger, each thread is
/// stitched by passing its start point and then its end point, and when every thread is stitched the
/// needle tool's spot is done. Each copy is the game's NeedleControls.
/// </summary>
public abstract class StitchingPanel : Component
{
    public const float StartDelay = 0.2f;
    public const float CatchDistance = 2f;
    public const float EndPause = 0.7f;
    public const float FinishedLogDelay = 1.5f;

    protected StitchingPanel(ToolKitCopy copy) => Copy = copy;

    public ToolKitCopy Copy { get; }

    /// <summary>The panel now shown; its needle reaches it through this.</summary>
    public static StitchingPanel? NeedleControls { get; private set; }

    public float NeedleMovementSpeed { get; set; } = 20f;
    public bool HoldingMouseDown { get; private set; }
    public SceneObject[] Threads { get; set; } = [];
    public int ThreadsPatched { get; private set; }
    public SceneObject? Needle { get; set; }
    public Vector3 NeedleStartPosition { get; set; }
    public SceneObject? WoundAnimationHolder { get; set; }
    public bool GameStarted { get; private set; }
    public int WoundAngle1 { get; private set; }
    public int WoundAngle2 { get; private set; }
    /// <summary>
    /// The infinite Y makes the minimum taken in OnFrame return the pointer's own height until
    /// ReadTopLimit has found a limit.
    /// </summary>
    public Vector3 TopLimit { get; private set; } = new(0, float.PositiveInfinity, 0);
    public SceneObject? CloseButtonFinishedAnimationHolder { get; set; }
    public HoldItemOverItem? NeedleItem { get; set; }

    /// <summary>
    /// Keeps sea princess from reading the limit again at a later enabling; pet doctor reads it
    /// each time.
    /// </summary>
    private bool topLimitRead;

    protected override void OnCreated()
    {
        // Pet doctor leaves both angles at 0, as its start routine skips turning the wound.
        if (Copy.IsPetDoctor) return;
        WoundAngle1 = Copy.IsSeaPrincess ? Rng.Range(-30, 0) : Rng.Range(-30, 30);
        WoundAngle2 = Copy.IsSeaPrincess ? Rng.Range(-30, 0) : Rng.Range(-30, 30);
    }

    protected override void OnEnabled()
    {
        HoldingMouseDown = false;
        NeedleControls = this;
        if (Copy.IsPetDoctor || (Copy.IsSeaPrincess && !topLimitRead)) ReadTopLimit();
        StartGame();
    }

    protected override void OnDisabled()
    {
        // Another panel may have been enabled before this one is disabled; it then holds the
        // static already, and clearing it here would cut off that panel's needle.
        if (NeedleControls == this) NeedleControls = null;
    }

    private void ReadTopLimit()
    {
        // Set before the lookup, so sea princess does not look again even when the scene has no
        // limit or no main camera; TopLimit then stays infinite. The limit is stored in screen
        // pixels because OnFrame compares it with the pointer.
        topLimitRead = true;
        if (World.Find("Canvas/TopLimit") is { } limit && Camera.Main is { } camera)
            TopLimit = camera.WorldToScreenPoint(KitScene.SettledPosition(limit));
    }

    public void StartGame() => StartRoutine(StartRoutineSteps());

    private IEnumerator StartRoutineSteps()
    {
        if (Needle.IsAlive()) Needle!.Transform.Position = NeedleStartPosition;
        if (!Copy.IsPetDoctor)
        {
            // The active spot's place in TargetItems picks the angle: place 0 takes WoundAngle1
            // and place 1 takes WoundAngle2. Without a tool or an active spot the index is -1, and
            // wound and needle keep their rotation.
            int i = NeedleItem is { ActiveGameobject: { } spot } tool ? tool.TargetItems.IndexOf(spot) : -1;
            if (i is 0 or 1) TurnWound(i == 0 ? WoundAngle1 : WoundAngle2);
            KitScene.Show(CloseButtonFinishedAnimationHolder, false);
        }
        yield return Wait.Seconds(StartDelay);
        GameStarted = true;
        // The count goes back to 0 together with the thread and wound animations, so the next
        // stitch is treated as the first.
        ThreadsPatched = 0;
        foreach (var thread in Threads) KitScene.Play(thread, "Empty");
        KitScene.Play(WoundAnimationHolder, "Empty");
    }

    private void TurnWound(int angle)
    {
        if (WoundAnimationHolder?.Transform.Parent is { } woundParent) woundParent.LocalEulerAngles = new Vector3(0, 0, angle);
        // The needle lies half a turn from the wound: a wound at -20 degrees puts the needle at
        // 160.
        if (Needle.IsAlive()) Needle!.Transform.LocalEulerAngles = new Vector3(0, 0, angle + 180);
    }

    public void MouseDown() => HoldingMouseDown = true;

    public void MouseUp() => HoldingMouseDown = false;

    protected override void OnFrame()
    {
        if (!HoldingMouseDown || !Needle.IsAlive() || Camera.Main is not { } camera) return;
        var pointer = Input.PointerPosition;
        // Dentist follows the pointer at any height; the other copies hold it at or below the
        // limit, in screen pixels, before it is turned into a world point.
        float y = Copy.IsDentist ? pointer.Y : MathF.Min(pointer.Y, TopLimit.Y);
        var target = camera.ScreenToWorldPoint(new Vector3(pointer.X, y, ItemDragScript.DragDepth));
        var needle = Needle!.Transform;
        // Moves a share of the remaining distance. At speed 20 and a frame of 1/60 s that is a
        // third; from 0.05 s upward the clamp gives 1, so a slow frame lands on the target instead
        // of passing it.
        needle.Position += (target - needle.Position) * Math.Clamp(NeedleMovementSpeed * Clock.Delta, 0f, 1f);
        // The needle stitches only while it is close to the finger.
        if (Needle.GetComponent<Collider2D>() is { } collider) collider.Enabled = Vector3.Distance(needle.Position, target) <= CatchDistance;
    }

    public void AddPoint() => ThreadsPatched++;

    public bool CheckForLevelFinished() => ThreadsPatched == Threads.Length;

    public void GameCompleted() => StartRoutine(Completion());

    /// <summary>The needle stitched a thread: the wound animates, and the last thread ends the game.</summary>
    internal void ThreadStitched(SceneObject thread)
    {
        // The count is read before AddPoint raises it, so 0 means the first stitch. With three
        // threads the third call sees 2, plays "ThirdStich", raises the count to 3 and completes
        // the game; a fourth or later thread changes nothing on the wound.
        string? stage = ThreadsPatched switch { 0 => "FirstStich", 1 => "SecondStich", 2 => "ThirdStich", _ => null };
        if (stage is not null) KitScene.Play(WoundAnimationHolder, stage);
        if (!Copy.IsSeaPrincess) KitScene.PlaySound(Copy.FindHost(), "WoundStichedSound");
        KitScene.Play(thread, "Stiched");
        AddPoint();
        if (CheckForLevelFinished()) GameCompleted();
    }

    private IEnumerator Completion() => Copy.IsPetDoctor ? PetDoctorCompletion() : CareCompletion();

    /// <summary>
    /// Here the spot is marked and the host told through WoundSewn; unlike CareCompletion, this
    /// does not ask whether the whole tool is finished.
    /// </summary>
    private IEnumerator PetDoctorCompletion()
    {
        yield return Wait.Seconds(StartDelay);
        var spot = MarkSpotDone();
        Copy.FindHost()?.WoundSewn();
        // The panel's way out, hidden until the cut is sewn.
        KitScene.Show(KitScene.Child(SceneObject, "Button"), true);
        KitScene.Show(KitScene.Child(spot, "Cut/CutSewn"), true);
        if (spot?.GetComponent<Image>() is { } image) image.Enabled = false;
        yield return Wait.Seconds(FinishedLogDelay);
        Log.Info("Game finished!");
    }

    private IEnumerator CareCompletion()
    {
        var host = Copy.FindHost();
        var tool = NeedleItem;
        if (Copy.IsDentist) KitScene.PlaySound(host, "BigParticle");
        KitScene.Particles(host?.SuccessParticleHolder);
        // The marker gives its feedback only: this routine counts the needle tool itself.
        GetComponent<ItemGame>()?.PlayFinishedFeedback();
        if (Copy.IsDentist) KitScene.Show(tool?.ButtonsHolder, false);
        yield return Wait.Seconds(StartDelay);
        var spot = MarkSpotDone();
        KitScene.Show(CloseButtonFinishedAnimationHolder, true);
        // Must follow MarkSpotDone, or the spot just stitched would still count as open. Without a
        // tool the answer is false, so nothing is reported.
        bool allDone = tool?.CheckIfAllItemsAreFinished() ?? false;
        if (allDone) Report(host, tool!);
        var wound = KitScene.ChildAt(spot, 0);
        KitScene.Show(KitScene.ChildAt(wound, 0), false);
        KitScene.Show(KitScene.ChildAt(wound, 1), true);
        if (tool is { PlayFinishedItemUsingParticle: true }) KitScene.SpotParticles(spot);
        if (tool is { HideTargetGraphics: true }) KitScene.Show(KitScene.Child(spot, KitScene.AnimationHolder), false);
        // The extra pause comes only with the tool's last spot; otherwise movement is given back
        // in the same run.
        if (allDone) yield return Wait.Seconds(EndPause);
        if (Copy.IsDentist) KitScene.Show(tool?.ButtonsHolder, true);
        tool?.EnableMovementForAllItems();
        yield return Wait.Seconds(FinishedLogDelay);
        Log.Info("Game finished!");
    }

    private SceneObject? MarkSpotDone()
    {
        if (NeedleItem is not { ActiveGameobject: { } spot } tool) return null;
        int i = tool.TargetItems.IndexOf(spot);
        // A spot missing from TargetItems, or beyond the end of ItemsDone, sets no flag but is
        // still returned for its graphics to be changed.
        if (i >= 0 && i < tool.ItemsDone.Count) tool.ItemsDone[i] = true;
        return spot;
    }

    /// <summary>
    /// Called only when all of the tool's spots are finished. The host's answer says whether this
    /// tool completed more than itself: sea princess plays the tool's mark either way and shows the
    /// win screen only on true. Dentist passes sound: false because CareCompletion has already
    /// played "BigParticle".
    /// </summary>
    private void Report(ToolKitHost? host, HoldItemOverItem tool)
    {
        if (host is null) return;
        bool complete = host.ReportToolFinished();
        if (Copy.IsSeaPrincess)
        {
            KitScene.Play(KitScene.AnimatorOf(tool.FinishedUsingItemMarkHolder), "ItemDoneAnimation");
            if (!complete) return;
            KitScene.PlaySound(host, "BigParticle");
            host.Menus.ShowWinScreen();
            KitScene.Particles(host.SuccessParticleHolder);
            KitScene.Show(World.Find("Canvas/DoctorTutorial"), false);
        }
        else if (complete) KitEnding.PhaseDone(host, sound: false);
    }
}
