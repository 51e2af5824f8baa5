/*
 * Checks that with multi-touch off the game follows one finger from press to lift and ignores
 * others. Each row is a small script that is played into the host frame by frame.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class SingleTouchTests
{
    // Each frame: what the fingers do ("+1" presses finger 1, "-0" lifts finger 0, "." nothing),
    // then the touches the game sees that frame.
    [Theory]
    [InlineData("+0 +1 -0 . -1 +1", "0:Began|0:Stationary|0:Ended|||1:Began")]
    [InlineData("+1 +0 -1 . -0", "1:Began|1:Stationary|1:Ended||")]
    [InlineData("+0 -0+1", "0:Began|0:Ended")]
    public void WithMultiTouchOffOneFingerIsSeenFromItsStartToItsEnd(string frames, string expected)
    {
        using var fx = new EngineTestHost();
        Engine.Input.MultiTouch = false;
        var seen = new List<string>();
        foreach (var frame in frames.Split(' '))
        {
            // Reads the frame as pairs of sign and digit, so "-0+1" is two actions, and the single
            // "." makes none.
            for (int i = 0; i + 1 < frame.Length; i += 2)
            {
                int finger = frame[i + 1] - '0';
                var at = new Vector2(100 + 200 * finger, 100);
                if (frame[i] == '+') fx.Host.PointerDown(at, finger);
                else fx.Host.PointerUp(at, finger);
            }
            fx.Step();
            seen.Add(string.Join(" ", Engine.Input.Touches.Select(t => $"{t.FingerId}:{t.Phase}")));
        }
        // A frame without touches gives an empty string. In the first row finger 1 went down while
        // 0 was held, so it stays unseen until pressed again.
        Assert.Equal(expected, string.Join("|", seen));
    }
}
