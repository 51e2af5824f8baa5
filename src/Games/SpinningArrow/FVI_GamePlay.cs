/*
 * Runs one level after another while the game screen is enabled. OnEnabled reads the saved level
 * and LoadLevel sets up ring, colours, target and arrow; from there the arrow drives the game,
 * calling OnSpinSuccess or OnLevelFail as taps and contacts are judged. The last hit schedules
 * OnLevelComplete, which saves the next level and loads it, while a miss waits for ReplayLevel
 * from a panel. LoadLevel counts on an arrow at zero rotation, so both routes call
 * StopSpinningOnComplete before it.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>
/// The level controller on the game screen: picks the ring, colours it from the shuffled palette, draws
/// the target, counts hits, finishes the level with a burst and opens the fail screen on a miss.
/// </summary>
public sealed partial class FVI_GamePlay : FVI_Singleton<FVI_GamePlay>
{
    public const string CurrentLevelKey = "currentLevel";
    public const string LastUnlockedLevelKey = "lastUnlockedLevel";
    /// <summary>
    /// The six-slice ring uses colours 0 to 5, so index 6 is the first one its slices leave free.
    /// </summary>
    public const int BackgroundColourIndex = 6;
    public static readonly Vector2 CircleSize = new(450, 450);
    public static readonly Vector2 PulseSize = new(550, 550);

    public List<Color> randomColors = [];
    public FVI_SpinningArrow? spinningArrow;
    public SceneObject? btnPause;
    public FVI_GameContent? gameBoard1;
    public FVI_GameContent? gameBoard2;
    public FVI_GameContent? gameBoard3;
    public RectTransform? rectBgCircle;
    public Image? imgProgressBar;
    public Text? txtLevel;
    public Text? txtHelp;
    public FVI_GameContent? currentGameBoard;
    public Transform? currentTargetObject;
    /// <summary>
    /// Written by the arrow's trigger contacts, and by LoadLevel for the segment the arrow rests
    /// on; a tap is a hit when this equals currentTargetObject.
    /// </summary>
    public Transform? currentTouchingObject;
    public bool isGamePlay;
    public int targetScore;
    public int currentScore;
    public int currentLevel = 1;

    /// <summary>Between the last hit and the next level's load: contacts and taps change nothing.</summary>
    public bool IsFinishing => targetScore > 0 && currentScore >= targetScore;

    /// <summary>
    /// Levels 1 and 2 both need two hits, level 3 needs three, and so on.
    /// </summary>
    public static int TargetFor(int level) => level == 1 ? 2 : level;

    protected override void OnEnabled()
    {
        randomColors.Shuffle();
        // Read again at each opening, so a level picked in the settings panel takes effect here.
        currentLevel = Preferences.GetInt(CurrentLevelKey, 1);
        LoadLevel(false);
    }

    protected override void OnDisabled()
    {
        CancelPendingAd();
        Reset();
        // The next opening may choose another ring, and LoadLevel does not hide the old one.
        currentGameBoard?.SceneObject.SetActive(false);
    }

    public void LoadLevel(bool isRescued)
    {
        txtHelp?.SceneObject.SetActive(currentLevel == 1);
        btnPause?.SetActive(true);
        // A rescue keeps the hits, the colours and the progress bar as they were; the steps after
        // this block run either way.
        if (!isRescued)
        {
            randomColors.Shuffle();
            currentScore = 0;
            if (imgProgressBar is not null) Tweens.Fill(imgProgressBar, 0f, 0.4f);
            if (GetComponent<Image>() is { } background && randomColors.Count > BackgroundColourIndex)
                background.Color = randomColors[BackgroundColourIndex];
        }
        SelectBoard();
        if (currentGameBoard is null) return;
        currentGameBoard.SceneObject.SetActive(true);
        if (txtLevel is not null) txtLevel.Content = "Level " + currentLevel.ToString(LocalClock.Culture);

        var ring = currentGameBoard.playingContent!;
        for (int i = 0; i < ring.ChildCount && i < randomColors.Count; i++)
            if (SegmentImage(ring.GetChild(i)) is { } image) image.Color = randomColors[i];
        // The arrow stands at zero rotation here, so the first slice is taken as the one under its
        // tip, with no contact needed to say so.
        currentTouchingObject = ring.ChildCount > 0 ? ring.GetChild(0) : null;
        targetScore = TargetFor(currentLevel);

        ring.SceneObject.SetActive(true);
        ring.LocalScale = new Vector3(0f, 0f, 1f);
        Tweens.Scale(ring, Vector3.One, 0.3f).SetDelay(0.1f);

        spinningArrow?.SetSpinSpeed(currentLevel);
        SetTarget();
        if (spinningArrow is not null) spinningArrow.isSpinning = false;
        isGamePlay = true;
    }

    /// <summary>
    /// Level 4 still plays on gameBoard1, level 5 moves to gameBoard2 and level 10 to gameBoard3.
    /// </summary>
    public void SelectBoard() => currentGameBoard = currentLevel switch
    {
        <= 4 => gameBoard1,
        <= 9 => gameBoard2,
        _ => gameBoard3,
    };

    /// <summary>A new target among the segments the arrow is not touching; the arrow takes its colour.</summary>
    public void SetTarget()
    {
        if (currentTouchingObject is null || currentGameBoard?.playingContent is not { } ring) return;
        // Leaving the target untapped fails the level, so the segment under the tip is left out:
        // the arrow may then leave it freely after a hit.
        var candidates = ring.Children.Where(c => c != currentTouchingObject).ToList();
        if (candidates.Count == 0) return;
        currentTargetObject = candidates[Rng.Range(0, candidates.Count)];
        var colour = SegmentImage(currentTargetObject)?.Color ?? Color.White;
        if (spinningArrow is null) return;
        foreach (var part in spinningArrow.Transform.Children)
            if (part.SceneObject.GetComponent<Image>() is { } image) image.Color = colour;
    }

    public void OnSpinSuccess()
    {
        currentScore++;
        AnimateGameUI();
        FVI_AudioManager.Instance.PlayScoreIncreaseSound();
        // During the 0.1 seconds before completion IsFinishing is true, so the still turning arrow
        // can neither score nor fail.
        if (currentScore < targetScore) SetTarget();
        else CallLater(nameof(OnLevelComplete), 0.1f);
    }

    public void AnimateGameUI()
    {
        if (rectBgCircle is { } circle)
            Tweens.Size(circle, PulseSize, 0.2f).OnComplete(() => Tweens.Size(circle, CircleSize, 0.2f));
        // The cast avoids integer division: 2 hits of 5 fill 0.4 of the bar, not 0.
        if (imgProgressBar is not null && targetScore > 0)
            Tweens.Fill(imgProgressBar, (float)currentScore / targetScore, 0.4f);
    }

    public void OnLevelComplete()
    {
        isGamePlay = false;
        spinningArrow?.StopSpinningOnComplete();
        StartRoutine(PlayLevelCompleteAnimation());
        currentLevel++;
        Preferences.SetInt(CurrentLevelKey, currentLevel);
        // Replaying an old level must not lower the record: moving on to 4 with 9 stored changes
        // nothing, while reaching 10 stores 10.
        if (currentLevel >= Preferences.GetInt(LastUnlockedLevelKey, currentLevel))
            Preferences.SetInt(LastUnlockedLevelKey, currentLevel);
        LoadLevel(false);
    }

    /// <summary>
    /// The finished ring's copies fly apart and fade, then are put back for the next burst: on the ring
    /// that burst, which is no longer the current one when the next level brings a larger ring.
    /// </summary>
    public IEnumerator PlayLevelCompleteAnimation()
    {
        // Kept in a local because currentGameBoard may change during the wait, as it does from
        // level 4 to 5.
        var finished = currentGameBoard;
        if (finished is { playingContent: { } ring, animatingContent: { } burst })
        {
            ring.SceneObject.SetActive(false);
            ring.LocalScale = new Vector3(0f, 0f, 1f);
            burst.SceneObject.SetActive(true);
            for (int i = 0; i < burst.ChildCount; i++)
            {
                var piece = burst.GetChild(i);
                if (SegmentImage(piece) is { } image)
                {
                    // Assigning the colour also brings back the alpha that the last burst faded to
                    // zero.
                    if (i < randomColors.Count) image.Color = randomColors[i];
                    Tweens.Fade(image, 0f, 0.9f);
                }
                if (piece is RectTransform rect) Tweens.Pivot(rect, new Vector2(3f, 0f), 0.9f);
            }
        }
        FVI_AudioManager.Instance.PlayLevelUpSound();
        yield return Wait.Seconds(1f);
        ResetBurst(finished);
    }

    public void OnLevelFail()
    {
        // Draws 1, 2 or 3, and RandomAds goes on only for 2. The routine it starts waits a frame
        // before checking the fail screen, which is activated below.
        RndmReklam = Rng.Range(1, 4);
        RandomAds();
        isGamePlay = false;
        spinningArrow?.StopSpinningOnFail();
        FVI_AudioManager.Instance.PlayGameOverSound();
        FVI_UIController.Instance.LevelFailScreen.Activate();
    }

    public void Reset()
    {
        ResetBurst(currentGameBoard);
        spinningArrow?.StopSpinningOnComplete();
    }

    public void ReplayLevel(bool isRescued)
    {
        CancelPendingAd();
        Reset();
        LoadLevel(isRescued);
    }

    public void OnPauseButtonPressed()
    {
        if (!FVI_InputManager.Instance.canInput(FVI_InputManager.ButtonLock, true)) return;
        FVI_AudioManager.Instance.PlayButtonClickSound();
        FVI_UIController.Instance.PauseScreen.Activate();
    }

    private static void ResetBurst(FVI_GameContent? board)
    {
        if (board?.animatingContent is not { } burst) return;
        foreach (var piece in burst.Children)
            if (piece is RectTransform rect) rect.Pivot = new Vector2(0.5f, 1f);
        burst.SceneObject.SetActive(false);
    }

    private static Image? SegmentImage(Transform segment) => segment.SceneObject.GetComponent<Image>();
}
