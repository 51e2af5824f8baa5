using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Blending for the game's screen: colours blend by the source's alpha as usual, but alpha itself
/// accumulates as coverage (a + d·(1 − a)), so a screen cleared opaque stays opaque under translucent
/// drawing. With the usual factors a half-transparent shape would leave alpha 0.75 behind, and the
/// window would show the frame darkened over black.
/// </summary>
internal static class OpaqueBlending
{
    private const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;

    public static void Begin()
    {
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
