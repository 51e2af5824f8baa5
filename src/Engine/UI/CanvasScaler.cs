namespace Playroom.Engine;

public enum CanvasScaleMode
{
    /// <summary>The scale factor stays as set.</summary>
    ConstantPixelSize,

    /// <summary>The canvas keeps the reference resolution's proportions as the screen changes.</summary>
    ScaleWithScreenSize,
}

/// <summary>Sets a root canvas's scale factor from the screen size and a reference resolution.</summary>
public sealed class CanvasScaler : Component
{
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    public System.Numerics.Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    /// <summary>0 follows the width, 1 the height, values between blend them (in log space).</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>The factor used in constant pixel size mode.</summary>
    public float ConstantScaleFactor { get; set; } = 1f;

    /// <summary>The scale factor for a screen of this size.</summary>
    public float ScaleFor(float screenWidth, float screenHeight)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize) return ConstantScaleFactor;
        var reference = ReferenceResolution;
        if (reference.X <= 0 || reference.Y <= 0 || screenWidth <= 0 || screenHeight <= 0) return 1f;
        float match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        float logWidth = MathF.Log2(screenWidth / reference.X);
        float logHeight = MathF.Log2(screenHeight / reference.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }

    private System.Numerics.Vector2? warnedFor;

    internal void Apply(Canvas canvas)
    {
        bool bad = ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0;
        if (bad && warnedFor != ReferenceResolution)
        {
            warnedFor = ReferenceResolution;
            Log.Warning($"Canvas scaler \"{Name}\": reference resolution {ReferenceResolution} is not positive; using scale 1");
        }
        canvas.ScaleFactor = ScaleFor(Screen.Width, Screen.Height);
    }
}
