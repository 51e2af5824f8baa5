/*
 * Runs a trace in which the pointer drags this object into trigger contacts with numbered stars,
 * and passes the result on once the last one is reached. OnFrame turns a press into a live trace
 * and moves the object; the contacts this causes arrive in OnTriggerEntered, which advances,
 * ignores or restarts the trace. The held flag, lastColliderName and starsCollected together
 * describe the progress, so they are reset together. A win sets gameWon, which shuts out later
 * contacts and restarts, and starts Close, which reports in timed steps.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>
/// Trace the stars: the filler follows the finger over "Star1" to "Star6" in order. A star out of
/// order, or lifting the finger, starts the trace over; reaching the sixth fills the tooth, and the
/// game reports to its tool and to the treatment. Stars count only while the finger is down.
/// </summary>
public sealed class ZKE_ToothFillingGame : Component, ITriggerReceiver2D
{
    public const string StarTag = "Star";
    public const string LastStar = "Star6";
    public const string ErrorSound = "WrongFruitBlenderedSound";
    public const string StarSound = "FruitInBlenderSound";

    public string lastColliderName = "";
    public SceneObject?[] stars = [];
    public int starsCollected;
    public StateAnimator? fillingAnimationHolder;
    public SceneObject? closeButtonFinishedAnimationHolder;
    public Image? holeInToothImageHolder;
    public Button? closeFillingWindowButton;
    public ZKE_HoldItemOverItem? itemForThisGame;

    private bool gameWon;
    private bool isHoldingFingerDown;

    public bool GameWon => gameWon;

    protected override void OnCreated() => ResetTrace();

    protected override void OnEnabled() => ResetTrace();

    private void ResetTrace()
    {
        gameWon = false;
        starsCollected = 0;
        isHoldingFingerDown = false;
        lastColliderName = "";
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed) isHoldingFingerDown = true;
        // Needs a press since the last reset: after a restart the finger may still be down, but
        // the object stays put until the next press.
        if (Input.PointerHeld && !gameWon && isHoldingFingerDown && Camera.Main is { } camera)
        {
            var pointer = Input.PointerPosition;
            Transform.Position = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, ItemDragScript.DragDepth));
        }
        if (Input.PointerReleased && !gameWon)
        {
            ZKE_SoundManager.PlaySound(ErrorSound);
            StartOver();
        }
    }

    /// <summary>
    /// Clearing the held flag ends the trace until a new press, and full alpha undoes the dimming
    /// of the collected stars.
    /// </summary>
    private void StartOver()
    {
        isHoldingFingerDown = false;
        lastColliderName = "";
        starsCollected = 0;
        foreach (var star in stars) SetAlpha(star, 1f);
    }

    public void OnTriggerEntered(Collider2D other)
    {
        var star = other.SceneObject;
        // Only a trace counts: the pop-up's opening sweeps every star over the resting filler.
        if (star.Tag != StarTag || gameWon || !isHoldingFingerDown) return;
        string name = star.Name;
        if (IsNext(name))
        {
            starsCollected++;
            lastColliderName = name;
            SetAlpha(star, 0.5f);
            ZKE_SoundManager.PlaySound(StarSound);
        }
        else if (name == LastStar && lastColliderName == "Star5")
        {
            // Set before the routine starts, so lifting the finger during its waits neither sounds
            // the error nor starts over.
            gameWon = true;
            fillingAnimationHolder?.Play("Filling Animation");
            isHoldingFingerDown = false;
            ZKE_SoundManager.PlaySound(StarSound);
            StartRoutine(Close());
        }
        else if (StarNumber(name) is int number && starsCollected < number)
        {
            // Reached only by a star ahead of its turn: with two collected, Star5 gives 2 < 5 and
            // restarts, while touching Star2 again gives 2 < 2 and is ignored.
            ZKE_SoundManager.PlaySound(ErrorSound);
            StartOver();
        }
    }

    public void OnTriggerStaying(Collider2D other) { }

    public void OnTriggerExited(Collider2D other) { }

    /// <summary>
    /// Accepts a star only straight after its predecessor; Star6 falls to the default because
    /// OnTriggerEntered handles it as the win.
    /// </summary>
    private bool IsNext(string name) => name switch
    {
        "Star1" => lastColliderName == "",
        "Star2" => lastColliderName == "Star1",
        "Star3" => lastColliderName == "Star2",
        "Star4" => lastColliderName == "Star3",
        "Star5" => lastColliderName == "Star4",
        _ => false,
    };

    /// <summary>The digit after the "r" of "StarN"; null for a name without one.</summary>
    private static int? StarNumber(string name)
    {
        // In "Star4" the last 'r' is at index 3, so "4" is parsed; a null result makes the contact
        // count for nothing.
        int r = name.LastIndexOf('r');
        return r >= 0 && int.TryParse(name.AsSpan(r + 1), out int n) ? n : null;
    }

    private static void SetAlpha(SceneObject? star, float alpha)
    {
        if (star?.GetComponent<CanvasGroup>() is { } group) group.Alpha = alpha;
    }

    private IEnumerator Close()
    {
        // Locked here and released three seconds later, after the spot is marked and the hole
        // hidden.
        if (closeFillingWindowButton is not null) closeFillingWindowButton.Interactable = false;
        yield return Wait.Seconds(1f);
        if (itemForThisGame is { } tool && tool.IsAlive())
        {
            // A spot has the same index in TargetItems and ItemsDone; -1, or an index past the end
            // of ItemsDone, marks nothing.
            int i = tool.ActiveGameobject is { } active ? tool.TargetItems.IndexOf(active) : -1;
            if (i >= 0 && i < tool.ItemsDone.Count) tool.ItemsDone[i] = true;
            // Checked after the marking above, so that the spot just filled is counted.
            if (tool.CheckIfAllItemsAreFinished()) tool.FinishedUsingItemMarkHolder?.GetComponent<StateAnimator>()?.Play("ItemDoneAnimation");
        }
        if (holeInToothImageHolder is not null) holeInToothImageHolder.Enabled = false;
        yield return Wait.Seconds(2f);
        if (closeFillingWindowButton is not null) closeFillingWindowButton.Interactable = true;
        closeButtonFinishedAnimationHolder?.SetActive(true);
        Transform.Parent?.SceneObject.GetComponent<ZKE_ItemGame>()?.GameFinished();
    }
}
