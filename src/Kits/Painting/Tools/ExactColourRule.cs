using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Playroom.Kits.Painting.Tools;

/// <summary>
/// The plain fill on the paint layer: a pixel joins when all four channels equal the reference, and
/// is painted. Runs are found with vectorised searches over the pixels as 32-bit values.
/// </summary>
internal readonly struct ExactColourRule(byte[] pixels, uint reference, uint paint) : IFillRule
{
    private Span<uint> Texels => MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Takes(int pixel) =>
        Unsafe.ReadUnaligned<uint>(ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(pixels), pixel * 4)) == reference;

    public int SkipTaken(int from, int to)
    {
        if (from > to || !Takes(from)) return from;
        int i = Texels.Slice(from, to - from + 1).IndexOfAnyExcept(reference);
        return i < 0 ? to + 1 : from + i;
    }

    public int SkipUntaken(int from, int to)
    {
        if (from > to || Takes(from)) return from;
        int i = Texels.Slice(from, to - from + 1).IndexOf(reference);
        return i < 0 ? to + 1 : from + i;
    }

    public int RunStart(int from, int rowStart)
    {
        if (from == rowStart || !Takes(from - 1)) return from;
        int i = Texels.Slice(rowStart, from - rowStart + 1).LastIndexOfAnyExcept(reference);
        return i < 0 ? rowStart : rowStart + i + 1;
    }

    public void TakeSpan(int from, int to) => Texels.Slice(from, to - from + 1).Fill(paint);
}
