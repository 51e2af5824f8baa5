namespace Playroom.Kits.Arcade;

/// <summary>How a game's controller opens its game-over routine: the advertisement and the over flag, in order.</summary>
public enum GameOverStart
{
    /// <summary>The ad object is switched on, then the game is over.</summary>
    AdObjectThenOver,
    /// <summary>The launcher's kept interstitial is asked for an ad, then the game is over.</summary>
    LauncherAdThenOver,
    /// <summary>The game is over, then the ad object is switched on.</summary>
    OverThenAdObject,
}

/// <summary>How a game's scene loader waits before it loads.</summary>
public enum LoaderWait
{
    /// <summary>Time scale 1 first, then the delay in game time.</summary>
    ScaleOneThenGameTime,
    /// <summary>The delay in unscaled time from the request, then time scale 1.</summary>
    UnscaledThenScaleOne,
    /// <summary>Time scale 1 at the call; the delay runs in game time.</summary>
    ScaleOneAtCall,
}

/// <summary>How a game's timed removal runs its clip, effect and destruction.</summary>
public enum RemovalKind
{
    /// <summary>Destruction scheduled at once; the clip starts so that it ends as the object goes.</summary>
    ScheduledWithClipLeadIn,
    /// <summary>A routine: waits, plays the clip to its end, leaves the effect, destroys.</summary>
    RoutineWithClipAndEffect,
    /// <summary>Destroyed after the time, nothing else.</summary>
    DestroyAfterTime,
}

/// <summary>
/// One arcade game's configuration of the shared template pieces: its class prefix, scene and tag
/// names, the game-over variant, the number formats of its labels and how its utilities behave.
/// </summary>
public sealed record ArcadeRow(string Prefix, string MainMenuLevelName)
{
    public string ControllerSoundTag { get; init; } = "GameController";
    public string ToggleSoundTag { get; init; } = "Sound";
    public string PlayerSoundTag { get; init; } = "Sound";
    public bool TimeScaleOneOnCreate { get; init; }
    public GameOverStart GameOverStart { get; init; }
    public float GameOverWait { get; init; } = 2f;
    public bool DestroyPanelsAtGameOver { get; init; }
    public string ScoreTextPath { get; init; } = "TextScore";
    public string ScorePrefix { get; init; } = "SCORE ";
    public string HighScoreTextPath { get; init; } = "TextHighScore";
    public string HighScorePrefix { get; init; } = "HIGH SCORE ";
    public bool HighScoreAsFloat { get; init; }
    public string SelectorHighScorePrefix { get; init; } = "";
    public string LockedStarsFormat { get; init; } = "{0}";
    public string? OpenStarText { get; init; }
    public bool StartGameAfterAnimation { get; init; }
    public LoaderWait LoaderWait { get; init; }
    public bool LoaderMakesTransition { get; init; } = true;
    public float RemoveAfterTime { get; init; } = 10f;
    public RemovalKind Removal { get; init; }
}
