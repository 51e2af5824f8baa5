using Playroom.Engine;

namespace Playroom.Template.Shell.Demo;

/// <summary>Shows the padlock while the full-screen blocker takes every touch.</summary>
internal sealed class BlockerLamp : Component
{
    public SceneObject? Lamp;

    protected override void OnLateFrame()
    {
        bool blocking = ShellScene.FindBlockAll()?.BlocksTouches ?? false;
        if (Lamp is not null && Lamp.ActiveSelf != blocking) Lamp.SetActive(blocking);
    }
}
