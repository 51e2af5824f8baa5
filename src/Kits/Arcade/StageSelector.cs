using System.Collections;
using System.Globalization;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>
/// A menu's stage chooser, configured by its game's row: stars earned from each stage's stored best
/// score, stages opened by the total of stars, the shown stage kept under "CurrentStage" and wrapped
/// into range, and the start button that loads the shown stage.
/// </summary>
public abstract class StageSelector : Component
{
    public const float StartAnimationWait = 0.5f;

    protected StageSelector(ArcadeRow row) => Row = row;

    public ArcadeRow Row { get; }

    public List<Stage> stages = new();
    public int scoreForStar = 100;
    public int maximumStars = 3;
    public string stagePlayerPrefs = "CurrentStage";
    public int currentStage;
    public Text? highScoreText;
    public Text? starTextObject;
    public RectTransform? starBar;
    public Button? nextButton;
    public Button? previousButton;
    public Button? startButton;
    public int totalStars;
    public Vector2 starBarSize;

    public Stage? CurrentStage => currentStage >= 0 && currentStage < stages.Count ? stages[currentStage] : null;

    protected override void OnFirstActive()
    {
        nextButton?.OnClick.AddListener(() => ChangeStage(1));
        previousButton?.OnClick.AddListener(() => ChangeStage(-1));
        startButton?.OnClick.AddListener(StartGame);
        if (starBar is not null) starBarSize = starBar.SizeDelta;
        totalStars = 0;
        foreach (var stage in stages)
        {
            stage.highscore = ArcadeController.ReadHighScore(Row, stage.sceneName);
            totalStars += StarsOf(stage);
        }
        currentStage = Preferences.GetInt(stagePlayerPrefs, currentStage);
        ChangeStage(0);
    }

    /// <summary>Stars a stage has earned: whole multiples of the score for a star, at most the maximum.</summary>
    public int StarsOf(Stage stage) => Math.Clamp((int)MathF.Floor(stage.highscore / Math.Max(1, scoreForStar)), 0, maximumStars);

    public void ChangeStage(int changeValue)
    {
        if (stages.Count == 0) return;
        currentStage += changeValue;
        if (currentStage > stages.Count - 1) currentStage = 0;
        else if (currentStage < 0) currentStage = stages.Count - 1;
        Preferences.SetInt(stagePlayerPrefs, currentStage);

        var stage = stages[currentStage];
        ShowStage(stage);
        if (starBar is not null && maximumStars > 0)
            starBar.SizeDelta = new Vector2(starBarSize.X / maximumStars * StarsOf(stage), starBar.SizeDelta.Y);
        if (highScoreText is not null) highScoreText.Content = Row.SelectorHighScorePrefix + ArcadeController.Plain(stage.highscore);

        bool locked = totalStars < stage.starsToUnlock;
        if (startButton is not null) startButton.Interactable = !locked;
        if (starTextObject is null) return;
        starTextObject.Content = locked
            ? string.Format(CultureInfo.InvariantCulture, Row.LockedStarsFormat, stage.starsToUnlock - totalStars)
            : Row.OpenStarText ?? stage.stageName;
    }

    /// <summary>The game's own showing of a stage (its icon), before the stars and labels.</summary>
    protected virtual void ShowStage(Stage stage) { }

    public void StartGame()
    {
        if (CurrentStage is not { } stage) return;
        if (Row.StartGameAfterAnimation) StartRoutine(StartAfterAnimation(stage.sceneName));
        else Scenes.Load(stage.sceneName);
    }

    private IEnumerator StartAfterAnimation(string sceneName)
    {
        startButton?.SceneObject.GetComponent<ClipPlayer>()?.Play();
        yield return Wait.Seconds(StartAnimationWait);
        Scenes.Load(sceneName);
    }
}
