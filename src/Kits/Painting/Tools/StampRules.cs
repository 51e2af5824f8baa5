namespace Playroom.Kits.Painting.Tools;

/// <summary>The rules every stamp shares: black pixels, the area lock, blending and the pattern texel.</summary>
internal static class StampRules
{
    /// <summary>R, G and B 0 with any non-zero alpha.</summary>
    public static bool IsBlack(byte[] buffer, int i) =>
        i >= 0 && i + 3 < buffer.Length && buffer[i] == 0 && buffer[i + 1] == 0 && buffer[i + 2] == 0 && buffer[i + 3] != 0;

    /// <summary>Whether the centre pixel refuses a stamp because it is black and drawing on black is off.</summary>
    public static bool RefusesCentre(Tintora e, int x, int y) =>
        !e.canDrawOnBlack && x >= 0 && y >= 0 && x < e.texWidth && y < e.texHeight && IsBlack(e.pixels, (y * e.texWidth + x) * 4);

    /// <summary>With the area lock on, only pixels flagged in the lock mask may change.</summary>
    public static bool LockAllows(Tintora e, int i)
    {
        if (!e.useLockArea) return true;
        var mask = e.lockMaskPixels;
        return mask is not null && i < mask.Length && mask[i] == 1;
    }

    /// <summary>old + (target − old) × t with t clamped to [0, 1], in single precision, truncated.</summary>
    public static byte Blend(byte old, byte target, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return (byte)(int)(old + (target - old) * t);
    }

    public static void BlendPixel(byte[] pixels, int i, byte r, byte g, byte b, byte a, float t, float alphaT)
    {
        pixels[i] = Blend(pixels[i], r, t);
        pixels[i + 1] = Blend(pixels[i + 1], g, t);
        pixels[i + 2] = Blend(pixels[i + 2], b, t);
        pixels[i + 3] = Blend(pixels[i + 3], a, alphaT);
    }

    public static void Overwrite(byte[] pixels, int i, Engine.Color32 c)
    {
        pixels[i] = c.R;
        pixels[i + 1] = c.G;
        pixels[i + 2] = c.B;
        pixels[i + 3] = c.A;
    }

    /// <summary>
    /// Byte index of the pattern texel of canvas pixel (x, y) in a column-by-column buffer of pw × ph
    /// texels, reduced modulo the buffer's length; -1 when there is no pattern.
    /// </summary>
    public static int PatternIndex(int x, int y, int pw, int ph, int length)
    {
        if (pw <= 0 || ph <= 0 || length < 4) return -1;
        int i = ((x % pw) * ph + y % ph) * 4 % length;
        return i + 3 < length ? i : -1;
    }
}
