/*
 * Pins down how ProgressLabel turns a load's progress into a share and a percentage text, with
 * LocalClock.Culture set for the test and put back in a finally block because it is static.
 */
using System.Globalization;
using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

public class ProgressLabelTests
{
    /// <summary>
    /// A progress of 0.9 counts as complete: 0.45 / 0.9 gives 0.5 and "50%", while 1 would give
    /// more than one and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "0%")]
    [InlineData(0.45f, 0.5f, "50%")]
    [InlineData(0.3f, 1f / 3f, "33.33333%")]
    [InlineData(0.9f, 1f, "100%")]
    [InlineData(1f, 1f, "100%")]
    [InlineData(0.225f, 0.25f, "25%")]
    public void TheShareAndLabelFollowTheLoad(float progress, float share, string text)
    {
        var saved = LocalClock.Culture;
        LocalClock.Culture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(share, ProgressLabel.Share(progress), 6);
            Assert.Equal(text, ProgressLabel.Text(progress));
        }
        finally { LocalClock.Culture = saved; }
    }

    [Fact]
    public void TheLabelUsesTheLocalDecimalSeparatorAndNoGrouping()
    {
        var saved = LocalClock.Culture;
        LocalClock.Culture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal("33,33333%", ProgressLabel.Text(0.3f));
            Assert.Equal("100%", ProgressLabel.Text(0.9f));
        }
        finally { LocalClock.Culture = saved; }
    }
}
