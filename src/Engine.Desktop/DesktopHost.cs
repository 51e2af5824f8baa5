using System.Numerics;
using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Runs the engine in a resizable window, with the banner strip below the game's screen when banners can
/// show. At the screen's own size the frame is drawn straight into the window; at any other size it is
/// drawn into a target of the game's resolution and letter-boxed into the window. A frame that draws
/// nothing new is not presented: the window keeps its picture while input, sound and time go on.
/// The mouse is the first touch; Escape is the back key.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private const float MaxFrameSeconds = 0.1f;
    private const double HealSeconds = 1;
    private readonly EngineRuntime runtime;
    private readonly DesktopRenderer renderer = new();
    private readonly IDisposable services;
    private readonly BannerStripTarget? strip;
    private readonly FramePacer pacer = new();
    private RenderTexture2D target;
    private int targetWidth, targetHeight;
    private (int Width, int Height) renderSize;
    private double lastFullDraw;
    private bool focused = true, minimized;

    /// <param name="bannerStrip">Whether banners can show: the window then keeps a strip for them below the game.</param>
    public DesktopHost(EngineRuntime runtime, string title, bool bannerStrip = false)
    {
        this.runtime = runtime;
        RaylibLog.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        if (bannerStrip) strip = new BannerStripTarget();
        OpenWindow(title, StripHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        runtime.Renderer = renderer;
        Screen.ResolutionRequested += MatchFullScreen;
        services = DesktopServices.Install(runtime);
    }

    /// <summary>Why the last screenshot could not be saved, or null.</summary>
    public string? ScreenshotError { get; private set; }

    // raylib crashes when its display cannot be opened, and a failed start can also leave it without a
    // window, where any further call would crash: check the display first and the window after.
    private static void OpenWindow(string title, int stripHeight)
    {
        if (!DisplayCheck.HasDisplay()) throw new NoDisplayException(DisplayCheck.Describe());
        using var openingLines = RaylibLog.Hold();
        Raylib.InitWindow(Screen.Width, Screen.Height + stripHeight, title);
        DisplayCheck.ReleaseProbe();
        if (Raylib.IsWindowReady()) return;
        openingLines.Supersede();
        throw new NoDisplayException(DisplayCheck.Describe());
    }

    private int StripHeight => strip is null ? 0 : BannerStripTarget.Height;

    // The game's screen size only changes the letter-boxed target; full screen maps to the window.
    private static void MatchFullScreen()
    {
        if (Screen.FullScreen != Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
    }

    /// <summary>Runs until the window closes, the game quits, or <paramref name="frames"/> frames ran.</summary>
    public void Run(int? frames = null, string? screenshotPath = null)
    {
        int frame = 0;
        while (!Raylib.WindowShouldClose() && !runtime.QuitRequested)
        {
            float seconds = pacer.BeginFrame();
            var pressed = KeyPresses.Drain();
            ReadWindowEvents(pressed);
            var window = new WindowLayout(Screen.Width, Screen.Height, StripHeight);
            bool direct = window.Fits(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Prepare(window, direct);
            var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Screen.Width, Screen.Height, StripHeight);
            ReadInput(box, pressed);
            bool last = frames is { } n && frame + 1 >= n;
            if (last && screenshotPath is not null) runtime.RedrawNext();

            int drawnBefore = renderer.FramesDrawn;
            Raylib.BeginDrawing();
            if (!direct) Raylib.BeginTextureMode(target);
            runtime.Step(Math.Min(seconds, MaxFrameSeconds));
            if (!direct) Raylib.EndTextureMode();
            bool drawn = renderer.FramesDrawn != drawnBefore;
            if (drawn) lastFullDraw = pacer.Now;

            frame++;
            if (last && screenshotPath is not null) SaveScreenshot(screenshotPath, direct ? window : null);
            // A frame that drew nothing new leaves the window showing the last one presented.
            if (drawn) Present(box, direct);
            pacer.WaitForNextFrame(Clock.TargetFrameRate);
            Raylib.PollInputEvents();
            if (last) break;
        }
        if (screenshotPath is not null && frame < frames) ScreenshotError ??= $"the program ended after {frame} of {frames} frames";
        runtime.NotifyQuit();
    }

    /// <summary>
    /// Points the renderer at the window when it shows the screen at its own size, else at a target of the
    /// screen's size that is scaled into the window; a change of either, and now and then anyway, draws the
    /// whole picture again.
    /// </summary>
    private void Prepare(WindowLayout window, bool direct)
    {
        bool changed = direct != (renderer.Window is not null) || (!direct && (targetWidth != Screen.Width || targetHeight != Screen.Height))
            || Raylib.GetRenderWidth() != renderSize.Width || Raylib.GetRenderHeight() != renderSize.Height;
        renderSize = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (direct)
        {
            renderer.Window = window;
            renderer.HostTarget = null;
            renderer.BannerTarget = null;
            ReleaseTargets();
        }
        else
        {
            renderer.Window = null;
            EnsureTarget();
        }
        // Without a compositor a window that was covered shows what was left over it until drawn again.
        if (changed || pacer.Now - lastFullDraw >= HealSeconds) runtime.RedrawNext();
    }

    private void EnsureTarget()
    {
        if (strip is not null) renderer.BannerTarget = strip.Ensure();
        if (targetWidth == Screen.Width && targetHeight == Screen.Height) return;
        if (targetWidth > 0) Raylib.UnloadRenderTexture(target);
        targetWidth = Screen.Width;
        targetHeight = Screen.Height;
        target = Raylib.LoadRenderTexture(targetWidth, targetHeight);
        renderer.HostTarget = target;
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    private void ReleaseTargets()
    {
        if (targetWidth > 0) Raylib.UnloadRenderTexture(target);
        targetWidth = targetHeight = 0;
        strip?.Dispose();
    }

    /// <summary>Shows the frame: scaled from the target with the strip below it, or as drawn into the back buffer.</summary>
    private void Present(Letterbox box, bool direct)
    {
        if (!direct)
        {
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            var source = new Rectangle(0, 0, targetWidth, -targetHeight);
            var (x, y, w, h) = box.Game;
            Raylib.DrawTexturePro(target.Texture, source, new Rectangle(x, y, w, h), Vector2.Zero, 0f, new Raylib_cs.Color(255, 255, 255, 255));
            strip?.Present(box);
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    private void SaveScreenshot(string path, WindowLayout? window)
    {
        var picture = window is { } drawnInto ? DrawnPicture.FromWindow(drawnInto) : DrawnPicture.FromTarget(target);
        ScreenshotError = picture is null ? "the frame could not be read" : ScreenshotFile.Save(picture, path);
    }

    private void ReadWindowEvents(HashSet<KeyboardKey> pressed)
    {
        if (pressed.Contains(KeyboardKey.F11))
        {
            Raylib.ToggleFullscreen();
            Screen.FullScreen = Raylib.IsWindowFullscreen();
        }
        bool nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            runtime.RedrawNext();
            // A mouse held while the window loses focus may be released elsewhere: cancel its touch.
            if (!focused) runtime.Input.CancelFinger(0);
            runtime.NotifyFocus(focused);
        }
        bool nowMinimized = Raylib.IsWindowMinimized();
        if (nowMinimized != minimized)
        {
            minimized = nowMinimized;
            runtime.NotifyPause(minimized);
            runtime.RedrawNext();
        }
    }

    private void ReadInput(Letterbox box, HashSet<KeyboardKey> pressed)
    {
        var input = runtime.Input;
        var mouse = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.SetFinger(0, box.ToScreen(PressPoint(mouse)), true);
        input.SetFinger(0, box.ToScreen(mouse), Raylib.IsMouseButtonDown(MouseButton.Left));
        foreach (var (key, raylibKey) in KeyMap.All) input.SetKey(key, Raylib.IsKeyDown(raylibKey) || pressed.Contains(raylibKey));
        input.AddScroll(Raylib.GetMouseWheelMoveV());
        input.AccelerometerFromKeys = true;
    }

    // The mouse is read once a frame, so a button that went down this frame may have moved on since, or the
    // mouse may have jumped to it just before (a touch screen). Raylib's gesture tracker keeps the movement since
    // the button went down, as a fraction of the window: taking it off gives the point where it went down.
    private static Vector2 PressPoint(Vector2 mouse) =>
        mouse - Raylib.GetGestureDragVector() * new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Dispose()
    {
        Screen.ResolutionRequested -= MatchFullScreen;
        if (targetWidth > 0) Raylib.UnloadRenderTexture(target);
        strip?.Dispose();
        renderer.Dispose();
        services.Dispose();
        Raylib.CloseWindow();
    }
}
