using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Map;
using Playroom.Games.LinePuzzle.Play;
using Playroom.Games.LinePuzzle.SceneBuilders;
using Playroom.Games.LinePuzzle.Screens;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class PlayThroughTests
{
    private static void Tap(GameRig rig, Component element)
    {
        rig.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center);
        rig.Frames(2);
    }

    private static LevelUI_Main Map => World.FindComponents<LevelUI_Main>().Single();

    private static void OpenFromTile(GameRig rig)
    {
        rig.Seconds(1.1f);
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == LinePuzzleGame.Title);
        rig.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)tile.Transform).Center);
        rig.Seconds(3.5f);
        Assert.Equal(LinePuzzleScenes.Levels, Scenes.ActiveName);
    }

    private static void TapIcon(GameRig rig, LevelUI_LevelIcon icon)
    {
        var face = icon.Transform.Find("Face")!;
        var screen = Camera.Main!.WorldToScreenPoint(face.Position);
        rig.Host.Tap(new Vector2(screen.X, screen.Y));
        rig.Seconds(1.5f);
    }

    private static void Solve(GameRig rig, GameLevel level)
    {
        foreach (var pair in level.targetPoints) rig.Stroke(pair.lineLatticeCoords.Select(c => (c.x, c.y)).ToArray());
    }

    [Fact]
    public void A_visit_from_the_launcher_wins_a_level_opens_the_next_and_is_remembered_after_a_restart()
    {
        string file = Path.Combine(Path.GetTempPath(), $"line-puzzle-{Guid.NewGuid():N}.json");
        try
        {
            using (var rig = new GameRig(TopMenuScene.Name, preferenceFile: file))
            {
                OpenFromTile(rig);
                rig.Seconds(1f);
                var first = Map.levelIcons[0];
                var (level1, level2) = (first.gameLevel!, Map.levelIcons[1].gameLevel!);
                Assert.False(level2.isUnlock);
                TapIcon(rig, first);
                Assert.Equal(LinePuzzleScenes.Game, Scenes.ActiveName);
                Assert.Same(level1, GameRig.Game.gameLevel);
                rig.UntilPlaying();

                Solve(rig, level1);
                rig.Frames(1);
                Assert.Equal(GameStatus.GameSettlement, GameRig.Game.gameStatus);
                rig.Seconds(0.5f);
                Assert.Contains(rig.Network.Calls, c => c.StartsWith("Show Interstitial"));
                for (int i = 0; i < 100 && GameRig.Game.gameStatus != GameStatus.LevelCompletions; i++) rig.Frames(1);
                Assert.Equal(3, GameRig.Game.gamingData.starCount);
                var complete = GameGUI_LevelComplete.instance!;
                rig.Seconds(1.9f);
                Assert.False(complete.ButtonGroup!.ActiveSelf);
                rig.Seconds(0.25f);
                Assert.True(complete.ButtonGroup.ActiveSelf);
                Tap(rig, complete.nextButton!);
                rig.Seconds(1.5f);
                Assert.Same(level2, GameRig.Game.gameLevel);

                rig.UntilPlaying();
                Tap(rig, GameGUI_GamingUI.instance!.puaseButton!);
                Tap(rig, GameGUI_PuaseUI.instance!.homeButton!);
                rig.Seconds(1.5f);
                Assert.Equal((LinePuzzleScenes.Levels, 1f), (Scenes.ActiveName, Clock.Scale));
                Assert.Equal((3, true), (Map.levelIcons[0].gameLevel!.getStarCount, Map.levelIcons[1].gameLevel!.isUnlock));
                Assert.True(Map.levelIcons[1].openUI!.ActiveSelf);

                var settings = World.FindComponents<LevelUI_SettingGUI>().Single();
                Tap(rig, settings.settingButton!);
                Tap(rig, settings.soundButton!);
                Assert.True(AudionManger.soundOff);
                Tap(rig, settings.closeButton!);
                Tap(rig, settings.ExitPopUpOpenBtn!);
                Tap(rig, settings.GoHomeYesBtn!);
                rig.Seconds(1.5f);
                Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
            }

            using (var again = new GameRig(TopMenuScene.Name, preferenceFile: file))
            {
                OpenFromTile(again);
                Assert.Equal((3, true, false), (Map.levelIcons[0].gameLevel!.getStarCount, Map.levelIcons[1].gameLevel!.isUnlock, Map.levelIcons[2].gameLevel!.isUnlock));
                _ = AudionManger.inter;
                Assert.Equal((true, false), (AudionManger.soundOff, AudionManger.musiceOff));
            }
        }
        finally
        {
            File.Delete(file);
            File.Delete(file + ".bak");
        }
    }

    [Fact]
    public void The_back_key_opens_the_leave_question_on_the_map_and_the_pause_screen_in_play()
    {
        using var rig = new GameRig(LinePuzzleScenes.Levels);
        rig.Seconds(1f);
        var settings = World.FindComponents<LevelUI_SettingGUI>().Single();
        rig.Host.PressKey(Key.Escape);
        rig.Frames(1);
        Assert.True(settings.ExitPopUp!.ActiveSelf);
        TapIcon(rig, Map.levelIcons[0]);
        Assert.Equal(LinePuzzleScenes.Levels, Scenes.ActiveName);

        GameController.assetGameLevel = Map.levelIcons[0].gameLevel;
        GUI_LoadingUI.instance!.LoadLevel(LinePuzzleScenes.Game);
        rig.Seconds(1f);
        rig.UntilPlaying();
        rig.Host.PressKey(Key.Escape);
        rig.Frames(1);
        Assert.Equal((true, 0f), (GameGUI_PuaseUI.instance!.SceneObject.ActiveSelf, Clock.Scale));
    }
}
