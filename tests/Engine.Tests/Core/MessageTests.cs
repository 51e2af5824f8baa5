/*
 * Checks how messages sent by method name reach components, and how engine events run their
 * handlers. Each test starts a headless runtime through CoreFixture, builds objects by hand and
 * attaches Probe components, whose journals record which methods ran. The fixture has to exist
 * before objects are made and is disposed at the end of each test.
 */
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class MessageTests
{
    [Fact]
    public void MessagesReachEveryEnabledComponentSynchronously()
    {
        using var fx = new CoreFixture();
        var obj = World.Create("target");
        var a = obj.AddComponent<Probe>();
        var b = obj.AddComponent<Probe>();
        var off = obj.AddComponent<Probe>();
        a.Label = "a"; b.Label = "b"; off.Label = "off";
        off.Enabled = false;
        obj.SendMessage("Ping");
        Assert.Contains("a.ping", a.Journal);
        Assert.Contains("b.ping", b.Journal);
        Assert.DoesNotContain("off.ping", off.Journal);
    }

    /// <summary>
    /// Halves go to the nearest even number: 2.5 arrives as 2, while 3.5 arrives as 4. Plain
    /// truncation would turn 3.5 into 3 and fail the second row.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "count 2")]
    [InlineData(3.5f, "count 4")]
    [InlineData(7, "count 7")]
    public void NumericArgumentsConvertToTheParameter(object argument, string expected)
    {
        using var fx = new CoreFixture();
        var probe = World.Create("t").AddComponent<Probe>();
        probe.SendMessage("Count", argument);
        // The probe's label is left empty, so its entries start with the dot.
        Assert.Contains("." + expected, probe.Journal);
    }

    [Fact]
    public void NoReceiverIsSilentUnlessRequiredAndUpwardsReachesAncestors()
    {
        using var fx = new CoreFixture();
        var parent = World.Create("parent");
        var probe = parent.AddComponent<Probe>();
        var child = World.Create("child", parent.Transform);
        // Capture starts after the setup, so the empty check covers the first send alone.
        using var log = Log.Capture();
        Assert.False(child.SendMessage("Ping"));
        Assert.Empty(log.Lines);
        child.SendMessage("Ping", MessageMode.RequireReceiver);
        Assert.Equal(LogKind.Error, Assert.Single(log.Lines).Kind);
        Assert.True(child.SendMessageUpwards("Named", "hi"));
        Assert.Contains(".named hi", probe.Journal);
    }

    [Fact]
    public void MessagesToAnInactiveObjectReachNobody()
    {
        using var fx = new CoreFixture();
        var parent = World.Create("parent");
        var probe = parent.AddComponent<Probe>();
        var child = World.Create("child", parent.Transform);
        var sleeper = child.AddComponent<Probe>();
        child.SetActive(false);
        Assert.False(child.SendMessage("Ping"));
        // The parent is still active here, yet the upward send must not reach its probe, because
        // the sending object is inactive.
        Assert.False(child.SendMessageUpwards("Ping"));
        parent.SetActive(false);
        Assert.False(parent.SendMessage("Ping"));
        Assert.DoesNotContain(".ping", probe.Journal.Concat(sleeper.Journal));
    }

    [Fact]
    public void ARoutineMethodStartsAsARoutine()
    {
        using var fx = new CoreFixture();
        var probe = World.Create("t").AddComponent<Probe>();
        probe.SendMessage("Blink");
        Assert.Contains(".blink start", probe.Journal);
        // The part before the yield has already run inside SendMessage; this step resumes the
        // routine after it.
        fx.Host.Step();
        Assert.Contains(".blink end", probe.Journal);
    }

    [Fact]
    public void EventsRunSceneBindingsAndCodeListenersInOrderAndRemoveAllLeavesOne()
    {
        using var fx = new CoreFixture();
        var probe = World.Create("t").AddComponent<Probe>();
        var evt = new EngineEvent();
        evt.Bind(probe, "Named", "scene");
        evt.AddListener(() => probe.Journal.Add("code"));
        evt.Invoke();
        // Adding the probe already wrote two lifecycle entries, which are filtered out to leave
        // the order of the two handlers.
        Assert.Equal(new[] { ".named scene", "code" }, probe.Journal.Where(j => j != ".created" && j != ".enabled"));
        evt.RemoveAllListeners();
        evt.AddListener(() => probe.Journal.Add("only"));
        Assert.Equal(1, evt.Count);
    }
}
