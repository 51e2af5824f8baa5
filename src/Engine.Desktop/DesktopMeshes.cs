using System.Numerics;
using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Draws mesh commands with raylib's 3D mode. The engine is left-handed (cameras look along +z) and
/// raylib right-handed, so z is negated on the way in. The picture stays the same, so front faces
/// still wind clockwise on screen; each triangle is sent in reverse order to suit raylib's
/// counter-clockwise front faces. Light and fog are worked out per vertex on the CPU, so
/// no shaders are needed: colour, main texture with offset and scale, "_Alpha", emission, one
/// directional light with ambient light, linear fog, and the paint canvas's "_MaskTex".
/// </summary>
internal sealed class DesktopMeshes
{
    private const int Triangles = 4;

    /// <summary>Triangles sent between two checks of raylib's batch, well within its room for vertices.</summary>
    private const int RunOfTriangles = 1024;
    private static readonly int[] ReverseWinding = [0, 2, 1];
    private readonly DesktopTextures textures;
    private readonly MaskedTextures masked = new();
    private CameraView3D? activeView;
    private Vector3[] places = [];
    private Color32[] shades = [];
    private Vector2[] coordinates = [];

    public DesktopMeshes(DesktopTextures textures) => this.textures = textures;

    /// <summary>
    /// The screen's rows of the bound framebuffer (GL rows from the bottom) when the screen is only part
    /// of it (the window with its banner strip); null when the screen fills it.
    /// </summary>
    public (int Y, int Width, int Height)? Viewport { get; set; }

    public void Draw(MeshCommand command)
    {
        if (command.Mesh.IsDestroyed || command.Material.IsDestroyed) return;
        Begin(command.View);
        var shader = ShaderCatalog.Resolve(command.Material.ShaderName);
        if (command.Transient) Rlgl.DisableDepthMask();
        DrawTriangles(command, shader);
        Rlgl.DrawRenderBatchActive();
        if (command.Transient) Rlgl.EnableDepthMask();
    }

    /// <summary>Leaves 3D mode, if it is on, so 2D drawing can follow.</summary>
    public void End()
    {
        if (activeView is null) return;
        Raylib.EndMode3D();
        Rlgl.DisableBackfaceCulling();
        if (Viewport is not null) Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        activeView = null;
    }

    private void Begin(CameraView3D view)
    {
        if (ReferenceEquals(view, activeView) || view == activeView) return;
        End();
        Rlgl.SetClipPlanes(view.NearClip, view.FarClip);
        Raylib.BeginMode3D(new Camera3D
        {
            Position = Flip(view.Position),
            Target = Flip(view.Position + view.Forward),
            Up = Flip(view.Up),
            FovY = view.Orthographic ? view.OrthographicSize * 2 : view.FieldOfView,
            Projection = view.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        });
        if (Viewport is { } screen) FitTo(screen, view);
        Rlgl.EnableBackfaceCulling();
        activeView = view;
    }

    /// <summary>
    /// Keeps 3D drawing to the screen's rows: raylib's 3D mode takes its aspect from the whole framebuffer,
    /// so the projection is made again, as raylib makes it, for the screen's.
    /// </summary>
    private static void FitTo((int Y, int Width, int Height) screen, CameraView3D view)
    {
        Rlgl.Viewport(0, screen.Y, screen.Width, screen.Height);
        // In raylib's own precision: a float aspect and degrees-to-radians factor, the rest in double.
        float aspect = screen.Width / (float)screen.Height, degrees = MathF.PI / 180f;
        double near = Rlgl.GetCullDistanceNear(), far = Rlgl.GetCullDistanceFar();
        double top = view.Orthographic ? view.OrthographicSize : near * Math.Tan(view.FieldOfView * 0.5 * degrees);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        if (view.Orthographic) Rlgl.Ortho(-top * aspect, top * aspect, -top, top, near, far);
        else Rlgl.Frustum(-top * aspect, top * aspect, -top, top, near, far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    /// <summary>
    /// Works out each vertex once (its place, colour and texture coordinate), then sends the triangles in
    /// large runs; a vertex is shared by several triangles, and each call into raylib costs.
    /// </summary>
    private void DrawTriangles(MeshCommand command, string shader)
    {
        var mesh = command.Mesh;
        var material = command.Material;
        var texture = MainTexture(material, shader);
        var gpu = texture is null ? GpuTexture.Plain : textures.Get(texture);
        var offset = texture is null ? Vector2.Zero : material.MainTextureOffset;
        var scale = texture is null ? Vector2.One : material.MainTextureScale;
        var shading = new VertexShading(command, shader);
        var vertices = mesh.Vertices;
        var uv = mesh.Uv;
        int count = vertices.Length;
        if (places.Length < count) Array.Resize(ref places, count);
        if (shades.Length < count) Array.Resize(ref shades, count);
        if (coordinates.Length < count) Array.Resize(ref coordinates, count);
        for (int i = 0; i < count; i++)
        {
            places[i] = Flip(Vector3.Transform(vertices[i], command.World));
            shades[i] = shading.ColorOf(i).ToColor32();
            var st = uv.Length == count ? uv[i] * scale + offset : Vector2.Zero;
            coordinates[i] = new Vector2(st.X, gpu.T(st.Y));
        }
        var tris = mesh.Triangles;
        int whole = tris.Length - tris.Length % 3;
        for (int start = 0; start < whole; start += RunOfTriangles * 3)
        {
            int end = Math.Min(whole, start + RunOfTriangles * 3);
            Rlgl.CheckRenderBatchLimit(end - start);
            Rlgl.Begin(Triangles);
            Rlgl.SetTexture(gpu.Id);
            for (int t = start; t < end; t += 3)
            {
                foreach (int k in ReverseWinding)
                {
                    int i = tris[t + k];
                    var c = shades[i];
                    Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                    Rlgl.TexCoord2f(coordinates[i].X, coordinates[i].Y);
                    Rlgl.Vertex3f(places[i].X, places[i].Y, places[i].Z);
                }
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    private Texture? MainTexture(Material material, string shader)
    {
        if (!material.HasProperty(ShaderProperties.MainTexture) || material.MainTexture is not { } main || main.IsDestroyed) return null;
        if (shader == ShaderCatalog.PaintCanvas && material.HasProperty(ShaderProperties.MaskTexture) && material.GetTexture(ShaderProperties.MaskTexture) is { } mask && !mask.IsDestroyed)
            return masked.Get(main, mask);
        return main;
    }

    private static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);
}
