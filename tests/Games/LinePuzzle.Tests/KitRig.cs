using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Tests;

/// <summary>A headless run of one scene of the game (its objects built by the caller), stepped 50 ms a frame.</summary>
internal sealed class KitRig : IDisposable
{
    public const float Frame = 0.05f;

    public KitRig(Action? build = null, Action? beforeStart = null)
    {
        var table = new BuildTable();
        table.Add("Kit", LinePuzzleGame.Id, () => build?.Invoke());
        Host = new HeadlessHost(table, seed: 7);
        LinePuzzleResources.Register();
        beforeStart?.Invoke();
        Host.Start("Kit");
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public static HeadlessAudioBackend Audio => (HeadlessAudioBackend)EngineRuntime.Require().System<AudioSystem>().Backend;

    public void Frames(int count) => Host.StepFrames(count, Frame);

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    /// <summary>Steps until the game clock reaches <paramref name="time"/> (the frame at or after it included).</summary>
    public void StepTo(float time)
    {
        while (Clock.Time < time - 1e-4f) Host.Step(Frame);
    }

    public void Dispose() => Host.Dispose();
}
