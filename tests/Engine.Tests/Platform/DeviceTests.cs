/*
 * Covers the device services: opening web addresses, network reachability and quitting. A
 * recording opener replaces the real one, so the tests see the exact address that would be opened
 * and no browser starts.
 */
using Xunit;

namespace Playroom.Engine.Tests.Platform;

public class DeviceTests : IDisposable
{
    private readonly SceneRig rig = new();
    private readonly RecordingUrlOpener opener = new();

    public DeviceTests() => Device.UrlOpener = opener;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The address is trimmed and normalised before opening: spaces inside become %20 and a bare
    /// host gains a slash, so the opener gets one string without blanks.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/app?id=1", "https://example.com/app?id=1")]
    [InlineData(" http://example.org ", "http://example.org/")]
    [InlineData("https://example.com/a b;rm -rf ~", "https://example.com/a%20b;rm%20-rf%20~")]
    public void WebAddressesOpenAsOneCheckedAddress(string url, string opened)
    {
        Assert.True(Device.OpenUrl(url));
        Assert.Equal([opened], opener.Opened);
    }

    /// <summary>
    /// Other schemes, a missing scheme, empty text and null return false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("ftp://example.com/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("example.com")]
    [InlineData("--help")]
    [InlineData("")]
    [InlineData(null)]
    public void EverythingElseIsRefusedWithALogLine(string? url)
    {
        using var log = Log.Capture();

        Assert.False(Device.OpenUrl(url));

        Assert.Empty(opener.Opened);
        Assert.True(log.Contains("only http and https"));
    }

    [Fact]
    public void ReachabilityFollowsTheOverrideAndOtherwiseAsksTheSystem()
    {
        // The real answer depends on the machine, so only its being a defined value can be
        // checked.
        Assert.True(Enum.IsDefined(Device.Reachability));

        Device.ReachabilityOverride = NetworkReachability.Carrier;

        Assert.Equal(NetworkReachability.Carrier, Device.Reachability);
    }

    [Fact]
    public void QuitAsksTheRunningEngineToStop()
    {
        Device.Quit();

        Assert.True(rig.Host.Runtime.QuitRequested);
    }
}
