using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// A texture on the GPU and the order of its rows: uploaded images hold the top row first, pictures
/// drawn into a render texture hold the bottom row first, like engine textures.
/// </summary>
internal readonly record struct GpuTexture(uint Id, bool BottomRowFirst)
{
    public static GpuTexture Plain => new(Rlgl.GetTextureIdDefault(), false);

    /// <summary>The GPU's vertical texture coordinate for an engine one (v = 0 at the bottom row).</summary>
    public float T(float v) => BottomRowFirst ? v : 1 - v;
}
