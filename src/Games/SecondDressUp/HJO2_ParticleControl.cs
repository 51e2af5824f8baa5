using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The sparkle button: starts the sparkles, or stops them while they play.</summary>
public sealed class HJO2_ParticleControl : Component
{
    public ParticleSystem? partSystem1;

    public void ParticleBtn()
    {
        if (partSystem1 is null) return;
        if (partSystem1.IsPlaying) partSystem1.Stop();
        else partSystem1.Play();
    }
}
