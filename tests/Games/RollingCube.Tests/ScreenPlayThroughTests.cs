using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

/// <summary>
/// A visit played by screen presses only, at the middle of what is pressed or near its edge, at 60 and
/// 30 frames a second, on the local advertising stand-in with its own panels: the settings, walls passed
/// by holding a half of the screen, a revive watched to its end, two game overs and the interstitial
/// after the second, coins for a video and the gift, a cube bought in the carousel and the way home.
/// </summary>
public class ScreenPlayThroughTests
{
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void FromTheTileThroughWallsAReviveTwoGameOversCoinsAndTheCarouselBack(int fps, bool nearEdge)
    {
        using var host = FromTheLauncher.Start(RollingCubeGame.Register, new ScriptedAdNetwork());
        var play = new ScreenPlayer(host, fps);
        void Press(string path)
        {
            Assert.True(play.Until(() => World.Find(path) is { ActiveInHierarchy: true } shown && shown.Transform.LossyScale.X > 0.99f, 4f), $"{path} never showed");
            var element = World.Find(path)!;
            play.TapWhenReachable(nearEdge ? ScreenPlayer.NearEdge(path) : ScreenPlayer.Middle(path), element);
        }
        bool Shown(string path) => World.Find(path) is { ActiveInHierarchy: true };

        FromTheLauncher.TapTile(play, RollingCubeGame.Title, nearEdge);
        // The game's own advertising runs on the stand-in that draws its panels, closed by their button.
        var ads = new LocalAdNetwork(new AdSettings());
        Advertising.Network = ads;
        Assert.True(play.Until(() => Scenes.ActiveName == GameplayScene.Name, 8f), "the game never opened");
        play.Frames(2);

        Press("UI/GameOverUI/ServicesUI/SettingButton");
        Press("UI/GameOverUI/SettingUI/SoundOnButton");
        Assert.True(Shown("UI/GameOverUI/SettingUI/SoundOffButton"), "the sound switch kept its picture");
        Press("UI/GameOverUI/SettingUI/SoundOffButton");
        Press("UI/GameOverUI/SettingUI/MusicOnButton");
        Press("UI/GameOverUI/SettingUI/MusicOffButton");
        Assert.True(Shown("UI/GameOverUI/SettingUI/SoundOnButton") && Shown("UI/GameOverUI/SettingUI/MusicOnButton"));
        Press("UI/GameOverUI/SettingUI/BackButton");
        Assert.True(play.Until(() => World.Find("UI/GameOverUI/SettingUI")!.Transform.LocalScale.X < 0.01f, 1f), "the settings card stayed");

        Press("UI/GameOverUI/PlayButton");
        for (int wall = 1; wall <= 2; wall++)
        {
            PassWall(play, nearEdge);
            Assert.Equal("Score :" + wall, DLV_UIManager.Instance!.scoreTxt!.Content);
        }
        Assert.Equal(2, CubeRun.Get(() => Preferences.GetInt(DLV_VelkorGames.DLV_ScoreManager.BestScoreKey)));

        // The first hit offers the revive; the video watched to its end lets the cube roll on.
        MeetWall(play, nearEdge);
        Press("UI/ReviveUI/ReviveButton");
        WatchToTheEnd(play, ads);
        Assert.True(play.Until(() => DLV_GameManager.Instance!.GameState == GameState.Playing, 2f), "the watched video did not revive the cube");
        MeetWall(play, nearEdge, expectRevive: false);
        Press("UI/GameOverUI/RestartButton");
        Assert.True(play.Until(() => DLV_GameManager.Instance is { GameState: GameState.Playing }, 3f), "restart did not start a game");

        // The second game over brings the interstitial, which closes on its button.
        MeetWall(play, nearEdge);
        Press("UI/ReviveUI/SkipButton");
        Assert.True(play.Until(() => ads.OpenPanel is { Ad: Interstitial }, 4f), "no interstitial followed the second game over");
        play.Tap(CloseButton());
        Assert.Null(ads.OpenPanel);

        Press("UI/GameOverUI/WatchAdForCoinsButton");
        string coins = DLV_UIManager.Instance!.coinTxt!.Content;
        WatchToTheEnd(play, ads);
        Assert.True(play.Until(() => Shown("UI/RewardCoinsUI"), 2f), "the watched video paid no coins");
        Assert.NotEqual(coins, DLV_UIManager.Instance!.coinTxt!.Content);
        play.Seconds(9f);
        coins = DLV_UIManager.Instance!.coinTxt!.Content;
        Press("UI/GameOverUI/DailyRewardButton");
        Assert.True(play.Until(() => Shown("UI/RewardCoinsUI"), 2f), "the gift paid no coins");
        Assert.NotEqual(coins, DLV_UIManager.Instance!.coinTxt!.Content);
        play.Seconds(9f);

        // The carousel: a swipe brings the next cube, bought and chosen, and the game goes on with it.
        Press("UI/GameOverUI/CharacterButton");
        Assert.True(play.Until(() => Scenes.ActiveName == CharacterScene.Name, 3f), "the carousel never opened");
        var scroller = World.FindComponent<DLV_CharacterScroller>()!;
        play.Drag(new Vector2(900, 400), new Vector2(400, 400));
        play.Seconds(0.5f);
        Assert.Same(scroller.listCharacter[1], scroller.currentCharacter);
        Press("UI/UnlockButton");
        Press("UI/SelectButton");
        Assert.True(play.Until(() => DLV_GameManager.Instance is { GameState: GameState.Playing }, 3f), "the chosen cube did not start a game");
        Assert.Equal(1, CubeRun.Get(() => DLV_CharacterManager.Instance!.SelectedIndex));
        MeetWall(play, nearEdge);
        Press("UI/ReviveUI/SkipButton");
        Press("UI/GameOverUI/CharacterButton");
        Assert.True(play.Until(() => Scenes.ActiveName == CharacterScene.Name, 3f), "the carousel never opened again");
        play.Frames(2);
        Press("UI/BackButton");
        Assert.True(play.Until(() => DLV_GameManager.Instance is { GameState: GameState.Playing }, 3f), "the carousel's back button did not start a game");
        MeetWall(play, nearEdge);
        Press("UI/ReviveUI/SkipButton");

        Press("UI/GameOverUI/ExitButton");
        Press("UI/ExitPopUp/Card/YesButton");
        Assert.True(play.Until(() => Scenes.ActiveName == TopMenuScene.Name, 5f), "the launcher never came back");
    }

