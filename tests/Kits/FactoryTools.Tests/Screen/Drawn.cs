using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools.Tests;

/// <summary>
/// What a child sees of an object in the last frame drawn: the screen pixels where one of its sprites or interface
/// pictures (its own or a child's) is the top-most opaque picture. Presses are aimed at these pixels, never at positions or colliders.
/// </summary>
internal static class Drawn
{
    private const float Opaque = 0.5f;
    private const float Grid = 4f;

    private static HeadlessRenderer Renderer =>
        EngineRuntime.Current?.Renderer as HeadlessRenderer ?? throw new InvalidOperationException("No headless frame has been drawn");

    /// <summary>The visible pixel nearest the middle of what shows of the object.</summary>
    public static Vector2 Middle(SceneObject obj)
    {
        var shown = Visible(obj);
        var centre = shown.Aggregate(Vector2.Zero, (a, p) => a + p) / shown.Count;
        return shown.MinBy(p => Vector2.DistanceSquared(p, centre));
    }

    /// <summary>A visible pixel a little inside the object's visible edge on one side (a unit direction on screen).</summary>
    public static Vector2 NearEdge(SceneObject obj, Vector2 side)
    {
        var shown = Visible(obj);
        var centre = shown.Aggregate(Vector2.Zero, (a, p) => a + p) / shown.Count;
        float reach = shown.Max(p => Vector2.Dot(p - centre, side));
        return shown.Where(p => Vector2.Dot(p - centre, side) >= reach - 3f * Grid).MinBy(p => MathF.Abs(Cross(p - centre, side)));
    }

    /// <summary>Whether the object's picture is what shows at a screen point.</summary>
    public static bool Shows(SceneObject obj, Vector2 screen)
    {
        var own = QuadsOf(obj);
        return TopAt(screen) is { } top && own.Contains(top);
    }

    /// <summary>Whether one of the object's pictures paints the point opaquely, whatever is drawn over it (a hint hand, say).</summary>
    public static bool Paints(SceneObject obj, Vector2 screen) => QuadsOf(obj).Any(q => AlphaAt(q, screen) >= Opaque);

