/*
 * Drives a ClipPlayer by hand in quarter-second frames and reads the result from an AnimProbe on
 * the same object. xUnit builds a new instance for each test, so each one starts with a fresh
 * host, probe and player holding a one-second fill clip. The tests cover playing in both
 * directions, sampling while the clock stands still, and starting on enable.
 */
using Xunit;

namespace Playroom.Engine.Tests.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    private const float Dt = 0.25f;
    private readonly EngineTestHost host = new();
    private readonly AnimProbe probe;
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        var curtain = World.Create("Curtain");
        probe = curtain.AddComponent<AnimProbe>();
        player = curtain.AddComponent<ClipPlayer>();
        // Added without a name, the clip is found under its own name. Fill equals time here, so
        // expected values can be read straight off the clock.
        player.AddClip(new ClipBuilder("LoadGUIAnimation").Fill("", (0f, 0f), (1f, 1f)).Event(0.25f, "Hit").Build());
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABackwardsPlayFromTheEndRunsToTheStartStopsAndKeepsItsSpeed()
    {
        var state = player["LoadGUIAnimation"]!;
        Assert.Equal(1f, player.Length("LoadGUIAnimation"));

        player.Play("LoadGUIAnimation", -1f, state.Length);
        // No frame has run yet, so Play itself must apply the pose at the start time.
        Assert.Equal(1f, probe.FillAmount);
        host.StepFrames(2, Dt);
        Assert.Equal(0.5f, probe.FillAmount, 5);
        Assert.True(player.IsPlaying);
        // These steps go from 0.5 to 0 and cross the event at 0.25, which must fire in reverse
        // too.
        host.StepFrames(2, Dt);

        Assert.False(player.IsPlaying);
        Assert.Equal(0f, probe.FillAmount);
        Assert.Equal(-1f, state.Speed);
        Assert.Equal(new[] { "Hit" }, probe.Received);
    }

    [Fact]
    public void AForwardPlayStopsAtTheEndHoldingTheLastPoseAndRewinds()
    {
        player.Play("LoadGUIAnimation", 1f, 0f);
        // Six steps make 1.5 seconds, half a second past the end. The pose stays at the last key
        // while the state's time returns to 0.
        host.StepFrames(6, Dt);

        Assert.False(player.IsPlayingClip("LoadGUIAnimation"));
        Assert.Equal(1f, probe.FillAmount);
        Assert.Equal(0f, player["LoadGUIAnimation"]!.Time);
        Assert.Single(probe.Received);
    }

    [Fact]
    public void ATimeSetAndSampledShowsAtOnceAtTimeScaleZero()
    {
        Clock.Scale = 0f;
        var state = player.AddClip(new ClipBuilder("Pop").Fill("", (0f, 0f), (2f, 1f)).Build(), "Pop");

        // Setting the time moves no pose by itself; Sample applies it. 0.5 of 2 seconds gives a
        // fill of 0.25.
        state.Time = 0.5f;
        player.Sample("Pop");
        Assert.Equal(0.25f, probe.FillAmount, 5);

        player.Play("Pop");
        host.StepFrames(4, Dt);
        Assert.Equal(0.25f, probe.FillAmount, 5);
        state.Time = 1.5f;
        player.Sample();
        Assert.Equal(0.75f, probe.FillAmount, 5);
    }

    [Fact]
    public void TheDefaultClipPlaysOnEnableAndUnknownNamesLogOneLine()
    {
        var obj = World.Create("Blinker");
        // The object is inactive while it is built, so the clip is already there when activation
        // enables the player.
        obj.SetActive(false);
        var blinkProbe = obj.AddComponent<AnimProbe>();
        var blinker = obj.AddComponent<ClipPlayer>();
        blinker.AddClip(ClipLibrary.Blink(1f));
        obj.SetActive(true);
        Assert.True(blinker.IsPlaying);

        host.StepFrames(2, Dt);
        Assert.Equal(0f, blinkProbe.Alpha, 4);

        using var log = Log.Capture();
        Assert.False(blinker.Play("Nope"));
        Assert.Single(log.Lines);
        // A failed Play must leave the running clip alone.
        Assert.True(blinker.IsPlaying);
    }
}
