/*
 * Encodes an audio clip in memory as a 44-byte header followed by one 16-bit sample per value,
 * then saves the result to disk. The header stores sizes ahead of the data, so the sample count
 * must be known before anything is written.
 */
using System.Text;

namespace Playroom.Engine;

/// <summary>Writes clips as 16-bit PCM mono WAV files.</summary>
public static class WavWriter
{
    public static byte[] ToBytes(AudioClip clip)
    {
        var samples = new float[clip.Samples];
        clip.GetData(samples, 0);
        // Two bytes per sample: 1,000 samples give 2,000 data bytes and a 2,044-byte file.
        int dataBytes = samples.Length * 2;
        using var stream = new MemoryStream(44 + dataBytes);
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, hence 36 of the 44 header bytes.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping comes first, since a mix above 1 would not fit a short; -1 becomes -32767.
        foreach (var s in samples) writer.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>Writes the clip to <paramref name="path"/>; failures are logged and reported as false.</summary>
    public static bool Write(AudioClip clip, string path)
    {
        try
        {
            File.WriteAllBytes(path, ToBytes(clip));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Could not write sound \"{clip.Name}\" to {path}: {e.Message}");
            return false;
        }
    }
}
