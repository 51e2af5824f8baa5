namespace Playroom.Engine.Tests;

/// <summary>A headless engine running one empty scene, for tests that make their own objects.</summary>
public sealed class EngineTestHost : IDisposable
{
    public EngineTestHost()
    {
        var table = new BuildTable();
        table.Add("Empty", null, () => { });
        Host = new HeadlessHost(table).Start("Empty");
    }

    public HeadlessHost Host { get; }

    public void Step(float dt = HeadlessHost.DefaultStep) => Host.Step(dt);

    public void StepFrames(int frames, float dt = HeadlessHost.DefaultStep) => Host.StepFrames(frames, dt);

    public void Dispose() => Host.Dispose();
}
