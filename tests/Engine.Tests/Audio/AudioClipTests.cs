/*
 * Checks the sample data of AudioClip, the WAV bytes that WavWriter makes from it, and the note
 * parsing of NoteSequence. Bad input is meant to be tamed or refused with a log line, not to
 * throw.
 */
using Xunit;

namespace Playroom.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void SamplesAreCleanedAndReadFromAnOffset()
    {
        var clip = new AudioClip("beep", [0.5f, float.NaN, 2f, -3f]);
        var tail = new float[3];

        Assert.True(clip.GetData(tail, 1));

        // Offset 1 skips the 0.5. NaN becomes 0, and 2 and -3 are clamped to 1 and -1.
        Assert.Equal(new[] { 0f, 1f, -1f }, tail);
        // No rate was passed, so the default of 44100 samples a second applies.
        Assert.Equal(4f / 44100, clip.Length);
    }

    [Fact]
    public void ReadingPastTheEndIsRefused()
    {
        var clip = new AudioClip("beep", [0.1f]);
        using var log = Log.Capture();
        Assert.False(clip.GetData(new float[1], 2));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void WavFileIsSixteenBitMonoPcm()
    {
        var clip = new AudioClip("beep", [0f, 1f, -1f, 0.5f], 22050);

        var wav = WavWriter.ToBytes(clip);

        // A 44-byte header is followed by four samples of two bytes.
        Assert.Equal(44 + 8, wav.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // In the header, offset 22 holds the channel count, 24 the sample rate and 34 the bits per
        // sample.
        Assert.Equal(1, BitConverter.ToInt16(wav, 22));
        Assert.Equal(22050, BitConverter.ToInt32(wav, 24));
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        // Samples are scaled by 32767, so -1 becomes -32767, not -32768, and 0.5 rounds from
        // 16383.5 up to 16384.
        Assert.Equal(new short[] { 0, 32767, -32767, 16384 }, Enumerable.Range(0, 4).Select(i => BitConverter.ToInt16(wav, 44 + i * 2)));
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#4", 369.99f)]
    [InlineData("Bb3", 233.08f)]
    public void NoteNamesGiveEqualTemperedFrequencies(string note, float hz)
    {
        Assert.True(NoteSequence.TryFrequency(note, out float actual));
        Assert.Equal(hz, actual, 0.01f);
    }

    [Fact]
    public void NoteSequencesCarryBeatsAndRestsAndTurnNonsenseIntoRests()
    {
        using var log = Log.Capture();

        var notes = NoteSequence.Parse("A4 -:0.5 A5:2 H9 C4:x");

        // H9 is no note and x is no beat count. Both turn into rests of one beat and log a line
        // each, while the plain "-" is a proper rest and logs nothing.
        Assert.Equal(new float?[] { 440f, null, 880f, null, null }, notes.Select(n => n.Hz is float hz ? MathF.Round(hz) : (float?)null));
        Assert.Equal(new[] { 1f, 0.5f, 2f, 1f, 1f }, notes.Select(n => n.Beats));
        Assert.Equal(2, log.Lines.Count);
    }
}
