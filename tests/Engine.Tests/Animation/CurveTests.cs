/*
 * Pins down how Curve evaluates between and outside its keys: clamping at the ends, tangents,
 * smooth and stepped interpolation, and the zero result of a curve without keys.
 */
using Xunit;

namespace Playroom.Engine.Tests.Animation;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void TheDefaultIsTheStraightLineClampedAtItsEnds(float t, float expected) =>
        Assert.Equal(expected, Curve.Default.Evaluate(t), 5);

    [Fact]
    public void TangentsShapeTheSegment()
    {
        var flat = Curve.EaseInOut(0f, 0f, 2f, 10f);
        Assert.Equal(5f, flat.Evaluate(1f), 4);
        // A straight line from 0 to 10 over 2 seconds would be at exactly 1 here.
        Assert.True(flat.Evaluate(0.2f) < 1f, "flat ends start slower than the straight line");

        var steep = new Curve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(1f, 1f, 4f, 0f));
        // With a slope of 4 at both ends, a cubic Hermite segment gives about 0.53 at 0.25, where
        // a straight line gives 0.25.
        Assert.True(steep.Evaluate(0.25f) > 0.5f);
    }

    [Fact]
    public void SmoothCurvesPassThroughEveryPointAndStepsHold()
    {
        var smooth = Curve.FromPoints(Interpolation.Smooth, (0f, 1f), (0.5f, 3f), (1f, 2f));
        Assert.Equal(3f, smooth.Evaluate(0.5f), 5);
        Assert.Equal(2f, smooth.Evaluate(1f), 5);

        var step = Curve.FromPoints(Interpolation.Step, (0f, 1f), (0.5f, 3f));
        // A step holds the earlier value right up to the next key and changes exactly on it.
        Assert.Equal(1f, step.Evaluate(0.49f));
        Assert.Equal(3f, step.Evaluate(0.5f));
    }

    [Fact]
    public void AnEmptyCurveIsZero() => Assert.Equal(0f, new Curve().Evaluate(0.5f));
}
