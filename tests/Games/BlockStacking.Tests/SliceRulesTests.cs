/*
 * Checks the rules for judging a drop: perfect, cut or miss, and what each does to the block,
 * score, streak, speed and pitch. Most drops go through DropAt, which places the sliding block at
 * an exact offset and judges it at once, so timing plays no part. The last test uses real taps to
 * show which of them reach the drop. Started must come first, so that the start delay is over.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BlockStacking.Tests;

public class SliceRulesTests
{
    /// <summary>
    /// A power of two, like the offsets below, so floats hold these values exactly and a drop can
    /// land right on an edge.
    /// </summary>
    private const float Tolerance = 0.125f;

    /// <summary>
    /// A cut keeps width 1 - |offset|, centred at offset / 2, and the piece's centre lies 0.5
    /// further out. At 0.125 the drop is no longer perfect: width 0.875, centre 0.0625, piece
    /// 0.5625. At 0.875 the 0.125 left is still enough; at 0.9375 only 0.0625 is left, so the block
    /// misses and keeps its full width and place. NaN marks rows without a cut piece.
    /// </summary>
    public static TheoryData<float, string, float, float, float> Drops => new()
    {
        // offset from the block below, judged as, width kept, centre kept, centre of the falling piece
        { 0.0625f, "perfect", 1f, 0f, float.NaN },
        { 0.125f, "cut", 0.875f, 0.0625f, 0.5625f },
        { -0.5f, "cut", 0.5f, -0.25f, -0.75f },
        { 0.875f, "cut", 0.125f, 0.4375f, 0.9375f },
        { 0.9375f, "miss", 1f, 0.9375f, float.NaN },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void DropsArePerfectCutOrMissedAtTheirEdges(float offset, string judged, float width, float centre, float pieceCentre)
    {
        using var run = new StackRun().Started();
        run.Game.minimumSliceSize = Tolerance;
        // Taken before the drop, because afterwards Sliding is a new block or, on a miss, throws.
        var dropped = run.Sliding;
        run.DropAt(offset);
        Assert.Equal(width, dropped.LocalScale.X, 4);
        Assert.Equal(centre, dropped.Position.X, 4);
        Assert.Equal(judged == "perfect" ? 1 : 0, run.Game.streak);
        Assert.Equal(judged == "miss" ? 0 : 1, run.Game.Score);
        var falling = StackRun.Falling.ToList();
        if (judged == "cut")
        {
            var piece = Assert.Single(falling).Transform;
            Assert.Equal(pieceCentre, piece.Position.X, 4);
            Assert.Equal(1f - width, piece.LocalScale.X, 4);
            // The kept part is the dropped block itself, trimmed; the falling piece is a separate
            // body. On a miss the whole block falls instead.
            Assert.Same(dropped, run.Placed);
        }
        else if (judged == "miss")
        {
            Assert.Same(dropped, Assert.Single(falling).Transform);
            Assert.Null(run.Game.towerObject);
            run.Seconds(2.1f);
            Assert.True(run.Game.gameOverCanvas!.SceneObject.ActiveSelf);
        }
        else Assert.Empty(falling);
    }

    /// <summary>
    /// The cut to 0.75 gives the streak something to win back. Perfects one to six leave the width
    /// alone, the seventh makes it 0.85 and the eighth 0.95, and the ninth would reach 1.05 but
    /// stops at 1. Depth was never cut and stays 1, while the slide speed grows by 0.1 with each
    /// perfect.
    /// </summary>
    [Fact]
    public void TheSeventhPerfectInARowWidensTheBlockOneStepClampedAtFull()
    {
        using var run = new StackRun().Started();
        run.DropAt(0.25f);
        Assert.Equal(0.75f, run.Placed.LocalScale.X, 4);
        float[] widths = new float[10];
        for (int i = 0; i < 10; i++)
        {
            run.DropAt(0f);
            widths[i] = run.Placed.LocalScale.X;
            Assert.Equal(1f, run.Placed.LocalScale.Z, 4);
            Assert.Equal(1f + 0.1f * (i + 1), run.Game.currentMoveSpeed, 4);
        }
        Assert.Equal([0.75f, 0.75f, 0.75f, 0.75f, 0.75f, 0.75f, 0.85f, 0.95f, 1f, 1f], widths.Select(w => MathF.Round(w, 4)));
        Assert.Equal(1f, run.Sliding.LocalScale.X, 4);
        // The cut had moved the centre to 0.125; back at full width the block is centred on 0
        // again.
        Assert.Equal(0f, run.Placed.Position.X, 4);
    }

    [Fact]
    public void ACutResetsTheStreakTheSlideRateAndThePitch()
    {
        using var run = new StackRun().Started();
        run.DropAt(0f);
        run.DropAt(0f);
        var sound = World.FindWithTag("Sound")!.GetComponent<SoundPlayer>()!;
        // Two perfects have raised the pitch to 1.2, so there is something for the cut to reset.
        Assert.Equal(1.2f, sound.Pitch, 4);
        run.DropAt(0.3f);
        Assert.Equal((0, 1f), (run.Game.streak, run.Game.currentMoveSpeed));
        Assert.InRange(sound.Pitch, 0.7f, 1f);
    }

    [Fact]
    public void TheAxesAlternateAfterEveryDropAndANewBlockSwingsFromTheFarEnd()
    {
        using var run = new StackRun().Started();
        var axes = new List<bool>();
        foreach (var offset in new[] { 0f, 0.3f, 0f, -0.2f })
        {
            axes.Add(run.AlongX);
            run.DropAt(offset);
        }
        // The axis is noted before each drop; after four drops the next block slides along X
        // again.
        Assert.Equal([true, false, true, false], axes);
        var start = run.Sliding.Position;
        run.Host.Step(StackRun.Frame);
        Assert.Equal(start.Z, run.Sliding.Position.Z, 4);
        // The swing follows a cosine, which starts at 1, the far end. The last cut set the speed
        // back to 1, and the X drops were perfect, so the swing is centred on 0.
        Assert.Equal(MathF.Cos(StackRun.Frame * run.Game.currentMoveSpeed), run.Sliding.Position.X, 3);
    }

    [Fact]
    public void TapsDropButThePauseButtonsOwnTapDoesNot()
    {
        using var run = new StackRun().Started();
        run.Tap("Canvas/GamePanel/ButtonPause");
        Assert.True(run.Game.isPaused);
        // A tap on the button must not also count as a drop, or the score would have changed.
        Assert.Equal(0, run.Game.Score);
        run.Tap("Canvas/PausePanel/Card/ButtonResume");
        Assert.False(run.Game.isPaused);
        run.TapWhen(offset => MathF.Abs(offset) < 0.05f);
        Assert.Equal((1, 1), (run.Game.Score, run.Game.streak));
        run.Tap("ExitCanvas/ButtonHome");
        Assert.Equal(1, run.Game.Score);
        // The exit question stops the clock without dropping the block; answering No sets it
        // running again with the score intact.
        Assert.Equal(0f, Clock.Scale);
        run.Tap("ExitCanvas/ExitPopUp/Card/NoButton");
        Assert.Equal((1, 1f), (run.Game.Score, Clock.Scale));
    }
}
