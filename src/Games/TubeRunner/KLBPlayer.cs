/*
 * Runs two effect timers down each frame and lets the shield timer guard the runner's death.
 * Shield and Slowmotion set the timers; Die does nothing while shield time is left or once isDead
 * is set. Live clears only that flag and does not make the object active again.
 */
using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>The runner: its shield and slow-motion timers, and its death, which ends the run once.</summary>
public sealed class KLBPlayer : Component
{
    public const float ShieldRate = 2f;
    public const float SlowmotionScale = 0.5f;

    public ObjectTemplate? deathEffect;
    public ParticleSystem? shieldEffect;
    public bool isDead;
    public float shieldDuration;
    public float slowmotionDuration;

    protected override void OnFrame()
    {
        float rate = shieldDuration > 0f ? ShieldRate : 0f;
        if (shieldDuration > 0f) shieldDuration -= Clock.Delta;
        if (shieldEffect is not null && shieldEffect.RateOverTime.Max != rate) shieldEffect.RateOverTime = rate;
        // With no slow motion left, a scale other than 1 is put back to 1, whatever code set it.
        if (slowmotionDuration > 0f) slowmotionDuration -= Clock.Delta;
        else if (Clock.Scale != 1f) Clock.Scale = 1f;
    }

    public void Die()
    {
        if (isDead || shieldDuration > 0f) return;
        // Set before the message goes out, so a further Die call during GameOver returns at once.
        isDead = true;
        World.FindWithTag("GameController")?.SendMessage(nameof(KLBGameController.GameOver));
        if (deathEffect is not null) World.Copy(deathEffect, null, Transform.Position, Transform.Rotation);
        SceneObject.SetActive(false);
    }

    public void Live() => isDead = false;

    public void Shield(float duration) => shieldDuration = duration;

    public void Slowmotion(float duration)
    {
        slowmotionDuration = duration;
        Clock.Scale = SlowmotionScale;
    }
}
