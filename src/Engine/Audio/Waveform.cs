/*
 * Selects the formula the synthesiser's oscillator uses for a tone.
 */
namespace Playroom.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Noise,
}
