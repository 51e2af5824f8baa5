/*
 * Pins the rules of play: hits and speed per level, ring size, what a tap does, and how fails,
 * rescues, replays and wins change the score and the stored levels. The hit and speed tables are
 * checked on static methods; the rest run through ArrowRun, some with stored preferences, and read
 * the state of the running game. Several tests rely on a hit moving the target at once, so that
 * another tap without waiting is a miss.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.SpinningArrow.Tests;

public class GameplayRulesTests
{
    /// <summary>
    /// In these rows the target is the level number with a floor of 2, so level 1 needs 2 hits and
    /// level 7 needs 7.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(7, 7)]
    public void The_hits_a_level_needs(int level, int target) => Assert.Equal(target, FVI_GamePlay.TargetFor(level));

    /// <summary>
    /// The rows sit on the edges of the bands: 225 for 5 to 9, 260 for 10 to 14, 270 for 15 to 20.
    /// After that they fit one more per level, so 21 gives 271 and 50 gives 270 + 30 = 300, the cap
    /// that level 80 still has.
    /// </summary>
    [Theory]
    [InlineData(4, 200f)]
    [InlineData(5, 225f)]
    [InlineData(9, 225f)]
    [InlineData(10, 260f)]
    [InlineData(14, 260f)]
    [InlineData(15, 270f)]
    [InlineData(19, 270f)]
    [InlineData(20, 270f)]
    [InlineData(21, 271f)]
    [InlineData(50, 300f)]
    [InlineData(80, 300f)]
    public void The_arrow_turns_faster_with_the_level_up_to_a_cap(int level, float speed) => Assert.Equal(speed, FVI_SpinningArrow.SpeedFor(level));

    [Fact]
    public void The_ring_grows_between_levels_4_and_5_and_9_and_10()
    {
        using var run = new ArrowRun();
        run.Play();
        // Sets the level and selects its board directly, so no levels have to be won to reach the
        // two boundaries.
        int Segments(int level)
        {
            run.Game.currentLevel = level;
            run.Game.SelectBoard();
            return run.Game.currentGameBoard!.SegmentCount;
        }
        Assert.Equal([6, 8, 8, 10], new[] { Segments(4), Segments(5), Segments(9), Segments(10) });
    }

    [Fact]
    public void The_first_tap_only_starts_the_arrow_and_hides_pause_which_comes_back_with_the_next_level()
    {
        using var run = new ArrowRun();
        run.Play();
        Assert.True(run.Game.btnPause!.ActiveSelf);
        Assert.True(run.Game.txtHelp!.SceneObject.ActiveSelf);
        run.TapScreen();
        Assert.True(run.Arrow.isSpinning);
        Assert.False(run.Game.btnPause.ActiveSelf);
        Assert.False(run.Screens.LevelFailScreen!.ActiveSelf);

        // WinLevel waits another 1.2 s after the last hit, so the checks below see the next level
        // loaded and its ring back at full scale.
        run.WinLevel();
        Assert.Equal(2, run.Game.currentLevel);
        Assert.True(run.Game.btnPause.ActiveSelf);
        Assert.False(run.Game.txtHelp.SceneObject.ActiveSelf);
        Assert.Equal(2, ArrowRun.Stored(FVI_GamePlay.CurrentLevelKey));
        Assert.True(run.Game.currentGameBoard!.playingContent!.SceneObject.ActiveSelf);
        Assert.Equal(1f, run.Game.currentGameBoard.playingContent.LocalScale.X, 3);
    }

    [Fact]
    public void A_tap_on_the_segment_just_hit_fails_and_so_does_letting_the_target_pass()
    {
        using var run = new ArrowRun(stored: [(FVI_GamePlay.CurrentLevelKey, 3)]);
        run.Play();
        run.HitTarget();
        Assert.Equal(1, run.Game.currentScore);
        Assert.NotEqual(run.Game.currentTouchingObject, run.Game.currentTargetObject);
        run.TapScreen();
        Assert.True(run.Screens.LevelFailScreen!.ActiveSelf);

        using var second = new ArrowRun(stored: [(FVI_GamePlay.CurrentLevelKey, 3)]);
        second.Play();
        second.TapScreen();
        // No tap follows, so the arrow runs over the target untouched and the fail has to come
        // within 2 s.
        second.WaitUntil(() => second.Game.currentTouchingObject == second.Game.currentTargetObject, "never on target");
        Assert.False(second.Screens.LevelFailScreen!.ActiveSelf);
        second.WaitUntil(() => second.Screens.LevelFailScreen.ActiveSelf, "passing the target did not fail", 2f);
        Assert.NotEqual(second.Game.currentTouchingObject, second.Game.currentTargetObject);
    }

    [Fact]
    public void A_new_target_is_never_the_segment_the_arrow_touches()
    {
        using var run = new ArrowRun();
        run.Play();
        var ring = run.Game.currentGameBoard!.playingContent!;
        for (int i = 0; i < 200; i++)
        {
            // The index wraps round the ring, so its children take the touched role in turn. 200
            // draws give a random pick many chances to land on the touched segment.
            run.Game.currentTouchingObject = ring.GetChild(i % ring.ChildCount);
            run.Game.SetTarget();
            Assert.NotEqual(run.Game.currentTouchingObject, run.Game.currentTargetObject);
        }
        var targetColour = run.Game.currentTargetObject!.SceneObject.GetComponent<Image>()!.Color;
        Assert.All(run.Arrow.Transform.Children, part => Assert.Equal(targetColour, part.SceneObject.GetComponent<Image>()!.Color));
    }

    [Fact]
    public void A_rescue_keeps_the_hits_and_colours_and_a_replay_starts_over_with_a_new_shuffle()
    {
        using var run = new ArrowRun(stored: [(FVI_GamePlay.CurrentLevelKey, 4)]);
        run.Play();
        run.HitTarget();
        run.TapScreen();
        Assert.True(run.Screens.LevelFailScreen!.ActiveSelf);
        // ToArray makes a copy, so a later shuffle of the game's own colours can't alter what is
        // compared.
        var colours = run.Game.randomColors.ToArray();
        run.Seconds(0.3f);
        run.Tap("Canvas/LevelFailScreen/Card/RescueButton");
        Assert.Equal(1, run.Game.currentScore);
        Assert.Equal(colours, run.Game.randomColors);

        run.Seconds(1f);
        // The arrow rests after the rescue: the first tap starts it, and the second, off the
        // target, fails the level again.
        run.TapScreen();
        run.TapScreen();
        run.Seconds(0.3f);
        run.Tap("Canvas/LevelFailScreen/Card/ReplayButton");
        Assert.Equal(0, run.Game.currentScore);
        // Both sides are sorted by hash code, so this compares which colours are present, whatever
        // their order.
        Assert.Equal(ArrowArt.Palette.OrderBy(c => c.GetHashCode()), run.Game.randomColors.OrderBy(c => c.GetHashCode()));
    }

    [Fact]
    public void Winning_a_chosen_lower_level_never_lowers_the_open_level()
    {
        // Level 3 is won with 8 already open: the current level moves on to 4, while the open
        // level must stay at 8 rather than drop to 4.
        using var run = new ArrowRun(stored: [(FVI_GamePlay.CurrentLevelKey, 3), (FVI_GamePlay.LastUnlockedLevelKey, 8)]);
        run.Play();
        run.WinLevel();
        Assert.Equal((4, 8), (ArrowRun.Stored(FVI_GamePlay.CurrentLevelKey), ArrowRun.Stored(FVI_GamePlay.LastUnlockedLevelKey)));
    }

    [Fact]
    public void After_the_winning_hit_nothing_fails_the_level_before_the_next_one_loads()
    {
        using var run = new ArrowRun();
        run.Play();
        run.HitTarget();
        // Level 1 needs two hits, so this is the winning one, and the tap after it has to be
        // ignored.
        run.HitTarget();
        Assert.True(run.Game.IsFinishing);
        run.TapScreen();
        run.Seconds(0.1f);
        Assert.False(run.Screens.LevelFailScreen!.ActiveSelf);
        // The number goes up before the next level has loaded, which is also what ends the loop in
        // WinLevel.
        Assert.Equal(2, run.Game.currentLevel);
    }
}
