/*
 * Turns a tap into a region fill: each public fill picks a layer, a match, a refusal test and
 * whether to paint or make a lock, and hands these to Fill. Fill checks the bounds, reads the
 * start pixel as the reference, applies the refusal and then runs SpanFill with one of two rules.
 * The walk ends only if a taken pixel stops matching, so each combination must either change the
 * compared pixel itself or carry a visited map. That map is the engine's new lockMaskPixels, so
 * such fills replace the area lock.
 */
using System.Runtime.InteropServices;
using Playroom.Engine;

namespace Playroom.Kits.Painting.Tools;

/// <summary>
/// The five paint fills and four lock fills. Each grows the edge-connected region around a start
/// pixel on the paint layer or the mask layer; the paint fills colour it, the lock fills and the
/// threshold and mask-layer paint fills also make it the new lock mask.
/// </summary>
public static class FloodFillTools
{
    /// <summary>
    /// This combination alone reaches the vectorised rule in Fill, as it needs no visited map:
    /// painting changes the very pixels it compares.
    /// </summary>
    public static void FloodFill(int x, int y, Tintora paintEngine) =>
        Fill("FloodFill", x, y, paintEngine, Layer.Paint, FillMatch.Exact, Refusal.BlackOrPaintColour, paints: true, freshLock: false);

    /// <summary>
    /// A fresh map is needed here because the paint colour may lie within the threshold of the
    /// reference, so a painted pixel could still match.
    /// </summary>
    public static void FloodFillWithTreshold(int x, int y, Tintora paintEngine) =>
        Fill("FloodFillWithThreshold", x, y, paintEngine, Layer.Paint, FillMatch.Threshold, Refusal.BlackOrPaintColour, paints: true, freshLock: true);

    /// <summary>
    /// The mask layer is compared but the paint layer is coloured, so painting never alters the
    /// match, and only the visited flags let the walk finish.
    /// </summary>
    public static void FloodFillMaskOnly(int x, int y, Tintora paintEngine) =>
        Fill("FloodFillMaskOnly", x, y, paintEngine, Layer.Mask, FillMatch.Exact, Refusal.TransparentStart, paints: true, freshLock: true);

    public static void FloodFillMaskOnlyWithThreshold(int x, int y, Tintora paintEngine) =>
        Fill("FloodFillMaskOnlyWithThreshold", x, y, paintEngine, Layer.Mask, FillMatch.Threshold, Refusal.VisibleStartOrPaintColour, paints: true, freshLock: true);

    /// <summary>The smart fill: spreads over light pixels not yet in the paint colour and stops at dark lines.</summary>
    public static void FloodFillAutoMaskWithThreshold(int x, int y, Tintora paintEngine) =>
        Fill("FloodFill", x, y, paintEngine, Layer.Paint, FillMatch.Light,
            paintEngine.brushMode == BrushProperties.Pattern ? Refusal.Black : Refusal.BlackOrPaintColour, paints: true, freshLock: false);

    /// <summary>
    /// Accepting the paint colour as well as the reference lets the lock cover an area that is
    /// already partly painted. Nothing is coloured, so the flags alone mark progress.
    /// </summary>
    public static void LockAreaFill(int x, int y, Tintora paintEngine) =>
        Fill("LockAreaFill", x, y, paintEngine, Layer.Paint, FillMatch.ExactOrPaint, Refusal.Black, paints: false, freshLock: true);

    public static void LockAreaFillMaskOnly(int x, int y, Tintora paintEngine) =>
        Fill(paintEngine.Copy == TintoraCopy.Nrb ? null : "LockAreaFillMaskOnly", x, y, paintEngine, Layer.Mask, FillMatch.ExactOrPaint, Refusal.Black, paints: false, freshLock: true);

    public static void LockMaskFillWithThreshold(int x, int y, Tintora paintEngine) =>
        Fill("LockMaskFillWithTreshold", x, y, paintEngine, Layer.Paint, FillMatch.ThresholdOrPaint, Refusal.Black, paints: false, freshLock: true);

    /// <summary>
    /// Matches around the reference only, so the paint colour does not widen this lock as it does
    /// in LockMaskFillWithThreshold.
    /// </summary>
    public static void LockAreaFillWithThresholdMaskOnly(int x, int y, Tintora paintEngine) =>
        Fill("LockAreaFillWithThresholdMaskOnly", x, y, paintEngine, Layer.Mask, FillMatch.Threshold, Refusal.Black, paints: false, freshLock: true);

