using Playroom.Engine;

namespace Playroom.Kits.DoctorTools.Demo;

/// <summary>The replay button: opens the demo again with a fresh patient.</summary>
public sealed class DemoReplay : Component
{
    public void Replay() => Scenes.Load(DoctorKitDemoScene.Name);
}
