using System.Numerics;
using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Multiplies what is drawn by the alpha of a mask texture laid over a screen rectangle. The fragment's
/// framebuffer position is the engine's screen pixel less the framebuffer's bottom row (both count rows
/// from the bottom), so a linear map turns it into the mask's texture coordinates. Loaded on first use; when the GPU refuses the shader,
/// one line is logged and masks fall back to their rectangles.
/// </summary>
internal sealed class MaskShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform vec4 maskMap;
        out vec4 finalColor;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            vec2 maskUv = gl_FragCoord.xy * maskMap.xy + maskMap.zw;
            finalColor = vec4(color.rgb, color.a * texture(maskTexture, maskUv).a);
        }
        """;

    private Shader shader;
    private int maskLocation, mapLocation;
    private bool tried, usable;

    /// <summary>
    /// Sends the batch so far and switches to the shader with <paramref name="mask"/> bound; false (the
    /// rectangle alone clips) when the shader is not available or the mask has no area.
    /// <paramref name="bottomRow"/> is the engine y of the framebuffer's bottom row.
    /// </summary>
    public bool Begin(QuadMask mask, GpuTexture maskTexture, int bottomRow)
    {
        if (!Load() || mask.Area.Width <= 0 || mask.Area.Height <= 0) return false;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValueTexture(shader, maskLocation, new Texture2D { Id = maskTexture.Id });
        Raylib.SetShaderValue(shader, mapLocation, Map(mask, maskTexture.BottomRowFirst, bottomRow), ShaderUniformDataType.Vec4);
        return true;
    }

    /// <summary>Draws what was sent under the mask and goes back to raylib's own shader.</summary>
    public void End() => Raylib.EndShaderMode();

    /// <summary>Scale (xy) and offset (zw) from a framebuffer pixel to the mask's GPU texture coordinates.</summary>
    private static Vector4 Map(QuadMask mask, bool bottomRowFirst, int bottomRow)
    {
        var area = mask.Area;
        var uv = mask.Uv;
        float scaleX = uv.Width / area.Width, scaleY = uv.Height / area.Height;
        float offsetX = uv.X - area.X * scaleX, offsetY = uv.Y - (area.Y - bottomRow) * scaleY;
        return bottomRowFirst ? new Vector4(scaleX, scaleY, offsetX, offsetY) : new Vector4(scaleX, -scaleY, offsetX, 1 - offsetY);
    }

    private bool Load()
    {
        if (tried) return usable;
        tried = true;
        shader = Raylib.LoadShaderFromMemory(null, Fragment);
        if (Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault())
        {
            maskLocation = Raylib.GetShaderLocation(shader, "maskTexture");
            mapLocation = Raylib.GetShaderLocation(shader, "maskMap");
            usable = maskLocation >= 0 && mapLocation >= 0;
            if (!usable) Raylib.UnloadShader(shader);
        }
        if (!usable) Log.Warning("The mask shader could not be loaded; shaped masks are drawn as rectangles on the desktop");
        return usable;
    }

    public void Dispose()
    {
        if (usable) Raylib.UnloadShader(shader);
    }
}
