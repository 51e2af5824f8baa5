/*
 * Checks how the cube game uses its adverts: the revive video, the interstitial between games, the
 * video for coins and the banner. Each test plays the gameplay scene in a CubeRun whose scripted
 * network records its calls as text and shows a video until EndShow says how it ended. Assertions
 * therefore count entries in Ads.Calls or look at Ads.Showing, then step a frame or two before
 * reading the game state. Waits are slightly longer than the delay they cover, such as 1.05 s for
 * a delay of one second.
 */
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class AdvertisingTests
{
    private static DLV_AdManager AdManager => DLV_AdManager.Instance!;

    /// <summary>Plays, hits the wall and waits for the revive offer, then taps its heart and waits for the video.</summary>
    private static void ReviveAsked(CubeRun run)
    {
        run.TapPlay();
        run.HitWall();
        Assert.Equal(GameState.Revive, run.Game.GameState);
        // The offer needs this time to come up, because Tap throws when the button is not active
        // in the hierarchy.
        run.Seconds(1.6f);
        run.Tap(run.Ui.reviveUI!.Transform.Find("ReviveButton")!.SceneObject);
        run.Seconds(1.05f);
    }

    [Fact]
    public void A_watched_revive_video_resumes_play_in_the_next_frame_and_a_second_hit_ends_the_game_without_an_offer()
    {
        using var run = new CubeRun(answerAdLoads: true);
        Assert.Contains("Initialize " + RollingCubeAdSettings.Current.AppId, run.Ads.Calls);
        Assert.Equal((BannerPosition.Bottom, BannerSize.Smart, true), (AdManager.CurrentBanner!.Position, AdManager.CurrentBanner.Size, AdManager.CurrentBanner.IsVisible));
        ReviveAsked(run);
        Assert.IsType<RewardedVideo>(run.Ads.Showing);
        run.Ads.EndShow(watchedToEnd: true);
        // The result is spread over two frames: the first only raises isCalledRevive, the second
        // resumes play. Reading the state after one frame would be too early.
        run.Frames(1);
        Assert.True(DLV_ObjectResetter.Instance!.isCalledRevive);
        run.Frames(1);
        Assert.Equal((GameState.Playing, true), (run.Game.GameState, run.Game.IsRevived));
        // One load comes from the start and one replaces the video just watched.
        Assert.Equal(2, run.Ads.Calls.Count(c => c == "Load RewardedVideo " + RollingCubeAdSettings.Current.RewardedVideoUnit));

        run.Frames(2);
        run.HitWall();
        Assert.Equal(GameState.GameOver, run.Game.GameState);
    }

    [Fact]
    public void A_revive_video_closed_early_ends_the_game_and_pays_nothing()
    {
        using var run = new CubeRun(answerAdLoads: true);
        ReviveAsked(run);
        // Read after the hit and before the video ends, so any payment made by closing it would
        // show as a difference.
        int coins = run.Bank.Coins;
        run.Ads.EndShow(watchedToEnd: false);
        run.Frames(2);
        Assert.Equal(GameState.GameOver, run.Game.GameState);
        Assert.Equal(coins, run.Bank.Coins);
    }

    [Fact]
    public void A_revive_video_gone_when_its_delay_has_passed_ends_the_game_and_asks_for_another()
    {
        using var run = new CubeRun();
        run.OfferRevives();
        run.TapPlay();
        run.HitWall();
        run.Seconds(1.6f);
        run.Tap(run.Ui.reviveUI!.Transform.Find("ReviveButton")!.SceneObject);
        // Order matters: loads stop being answered first, so the request that follows the failure
        // cannot bring a new video before the delay is over.
        run.Ads.AnswerLoads = false;
        RewardedVideo.Instance.ReportFailed("expired");
        int loads = run.Ads.Calls.Count(c => c.StartsWith("Load RewardedVideo"));
        run.Seconds(1.05f);
        Assert.Null(run.Ads.Showing);
        Assert.Equal(GameState.GameOver, run.Game.GameState);
        Assert.True(run.Ads.Calls.Count(c => c.StartsWith("Load RewardedVideo")) > loads);
    }

    [Fact]
    public void Every_second_game_over_shows_an_interstitial_a_second_later_across_scene_reloads()
    {
        // Loads are answered, so each hit leads to the revive offer and has to be skipped before
        // the game is over.
        using var run = new CubeRun(answerAdLoads: true);
        var manager = AdManager;
        string show = "Show Interstitial " + RollingCubeAdSettings.Current.InterstitialUnit;
        var shownAfterGame = new List<int>();
        run.TapPlay();
        for (int game = 0; game < 4; game++)
        {
            run.HitWall();
            run.Seconds(1.6f);
            run.Tap(run.Ui.reviveUI!.Transform.Find("SkipButton")!.SceneObject);
            // The two waits bracket the one-second delay: the count is taken after 0.9 s and again
            // 0.2 s later, so an interstitial shown too early or too late is left out of the
            // difference.
            run.Seconds(0.9f);
            int before = run.Ads.Calls.Count(c => c == show);
            run.Seconds(0.2f);
            shownAfterGame.Add(run.Ads.Calls.Count(c => c == show) - before);
            if (run.Ads.Showing is Interstitial) run.Ads.EndShow(false);
            run.Seconds(0.5f);
            run.Tap(run.Ui.restartBtn);
            run.Seconds(0.3f);
            Assert.Equal(GameState.Playing, run.Game.GameState);
        }
        // Games two and four show one each. The count carries over the restarts because the same
        // manager lives on, which the next two checks confirm by identity and by the single banner
        // load.
        Assert.Equal([0, 1, 0, 1], shownAfterGame);
        Assert.Same(manager, AdManager);
        Assert.Equal(1, run.Ads.Calls.Count(c => c.StartsWith("Load Banner")));
    }

    [Fact]
    public void With_engine_videos_the_cube_gets_no_revive_offer_and_the_panel_no_video_button()
    {
        // The hook runs right after the scene is built and before its first frame, so the manager
        // starts with the changed type.
        using var run = new CubeRun(answerAdLoads: true, adjust: _ => World.FindComponent<DLV_AdManager>()!.rewardedVideoAdType = AdType.EngineAd);
        run.TapPlay();
        // A video is ready, so the missing offer below can come only from the advert type.
        Assert.True(RewardedVideo.Instance.IsLoaded);
        run.HitWall();
        Assert.Equal(GameState.GameOver, run.Game.GameState);
        run.Seconds(2f);
        Assert.True(run.Ui.restartBtn!.ActiveInHierarchy);
        Assert.False(run.Ui.watchAdForCoinsBtn!.ActiveSelf);
    }

    [Fact]
    public void A_video_for_coins_pays_twenty_to_forty_five_in_fives_at_once_and_never_fifty()
    {
        using var run = new CubeRun(answerAdLoads: true);
        run.TapPlay();
        run.Game.GameOver();
        run.Seconds(1.6f);
        int shown = run.Bank.Coins;
        run.Tap(run.Ui.watchAdForCoinsBtn!);
        run.Seconds(1.05f);
        run.Ads.EndShow(watchedToEnd: true);
        run.Frames(1);
        int payment = run.Bank.Coins - shown;
        Assert.True(payment is >= 20 and < 50 && payment % 5 == 0, $"paid {payment}");
        // The stored total is read inside the game's scope, since the preference keys belong to
        // the game.
        Assert.Equal(run.Bank.Coins, CubeRun.Get(() => Preferences.GetInt(DLV_CoinManager.CoinsKey)));
        run.Seconds(0.6f);
        Assert.True(run.Ui.rewardCoinsControl!.SceneObject.ActiveSelf);

        // Calling the two handlers directly, rewarded before closed, pays without a frame in
        // between. Three hundred draws are plenty to meet all six amounts, and a 50 would make the
        // set differ.
        var paid = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            int before = run.Bank.Coins;
            AdManager.HandleRewardBasedVideoRewarded(null, new AdRewardEventArgs(1, "coins"));
            AdManager.HandleRewardBasedVideoClosed(null, EventArgs.Empty);
            paid.Add(run.Bank.Coins - before);
        }
        Assert.Equal([20, 25, 30, 35, 40, 45], paid.Order());
    }
}
