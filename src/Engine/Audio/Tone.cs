namespace Playroom.Engine;

/// <summary>
/// One voice of a sound: a waveform gliding from <see cref="StartHz"/> to <see cref="EndHz"/>, starting
/// <see cref="Start"/> seconds in, shaped by an envelope and optionally softened by a low-pass filter.
/// </summary>
public sealed record Tone(
    Waveform Wave,
    float StartHz,
    float EndHz,
    float Start,
    float Duration,
    float Level,
    Envelope Envelope,
    float LowPassHz = 0)
{
    public float End => Start + Duration;
}