    /// <summary>The screen area of the object's drawn sprites (covered or not); empty when it draws nothing.</summary>
    public static Rect Bounds(SceneObject obj)
    {
        var quads = QuadsOf(obj);
        if (quads.Count == 0) return default;
        var min = quads.Select(q => q.Bounds.Min).Aggregate(Vector2.Min);
        var max = quads.Select(q => q.Bounds.Max).Aggregate(Vector2.Max);
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The share of the object's opaque drawn pixels (on the screen) that show on top, not covered by anything.</summary>
    public static float ShownShare(SceneObject obj)
    {
        var own = QuadsOf(obj);
        var area = Bounds(obj);
        int painted = 0, shown = 0;
        for (float y = area.Y + Grid / 2; y < area.YMax; y += Grid)
            for (float x = area.X + Grid / 2; x < area.XMax; x += Grid)
            {
                var p = new Vector2(x, y);
                if (p.X < 0 || p.Y < 0 || p.X >= Screen.Width || p.Y >= Screen.Height || !own.Any(q => AlphaAt(q, p) >= Opaque)) continue;
                painted++;
                if (TopAt(p) is { } top && own.Contains(top)) shown++;
            }
        return painted == 0 ? 0f : shown / (float)painted;
    }

    /// <summary>The grid points of the screen where the object's picture shows on top.</summary>
    public static List<Vector2> Visible(SceneObject obj)
    {
        var own = QuadsOf(obj);
        var area = Bounds(obj);
        var shown = new List<Vector2>();
        for (float y = area.Y + Grid / 2; y < area.YMax; y += Grid)
            for (float x = area.X + Grid / 2; x < area.XMax; x += Grid)
            {
                var p = new Vector2(x, y);
                if (p.X < 0 || p.Y < 0 || p.X >= Screen.Width || p.Y >= Screen.Height) continue;
                if (TopAt(p) is { } top && own.Contains(top)) shown.Add(p);
            }
        if (shown.Count == 0) throw new InvalidOperationException($"Nothing of {obj.Name} shows on screen");
        return shown;
    }

    /// <summary>The last quad of the frame that paints the point opaquely.</summary>
    public static QuadCommand? TopAt(Vector2 screen) =>
        Renderer.Quads.LastOrDefault(q => AlphaAt(q, screen) >= Opaque);

    /// <summary>How opaque a quad paints a screen point: its texture's alpha there times its tint, inside its clip and mask.</summary>
    public static float AlphaAt(QuadCommand quad, Vector2 screen)
    {
        if (quad.Clip is { } clip && !clip.Contains(screen)) return 0f;
        if (Local(quad, screen) is not { } st) return 0f;
        float alpha = quad.Color.A;
        if (quad.Texture is { IsReadable: true } texture)
            alpha *= texture.Sample(quad.Uv.X + st.X * quad.Uv.Width, quad.Uv.Y + st.Y * quad.Uv.Height).A;
        if (quad.Mask is { } mask)
        {
            if (!mask.Area.Contains(screen)) return 0f;
            float mu = (screen.X - mask.Area.X) / mask.Area.Width, mv = (screen.Y - mask.Area.Y) / mask.Area.Height;
            alpha *= mask.Texture.Sample(mask.Uv.X + mu * mask.Uv.Width, mask.Uv.Y + mv * mask.Uv.Height).A;
        }
        return alpha;
    }

    /// <summary>The point in the quad's own 0..1 square, or null outside it.</summary>
    private static Vector2? Local(QuadCommand quad, Vector2 screen)
    {
        var across = quad.BottomRight - quad.BottomLeft;
        var up = quad.TopLeft - quad.BottomLeft;
        float det = Cross(across, up);
        if (MathF.Abs(det) < 1e-6f) return null;
        var d = screen - quad.BottomLeft;
        float s = Cross(d, up) / det, t = Cross(across, d) / det;
        return s is >= 0f and <= 1f && t is >= 0f and <= 1f ? new Vector2(s, t) : null;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The quads of the last frame that the object's active sprites and interface pictures drew: a sprite's matched
    /// by texture and corner, a picture's by texture and by lying wholly inside its element.
    /// </summary>
    private static List<QuadCommand> QuadsOf(SceneObject obj)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("No main camera");
        var sprites = obj.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.IsActiveAndEnabled && r.Sprite.IsAlive())
            .Select(r => (r.Sprite!.Texture, Corner: Flat(camera.WorldToScreenPoint(r.WorldCorners()[0]))))
            .ToList();
        var pictures = obj.GetComponentsInChildren<Graphic>()
            .Where(g => g.IsActiveAndEnabled && g.Transform is RectTransform && TextureOf(g) is not null)
            .Select(g => (MainTexture: TextureOf(g), Area: ElementQuad(g)))
            .ToList();
        return Renderer.Quads.Where(q =>
            sprites.Any(c => ReferenceEquals(c.Texture, q.Texture) && Vector2.Distance(c.Corner, q.BottomLeft) < 0.5f)
            || pictures.Any(p => ReferenceEquals(p.MainTexture, q.Texture) && Within(q, p.Area))).ToList();
    }

    /// <summary>Whether a quad lies inside an element's rectangle (a pixel of slack at each corner); pictures sharing an atlas are told apart so.</summary>
    private static bool Within(QuadCommand quad, QuadCommand element)
    {
        var centre = (quad.BottomLeft + quad.TopRight) / 2f;
        Vector2 In(Vector2 corner) => corner + Vector2.Normalize(centre - corner) * MathF.Min(1f, Vector2.Distance(centre, corner));
        return new[] { quad.BottomLeft, quad.TopLeft, quad.TopRight, quad.BottomRight }.All(c => Local(element, In(c)) is not null);
    }

    private static Texture? TextureOf(Graphic picture) => picture switch
    {
        Image image => image.Sprite?.Texture,
        RawImage raw => raw.Texture,
        _ => null,
    };

    /// <summary>An interface element's rectangle on the screen, as a quad.</summary>
    private static QuadCommand ElementQuad(Graphic picture)
    {
        var element = (RectTransform)picture.Transform;
        var r = element.Rect;
        Vector2 At(float x, float y) => CanvasSpace.LocalToScreen(element, new Vector2(x, y));
        return new QuadCommand(At(r.X, r.Y), At(r.X, r.YMax), At(r.XMax, r.YMax), At(r.XMax, r.Y));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
