using Playroom.Engine;

namespace Playroom.Kits.Painting;

public partial class Tintora
{
    private Texture? brushBytesSource;
    private Texture? patternBytesSource;

    /// <summary>Makes the texture the current pattern, stored column by column; a missing texture changes nothing.</summary>
    public void ReadCurrentCustomPattern(Texture? patternTexture)
    {
        if (!patternTexture.IsAlive()) return;
        int pw = patternTexture.Width, ph = patternTexture.Height;
        var rows = TextureBytes.Read(patternTexture);
        var columns = new byte[pw * ph * 4];
        for (int c = 0, o = 0; c < pw; c++)
            for (int r = 0; r < ph; r++, o += 4)
                Buffer.BlockCopy(rows, (r * pw + c) * 4, columns, o, 4);
        pattenTexture = patternBytesSource = patternTexture;
        customPatternWidth = pw;
        customPatternHeight = ph;
        patternBrushBytes = columns;
    }

    /// <summary>Reads <see cref="customBrush"/> into the brush buffer, row by row; a missing brush changes nothing.</summary>
    public void ReadCurrentCustomBrush()
    {
        if (!customBrush.IsAlive()) return;
        customBrushWidth = customBrush.Width;
        customBrushHeight = customBrush.Height;
        customBrushBytes = TextureBytes.Read(customBrush);
        customBrushWidthHalf = customBrushWidth / 2;
        brushBytesSource = customBrush;
    }

    /// <summary>Whether the brush buffer holds the pixels of this texture.</summary>
    internal bool BrushBufferHolds(Texture? texture) => texture.IsAlive() && texture == brushBytesSource;

    /// <summary>
    /// After settings were put back from a step, reads the brush and pattern textures again when the
    /// buffers hold other pictures, so the next stroke paints with the brush the settings name.
    /// Outside bitmap mode the brush sizes are the vector or line sizes and stay as they are.
    /// </summary>
    internal void ReadBuffersForSettings()
    {
        if (customBrush.IsAlive() && customBrush != brushBytesSource)
        {
            int width = customBrushWidth, height = customBrushHeight;
            ReadCurrentCustomBrush();
            if (drawMode != DrawMode.CustomBrush) (customBrushWidth, customBrushHeight) = (width, height);
        }
        if (pattenTexture.IsAlive() && pattenTexture != patternBytesSource) ReadCurrentCustomPattern(pattenTexture);
    }

    /// <summary>Switches to a circle or rectangle brush; the rectangle is sizeY wide and sizeX tall.</summary>
    public bool SetVectorBrush(VectorBrush type, int sizeX, int sizeY, Color brushColor, Texture? pattern,
        bool isAditiveBrush, bool brushCanDrawOnBlack, bool usesLockMasks, bool useBrushAlpha)
    {
        vectorBrushType = Copy.HasFullToolSet ? type : VectorBrush.Circle;
        drawMode = DrawMode.Default;
        if (pattern.IsAlive())
        {
            ReadCurrentCustomPattern(pattern);
            brushMode = BrushProperties.Pattern;
            drawMode = Copy.DrawModeAfterPatternVectorBrush;
        }
        else
        {
            paintColor = brushColor.ToColor32();
            brushMode = BrushProperties.Default;
        }
        brushSize = sizeX;
        if (Copy.HasFullToolSet)
        {
            customBrushWidth = sizeY;
            customBrushHeight = sizeX;
            isLinePaint = false;
        }
        useAdditiveColors = isAditiveBrush;
        canDrawOnBlack = brushCanDrawOnBlack;
        useCustomBrushAlpha = useBrushAlpha;
        useLockArea = usesLockMasks;
        return true;
    }

    /// <summary>Switches to a bitmap brush; one flag sets the lock area, mask-layer and threshold options together.</summary>
    public bool SetBitmapBrush(Texture? brushTexture, BrushProperties brushType, bool isAditiveBrush, bool brushCanDrawOnBlack,
        Color brushColor, bool usesLockMasks, bool useBrushAlpha, Texture? brushPattern)
    {
        customBrush = brushTexture;
        ReadCurrentCustomBrush();
        brushMode = brushType;
        useAdditiveColors = isAditiveBrush;
        canDrawOnBlack = brushCanDrawOnBlack;
        paintColor = brushColor.ToColor32();
        useLockArea = useMaskLayerOnly = useThreshold = usesLockMasks;
        useCustomBrushAlpha = useBrushAlpha;
        if (brushPattern.IsAlive()) ReadCurrentCustomPattern(brushPattern);
        isLinePaint = false;
        return true;
    }

    /// <summary>Switches to line paint: a thick core line with round edges, either from patterns.</summary>
    public void SetLineBrush(int sizeOfBrush, int edgeSize, Color color, Texture? lineCorePattern, Texture? lineEdgePattern)
    {
        if (!Copy.HasFullToolSet)
        {
            Log.Warning($"TNR: {Copy.Name} has no line paint");
            return;
        }
        isLinePaint = true;
        brushSize = sizeOfBrush;
        paintColor = color.ToColor32();
        lineEdgeSize = edgeSize;
        useAdditiveColors = useLockArea = useMaskImage = false;
        isPatternLine = lineCorePattern.IsAlive();
        if (isPatternLine) ReadCurrentCustomPattern(lineCorePattern);
        if (lineEdgeSize >= 1 && !lineEdgePattern.IsAlive()) Log.Info("Line edge set, but no pattern for line edge assigned!");
        else if (lineEdgePattern.IsAlive())
        {
            customBrush = lineEdgePattern;
            ReadCurrentCustomBrush();
        }
        customBrushWidth = customBrushHeight = sizeOfBrush;
    }

    /// <summary>Switches to fill taps in the given colour.</summary>
    public bool SetFloodFIllBrush(Color floodColor, bool usesLockMasks)
    {
        isLinePaint = false;
        drawMode = DrawMode.FloodFill;
        paintColor = floodColor.ToColor32();
        useLockArea = usesLockMasks;
        return true;
    }
}
