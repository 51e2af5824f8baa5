/*
 * Tests and paints a fill pixel by pixel for the cases that need a tolerance, a second layer or a
 * visited map. The scan methods call Takes on one index after another and stop at the first
 * change, and TakeSpan then writes the paint, the visited flag or both. Without a visited map,
 * Compared and Pixels must be the same buffer, because only the painted colour then keeps a pixel
 * from being taken again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Playroom.Kits.Painting.Tools;

/// <summary>
/// One fill's test and effect on a pixel index. Taking a pixel always makes it fail the test from
/// then on (it is painted away from the reference, or flagged in the visited map), which is what
/// lets the span walk visit each pixel once.
/// </summary>
internal struct FillRule : IFillRule
{
    public required byte[] Compared;
    public required byte[] Pixels;
    public byte[]? Visited;
    public bool Paints;
    public FillMatch Match;
    public uint Reference;
    public uint Paint;
    public int Threshold;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool Takes(int pixel)
    {
        int i = pixel * 4;
        // The map has four bytes per pixel and only the first serves as the flag, the byte that
        // the area lock reads later.
        if (Visited is not null && Visited[i] != 0) return false;
        // A compared layer shorter than the canvas ends the region here, before the unchecked read
        // below could run past the array.
        if (i + 3 >= Compared.Length) return false;
        uint value = Unsafe.ReadUnaligned<uint>(ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(Compared), i));
        return Match switch
        {
            FillMatch.Exact => value == Reference,
            FillMatch.ExactOrPaint => EachChannel(value, Reference, Paint, 0),
            FillMatch.Threshold => EachChannel(value, Reference, Reference, Threshold),
            FillMatch.ThresholdOrPaint => EachChannel(value, Reference, Paint, Threshold),
            _ => IsLight(value) && ((value ^ Paint) & 0x00FFFFFF) != 0,
        };
    }

    public readonly int SkipTaken(int from, int to)
    {
        while (from <= to && Takes(from)) from++;
        return from;
    }

    public readonly int SkipUntaken(int from, int to)
    {
        while (from <= to && !Takes(from)) from++;
        return from;
    }

    public readonly int RunStart(int from, int rowStart)
    {
        while (from > rowStart && Takes(from - 1)) from--;
        return from;
    }

    public readonly void TakeSpan(int from, int to)
    {
        for (int pixel = from; pixel <= to; pixel++)
        {
            int i = pixel * 4;
            if (Paints) Unsafe.WriteUnaligned(ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(Pixels), i), Paint);
            if (Visited is not null) Visited[i] = 1;
        }
    }

    private readonly bool IsLight(uint value) =>
        (value & 0xFF) >= Threshold || (value >> 8 & 0xFF) >= Threshold || (value >> 16 & 0xFF) >= Threshold;

    /// <summary>
    /// Channels are judged separately, so a mix passes: at threshold 0, with 10 in every channel of
    /// first and 200 in every channel of second, a value of 10, 200, 10, 200 is accepted.
    /// </summary>
    private static bool EachChannel(uint value, uint first, uint second, int threshold)
    {
        for (int shift = 0; shift < 32; shift += 8)
        {
            int v = (int)(value >> shift & 0xFF);
            if (Math.Abs(v - (int)(first >> shift & 0xFF)) > threshold && Math.Abs(v - (int)(second >> shift & 0xFF)) > threshold) return false;
        }
        return true;
    }
}
