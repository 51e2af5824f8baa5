namespace Playroom.Engine.Tests;

/// <summary>A headless engine on an empty scene "Main" (and a second scene "Other"), stepped 50 ms a frame.</summary>
public sealed class SceneRig : IDisposable
{
    public const float Frame = 0.05f;

    public SceneRig(string? game = null)
    {
        var table = new BuildTable();
        table.Add("Main", game, () => { });
        table.Add("Other", game, () => { });
        Host = new HeadlessHost(table, seed: 1);
        Host.Start("Main");
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public void Dispose() => Host.Dispose();
}
