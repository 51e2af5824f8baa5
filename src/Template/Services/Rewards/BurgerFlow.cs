/*
 * Ties rewarded videos to the burger game's two scenes. Availability callbacks all funnel into
 * SetButtons, while a reward arrives in Grant; both choose their action by the active scene and
 * then by the open menu or GameplayMode. The game is fetched through a delegate at each use and
 * may be null, in which case nothing is granted. The timeVideoWatched flag links the two paths:
 * Grant sets it and SetButtons reads it.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// The burger game's flow: its watch-video buttons follow whether a video is loaded; a reward pays
/// 100 coins on the home menu, shortens the championship cooldown in the world chooser, gives the
/// level its 75 s back, or passes the judges' offer in the championship.
/// </summary>
public sealed class BurgerFlow(TemplateAdsManager manager, Func<IBurgerVideoGame?> game) : RewardedFlow(manager)
{
    public const string MainScene = "YMO_MainScene";
    public const string GameplayScene = "YMO_GamePlay";
    public const int CoinsGranted = 100;
    /// <summary>
    /// Seconds taken off per video, which is 30 minutes.
    /// </summary>
    public const float CooldownCut = 1800f;
    public const float LevelSeconds = 75f;
    public const string SpeedUpPath = "Menus/WorldChooserMenu/WorldChooseHolder/AnimationHolder/ModeHolder/DeselectedHolder/ChefDeselected/ChefBlue/Available/ButtonSpeedUp";
    public const string GoalVideoPath = "PopUpGoal/AnimationHolder/Body/WatchVideoHolder";
    /// <summary>
    /// These numbers must match IBurgerVideoGame.GameplayMode; its third mode, 2, has no constant
    /// here, and SetButtons leaves it alone.
    /// </summary>
    private const int LevelMode = 1;
    private const int ChampionshipMode = 0;

    public override void AvailabilityAsked(bool loaded) => SetButtons(loaded);

    public override void VideoLoaded() => SetButtons(true);

    public override void VideoFailedToLoad() => SetButtons(false);

    private void SetButtons(bool loaded)
    {
        // Handled before the game is fetched, so the speed-up button follows availability even
        // when there is no game object.
        if (Scenes.ActiveName == MainScene)
        {
            SceneParts.Below("Canvas", SpeedUpPath)?.SetActive(loaded);
            return;
        }
        if (Scenes.ActiveName != GameplayScene || game() is not { } burger) return;
        if (burger.GameplayMode == LevelMode)
        {
            // Losing the video always hides the offer, but a loaded one shows it only until the
            // level's extra time has been taken.
            if (!loaded) SceneParts.Below("PopUps", GoalVideoPath)?.SetActive(false);
            else if (!burger.timeVideoWatched) SceneParts.Below("PopUps", GoalVideoPath)?.SetActive(true);
        }
        else if (burger.GameplayMode == ChampionshipMode) burger.videoChampAvailable = loaded;
    }

    protected override void Grant(AdRewardEventArgs reward)
    {
        // Logged before the null check, so a reward is recorded even if no game can receive it.
        LogReward(reward);
        if (game() is not { } burger) return;
        if (Scenes.ActiveName == MainScene)
        {
            // A missing canvas, menu manager or menu name compares as not true and so leads to the
            // cooldown cut, not to coins.
            if (SceneParts.On<IBurgerMenu>("Canvas")?.CurrentMenuName?.Contains("MainMenu") == true) PayCoins(burger);
            else ShortenCooldown(burger);
        }
        else if (Scenes.ActiveName == GameplayScene)
        {
            if (burger.GameplayMode == LevelMode) GiveLevelTime(burger);
            else
            {
                burger.videoChampWatched = true;
                SceneParts.On<IJudgesVideoOffer>("LevelGenerator")?.CloseWatchVideoReview();
            }
        }
    }

    private static void PayCoins(IBurgerVideoGame burger)
    {
        // AddCoins needs the label to count up on, so coins are paid only when "CoinHomeText" is
        // found.
        if (SceneParts.On<Text>("CoinHomeText") is { } label) burger.AddCoins(CoinsGranted, label);
        SceneParts.On<StateAnimator>("CoinHomeHolder")?.Play("HomeCoinsWatchVideo");
    }

    private static void ShortenCooldown(IBurgerVideoGame burger)
    {
        float left = burger.ChampionshipCooldown;
        // With 1500 s left the cooldown ends at once and the chef is unlocked; with 4000 s left it
        // drops to 2200 s. This branch also keeps the value from going below zero.
        if (left <= CooldownCut)
        {
            burger.ChampionshipCooldown = 0f;
            Log.Info("OnFullScreenADdisplayed psotqavi na 0");
            SceneParts.SwitchOff(SceneParts.Find("Available"));
            if (SceneParts.On<Button>("ChefDeselected") is { } chef) chef.Interactable = true;
            if (SceneParts.On<Image>("ChefDeselected/ChefBlue") is { } blue) blue.Color = Color.White;
            Preferences.SetFloat("ChefTimer", 0f);
            Preferences.SetInt("ChefPlayed", 1);
        }
        else
        {
            // Set before the save below, which reads the reduced value back from the property.
            burger.ChampionshipCooldown = left - CooldownCut;
            Preferences.SetInt("ChefPlayed", 0);
            Preferences.SetFloat("ChefTimer", burger.ChampionshipCooldown);
        }
        // One save covers the "ChefTimer" and "ChefPlayed" values written by either branch.
        Preferences.Save();
    }

    private static void GiveLevelTime(IBurgerVideoGame burger)
    {
        // From here on a newly loaded video no longer brings the offer back in SetButtons.
        burger.timeVideoWatched = true;
        SceneParts.SwitchOff(SceneParts.Below("PopUps", GoalVideoPath));
        // The text is LevelSeconds written as minutes and seconds, so the two must change
        // together.
        if (SceneParts.On<Text>("TimerText") is { } timer) timer.Content = "01:15";
        // The clock is set, not increased: 20 s left becomes 75 s, not 95 s.
        if (SceneParts.On<ILevelClock>("LevelTimer") is { } clock) clock.counterTime = LevelSeconds;
    }
}
