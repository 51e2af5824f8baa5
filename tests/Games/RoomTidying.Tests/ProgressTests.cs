/*
 * Checks how rooms are unlocked, stored and restored, along with the tutorial flag, the room clock
 * and the fit to the screen. Progress lives in two places, the static LastLevel and a stored
 * preference, and the tests set both before calling UnlockLevel or Init because the static value
 * outlives a run. Preferences are reached through RoomRun.Do and Get, while pure calculations are
 * called without a run.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class ProgressTests
{
    /// <summary>
    /// LastLevel rises by one only when the finished room equals it, and stops at 8. The store
    /// never goes down: with room 2 finished and 6 stored, memory moves to 3 and the store stays at
    /// 6.
    /// </summary>
    [Theory]
    // room finished, LastLevel before, stored before -> LastLevel after, stored after
    [InlineData(1, 1, 1, 2, 2)]
    [InlineData(3, 5, 5, 5, 5)]
    [InlineData(7, 7, 3, 8, 8)]
    [InlineData(8, 8, 8, 8, 8)]
    [InlineData(2, 2, 6, 3, 6)]
    public void Finishing_the_highest_room_opens_the_next_and_the_store_keeps_the_highest(int room, int last, int stored, int lastAfter, int storedAfter)
    {
        using var run = new RoomRun(scene: HomeSceneBuilder.Name);
        RoomRun.Do(() =>
        {
            Preferences.SetInt(KLU_GameData.LastLevelKey, stored);
            KLU_GameData.LastLevel = last;
            KLU_GameData.CurrentLevel = room;
            KLU_GameData.UnlockLevel();
        });
        Assert.Equal(lastAfter, KLU_GameData.LastLevel);
        Assert.Equal(storedAfter, RoomRun.Get(() => Preferences.GetInt(KLU_GameData.LastLevelKey)));
    }

    /// <summary>
    /// The higher of the two values wins, with the stored one limited to 8: 99 gives 8, and -3
    /// loses to the 2 in memory.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 1, 4)]
    [InlineData(2, 5, 5)]
    [InlineData(99, 1, 8)]
    [InlineData(-3, 2, 2)]
    public void Init_opens_the_rooms_of_an_earlier_run(int stored, int inMemory, int expected)
    {
        using var run = new RoomRun(scene: HomeSceneBuilder.Name);
        RoomRun.Do(() =>
        {
            Preferences.SetInt(KLU_GameData.LastLevelKey, stored);
            KLU_GameData.LastLevel = inMemory;
            KLU_GameData.Init();
        });
        Assert.Equal(expected, KLU_GameData.LastLevel);
    }

    [Fact]
    public void The_map_opened_straight_away_shows_the_rooms_of_an_earlier_run()
    {
        // The map is opened without passing through home, so it has to pick up the stored progress
        // by itself.
        using var run = new RoomRun(scene: KLU_MapScene.SceneName, storedLastLevel: 3);
        bool Open(int room) => World.Find($"Canvas/Rooms/{KLU_MapScene.RoomButton(room)}")!.GetComponent<Button>()!.Interactable;
        Assert.Equal([true, true, true, false], new[] { Open(1), Open(2), Open(3), Open(4) });
        Assert.True(World.Find($"Canvas/Rooms/{KLU_MapScene.RoomButton(4)}/Lock")!.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_flag_is_this_games_own()
    {
        using var run = new RoomRun(scene: HomeSceneBuilder.Name, tutorialSeen: false);
        // The same key is set under another game's scope and must not mark this game's tutorial as
        // seen.
        GameScope.Run("VehicleWash", () => Preferences.SetInt(KLU_GameData.TutorialKey, 1));
        RoomRun.Do(KLU_GameData.Init);
        Assert.True(KLU_Tutorial.bTutorial);
        RoomRun.Do(KLU_GameData.TuturialOver);
        // Init runs again so that the flag is read back from the store, not just left over in
        // memory.
        RoomRun.Do(KLU_GameData.Init);
        Assert.False(KLU_Tutorial.bTutorial);
        Assert.Equal(0, KLU_Tutorial.TutorialPhase);
    }

    [Theory]
    [InlineData(1, 285, "4:45")]
    [InlineData(8, 180, "3:00")]
    public void Each_room_has_its_time(int room, int seconds, string shown)
    {
        // Only static data is involved, so no run is opened. 285 s are 4 × 60 + 45, shown as 4:45.
        KLU_GameData.CurrentLevel = room;
        KLU_GameData.SetNewLevel();
        Assert.Equal((seconds, 3, 2, 0), (KLU_GameData.TimeLeft, KLU_GameData.HintsLeft, KLU_GameData.VideoHints, KLU_GameData.CompletedTasks));
        Assert.Equal(shown, KLU_GameTimer.Format(seconds));
    }

    /// <summary>
    /// Blinking starts at 10 and not at 11, and has stopped at 0, when no time is left.
    /// </summary>
    [Theory]
    [InlineData(285, "4:45", false)]
    [InlineData(60, "1:00", false)]
    [InlineData(11, "0:11", false)]
    [InlineData(10, "0:10", true)]
    [InlineData(5, "0:05", true)]
    [InlineData(0, "0:00", false)]
    public void The_clock_shows_minutes_and_seconds_and_blinks_in_the_last_ten(int seconds, string text, bool blinks)
    {
        Assert.Equal(text, KLU_GameTimer.Format(seconds));
        Assert.Equal(blinks, KLU_GameTimer.Blinks(seconds));
    }

    /// <summary>
    /// The scale does not simply follow the aspect ratio: 4:3 is 0.75 of 16:9, yet the room shrinks
    /// only to 0.96889.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.96889f)]
    public void The_room_fits_the_screens_shape(float width, float height, float scale) =>
        Assert.Equal(scale, KLU_RoomScene.ScreenFit(width, height), 4);
}
