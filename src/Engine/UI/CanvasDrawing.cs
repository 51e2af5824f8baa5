/*
 * Walks a canvas's transform tree depth first and adds quad, triangle and text commands to the
 * draw context. Draw starts a Walk, whose Visit passes clip, shape and alpha down as arguments, so
 * siblings never affect each other. DrawGraphic has each graphic fill a shared geometry buffer in
 * local units, then converts it to screen positions.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Turns one sorting canvas's elements into draw commands, in hierarchy order, with their groups' alpha,
/// their masks' clip rectangles and the innermost shaped mask.
/// </summary>
internal static class CanvasDrawing
{
    /// <summary>
    /// One buffer per thread, reused between draws; DrawGraphic must clear it before each graphic.
    /// </summary>
    [ThreadStatic] private static UiGeometry? scratch;

    public static void Draw(Canvas canvas, DrawContext context, int sortingLayer)
    {
        var walk = new Walk(canvas, context, sortingLayer, scratch ??= new UiGeometry());
        walk.Visit(canvas.Transform, null, null, 1f);
    }

    private sealed class Walk(Canvas canvas, DrawContext context, int sortingLayer, UiGeometry geometry)
    {
        /// <summary>
        /// Read once, so every command of this walk carries the same order.
        /// </summary>
        private readonly int order = canvas.EffectiveSortingOrder;

        public void Visit(Transform node, Rect? clip, QuadMask? shape, float alpha)
        {
            var obj = node.SceneObject;
            if (!obj.ActiveInHierarchy) return;
            // A nested canvas that sorts on its own draws itself, so its whole subtree is skipped
            // here to avoid drawing it twice.
            if (!ReferenceEquals(node, canvas.Transform) && obj.GetComponent<Canvas>() is { Enabled: true, SortsOnItsOwn: true }) return;
            float own = GroupAlpha(obj, out bool ignoreAbove);
            // Under an inherited 0.5, a group of 0.5 gives 0.25, or 0.5 when it ignores the groups
            // above.
            alpha = ignoreAbove ? own : alpha * own;
            var mask = obj.GetComponent<RectMask>();
            bool hideOwn = mask is Mask { Enabled: true, ShowMaskGraphic: false };
            var components = obj.Components;
            if (!hideOwn)
                for (int i = 0; i < components.Count; i++)
                    if (components[i] is Graphic { Enabled: true } graphic) DrawGraphic(graphic, clip, shape, alpha);
            // Set after the object's own graphics are drawn, so a mask limits only its
            // descendants.
            if (mask is { Enabled: true } && node is RectTransform rect)
            {
                var bounds = CanvasSpace.ScreenBounds(rect);
                clip = clip is { } outer ? outer.Intersect(bounds) : bounds;
                // Clip rectangles intersect on the way down, but a shape replaces the one above
                // it.
                if (mask is Mask { ShapeImage: { } image }) shape = new QuadMask(image.Sprite!.Texture, bounds, image.SpriteUv());
            }
            var children = node.Children;
            for (int i = 0; i < children.Count; i++) Visit(children[i], clip, shape, alpha);
        }

        /// <summary>
        /// Multiplies the enabled groups on one object; a single one that ignores its parents is
        /// enough, and no group gives 1.
        /// </summary>
        private static float GroupAlpha(SceneObject obj, out bool ignoreAbove)
        {
            float alpha = 1f;
            ignoreAbove = false;
            var components = obj.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { Enabled: true, IsDestroyed: false } group) continue;
                alpha *= group.Alpha;
                ignoreAbove |= group.IgnoreParentGroups;
            }
            return alpha;
        }

        private void DrawGraphic(Graphic graphic, Rect? clip, QuadMask? shape, float alpha)
        {
            if (graphic.Transform is not RectTransform rect) return;
            geometry.Clear();
            var tint = graphic.Color * graphic.Tint * MaterialColor(graphic.Material);
            try { graphic.BuildGeometry(geometry, rect.Rect, tint with { A = tint.A * alpha }); }
            catch (Exception e)
            {
                // Geometry built before the failure is dropped, and the walk goes on with the next
                // graphic.
                Log.Error($"{e.GetType().Name} while building {graphic.GetType().Name} on {graphic.Name}: {e.Message}");
                return;
            }
            var texture = graphic.MainTexture is { IsDestroyed: false } t ? t : null;
            foreach (var (area, uv, color) in geometry.Quads)
            {
                // Each corner is converted separately, so a rotated element keeps its rotation.
                var quad = new QuadCommand(Screen(rect, area.Min), Screen(rect, new Vector2(area.X, area.YMax)), Screen(rect, area.Max), Screen(rect, new Vector2(area.XMax, area.Y)))
                {
                    Texture = texture, Uv = uv, Color = color, Clip = clip, Mask = shape,
                };
                context.Add(quad, sortingLayer, order);
            }
            if (geometry.Indices.Count > 0)
            {
                // Copied to new arrays because the buffer is cleared for the next graphic.
                var vertices = geometry.Vertices.Select(v => v with { Position = Screen(rect, v.Position) }).ToArray();
                context.Add(new TriangleCommand(vertices, geometry.Indices.ToArray()) { Texture = texture, Color = geometry.MeshColor, Clip = clip, Mask = shape }, sortingLayer, order);
            }
            if (geometry.Runs.Count > 0) DrawText(rect, clip);
        }

        // An element's material tints it by its "_Color" (a grey material greys a button); none is white.
        private static Color MaterialColor(Material? material) =>
            material is { IsDestroyed: false } m && m.HasProperty(ShaderProperties.Color) ? m.GetColor(ShaderProperties.Color) : Color.White;

        /// <summary>
        /// Text takes the clip rectangle but no shape mask.
        /// </summary>
        private void DrawText(RectTransform rect, Rect? clip)
        {
            // Screen length of one local unit along y; at 2, a run of size 20 is drawn at 40.
            float scale = Vector2.Distance(Screen(rect, Vector2.Zero), Screen(rect, Vector2.UnitY));
            foreach (var run in geometry.Runs)
            {
                var at = Screen(rect, run.Position);
                var command = new TextCommand(run.Text, new Rect(at.X, at.Y, 0, 0))
                {
                    Font = geometry.Font, Size = run.Size * scale, Color = run.Color,
                    Style = run.Style, Outline = geometry.TextOutline, Clip = clip,
                };
                context.Add(command, sortingLayer, order);
            }
        }

        /// <summary>
        /// Without a camera the canvas is an overlay and maps straight to the screen; otherwise the
        /// point goes through world space and the context's projection.
        /// </summary>
        private Vector2 Screen(RectTransform rect, Vector2 local) =>
            context.Camera is null ? CanvasSpace.LocalToScreen(rect, local) : context.ToScreen(rect.TransformPoint(new Vector3(local, 0)));
    }
}
