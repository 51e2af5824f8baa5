using System.Collections;
using System.Globalization;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Kits.Arcade;

/// <summary>
/// What every arcade game's controller does, configured by its game's row: panels, pause, restart,
/// main menu, the confirm and pause inputs, the best score of the scene and the game-over routine.
/// Each game's controller is a subclass that adds its play.
/// </summary>
public abstract class ArcadeController : Component
{
    public const string HighScoreSuffix = "HighScore";

    protected ArcadeController(ArcadeRow row)
    {
        Row = row;
        mainMenuLevelName = row.MainMenuLevelName;
        soundSourceTag = row.ControllerSoundTag;
    }

    public ArcadeRow Row { get; }

    public string mainMenuLevelName;
    public string confirmButton = "Submit";
    public string pauseButton = "Cancel";
    public Transform? gameCanvas;
    public Transform? pauseCanvas;
    public Transform? gameOverCanvas;
    public AudioClip? soundGameOver;
    public string soundSourceTag;
    public SceneObject? soundSource;
    public SceneObject? FullReklam;
    public float score;
    public float highScore;
    public bool isGameOver;
    public bool isPaused;

    /// <summary>The preference key of the open scene's best score.</summary>
    public static string HighScoreKey(string sceneName) => sceneName + HighScoreSuffix;

    /// <summary>Numbers as the labels show them: the shortest plain form (12, 12.5).</summary>
    public static string Plain(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        if (Row.TimeScaleOneOnCreate) Clock.Scale = 1f;
        // Switched on so that what sits on the pause panel runs its creation step before play.
        pauseCanvas?.SceneObject.SetActive(true);
    }

    protected override void OnFirstActive()
    {
        gameOverCanvas?.SceneObject.SetActive(false);
        pauseCanvas?.SceneObject.SetActive(false);
        highScore = ReadHighScore(Scenes.ActiveName);
        soundSource = World.FindWithTag(soundSourceTag);
    }

    protected override void OnFrame()
    {
        if (InStartDelay()) return;
        if (isGameOver)
        {
            if (Input.ButtonPressed(confirmButton)) Restart();
            else if (Input.ButtonPressed(pauseButton)) MainMenu();
            return;
        }
        if (Input.ButtonPressed(pauseButton))
        {
            if (isPaused) Unpause();
            else Pause(true);
        }
        OnPlayFrame();
    }

    /// <summary>True while the game's start delay runs (nothing else happens in that frame).</summary>
    protected virtual bool InStartDelay() => false;

    /// <summary>The game's own frame step during play.</summary>
    protected virtual void OnPlayFrame() { }

    public void Pause(bool showMenu)
    {
        isPaused = true;
        Clock.Scale = 0f;
        if (!showMenu) return;
        pauseCanvas?.SceneObject.SetActive(true);
        gameCanvas?.SceneObject.SetActive(false);
    }

    public void Unpause()
    {
        Resume();
        pauseCanvas?.SceneObject.SetActive(false);
        gameCanvas?.SceneObject.SetActive(true);
    }

    // Leaving a paused stage must not take the pause along: the next scene counts game time.
    public void Restart()
    {
        Resume();
        Scenes.Load(Scenes.ActiveName);
    }

    public void MainMenu()
    {
        Resume();
        Scenes.Load(mainMenuLevelName);
    }

    private void Resume()
    {
        isPaused = false;
        Clock.Scale = 1f;
    }

    /// <summary>Starts the game-over routine.</summary>
    public void StartGameOver() => StartRoutine(GameOverRoutine());

    public IEnumerator GameOverRoutine()
    {
        switch (Row.GameOverStart)
        {
            case GameOverStart.AdObjectThenOver:
                FullReklam?.SetActive(true);
                isGameOver = true;
                break;
            case GameOverStart.LauncherAdThenOver:
                LMO_Ads.Instance?.AdsShow();
                isGameOver = true;
                break;
            default:
                isGameOver = true;
                FullReklam?.SetActive(true);
                break;
        }
        yield return Wait.Seconds(Row.GameOverWait);
        ClosePanel(pauseCanvas);
        ClosePanel(gameCanvas);
        if (gameOverCanvas is null) yield break;
        gameOverCanvas.SceneObject.SetActive(true);
        Write(Row.ScoreTextPath, Row.ScorePrefix + Plain(score));
        if (score > highScore)
        {
            highScore = score;
            StoreHighScore(Scenes.ActiveName, score);
        }
        Write(Row.HighScoreTextPath, Row.HighScorePrefix + Plain(highScore));
        if (soundSource.IsAlive() && soundGameOver is not null && soundSource!.GetComponent<SoundPlayer>() is { } player)
        {
            player.Pitch = 1f;
            player.PlayOneShot(soundGameOver);
        }
    }

    /// <summary>A scene's stored best score (integer or float by the row), 0 when absent.</summary>
    public float ReadHighScore(string sceneName) => ReadHighScore(Row, sceneName);

    public static float ReadHighScore(ArcadeRow row, string sceneName) => row.HighScoreAsFloat
        ? Preferences.GetFloat(HighScoreKey(sceneName))
        : Preferences.GetCount(HighScoreKey(sceneName));

    private void StoreHighScore(string sceneName, float value)
    {
        if (Row.HighScoreAsFloat) Preferences.SetFloat(HighScoreKey(sceneName), value);
        else Preferences.SetInt(HighScoreKey(sceneName), (int)value);
    }

    private void ClosePanel(Transform? panel)
    {
        if (panel is null || !panel.SceneObject.IsAlive()) return;
        if (Row.DestroyPanelsAtGameOver) World.Destroy(panel.SceneObject);
        else panel.SceneObject.SetActive(false);
    }

    private void Write(string path, string content)
    {
        if (gameOverCanvas?.Find(path)?.SceneObject.GetComponent<Text>() is { } label) label.Content = content;
    }

    /// <summary>Plays an effect on the sound object's player at a pitch; skipped without one or without a clip.</summary>
    protected void PlayEffect(AudioClip? clip, float pitch)
    {
        if (clip is null || !soundSource.IsAlive() || soundSource!.GetComponent<SoundPlayer>() is not { } player) return;
        player.Pitch = pitch;
        player.PlayOneShot(clip);
    }
}
