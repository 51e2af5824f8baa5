using System.Numerics;
using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Draws each frame's list with raylib (y down in raylib, y up in the engine), either straight into the
/// window's back buffer when the window shows the screen at its own size (<see cref="Window"/>: the
/// screen on top, the banner space in the strip below), or into the target the host has bound, to be
/// scaled into the window (the banner space then goes into the host's banner target). It then serves the
/// frame's screen read-backs. Camera passes into textures draw on the GPU too, into a render texture of
/// their own, after which the host's target (or the window) is bound again.
/// </summary>
public sealed class DesktopRenderer : IRenderBackend, IRenderTargetBackend, IScreenReader, IReleasesUnused, IDisposable
{
    private const int Quads = 7;
    private const int Triangles = 4;
    private static readonly Raylib_cs.Color Transparent = new(0, 0, 0, 0);
    private static readonly Raylib_cs.Color Black = new(0, 0, 0, 255);

    /// <summary>The banner space before a banner shows: a quiet grey, set apart from the black bars.</summary>
    private static readonly Raylib_cs.Color EmptyBannerSpace = new(40, 40, 46, 255);
    private readonly DesktopTargets targets = new();
    private readonly DesktopTextures textures;
    private readonly DesktopFonts fonts = new();
    private readonly DesktopMeshes meshes;
    private readonly MaskShader maskShader = new();
    private readonly ScreenReadTarget readTarget = new();
    private readonly HashSet<Type> unknownKindsLogged = new();
    private Rect? activeClip;
    private bool stripDrawnAfter;
    private DrawList? lastFrame;
    private Framebuffer bound;
    private (int Width, int Height) screenSize = (Screen.Width, Screen.Height);

    public DesktopRenderer()
    {
        textures = new DesktopTextures(targets);
        meshes = new DesktopMeshes(textures);
    }

    public ITextMeasurer TextMeasurer => fonts;

    /// <summary>The render texture the host draws the game's screen into; bound again after each camera pass into a texture.</summary>
    public RenderTexture2D? HostTarget { get; set; }

    /// <summary>The render texture the host shows below the game's screen for banners; none draws no banner space.</summary>
    public RenderTexture2D? BannerTarget { get; set; }

    /// <summary>The window when frames go straight into its back buffer; null draws into <see cref="HostTarget"/>.</summary>
    public WindowLayout? Window { get; set; }

    /// <summary>How many frames were drawn; a frame that would draw the picture already shown is not handed here.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>The text faces the frame just drawn did not use go (each holds its glyph atlases).</summary>
    public void ReleaseUnused() => fonts.ReleaseUnused();

    public void Render(DrawList frame)
    {
        textures.FreeDestroyed();
        targets.FreeDestroyed();
        OpaqueBlending.Begin();
        try
        {
            if (Window is { } window) DrawOnWindow(frame, window);
            else
            {
                Draw(frame, Black, opaque: true, Framebuffer.Of(frame));
                if (frame.BannerSpace is { } below && BannerTarget is { } banner) DrawApart(below, banner, EmptyBannerSpace);
            }
        }
        finally
        {
            OpaqueBlending.End();
        }
        FramesDrawn++;
        screenSize = (frame.ScreenWidth, frame.ScreenHeight);
        lastFrame = frame;
        foreach (var request in frame.ReadBacks) request.Result = ReadScreen(request.Area);
    }

    /// <summary>The screen in the window's top rows and, when the window has a strip, the banner space in it.</summary>
    private void DrawOnWindow(DrawList frame, WindowLayout window)
    {
        var framebuffer = window.Framebuffer;
        meshes.Viewport = window.StripHeight > 0 ? window.ScreenViewport : null;
        stripDrawnAfter = window.StripHeight > 0;
        try { Draw(frame, Black, opaque: true, framebuffer); }
        finally
        {
            meshes.Viewport = null;
            stripDrawnAfter = false;
        }
        if (window.StripHeight == 0) return;
        var below = frame.BannerSpace ?? new DrawList(frame.ScreenWidth, window.StripHeight, -window.StripHeight);
        Draw(below, EmptyBannerSpace, opaque: true, framebuffer);
    }

