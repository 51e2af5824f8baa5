/*
 * Plays the stacking stage headless through StackRun and checks what it keeps between drops, runs
 * and loads: the stored record and its marker, the time of day, and the keys that work after a
 * miss. Each test makes its own run and disposes it at the end. Results are read only after time
 * has been stepped on, because the record is written a while after the miss and a scene change
 * needs a few frames.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BlockStacking.Tests;

public class StageStateTests
{
    private const string RecordKey = "Level1HighScore";

    [Fact]
    public void WithNoRecordTheMarkerStaysHiddenAndTheFirstScoreIsStoredAtTheEnd()
    {
        using var run = new StackRun().Started();
        var marker = run.Game.highScoreObject!.SceneObject;
        Assert.False(marker.ActiveSelf);
        run.DropAt(0f);
        run.DropAt(0.2f);
        Assert.False(marker.ActiveSelf);
        Assert.Equal(0, StackRun.Stored(RecordKey));
        // Two blocks have landed and this one misses, so the score stays 2. The record is still 0
        // right after the miss and is written within the next 2.1 seconds.
        run.DropAt(0.99f);
        Assert.Equal(0, StackRun.Stored(RecordKey));
        run.Seconds(2.1f);
        Assert.Equal(2, StackRun.Stored(RecordKey));
        Assert.Equal("SCORE :2", Label(run, "Base/Texts/ScoreText"));
        Assert.Equal("HIGH SCORE :2", Label(run, "Base/Texts/HighScoreText"));
        Assert.DoesNotContain(run.Network.Calls, c => c.StartsWith("Show", StringComparison.Ordinal));
    }

    [Fact]
    public void TheMarkerStandsAtTheRecordsHeightAndPlaysWhenTheRecordIsMatched()
    {
        // The record is written in the game's own preference scope before the scene starts, so the
        // stage already finds it when it places the marker.
        using var run = new StackRun(beforeStart: () => GameScope.Run(BlockStackingGame.Id, () => Preferences.SetInt(RecordKey, 3))).Started();
        var marker = run.Game.highScoreObject!;
        float height = MRVGameController.BlockHeight(run.Placed);
        Assert.True(marker.SceneObject.ActiveSelf);
        // One block height plus one for each point of the record: a record of 3 puts the marker
        // four heights up.
        Assert.Equal(height + height * 3, marker.Position.Y, 4);
        Assert.Equal("3", marker.Find("HighScorePlane/Text")!.SceneObject.GetComponent<TextMesh3D>()!.Text);
        var clips = marker.SceneObject.GetComponent<ClipPlayer>()!;
        run.DropAt(0f);
        run.DropAt(0f);
        Assert.False(clips.IsPlaying);
        run.DropAt(0f);
        Assert.True(clips.IsPlaying);
        // The fourth block beats the record, yet 3 stays stored until the run has ended.
        run.DropAt(0f);
        Assert.Equal(3, StackRun.Stored(RecordKey));
        run.DropAt(-2f);
        run.Seconds(2.1f);
        Assert.Equal(4, StackRun.Stored(RecordKey));
    }

    [Fact]
    public void EachLoadOfTheStageShowsTheNextTimeOfDay()
    {
        using var run = new StackRun();
        var shown = new List<int>();
        for (int load = 0; load < 5; load++)
        {
            var times = World.FindComponent<MRVTimesOfDay>()!;
            // The index is static, so it outlives the scene and moves on by one at each load,
            // going back to 0 after 3.
            shown.Add(MRVTimesOfDay.timeOfDayIndex);
            Assert.Equal([MRVTimesOfDay.timeOfDayIndex], times.timesOfDay.Select((t, i) => (t, i)).Where(e => e.t.light!.SceneObject.ActiveSelf).Select(e => e.i));
            Assert.Equal(times.timesOfDay[MRVTimesOfDay.timeOfDayIndex].fogColor, Camera.Main!.BackgroundColor);
            run.Game.Restart();
            run.Seconds(0.06f);
        }
        Assert.Equal([1, 2, 3, 0, 1], shown);
    }

    [Fact]
    public void InTheGameOverStateTheKeysRestartOrGoToTheMenu()
    {
        using var run = new StackRun().Started();
        run.DropAt(2f);
        run.Seconds(2.1f);
        run.Host.PressKey(Key.Enter);
        run.Seconds(0.06f);
        Assert.Equal(StageScene.Level1, Scenes.ActiveName);
        Assert.False(run.Game.isGameOver);
        run.Started().DropAt(2f);
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.06f);
        Assert.Equal(StartMenuScene.Name, Scenes.ActiveName);
    }

    private static string Label(StackRun run, string path) => run.Game.gameOverCanvas!.Find(path)!.SceneObject.GetComponent<Text>()!.Content;
}
