/*
 * Offers the shared static painting tools as instance methods, each passing this engine as the one
 * to read settings from and paint on. The TintoraCopy.Ulm value given to the base constructor is
 * what those tools consult where copies behave differently, so such differences belong there and
 * not in these wrappers.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tools;

namespace Playroom.Kits.Painting;

/// <summary>
/// The finger painting's engine, the older form: starts 0.1 s after it first runs, circles only, no
/// line paint and no smart fill; its stamps, lines and fills are operations of the engine itself.
/// </summary>
public sealed class ULM_Tintora() : Tintora(TintoraCopy.Ulm)
{
    public void DrawCircle(int x, int y) => VectorBrushesTools.DrawCircle(x, y, this);

    /// <summary>
    /// Takes its texels from patternBrushBytes, so the pattern has to be read into the engine
    /// before the call.
    /// </summary>
    public void DrawPatternCircle(int x, int y) => VectorBrushesTools.DrawPatternCircle(x, y, this);

    public void DrawLine(Vector2 start, Vector2 end) => VectorBrushesTools.DrawLine(start, end, this);

    public void DrawLineWithPattern(Vector2 start, Vector2 end) => VectorBrushesTools.DrawLineWithPattern(start, end, this);

    public void DrawCustomBrush2(int px, int py) => BitmapBrushesTools.DrawCustomBrush2(px, py, this);

    public void DrawLineWithBrush(Vector2 start, Vector2 end) => BitmapBrushesTools.DrawLineWithBrush(start, end, this);

    /// <summary>
    /// Runs the exact fill whatever useThreshold and useMaskLayerOnly say;
    /// FloodFillTools.FillByRule is what chooses by those settings.
    /// </summary>
    public void FloodFill(int x, int y) => FloodFillTools.FloodFill(x, y, this);

    public void FloodFillWithTreshold(int x, int y) => FloodFillTools.FloodFillWithTreshold(x, y, this);

    public void FloodFillMaskOnly(int x, int y) => FloodFillTools.FloodFillMaskOnly(x, y, this);

    public void FloodFillMaskOnlyWithThreshold(int x, int y) => FloodFillTools.FloodFillMaskOnlyWithThreshold(x, y, this);

    /// <summary>
    /// Replaces lockMaskPixels without painting. Circle stamps obey the new lock only while
    /// useLockArea is on.
    /// </summary>
    public void LockAreaFill(int x, int y) => FloodFillTools.LockAreaFill(x, y, this);

    public void LockAreaFillMaskOnly(int x, int y) => FloodFillTools.LockAreaFillMaskOnly(x, y, this);

    public void LockMaskFillWithThreshold(int x, int y) => FloodFillTools.LockMaskFillWithThreshold(x, y, this);

    public void LockAreaFillWithThresholdMaskOnly(int x, int y) => FloodFillTools.LockAreaFillWithThresholdMaskOnly(x, y, this);

    /// <summary>
    /// The tolerance is inclusive: with paintThreshold 10, values 100 and 110 match and 100 and 111
    /// do not.
    /// </summary>
    public bool CompareThreshold(byte a, byte b) => FloodFillTools.CompareThreshold(a, b, this);

    /// <summary>The older brush switch: one size, circles only.</summary>
    public bool SetVectorBrush(VectorBrush type, int size, Color brushColor, Texture? pattern,
        bool isAditiveBrush, bool brushCanDrawOnBlack, bool usesLockMasks, bool useBrushAlpha) =>
        SetVectorBrush(type, size, size, brushColor, pattern, isAditiveBrush, brushCanDrawOnBlack, usesLockMasks, useBrushAlpha);

    public static Texture? ConvertSpriteToTexture2D(Sprite? sprite) => PaintUtils.ConvertSpriteToTexture2D(sprite);

    public static Texture? GenerateDrawingMaskBasedOnTexture(Texture? source) => PaintUtils.GenerateDrawingMaskBasedOnTexture(source, keepColours: false);
}
