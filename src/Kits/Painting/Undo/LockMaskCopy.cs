using System.Collections;

namespace Playroom.Kits.Painting;

/// <summary>An area lock as it was when a stroke painted through it, one bit a pixel.</summary>
internal sealed class LockMaskCopy
{
    private readonly BitArray allowed;
    private readonly int length;

    private LockMaskCopy(byte[] mask)
    {
        length = mask.Length;
        allowed = new BitArray(mask.Length / 4);
        for (int p = 0; p < allowed.Length; p++) allowed[p] = mask[p * 4] == 1;
    }

    /// <summary>The engine's present lock, or none when it has no lock mask.</summary>
    public static LockMaskCopy? Of(byte[]? mask) => mask is null ? null : new LockMaskCopy(mask);

    /// <summary>The lock mask again, in the engine's layout: 1 at the first byte of each pixel a stroke may change.</summary>
    public byte[] Expand()
    {
        var mask = new byte[length];
        for (int p = 0; p < allowed.Length; p++)
            if (allowed[p]) mask[p * 4] = 1;
        return mask;
    }
}
