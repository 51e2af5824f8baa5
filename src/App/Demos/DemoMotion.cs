using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Runs a step with the game time every frame; the demo scenes animate their objects with it.</summary>
internal sealed class DemoMotion : Component
{
    public Action<float>? Step { get; set; }

    protected override void OnFrame() => Step?.Invoke(Clock.Time);
}
