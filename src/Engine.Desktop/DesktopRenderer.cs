using System.Numerics;
using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Draws each frame's list with raylib into the target the host has bound (the game's screen, y down
/// in raylib, y up in the engine), then serves the frame's screen read-backs from that target.
/// </summary>
public sealed class DesktopRenderer : IRenderBackend, IDisposable
{
    private const int Quads = 7;
    private const int Triangles = 4;
    private readonly DesktopTextures textures = new();
    private readonly DesktopFonts fonts = new();
    private readonly DesktopMeshes meshes;
    private readonly HashSet<Type> unknownKindsLogged = new();
    private bool shapedMaskLogged;
    private Rect? activeClip;
    private int height;

    public DesktopRenderer() => meshes = new DesktopMeshes(textures);

    public ITextMeasurer TextMeasurer => fonts;

    public void Render(DrawList frame)
    {
        height = frame.ScreenHeight;
        textures.FreeDestroyed();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        Rlgl.DisableBackfaceCulling();
        foreach (var command in frame.Commands)
        {
            if (command is not MeshCommand) meshes.End();
            SetClip(ClipOf(command));
            switch (command)
            {
                case ClearCommand clear: DrawClear(clear, frame); break;
                case QuadCommand quad: DrawQuad(quad); break;
                case TriangleCommand triangles: DrawTriangles(triangles); break;
                case TextCommand text: fonts.Draw(text, height); break;
                case LineCommand line: DrawLines(line); break;
                case MeshCommand mesh: meshes.Draw(mesh); break;
                default:
                    if (unknownKindsLogged.Add(command.GetType())) Log.Warning($"The desktop renderer cannot draw {command.GetType().Name}; skipped");
                    break;
            }
        }
        meshes.End();
        SetClip(null);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        foreach (var request in frame.ReadBacks) request.Result = ScreenReadBack.Read(request.Area, frame.ScreenWidth, frame.ScreenHeight);
    }

    /// <summary>A shaped mask is drawn as its rectangle here; the clip and the mask's area combine.</summary>
    private Rect? ClipOf(DrawCommand command)
    {
        if (command is not QuadCommand { Mask: { } mask }) return command.Clip;
        if (!shapedMaskLogged)
        {
            shapedMaskLogged = true;
            Log.Info("Shaped masks are drawn as rectangles on the desktop");
        }
        return command.Clip is { } clip ? clip.Intersect(mask.Area) : mask.Area;
    }

    private void SetClip(Rect? clip)
    {
        if (clip == activeClip) return;
        if (activeClip is not null) Raylib.EndScissorMode();
        activeClip = clip;
        if (clip is not { } c) return;
        int x0 = (int)MathF.Floor(c.X), y0 = (int)MathF.Floor(c.Y), x1 = (int)MathF.Ceiling(c.XMax), y1 = (int)MathF.Ceiling(c.YMax);
        Raylib.BeginScissorMode(x0, height - y1, Math.Max(x1 - x0, 0), Math.Max(y1 - y0, 0));
    }

    private void DrawClear(ClearCommand clear, DrawList frame)
    {
        var v = clear.Viewport;
        if (v.X <= 0 && v.Y <= 0 && v.XMax >= frame.ScreenWidth && v.YMax >= frame.ScreenHeight)
        {
            Raylib.ClearBackground(DesktopColor.From(clear.Color));
            return;
        }
        Raylib.DrawRectangleRec(new Rectangle(v.X, height - v.YMax, v.Width, v.Height), DesktopColor.From(clear.Color));
    }

    private void DrawQuad(QuadCommand quad)
    {
        if (quad.Texture is { } texture && texture.IsDestroyed) return;
        uint id = quad.Texture is { } t ? textures.Get(t).Id : Rlgl.GetTextureIdDefault();
        var c = quad.Color.ToColor32();
        var uv = quad.Uv;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(quad.BottomLeft, uv.X, uv.Y);
        Corner(quad.TopLeft, uv.X, uv.YMax);
        Corner(quad.TopRight, uv.XMax, uv.YMax);
        Corner(quad.BottomRight, uv.XMax, uv.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawTriangles(TriangleCommand mesh)
    {
        if (mesh.Texture is { } texture && texture.IsDestroyed) return;
        uint id = mesh.Texture is { } t ? textures.Get(t).Id : Rlgl.GetTextureIdDefault();
        var c = mesh.Color.ToColor32();
        Rlgl.CheckRenderBatchLimit(mesh.Indices.Count);
        // Changing the batch's mode resets its texture, so the texture is set after Begin.
        Rlgl.Begin(Triangles);
        Rlgl.SetTexture(id);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        foreach (int index in mesh.Indices)
        {
            var vertex = mesh.Vertices[index];
            Corner(vertex.Position, vertex.Uv.X, vertex.Uv.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Engine texture rows run from the bottom; uploaded images run from the top.</summary>
    private void Corner(Vector2 screen, float u, float v)
    {
        Rlgl.TexCoord2f(u, 1 - v);
        Rlgl.Vertex2f(screen.X, height - screen.Y);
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
            Raylib.DrawLineEx(new Vector2(a.X, height - a.Y), new Vector2(b.X, height - b.Y), line.Width, color);
        }
    }

    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
    }
}
