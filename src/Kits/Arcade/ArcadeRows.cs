/*
 * Holds the fixed settings that make the shared arcade components behave differently in each game.
 * A component receives its row in its constructor and reads tags, texts and enum choices from it,
 * so changing a value here changes that game without touching the component. Settings a row leaves
 * out keep the defaults declared in ArcadeRow.
 */
namespace Playroom.Kits.Arcade;

/// <summary>The rows of the three arcade games: tube runner, block stacking and zombie driving.</summary>
public static class ArcadeRows
{
    public const string TubeRunnerPrefix = "KLB";
    public const string BlockStackingPrefix = "MRV";
    public const string ZombieDrivingPrefix = "FSD";

    public static readonly ArcadeRow TubeRunner = new(TubeRunnerPrefix, "VSK_StartMenu")
    {
        ToggleSoundTag = "GameController",
        PlayerSoundTag = "GameController",
        GameOverStart = GameOverStart.AdObjectThenOver,
        GameOverWait = 3f,
        HighScoreAsFloat = true,
        LockedStarsFormat = "GET {0} STARS",
        LoaderWait = LoaderWait.ScaleOneThenGameTime,
        Removal = RemovalKind.ScheduledWithClipLeadIn,
    };

    /// <summary>
    /// OpenStarText replaces the stage name that the selector otherwise shows for an unlocked
    /// stage.
    /// </summary>
    public static readonly ArcadeRow BlockStacking = new(BlockStackingPrefix, "VSK_StartMenu")
    {
        ControllerSoundTag = "Sound",
        GameOverStart = GameOverStart.LauncherAdThenOver,
        DestroyPanelsAtGameOver = true,
        ScoreTextPath = "Base/Texts/ScoreText",
        ScorePrefix = "SCORE :",
        HighScoreTextPath = "Base/Texts/HighScoreText",
        HighScorePrefix = "HIGH SCORE :",
        SelectorHighScorePrefix = "High Score :",
        OpenStarText = "GO!",
        StartGameAfterAnimation = true,
        LoaderWait = LoaderWait.UnscaledThenScaleOne,
        Removal = RemovalKind.RoutineWithClipAndEffect,
    };

    /// <summary>
    /// With LoaderMakesTransition off, the scene loader skips its transition effect even if one is
    /// assigned.
    /// </summary>
    public static readonly ArcadeRow ZombieDriving = new(ZombieDrivingPrefix, "StartMenu")
    {
        TimeScaleOneOnCreate = true,
        GameOverStart = GameOverStart.OverThenAdObject,
        ScoreTextPath = "Base/TextScore",
        HighScoreTextPath = "Base/TextHighScore",
        LoaderWait = LoaderWait.ScaleOneAtCall,
        LoaderMakesTransition = false,
        RemoveAfterTime = 1f,
        Removal = RemovalKind.DestroyAfterTime,
    };

    /// <summary>
    /// Must stay below the three rows: static fields initialise in textual order, and a row
    /// declared later would be stored here as null.
    /// </summary>
    public static readonly IReadOnlyList<ArcadeRow> All = [TubeRunner, BlockStacking, ZombieDriving];

    /// <summary>
    /// The match is exact and case-sensitive; an unknown or duplicated prefix throws
    /// InvalidOperationException.
    /// </summary>
    public static ArcadeRow For(string prefix) => All.Single(r => r.Prefix == prefix);
}