    /// <summary>
    /// Reads the host's target, which keeps the last frame until the next one is drawn; when that frame
    /// holds something screen reads leave out, or it went to the window (whose back buffer is gone once
    /// shown), it is drawn again, without what reads leave out, and read from there.
    /// </summary>
    public Texture ReadScreen(Rect area)
    {
        var readable = lastFrame?.ForScreenReads() ?? new DrawList(screenSize.Width, screenSize.Height);
        if (Window is null && ReferenceEquals(readable, lastFrame))
            return ScreenReadBack.Read(area, screenSize.Width, screenSize.Height);
        Texture? picture = null;
        OpaqueBlending.Begin();
        try
        {
            DrawApart(readable, readTarget.Ensure(screenSize.Width, screenSize.Height), Black,
                () => picture = ScreenReadBack.Read(area, screenSize.Width, screenSize.Height));
        }
        finally
        {
            OpaqueBlending.End();
        }
        return picture!;
    }

    /// <summary>Draws the pass into the target's render texture, starting from a clear picture like the CPU raster.</summary>
    public void RenderInto(DrawList pass, Texture target)
    {
        DrawApart(pass, targets.For(target), Transparent);
        targets.Drawn(target);
    }

    /// <summary>
    /// Draws a list into another render texture than the host's, from a clear picture of
    /// <paramref name="background"/> (opaque ones stay opaque), runs <paramref name="whileBound"/>, then
    /// binds the host's again.
    /// </summary>
    private void DrawApart(DrawList list, RenderTexture2D into, Raylib_cs.Color background, Action? whileBound = null)
    {
        Raylib.EndTextureMode();
        Raylib.BeginTextureMode(into);
        try
        {
            Draw(list, background, opaque: background.A == 255, Framebuffer.Of(list));
            whileBound?.Invoke();
        }
        finally
        {
            Raylib.EndTextureMode();
            if (HostTarget is { } host) Raylib.BeginTextureMode(host);
        }
    }

