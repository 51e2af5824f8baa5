using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>
/// Stops game time and brings it back. The time scale in force is recorded only when it is not 0, so a
/// pause while already paused still resumes to running time.
/// </summary>
public abstract class ArcadePause : Component
{
    public bool pauseOnStart = true;
    public float prevTimeScale = 1f;

    protected override void OnFirstActive()
    {
        if (pauseOnStart) Pause();
    }

    public void Pause()
    {
        if (Clock.Scale != 0f) prevTimeScale = Clock.Scale;
        Clock.Scale = 0f;
    }

    public void Resume() => Clock.Scale = prevTimeScale != 0f ? prevTimeScale : 1f;
}
