/*
 * Keeps the screens in step with the game in two ways. DLV_GameManager's state event switches
 * whole panels, at once for play and through waiting routines for the revive offer and the game
 * over. Labels, sound buttons and the reward button are instead refreshed from their managers in
 * OnFrame, so code that changes a score or a mute setting does not have to notify this class. Show
 * and Write accept missing references, which lets a scene leave out a widget.
 */
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The gameplay scene's screens: the menu (the game-over panel with the title and the start button), the
/// play screen, the revive offer with its countdown, the game-over panel, the settings and service panels,
/// the coin reward panel and the exit pop-up. Its public methods are bound to the scene's buttons.
/// </summary>
public sealed partial class DLV_UIManager : Component
{
    public const string ReadyText = "Grap";
    public const string LauncherScene = "TopMenu";
    public const string CharacterScene = "Character";
    public const float CharacterDelay = 0.5f;
    public const float DailyRewardDelay = 0.5f;

    public static DLV_UIManager? Instance;

    static DLV_UIManager() => StaticState.Register(() => Instance = null);

    public SceneObject? gameplayUI;
    public Text? scoreTxt;
    public Text? coinTxt;
    public SceneObject? reviveUI;
    public Image? reviveCoverImg;
    public SceneObject? gameOverUI;
    public Text? bestScoreTxt;
    public SceneObject? gameName;
    public SceneObject? playBtn;
    public SceneObject? restartBtn;
    public Button? dailyRewardBtn;
    public Text? dailyRewardTxt;
    public SceneObject? watchAdForCoinsBtn;
    public SceneObject? soundOnBtn;
    public SceneObject? soundOffBtn;
    public SceneObject? musicOnBtn;
    public SceneObject? musicOffBtn;
    public StateAnimator? settingUIAnim;
    public StateAnimator? servicesUIAnim;
    public Clip? settingUI_Show;
    public Clip? settingUI_Hide;
    public Clip? servicesUI_Show;
    public Clip? servicesUI_Hide;
    public DLV_RewardedCoinsController? rewardCoinsControl;
    public SceneObject? ExitPopUp;

    protected override void OnCreated() => SceneBoundInstance.Take(ref Instance, this);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    /// <summary>
    /// The event is static, so the handler is removed again in OnDisabled; otherwise a disabled
    /// screen would still react to state changes.
    /// </summary>
    protected override void OnEnabled() => DLV_GameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisabled() => DLV_GameManager.GameStateChanged -= OnGameStateChanged;

    protected override void OnFirstActive()
    {
        // The menu is laid out only on a normal start. After a restart the panels are left to the
        // scene and to state changes.
        if (DLV_GameManager.isRestart) return;
        Show(gameplayUI, false);
        Show(reviveUI, false);
        Show(rewardCoinsControl?.SceneObject, false);
        Show(gameOverUI, true);
        Show(restartBtn, false);
        Show(bestScoreTxt?.SceneObject, false);
        Show(watchAdForCoinsBtn, false);
        Show(dailyRewardBtn?.SceneObject, false);
    }

    private void OnGameStateChanged(GameState state)
    {
        // States without a case leave the screens as they are.
        switch (state)
        {
            case GameState.Playing:
                Show(gameplayUI, true);
                Show(gameOverUI, false);
                Show(reviveUI, false);
                Show(rewardCoinsControl?.SceneObject, false);
                break;
            case GameState.Revive:
                // The offer does not appear at once: the routine waits until the clock scale is 1
                // again and then half a game second, so the collision can play out first.
                StartRoutine(ShowReviveUI());
                break;
            case GameState.GameOver:
                StartRoutine(ShowGameOverUI());
                break;
        }
    }

    protected override void OnFrame()
    {
        if (DLV_SoundManager.Instance is { } sound)
        {
            // Each on/off pair shows exactly one button, chosen from the current setting, so
            // ToggleSound and ToggleMusic need no refresh of their own.
            bool muted = sound.IsMuted(), musicOff = sound.IsMusicOff();
            Show(soundOffBtn, muted);
            Show(soundOnBtn, !muted);
            Show(musicOffBtn, musicOff);
            Show(musicOnBtn, !musicOff);
        }
        var score = DLV_ScoreManager.Instance;
        // A missing manager is shown as 0.
        Write(scoreTxt, "Score :" + (score?.Score ?? 0));
        Write(bestScoreTxt, "BEST : " + (score?.BestScore ?? 0));
        Write(coinTxt, "Coin :" + (DLV_CoinManager.Instance?.Coins ?? 0));
        if (DLV_DailyRewardManager.Instance is { } reward)
        {
            // The same check guards DailyRewardBtn, so the button becomes clickable exactly when
            // the label changes from the remaining time to the ready text.
            bool ready = reward.CanRewardNow();
            Write(dailyRewardTxt, ready ? ReadyText : RemainingText(reward.TimeUntilNextReward));
            if (dailyRewardBtn is not null) dailyRewardBtn.Interactable = ready;
        }
        // The back button works only while the game-over panel, which is also the menu, is
        // switched on; there it opens and closes the exit pop-up in turn.
        if (Input.BackPressed && gameOverUI?.ActiveSelf == true)
        {
            if (ExitPopUp?.ActiveSelf == true) ExitPopUpClosed();
            else ExitPopUpOpen();
        }
    }

    /// <summary>Hours, minutes and seconds joined by ":" without leading zeros (5:7:9).</summary>
    public static string RemainingText(TimeSpan left)
    {
        // A time already past is shown as 0:0:0 instead of negative parts.
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        // Total hours keep days from being lost: 1 day, 2 hours and 5 seconds gives 26:0:5, where
        // the Hours part alone would give 2.
        return $"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}";
    }

    private static void Show(SceneObject? target, bool shown)
    {
        // Skips targets already in the wanted state, which matters because OnFrame calls this for
        // the sound buttons every frame.
        if (target is not null && target.ActiveSelf != shown) target.SetActive(shown);
    }

    private static void Write(Text? label, string text)
    {
        if (label is not null) label.Content = text;
    }
}
