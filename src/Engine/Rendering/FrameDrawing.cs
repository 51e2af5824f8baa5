/*
 * Runs the drawing of each frame for a runtime. Render first draws the cameras that have a target
 * texture, then builds one list from the other cameras and the overlays, passes it to the backend
 * unless the same picture is already shown, and delivers the read-backs. The camera list is kept
 * sorted by depth, and Build numbers its passes in that order. Read requests wait for the next
 * build, except between Render and EndOfFrameDone, when they are served from the frame just drawn.
 */
namespace Playroom.Engine;

/// <summary>
/// The render phase of a runtime: keeps the enabled cameras, builds the frame's draw list from the
/// drawables, hands it to the backend and delivers the screen read-backs.
/// </summary>
internal sealed class FrameDrawing
{
    private readonly EngineRuntime runtime;
    private readonly List<Camera> cameras = new();
    private readonly List<ReadBackRequest> pendingReadBacks = new();
    private readonly DrawableIndex index;
    private readonly ShownFrame shown = new();
    private Camera? main;
    private bool inEndOfFrame;

    public FrameDrawing(EngineRuntime runtime)
    {
        this.runtime = runtime;
        index = new DrawableIndex(runtime.Objects);
    }

    /// <summary>Enabled cameras in drawing order: depth, then the order they were enabled in.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    public DrawList? LastFrame { get; private set; }

    /// <summary>The next frame is handed to the renderer even when it draws what is shown (the window lost its picture).</summary>
    public void RedrawNext() => shown.Forget();

    public void CameraEnabled(Camera camera)
    {
        if (cameras.Contains(camera)) return;
        // Inserts after the last camera of equal or lower depth: among depths 0, 1, 1, 5 a new 1
        // goes to index 3. When there is none, -1 + 1 puts it at the front.
        int at = cameras.FindLastIndex(c => c.Depth <= camera.Depth) + 1;
        cameras.Insert(at, camera);
    }

    public void CameraDisabled(Camera camera)
    {
        cameras.Remove(camera);
        if (ReferenceEquals(main, camera)) main = null;
    }

    public void DepthChanged(Camera camera)
    {
        // Remove returns false for a camera that is not enabled, so a change of depth does not
        // enable it. Re-inserting puts the camera behind others of its new depth.
        if (!cameras.Remove(camera)) return;
        CameraEnabled(camera);
    }

    /// <summary>The first enabled camera tagged "MainCamera", cached until it dies, is disabled or loses the tag.</summary>
    public Camera? MainCamera
    {
        get
        {
            // The cached camera stays even if another tagged one of lower depth is enabled later;
            // the search runs only when this test fails.
            if (main.IsAlive() && main.IsActiveAndEnabled && main.SceneObject.Tag == Camera.MainTag) return main;
            main = cameras.Find(c => c.SceneObject.Tag == Camera.MainTag);
            return main;
        }
    }

    /// <summary>The end-of-frame phase is over (destroys and scene changes follow): reads wait for the next frame again.</summary>
    public void EndOfFrameDone() => inEndOfFrame = false;

    /// <summary>
    /// Queues a read of the frame about to be drawn; asked after this frame was drawn (from an
    /// end-of-frame wait), it reads the frame just drawn at once.
    /// </summary>
    public void RequestReadBack(Rect pixels, Action<Texture> done)
    {
        if (ScreenArea(pixels) is not { } whole) return;
        var request = new ReadBackRequest(whole, done);
        if (!inEndOfFrame) { pendingReadBacks.Add(request); return; }
        request.Result = ReadDrawn(whole);
        Deliver([request]);
    }

    /// <summary>The last frame drawn (this one, after rendering), or null when no backend can read it.</summary>
    public Texture? ReadDrawn(Rect pixels) => ScreenArea(pixels) is { } whole ? ReadDrawnArea(whole) : null;

    private Texture? ReadDrawnArea(Rect whole)
    {
        if (runtime.Renderer is IScreenReader reader)
        {
            try { return reader.ReadScreen(whole); }
            catch (Exception e) { Log.Error($"{e.GetType().Name} while reading the screen: {e.Message}"); return null; }
        }
        Log.Error("The screen cannot be read: the renderer keeps no picture");
        return null;
    }

