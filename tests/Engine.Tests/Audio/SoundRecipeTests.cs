/*
 * Renders unusual sound recipes to samples and checks that they give finite, bounded output
 * instead of throwing.
 */
using Xunit;

namespace Playroom.Engine.Tests.Audio;

public class SoundRecipeTests
{
    [Fact]
    public void OddRecipesRenderInsteadOfFailing()
    {
        using var log = Log.Capture();
        // Starts half a second before the effect does, so part of it falls ahead of the first
        // sample.
        var early = new Tone(Waveform.Sine, 440, 440, -0.5f, 0.6f, 1, Envelope.Pluck);

        Assert.Empty(new EffectRecipe("empty", 0.5f).Render(44100));
        Assert.All(new EffectRecipe("early", 0.5f, early).Render(44100), s => Assert.True(float.IsFinite(s)));
        var stalled = new MelodyRecipe("stalled", 0, 0.4f, new MelodyVoice(Waveform.Sine, "C5 D5", 1, Envelope.Pluck)).Render(44100);

        Assert.Equal((int)(1.2f * 44100), stalled.Length);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void LoudRecipesAreScaledDownToTheGentleCeiling()
    {
        var loud = new Tone(Waveform.Square, 300, 300, 0, 0.2f, 5, Envelope.Pad);
        var samples = new EffectRecipe("loud", 2f, loud, loud).Render(44100);
        // Takes absolute values, so a negative peak counts as much as a positive one.
        Assert.Equal(SoundSynth.MaxPeak, samples.Max(MathF.Abs), 0.0001f);
    }
}
