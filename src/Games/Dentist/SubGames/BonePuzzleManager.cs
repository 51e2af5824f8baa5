/*
 * Keeps the score of the x-ray jigsaw and runs its opening and ending. Enabling it publishes the
 * static bonePuzzleManager through which the pieces reach it and starts Opening, which resets the
 * score and the pieces. Each matched piece then calls UpdateProgressBar, and when points equal
 * maxPoints at the end of the frame, End plays the repair, marks the tool done and sends it home.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// The x-ray jigsaw: every loose bone piece goes onto the slot of its bone. The last piece placed
/// repairs the tooth (a frame later), reports the game and sends the x-ray tool home finished.
/// </summary>
public sealed class BonePuzzleManager : Component
{
    public SceneObject?[] boneParts = [];
    public float bonePartsReturningSpeed = 40f;
    public float bonePartsDraggingSpeed = 20f;
    public int maxPoints;
    public ZKE_HoldItemOverItem? rendgenItem;
    public bool gameStarted;
    public SceneObject? closeButtonFinishedAnimationHolder;
    public Button? closeButton;
    public StateAnimator? brokenToothAnimator;

    public static int points;
    public static BonePuzzleManager? bonePuzzleManager;

    static BonePuzzleManager() => StaticState.Register(() => (points, bonePuzzleManager) = (0, null));

    protected override void OnEnabled()
    {
        // Nothing here clears gameStarted again, so reopening the puzzle keeps the pieces already
        // placed.
        if (gameStarted) return;
        StartGame();
        bonePuzzleManager = this;
    }

    public void StartGame() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        yield return Wait.Seconds(0.02f);
        gameStarted = true;
        points = 0;
        foreach (var piece in boneParts)
        {
            if (piece?.GetComponent<BonePartScript>() is not { } part) continue;
            part.boneMatched = false;
            part.holdingThisPart = false;
            // Each piece records startPosition in its own OnFirstActive, which must have run by
            // now for the reset to put it back in the tray.
            piece.Transform.LocalPosition = part.startPosition;
            if (piece.GetComponent<ZKE_ItemDragScript>() is { } drag)
            {
                drag.Enabled = true;
                drag.DraggingSpeed = bonePartsDraggingSpeed;
            }
        }
    }

    public bool CheckForLevelFinished()
    {
        Log.Info("Game finished points!");
        // The score has to hit maxPoints exactly, so maxPoints must equal the number of pieces
        // that can be matched.
        return points == maxPoints;
    }

    public void UpdateProgressBar()
    {
        points += 1;
        StartRoutine(CheckAtEndOfFrame());
    }

    private IEnumerator CheckAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (CheckForLevelFinished()) GameCompleted();
    }

    public void GameCompleted() => StartRoutine(End());

    private IEnumerator End()
    {
        // The close button stays locked through both waits, about 1.2 s, so the ending is not
        // closed halfway.
        if (closeButton is not null) closeButton.Interactable = false;
        yield return Wait.Seconds(0.2f);
        brokenToothAnimator?.Play("ToothFixed");
        GetComponent<ZKE_ItemGame>()?.GameFinished();
        WonGame.MarkDone(rendgenItem);
        WonGame.ClearPictures(rendgenItem);
        closeButtonFinishedAnimationHolder?.SetActive(true);
        yield return Wait.Seconds(1f);
        if (rendgenItem?.GetComponent<ZKE_ItemDragScript>() is { } drag)
        {
            drag.Enabled = true;
            drag.IsHoldingItem = false;
            drag.ReturningToStartPosition = true;
        }
        if (closeButton is not null) closeButton.Interactable = true;
    }
}