    private static Rect? ScreenArea(Rect pixels)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        float x0 = MathF.Floor(pixels.X), y0 = MathF.Floor(pixels.Y);
        // Rounds outward so partly covered pixels are included: X 10.2 with Width 5.5 ends at 15.7
        // and becomes 10 to 16, six pixels. What lies beyond the screen is then cut off.
        var whole = Rect.FromMinMax(new(x0, y0), new(MathF.Ceiling(pixels.XMax), MathF.Ceiling(pixels.YMax))).Intersect(screen);
        if (!whole.IsEmpty && !float.IsNaN(pixels.X + pixels.Y + pixels.Width + pixels.Height)) return whole;
        Log.Error($"Screen read-back of {pixels} is outside the {Screen.Width} x {Screen.Height} screen; nothing read");
        return null;
    }

    public void Render()
    {
        // Target textures go first so that screen drawables showing them get this frame's picture.
        // The copy keeps the loop valid if drawing enables or disables a camera.
        foreach (var camera in cameras.ToArray())
            if (camera.TargetTexture.IsAlive()) CameraTargets.Render(camera);
        var backend = runtime.Renderer;
        if (backend is null)
        {
            if (pendingReadBacks.Count > 0) Log.Error($"{pendingReadBacks.Count} screen read-back(s) dropped: no renderer");
            pendingReadBacks.Clear();
            return;
        }
        var frame = Build();
        if (!shown.Shows(frame))
        {
            try
            {
                backend.Render(frame);
                // Reached only if the backend did not throw, so a failed frame is not recorded as
                // the one on screen.
                shown.Drawn(frame);
            }
            catch (Exception e) { Log.Error($"{e.GetType().Name} while rendering: {e.Message}\n{e.StackTrace}"); }
        }
        LastFrame = frame;
        // Set before delivery, so a callback that asks for another read gets it from this frame at
        // once.
        inEndOfFrame = true;
        Deliver(frame.ReadBacks);
    }

    private DrawList Build()
    {
        var frame = new DrawList(Screen.Width, Screen.Height);
        // Requests move to the frame before anything draws, so one made by a drawable during this
        // build waits for the next frame.
        foreach (var request in pendingReadBacks) frame.AddReadBack(request);
        pendingReadBacks.Clear();
        int pass = 0;
        foreach (var camera in cameras.ToArray())
        {
            // Tests for null, not for life: a camera whose target has died draws neither to the
            // texture nor to the screen.
            if (camera.TargetTexture is not null) continue;
            var context = new DrawContext(frame, camera, pass++);
            // The lowest possible layer and order sort the fill ahead of everything else in its
            // pass.
            if (camera.ClearFlags == CameraClearFlags.SolidColor)
                context.Add(new ClearCommand(camera.PixelRect, camera.BackgroundColor), int.MinValue, int.MinValue);
            CollectWorld(context, camera.CullingMask);
        }
        // A bottom of minus the height puts the list's Top at 0, right under the screen: a height
        // of 50 spans -50 to 0.
        frame.BannerSpace = new DrawList(Screen.Width, Engine.BannerSpace.Height, -Engine.BannerSpace.Height);
        // By now pass is one above the last screen camera's, so overlays sort over them: two
        // cameras take 0 and 1, overlays 2.
        CollectOverlay(new DrawContext(frame, null, pass), new DrawContext(frame.BannerSpace, null, 0));
        frame.Sort();
        frame.BannerSpace.Sort();
        return frame;
    }

    /// <summary>One camera's pass alone, sized to its target texture.</summary>
    public DrawList BuildTargetPass(Camera camera, Texture target)
    {
        var pass = new DrawList(target.Width, target.Height);
        var context = new DrawContext(pass, camera, 0);
        if (camera.ClearFlags == CameraClearFlags.SolidColor)
            context.Add(new ClearCommand(camera.PixelRect, camera.BackgroundColor), int.MinValue, int.MinValue);
        CollectWorld(context, camera.CullingMask);
        pass.Sort();
        return pass;
    }

    private void CollectWorld(DrawContext context, int cullingMask)
    {
        // Must be paired with the EndWalk in the finally; a walk left open makes the index
        // allocate new lists at each rebuild.
        var drawables = index.BeginDrawables();
        try
        {
            for (int i = 0; i < drawables.Count; i++)
            {
                var component = drawables[i];
                if (!component.IsActiveAndEnabled || (cullingMask & (1 << component.SceneObject.Layer)) == 0) continue;
                using var scope = GameScope.Enter(component.Game);
                try { ((IDrawable)component).Draw(context); }
                catch (Exception e) { LogDrawFailure(component, e); }
            }
        }
        finally { index.EndWalk(); }
    }

    private void CollectOverlay(DrawContext screen, DrawContext bannerSpace)
    {
        var overlays = index.BeginOverlays();
        try
        {
            for (int i = 0; i < overlays.Count; i++)
            {
                var component = overlays[i];
                if (!component.IsActiveAndEnabled) continue;
                using var scope = GameScope.Enter(component.Game);
                var overlay = (IOverlayDrawable)component;
                var context = overlay.InBannerSpace ? bannerSpace : screen;
                int before = context.List.Commands.Count;
                try { overlay.DrawOverlay(context); }
                catch (Exception e) { LogDrawFailure(component, e); }
                // Runs after the catch so that the commands of an overlay that failed halfway are
                // marked too. The count taken before the draw works as an index because sorting
                // comes later.
                if (overlay.LeftOutOfScreenReads) context.List.LeaveOutOfScreenReads(before);
            }
        }
        finally { index.EndWalk(); }
    }

    private static void LogDrawFailure(Component component, Exception e) =>
        Log.Error($"{e.GetType().Name} while drawing {component.GetType().Name} on {component.Name}: {e.Message}");

    private static void Deliver(IReadOnlyList<ReadBackRequest> requests)
    {
        foreach (var request in requests)
        {
            // Also catches an immediate read that failed; the callback is skipped, not called with
            // null.
            if (request.Result is not { } texture)
            {
                Log.Error($"Screen read-back of {request.Area} was not served by the renderer");
                continue;
            }
            using var scope = GameScope.Enter(request.Game);
            try { request.Done(texture); }
            catch (Exception e) { Log.Error($"{e.GetType().Name} in a screen read-back callback: {e.Message}"); }
        }
    }
}