    private static Vector2 CloseButton()
    {
        var r = AdPanel.CloseButton;
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    /// <summary>Watches the video until its countdown closes it.</summary>
    private static void WatchToTheEnd(ScreenPlayer play, LocalAdNetwork ads)
    {
        Assert.True(play.Until(() => ads.OpenPanel is { Ad: RewardedVideo }, 3f), "no video opened");
        Assert.True(play.Until(() => ads.OpenPanel is null, ads.Settings.RewardedSeconds + 1f), "the video never ran out");
    }

    /// <summary>Where a child holds to roll: a half of the screen, in its middle or near its outer edge.</summary>
    private static Vector2 Half(int side, bool nearEdge) => nearEdge
        ? new Vector2(side < 0 ? Screen.Width * 0.05f : Screen.Width * 0.95f, Screen.Height * 0.85f)
        : new Vector2(side < 0 ? Screen.Width * 0.25f : Screen.Width * 0.75f, Screen.Height * 0.5f);

    /// <summary>The hole of the wall now coming, as the child sees it: its column.</summary>
    private static int HoleColumn()
    {
        var live = DLV_GameManager.Instance!.LiveWallHoles;
        for (int i = live.Count - 1; i >= 0; i--)
            if (live[i].Tiles.ActiveSelf) return WallLayouts.All[i].HoleColumn;
        throw new InvalidOperationException("No tiles are showing");
    }

    /// <summary>Holds the half towards the hole until the cube stands under it, and waits for the wall to pass.</summary>
    private static void PassWall(ScreenPlayer play, bool nearEdge)
    {
        var score = DLV_VelkorGames.DLV_ScoreManager.Instance!;
        int before = score.Score, hole = HoleColumn();
        var cube = DLV_PlayerController.Instance!;
        bool held = false;
        for (float t = 0; t < 10f && score.Score == before; t += play.Frame)
        {
            int side = hole - (int)MathF.Round(cube.Transform.Position.X);
            if (side != 0 && !held) { play.Host.PointerDown(Half(side, nearEdge)); held = true; }
            else if (side == 0 && held) { play.Host.PointerUp(Half(1, nearEdge)); held = false; }
            play.Host.Step(play.Frame);
        }
        if (held) play.Host.PointerUp(Half(1, nearEdge));
        Assert.True(score.Score > before, $"the wall with its hole at {hole} did not score");
    }

    /// <summary>Holds away from the hole until the wall meets the cube; the revive offer comes, or the game-over screen.</summary>
    private static void MeetWall(ScreenPlayer play, bool nearEdge, bool expectRevive = true)
    {
        var at = Half(HoleColumn() <= 0 ? 1 : -1, nearEdge);
        play.Host.PointerDown(at);
        Assert.True(play.Until(() => DLV_GameManager.Instance!.GameState != GameState.Playing, 10f), "the cube never met the wall");
        play.Host.PointerUp(at);
        string next = expectRevive ? "UI/ReviveUI/ReviveButton" : "UI/GameOverUI/RestartButton";
        Assert.True(play.Until(() => World.Find(next) is { ActiveInHierarchy: true }, 5f), $"{next} never showed after the hit");
    }
}
