using System.Numerics;
using Raylib_cs;

namespace Playroom.BareWindow;

/// <summary>
/// The yardstick for the window figures: a plain Raylib-cs program with the program's window (1280 x 770,
/// resizable) and nothing else. "--frames N" draws N frames and exits (after saving the last one with
/// "--screenshot FILE.png"); without it, it draws until the window closes. Each frame is what a simple game
/// would draw: a full-window texture and 300 rectangles.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int? frames = Option(args, "--frames") is { } n ? int.Parse(n) : null;
        string? screenshot = Option(args, "--screenshot");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 770, "Bare window");
        Raylib.SetTargetFPS(60);
        var image = Raylib.GenImageGradientLinear(1280, 770, 0, Color.SkyBlue, Color.DarkBlue);
        var picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        for (int frame = 1; !Raylib.WindowShouldClose(); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(picture, 0, 0, Color.White);
            for (int i = 0; i < 300; i++)
                Raylib.DrawRectangle(i * 37 % 1240, i * 53 % 730, 40, 40, new Color((byte)(i * 7), (byte)(i * 13), (byte)(i * 29), (byte)255));
            bool last = frame == frames;
            if (last && screenshot is not null) SaveScreen(screenshot);
            Raylib.EndDrawing();
            if (last) break;
        }
        Raylib.UnloadTexture(picture);
        Raylib.CloseWindow();
        return 0;
    }

    private static void SaveScreen(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var screen = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(screen, path);
        Raylib.UnloadImage(screen);
    }

    private static string? Option(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
