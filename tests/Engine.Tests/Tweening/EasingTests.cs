/*
 * Checks Easing.Evaluate for the values of the Ease enum: fixed ends, clamped input and no jumps,
 * plus a few known midpoints. Results between the ends may leave the range 0 to 1, as InBack does.
 */
using Xunit;

namespace Playroom.Engine.Tests.Tweening;

public sealed class EasingTests
{
    /// <summary>
    /// Read from the enum, so a new ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>()) data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroEndsAtOneAndStaysContinuous(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        Assert.Equal(0f, Easing.Evaluate(ease, -3f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 4f), 5);
        // No jumps (the in-out halves must meet at the middle).
        float previous = 0f;
        // Steps of 0.001 with a limit of 0.05 allow a slope of up to 50, which leaves room for
        // steep curves but catches a real jump.
        for (int i = 1; i <= 1000; i++)
        {
            float value = Easing.Evaluate(ease, i / 1000f);
            Assert.True(MathF.Abs(value - previous) < 0.05f, $"{ease} jumps near {i / 1000f}");
            previous = value;
        }
    }

    /// <summary>
    /// InQuad gives 0.5 * 0.5 = 0.25, and OutQuad mirrors it to 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void KnownMidpoints(Ease ease, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, 0.5f), 4);

    [Fact]
    public void BackOvershootsBelowZeroOnTheWayIn() => Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
}