    /// <summary>
    /// Draws the list into its part of the bound framebuffer, nothing outside it; on the <paramref name="opaque"/>
    /// screen, clears ignore their colour's alpha as a display does.
    /// </summary>
    private void Draw(DrawList list, Raylib_cs.Color background, bool opaque, Framebuffer framebuffer)
    {
        bound = framebuffer;
        var area = new Rect(0, list.Bottom, list.ScreenWidth, list.ScreenHeight);
        ClearScreen(background, area);
        Rlgl.DisableBackfaceCulling();
        foreach (var command in list.Commands)
        {
            // Fully transparent panels (fades at rest, invisible hit areas) would cost their whole area for nothing.
            if (command.ShowsNothing) continue;
            if (command is not MeshCommand) meshes.End();
            var mask = MaskOf(command);
            SetClip(ClipOf(command, mask) is { } clip ? clip.Intersect(area) : area);
            bool shaped = mask is not null && !mask.Texture.IsDestroyed && maskShader.Begin(mask, textures.Get(mask.Texture), framebuffer.Bottom);
            switch (command)
            {
                case ClearCommand clear: DrawClear(clear, list, opaque, area); break;
                case QuadCommand quad: DrawQuad(quad); break;
                case TriangleCommand triangles: DrawTriangles(triangles); break;
                case TextCommand text: fonts.Draw(text, bound.Top); break;
                case LineCommand line: DrawLines(line); break;
                case MeshCommand mesh: meshes.Draw(mesh); break;
                default:
                    if (unknownKindsLogged.Add(command.GetType())) Log.Warning($"The desktop renderer cannot draw {command.GetType().Name}; skipped");
                    break;
            }
            if (shaped) maskShader.End();
        }
        meshes.End();
        SetClip(null);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static QuadMask? MaskOf(DrawCommand command) => command switch
    {
        QuadCommand quad => quad.Mask,
        TriangleCommand triangles => triangles.Mask,
        _ => null,
    };

    /// <summary>Nothing shows outside a shaped mask's area, so the clip and that area combine.</summary>
    private static Rect? ClipOf(DrawCommand command, QuadMask? mask)
    {
        if (mask is null) return command.Clip;
        return command.Clip is { } clip ? clip.Intersect(mask.Area) : mask.Area;
    }

    private void SetClip(Rect? clip)
    {
        if (clip == activeClip) return;
        if (activeClip is not null) Raylib.EndScissorMode();
        activeClip = clip;
        if (clip is not { } c) return;
        int x0 = (int)MathF.Floor(c.X), y0 = (int)MathF.Floor(c.Y), x1 = (int)MathF.Ceiling(c.XMax), y1 = (int)MathF.Ceiling(c.YMax);
        Raylib.BeginScissorMode(x0, bound.Top - y1, Math.Max(x1 - x0, 0), Math.Max(y1 - y0, 0));
    }

    /// <summary>
    /// Clears the list's area, colour and depth. The software renderer cannot clear part of a framebuffer
    /// at once: a clear kept to the screen's rows of the window is drawn as a rectangle over every pixel,
    /// which costs as much as a picture over the whole screen. When the banner strip is drawn over the
    /// window's other rows next, the whole framebuffer is cleared at once instead.
    /// </summary>
    private void ClearScreen(Raylib_cs.Color color, Rect area)
    {
        SetClip(stripDrawnAfter ? null : area);
        Raylib.ClearBackground(color);
    }

    private void DrawClear(ClearCommand clear, DrawList frame, bool opaque, Rect area)
    {
        var v = clear.Viewport;
        var color = DesktopColor.From(clear.Color);
        if (opaque) color.A = 255;
        if (v.X <= 0 && v.Y <= 0 && v.XMax >= frame.ScreenWidth && v.YMax >= frame.ScreenHeight)
        {
            if (clear.Clip is null) ClearScreen(color, area);
            else Raylib.ClearBackground(color);
            return;
        }
        Raylib.DrawRectangleRec(new Rectangle(v.X, bound.Top - v.YMax, v.Width, v.Height), color);
    }

    private void DrawQuad(QuadCommand quad)
    {
        if (quad.Texture is { } texture && texture.IsDestroyed) return;
        var gpu = quad.Texture is { } t ? textures.Get(t) : GpuTexture.Plain;
        var c = quad.Color.ToColor32();
        var uv = quad.Uv;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(gpu.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(quad.BottomLeft, uv.X, gpu.T(uv.Y));
        Corner(quad.TopLeft, uv.X, gpu.T(uv.YMax));
        Corner(quad.TopRight, uv.XMax, gpu.T(uv.YMax));
        Corner(quad.BottomRight, uv.XMax, gpu.T(uv.Y));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawTriangles(TriangleCommand mesh)
    {
        if (mesh.Texture is { } texture && texture.IsDestroyed) return;
        var gpu = mesh.Texture is { } t ? textures.Get(t) : GpuTexture.Plain;
        var c = mesh.Color.ToColor32();
        Rlgl.CheckRenderBatchLimit(mesh.Indices.Count);
        // Changing the batch's mode resets its texture, so the texture is set after Begin.
        Rlgl.Begin(Triangles);
        Rlgl.SetTexture(gpu.Id);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        foreach (int index in mesh.Indices)
        {
            var vertex = mesh.Vertices[index];
            Corner(vertex.Position, vertex.Uv.X, gpu.T(vertex.Uv.Y));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A corner at an engine screen point with the GPU texture coordinates (s, t).</summary>
    private void Corner(Vector2 screen, float s, float t)
    {
        Rlgl.TexCoord2f(s, t);
        Rlgl.Vertex2f(screen.X, bound.Top - screen.Y);
    }

    private void DrawLines(LineCommand line)
    {
        var points = line.Points;
        var color = DesktopColor.From(line.Color);
        int segments = line.Closed ? points.Count : points.Count - 1;
        for (int i = 0; i < segments; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            Raylib.DrawLineEx(new Vector2(a.X, bound.Top - a.Y), new Vector2(b.X, bound.Top - b.Y), line.Width, color);
        }
    }

    public void Dispose()
    {
        maskShader.Dispose();
        readTarget.Dispose();
        targets.Dispose();
        textures.Dispose();
        fonts.Dispose();
    }
}
