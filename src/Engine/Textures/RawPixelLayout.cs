/*
 * Reorders the bytes of pixel buffers between RGBA and a texture format's own channel order, and
 * reverses row order for images stored the other way up. FromRgba allocates its result, while
 * ToRgba fills a buffer the caller supplies; the two must stay mirror images of each other.
 * Nothing is kept between calls.
 */
namespace Playroom.Engine;

/// <summary>Converts whole pixel buffers between a texture format and the RGBA8 layout held in memory.</summary>
internal static class RawPixelLayout
{
    /// <summary>
    /// Formats other than RGB24 count as four bytes, matching the plain-copy default branches
    /// below.
    /// </summary>
    public static int BytesPerPixel(TextureFormat format) => format == TextureFormat.RGB24 ? 3 : 4;

    public static bool HasAlpha(TextureFormat format) => format != TextureFormat.RGB24;

    public static byte[] FromRgba(ReadOnlySpan<byte> rgba, TextureFormat format)
    {
        int count = rgba.Length / 4;
        var raw = new byte[count * BytesPerPixel(format)];
        for (int i = 0; i < count; i++)
        {
            int s = i * 4;
            switch (format)
            {
                case TextureFormat.ARGB32:
                    // Alpha moves to the front: RGBA 10, 20, 30, 40 becomes 40, 10, 20, 30.
                    raw[s] = rgba[s + 3];
                    raw[s + 1] = rgba[s];
                    raw[s + 2] = rgba[s + 1];
                    raw[s + 3] = rgba[s + 2];
                    break;
                case TextureFormat.RGB24:
                    // Source and target advance differently: pixel 2 is read from byte 8 and
                    // written at byte 6, and its alpha is dropped.
                    int d = i * 3;
                    raw[d] = rgba[s];
                    raw[d + 1] = rgba[s + 1];
                    raw[d + 2] = rgba[s + 2];
                    break;
                default:
                    rgba.Slice(s, 4).CopyTo(raw.AsSpan(s, 4));
                    break;
            }
        }
        return raw;
    }

    public static void ToRgba(ReadOnlySpan<byte> raw, TextureFormat format, Span<byte> rgba)
    {
        // The destination sets the pixel count, so raw must hold at least that many pixels or the
        // indexing throws.
        int count = rgba.Length / 4;
        for (int i = 0; i < count; i++)
        {
            int d = i * 4;
            switch (format)
            {
                case TextureFormat.ARGB32:
                    rgba[d] = raw[d + 1];
                    rgba[d + 1] = raw[d + 2];
                    rgba[d + 2] = raw[d + 3];
                    rgba[d + 3] = raw[d];
                    break;
                case TextureFormat.RGB24:
                    int s = i * 3;
                    rgba[d] = raw[s];
                    rgba[d + 1] = raw[s + 1];
                    rgba[d + 2] = raw[s + 2];
                    // RGB24 stores no alpha, so the pixel becomes opaque.
                    rgba[d + 3] = 255;
                    break;
                default:
                    raw.Slice(d, 4).CopyTo(rgba.Slice(d, 4));
                    break;
            }
        }
    }

    /// <summary>Copies an RGBA8 buffer with its rows in reverse order (top-down to bottom-up and back).</summary>
    public static byte[] FlipRows(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int stride = width * 4;
        var flipped = new byte[stride * height];
        // With height 3, row 0 lands in row 2 and row 1 stays put. A buffer shorter than stride
        // times height makes Slice throw.
        for (int y = 0; y < height; y++)
            rgba.Slice(y * stride, stride).CopyTo(flipped.AsSpan((height - 1 - y) * stride, stride));
        return flipped;
    }
}