    /// <summary>True when the two channel values differ by at most <see cref="Tintora.paintThreshold"/>.</summary>
    public static bool CompareThreshold(byte a, byte b, Tintora paintEngine) => Math.Abs(a - b) <= paintEngine.paintThreshold;

    /// <summary>Runs the one paint fill the engine's settings pick; the smart fill only when allowed.</summary>
    public static void FillByRule(int x, int y, Tintora paintEngine, bool allowSmartFill = true)
    {
        var e = paintEngine;
        // The order decides when several settings are on: smart fill first, then threshold with
        // mask, threshold, mask and plain. A copy without the full tool set ignores the smart
        // setting and falls through to the others.
        if (allowSmartFill && e.useSmartFloodFill && e.Copy.HasFullToolSet) FloodFillAutoMaskWithThreshold(x, y, e);
        else if (e.useThreshold && e.useMaskLayerOnly) FloodFillMaskOnlyWithThreshold(x, y, e);
        else if (e.useThreshold) FloodFillWithTreshold(x, y, e);
        else if (e.useMaskLayerOnly) FloodFillMaskOnly(x, y, e);
        else FloodFill(x, y, e);
    }

    private enum Layer { Paint, Mask }

    private enum Refusal { Black, BlackOrPaintColour, TransparentStart, VisibleStartOrPaintColour }

    private static void Fill(string? logLine, int x, int y, Tintora e, Layer layer, FillMatch match, Refusal refusal, bool paints, bool freshLock)
    {
        if (logLine is not null) Log.Info(logLine);
        int w = e.texWidth, h = e.texHeight;
        // After this check each canvas index fits the paint layer. On a 100 x 50 canvas, (99, 49)
        // starts at byte 19996 and ends at 19999, the last of the 20000 required.
        if (x < 0 || y < 0 || x >= w || y >= h || e.pixels.Length < w * h * 4)
        {
            Log.Warning($"TNR: fill start ({x}, {y}) is off the {w} x {h} canvas; nothing filled");
            return;
        }
        var compared = layer == Layer.Paint ? e.pixels : e.maskPixels;
        int start = (y * w + x) * 4;
        // Only the mask layer can fail here, being null or too short, since the paint layer's
        // length was checked above.
        if (compared is null || start + 3 >= compared.Length)
        {
            Log.Warning($"TNR: no mask layer under fill start ({x}, {y}); nothing filled");
            return;
        }
        uint reference = MemoryMarshal.Read<uint>(compared.AsSpan(start, 4));
        uint paint = Tintora.PackedColor(e.paintColor);
        if (Refuses(refusal, compared, start, reference, paint, e.canDrawOnBlack)) return;
        // The refusal has already ruled out a reference equal to the paint. ExactColourRule
        // depends on that: with equal colours, painted pixels would match again and the walk would
        // never end.
        if (match == FillMatch.Exact && layer == Layer.Paint && !freshLock)
        {
            var exact = new ExactColourRule(e.pixels, reference, paint);
            SpanFill.Run(w, h, x, y, ref exact);
            return;
        }
        byte[]? visited = null;
        // Made only after the refusals, so a refused tap keeps the previous lock. It starts all
        // zero, and the walk sets 1 at the first byte of each taken pixel, which is what
        // StampRules.LockAllows looks for.
        if (freshLock) e.lockMaskPixels = visited = new byte[w * h * 4];
        var rule = new FillRule
        {
            Compared = compared,
            Pixels = e.pixels,
            Visited = visited,
            Paints = paints,
            Match = match,
            Reference = reference,
            Paint = paint,
            Threshold = e.paintThreshold,
        };
        SpanFill.Run(w, h, x, y, ref rule);
    }

    /// <summary>
    /// Turning on canDrawOnBlack lifts the black and alpha tests but not the paint colour test.
    /// Colours and alpha are read from the compared layer, so a mask fill is judged by the mask
    /// under the tap.
    /// </summary>
    private static bool Refuses(Refusal refusal, byte[] compared, int start, uint reference, uint paint, bool canDrawOnBlack) => refusal switch
    {
        Refusal.Black => !canDrawOnBlack && StampRules.IsBlack(compared, start),
        Refusal.BlackOrPaintColour => (!canDrawOnBlack && StampRules.IsBlack(compared, start)) || reference == paint,
        Refusal.TransparentStart => !canDrawOnBlack && compared[start + 3] == 0,
        _ => (!canDrawOnBlack && compared[start + 3] != 0) || reference == paint,
    };
}
