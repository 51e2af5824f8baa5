/*
 * Plays whole visits through the real scenes, from the launcher's tile to the map, a level and
 * back home. The helpers act on screen points worked out from the scene now open, so each must be
 * called once its scene has loaded. Solve draws lines with the rig's plain strokes, while
 * SolveByHand checks that a finger could reach each point and begins to move in the landing frame.
 * Waits are given in seconds or frames of the rig, and progress is carried between rigs by a
 * preference file.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Levels;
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
        // Steps by frames, so it also serves while the pause screen holds the game clock at scale
        // 0.
        rig.Frames(2);
    }

    /// <summary>
    /// Looked up afresh on each read, because a map kept from before a scene change belongs to a
    /// scene that has gone. Single throws when no map is open.
    /// </summary>
    private static LevelUI_Main Map => World.FindComponents<LevelUI_Main>().Single();

    private static void OpenFromTile(GameRig rig)
    {
        rig.Seconds(1.1f);
        // The tile is found by the game's title, so its place in the launcher does not matter.
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == LinePuzzleGame.Title);
        rig.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)tile.Transform).Center);
        rig.Seconds(3.5f);
        Assert.Equal(LinePuzzleScenes.Levels, Scenes.ActiveName);
    }

    /// <summary>
    /// Icons stand in the world and not on a canvas, so the point comes from the camera. The wait
    /// leaves time for a scene change but none is asserted, as one caller expects the tap to do
    /// nothing.
    /// </summary>
    private static void TapIcon(GameRig rig, LevelUI_LevelIcon icon)
    {
        var face = icon.Transform.Find("Face")!;
        var screen = Camera.Main!.WorldToScreenPoint(face.Position);
        rig.Host.Tap(new Vector2(screen.X, screen.Y));
        rig.Seconds(1.5f);
    }

    /// <summary>
    /// Follows the lines stored with the level, one stroke for each pair, so those lines have to be
    /// a valid solution.
    /// </summary>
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
                // Both level objects are kept to show later that the game scene plays these same
                // instances.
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
                // Waits for the status, for at most 100 frames, which is 5 seconds at 50 ms each;
                // if it never comes, the checks that follow fail.
                for (int i = 0; i < 100 && GameRig.Game.gameStatus != GameStatus.LevelCompletions; i++) rig.Frames(1);
                Assert.Equal(3, GameRig.Game.gamingData.starCount);
                var complete = GameGUI_LevelComplete.instance!;
                // The buttons are still hidden after 1.9 seconds and shown by 2.15, which pins
                // their delay to about two seconds after completion.
                rig.Seconds(1.9f);
                Assert.False(complete.ButtonGroup!.ActiveSelf);
                rig.Seconds(0.25f);
                Assert.True(complete.ButtonGroup.ActiveSelf);
                Tap(rig, complete.nextButton!);
                rig.Seconds(1.5f);
                // The next button leads straight to the second level, without a stop at the map.
                Assert.Same(level2, GameRig.Game.gameLevel);

                rig.UntilPlaying();
                Tap(rig, GameGUI_GamingUI.instance!.puaseButton!);
                Tap(rig, GameGUI_PuaseUI.instance!.homeButton!);
                rig.Seconds(1.5f);
                // Leaving from the pause screen must bring the clock back to scale 1, or the map
                // would stand still.
                Assert.Equal((LinePuzzleScenes.Levels, 1f), (Scenes.ActiveName, Clock.Scale));
                Assert.Equal((3, true), (Map.levelIcons[0].gameLevel!.getStarCount, Map.levelIcons[1].gameLevel!.isUnlock));
                Assert.True(Map.levelIcons[1].openUI!.ActiveSelf);

                var settings = World.FindComponents<LevelUI_SettingGUI>().Single();
                Tap(rig, settings.settingButton!);
                // Sound is switched off and music left on, so the restart below can tell whether
                // the two settings are kept apart.
                Tap(rig, settings.soundButton!);
                Assert.True(AudionManger.soundOff);
                Tap(rig, settings.closeButton!);
                Tap(rig, settings.ExitPopUpOpenBtn!);
                Tap(rig, settings.GoHomeYesBtn!);
                rig.Seconds(1.5f);
                Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
            }

            // A second host on the same preference file stands for a restart; whatever it knows of
            // the first visit comes from that file.
            using (var again = new GameRig(TopMenuScene.Name, preferenceFile: file))
            {
                OpenFromTile(again);
                // The third level is still locked: winning the first opened just the second.
                Assert.Equal((3, true, false), (Map.levelIcons[0].gameLevel!.getStarCount, Map.levelIcons[1].gameLevel!.isUnlock, Map.levelIcons[2].gameLevel!.isUnlock));
                // The value is thrown away; the property is read for its effect, before the two
                // switches are compared.
                _ = AudionManger.inter;
                Assert.Equal((true, false), (AudionManger.soundOff, AudionManger.musiceOff));
            }
        }
        finally
        {
            File.Delete(file);
            // File.Delete does nothing if the file is missing, so this holds whether or not a .bak
            // was written.
            File.Delete(file + ".bak");
        }
    }

    /// <summary>
    /// Height in screen pixels of the strip at the bottom of the window in which no press may land.
    /// </summary>
    private const float BottomBand = 50f;

    /// <summary>A point a child can press on the board: inside the window, above the bottom band, under no part of the top row.</summary>
    private static Vector2 Pressable(Vector2 point)
    {
        Assert.True(point.X >= 0 && point.X < Screen.Width && point.Y >= BottomBand && point.Y < Screen.Height, $"{point} is outside the window or in the bottom band");
        var playing = GameGUI_GamingUI.instance!;
        // The pause button and the bar lie over the board, and a press there would go to them or
        // be blocked.
        foreach (var cover in new[] { playing.puaseButton!.Transform, playing.Transform.Find("Bar")! })
            Assert.False(CanvasSpace.ScreenBounds((RectTransform)cover).Contains(point), $"{point} is under {cover.SceneObject.Name}");
        return point;
    }

    /// <summary>The screen point of a cell's tile, at its middle or <paramref name="aside"/> board units from it.</summary>
    private static Vector2 CellPoint(LatticeCoord cell, Vector3 aside)
    {
        // The offset is added before the transform, so it is measured along the board's own axes,
        // where neighbouring cells are 1 apart.
        var world = GameRig.Game.latticeGUIRoot!.TransformPoint(new Vector3(cell.x, 0, cell.y) + aside);
        var screen = Camera.Main!.WorldToScreenPoint(world);
        return Pressable(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Draws every pair's line, a cell a frame; each stroke starts moving in the frame its finger lands.</summary>
    private static void SolveByHand(GameRig rig, GameLevel level, Vector3 aside)
    {
        foreach (var pair in level.targetPoints)
        {
            var cells = pair.lineLatticeCoords;
            var first = CellPoint(cells[0], aside);
            rig.Host.PointerDown(first);
            // Sent before the frame is stepped, so landing and moving arrive together. With cells
            // 60 pixels apart the finger has moved 6, too little to reach the second cell.
            rig.Host.PointerMove(Vector2.Lerp(first, CellPoint(cells[1], aside), 0.1f));
            rig.Frames(1);
            foreach (var cell in cells.Skip(1))
            {
                rig.Host.PointerMove(CellPoint(cell, aside));
                rig.Frames(1);
            }
            rig.Host.PointerUp(CellPoint(cells[^1], aside));
            rig.Frames(1);
        }
    }

    private static void TapNearEdge(GameRig rig, Component element)
    {
        var bounds = CanvasSpace.ScreenBounds((RectTransform)element.Transform);
        // Taps 35% of the width to the left of the middle: on a button 200 wide that is 70 pixels
        // from the centre and 30 inside the edge.
        rig.Host.Tap(bounds.Center - new Vector2(bounds.Width * 0.35f, 0));
        rig.Frames(2);
    }

    /// <summary>
    /// Run at two frame rates, since a stroke moves one cell a frame and the waits then take
    /// different numbers of frames.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 30f)]
    public void From_the_launcher_a_level_of_each_board_size_is_won_by_hand_and_the_way_back_leads_home(float frame)
    {
        using var rig = new GameRig(TopMenuScene.Name, frame: frame);
        var levels = LevelList.Manager.Value.groups.SelectMany(g => g.levels).ToList();
        // Levels 0, 20 and 40 are the first of their groups, with sides of 4, 5 and 6. The middle
        // visit presses away from the centres of the icon, the tiles and the buttons.
        foreach (var (index, edge) in new[] { (0, false), (20, true), (40, false) })
        {
            // Progress kept from earlier play: every level up to this one is open.
            foreach (var open in levels.Take(index + 1)) open.SetPass();
            OpenFromTile(rig);
            rig.Seconds(1f);
            var icon = Map.levelIcons.Single(i => i.gameLevel!.levelID == index);
            // The edge case shifts the point 0.6 world units along the icon's own right, which
            // must still hit it.
            var face = Camera.Main!.WorldToScreenPoint(icon.Transform.Find("Face")!.Position + (edge ? icon.Transform.Right * 0.6f : Vector3.Zero));
            // Checked before the tap, so an icon scrolled out of the 1280 by 720 window is
            // reported as such and not as a scene that failed to open.
            Assert.True(face.X is > 0 and < 1280 && face.Y > BottomBand && face.Y < 720, $"level {index + 1}'s icon is off the screen at {face}");
            rig.Host.Tap(new Vector2(face.X, face.Y));
            rig.Seconds(1.5f);
            Assert.Equal(LinePuzzleScenes.Game, Scenes.ActiveName);
            var level = GameRig.Game.gameLevel!;
            Assert.Equal(index, level.levelID);
            rig.UntilPlaying();
            // Every visit's pair ends show their fruit, not a blank disc left by the last visit's pictures.
            var fruits = World.FindComponents<Game_ItemGUI>().Where(v => v.IsActiveAndEnabled).Select(v => v.itemIconImage!).ToList();
            // Assert.All passes on an empty list, so the list must first be shown to hold
            // something.
            Assert.NotEmpty(fruits);
            Assert.All(fruits, fruit => Assert.True(fruit.Sprite.IsAlive() && fruit.Sprite.Texture.IsAlive(),
                $"a pair end of level {index + 1} shows a picture that went with an earlier visit"));

            // Shifting by 0.3 on both axes keeps the finger within half a cell of each tile's
            // middle, so it stays nearest to the right cell.
            SolveByHand(rig, level, edge ? new Vector3(0.3f, 0, -0.3f) : Vector3.Zero);
            var complete = GameGUI_LevelComplete.instance!;
            // Allows 6 seconds whatever the rate: 360 frames at 1/60 and 180 at 1/30.
            for (int i = 0; i < 6 / frame && !(complete.ButtonGroup!.ActiveInHierarchy); i++) rig.Frames(1);
            Assert.True(complete.ButtonGroup!.ActiveInHierarchy, $"level {index + 1} did not reach the complete screen ({GameRig.Game.gameStatus}, {GameRig.Game.gamingData.completeLine} lines joined)");
            if (edge) TapNearEdge(rig, complete.homeButton!);
            else Tap(rig, complete.homeButton!);
            rig.Seconds(1.5f);
            Assert.Equal(LinePuzzleScenes.Levels, Scenes.ActiveName);

            var settings = World.FindComponents<LevelUI_SettingGUI>().Single();
            if (edge) TapNearEdge(rig, settings.ExitPopUpOpenBtn!);
            else Tap(rig, settings.ExitPopUpOpenBtn!);
            Assert.True(settings.ExitPopUp!.ActiveSelf);
            if (edge) TapNearEdge(rig, settings.GoHomeYesBtn!);
            else Tap(rig, settings.GoHomeYesBtn!);
            rig.Seconds(1.5f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }
        // The SetPass calls above reach no further than level 40, so level 41 must have been
        // opened by winning the one before it.
        Assert.True(levels[41].GetPass());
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
        // The leave question is still open here, and a tap on an unlocked icon behind it must not
        // start the level.
        TapIcon(rig, Map.levelIcons[0]);
        Assert.Equal(LinePuzzleScenes.Levels, Scenes.ActiveName);

        // With the question covering the icons, the level is set and loaded directly instead of by
        // a tap.
        GameController.assetGameLevel = Map.levelIcons[0].gameLevel;
        GUI_LoadingUI.instance!.LoadLevel(LinePuzzleScenes.Game);
        rig.Seconds(1f);
        rig.UntilPlaying();
        rig.Host.PressKey(Key.Escape);
        rig.Frames(1);
        // The same key now pauses: the screen shows and the clock's scale drops to 0.
        Assert.Equal((true, 0f), (GameGUI_PuaseUI.instance!.SceneObject.ActiveSelf, Clock.Scale));
    }
}
