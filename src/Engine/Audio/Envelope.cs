namespace Playroom.Engine;

/// <summary>
/// Loudness over a tone's life: rise over <see cref="Attack"/> seconds, fall to <see cref="Sustain"/> over
/// <see cref="Decay"/>, then fade to silence over the last <see cref="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The shortest rise and fade allowed, so no tone starts or stops with a click.</summary>
    public const float Softest = 0.004f;

    public static readonly Envelope Pluck = new(0.005f, 0.08f, 0.3f, 0.05f);
    public static readonly Envelope Bell = new(0.005f, 0.25f, 0.15f, 0.3f);
    public static readonly Envelope Pad = new(0.08f, 0.1f, 0.8f, 0.15f);
    public static readonly Envelope Blip = new(0.004f, 0.02f, 0.5f, 0.02f);

    /// <summary>Level 0..1 at <paramref name="time"/> seconds into a tone lasting <paramref name="duration"/>.</summary>
    public float LevelAt(float time, float duration)
    {
        if (time <= 0 || time >= duration) return 0;
        float attack = Math.Max(Attack, Softest), release = Math.Max(Release, Softest);
        float level = time < attack ? time / attack
            : time < attack + Decay ? 1 - (1 - Sustain) * (time - attack) / Decay
            : Sustain;
        return level * Math.Min(1, (duration - time) / release) * Math.Min(1, time / Softest);
    }
}
