namespace Playroom.Kits.Painting;

/// <summary>How the engine starts when its component first runs.</summary>
public enum TintoraStartUp
{
    /// <summary>The host calls InitializeEverything itself.</summary>
    ByHost,
    Immediately,
    AfterDelay,
}

/// <summary>
/// Everything that sets one game's copy of the painting engine apart from the others. The engine is
/// one class; each copy is that class configured by one of these rows.
/// </summary>
public sealed record TintoraCopy
{
    public required string Name { get; init; }
    public TintoraStartUp StartUp { get; init; }
    public float StartUpDelay { get; init; }

    /// <summary>Line paint, rectangle brushes and the smart fill exist (the older copy has none of them).</summary>
    public bool HasFullToolSet { get; init; } = true;

    /// <summary>A blended circle changes alpha only for opaque paint, and then by the bare strength.</summary>
    public bool CircleAlphaOnlyWhenOpaque { get; init; }

    /// <summary>Overwriting pattern circles and Simple stamps with brush alpha copy only texels at least this opaque.</summary>
    public byte OverwriteMinimumAlpha { get; init; }

    public bool LogsPatternRectangle { get; init; }

    /// <summary>Bitmap stamps are placed by the brush width's half on both axes.</summary>
    public bool BitmapStampUsesWidthHalf { get; init; }

    public DrawMode DrawModeAfterPatternVectorBrush { get; init; } = DrawMode.Default;

    /// <summary>Adopted pictures and drawing masks get alpha 0 or 255 only.</summary>
    public bool TwoValuedAlpha { get; init; }

    public bool MaskAtStartUpBySetDrawingMask { get; init; }
    public bool ClearImageRestoresClearingImage { get; init; } = true;
    public bool SetsMultiTouchSwitch { get; init; }
    public bool ReuploadsOnFocus { get; init; }
    public bool PointerPressRebuildsLock { get; init; } = true;
    public bool TouchDownRebuildsLock { get; init; } = true;
    public bool PressClearsWentOutside { get; init; }

    /// <summary>Pointer strokes are joined beyond half the brush size instead of the brush size.</summary>
    public bool JoinsAtHalfBrush { get; init; }

    /// <summary>Fills also skip a repeat at an unchanged point, whatever the additive setting.</summary>
    public bool RepeatTestCoversFills { get; init; }

    /// <summary>Fingers that began over a game button are ignored, and touch painting is the older form.</summary>
    public bool OlderTouchPainting { get; init; }

    public bool ImmediateDrawLogsMiss { get; init; }
    public bool ImmediateDrawLogsCustomBrush { get; init; }

    /// <summary>IsRaycastInsideMask demands the canvas object's own collider.</summary>
    public bool MaskTestNeedsOwnCollider { get; init; } = true;

    public static TintoraCopy Plain { get; } = new()
    {
        Name = "Tintora",
        StartUp = TintoraStartUp.ByHost,
        LogsPatternRectangle = true,
        TwoValuedAlpha = true,
        MaskAtStartUpBySetDrawingMask = true,
        JoinsAtHalfBrush = true,
    };

    public static TintoraCopy Nrb { get; } = new()
    {
        Name = "NRB_Tintora",
        StartUp = TintoraStartUp.Immediately,
        OverwriteMinimumAlpha = 101,
        DrawModeAfterPatternVectorBrush = DrawMode.Pattern,
        SetsMultiTouchSwitch = true,
        ReuploadsOnFocus = true,
        PointerPressRebuildsLock = false,
        PressClearsWentOutside = true,
        ImmediateDrawLogsMiss = true,
        ImmediateDrawLogsCustomBrush = true,
    };

    public static TintoraCopy Ulm { get; } = new()
    {
        Name = "ULM_Tintora",
        StartUp = TintoraStartUp.AfterDelay,
        StartUpDelay = 0.1f,
        HasFullToolSet = false,
        CircleAlphaOnlyWhenOpaque = true,
        BitmapStampUsesWidthHalf = true,
        ClearImageRestoresClearingImage = false,
        SetsMultiTouchSwitch = true,
        TouchDownRebuildsLock = false,
        RepeatTestCoversFills = true,
        OlderTouchPainting = true,
        ImmediateDrawLogsMiss = true,
        MaskTestNeedsOwnCollider = false,
    };
}
