using System.Numerics;
using Raylib_cs;

namespace Playroom.BareWindow;

/// <summary>
/// The yardstick for the window figures: a plain Raylib-cs program with the program's window (1280 x 770,
/// resizable) and nothing else. Each frame is what a simple game would draw: a full-window texture and 300
/// moving rectangles, at 60 frames a second. "--frames N" draws N frames and exits (after saving the last
/// one with "--screenshot FILE.png"); "--seconds S" stops after S seconds; without either it draws until
/// the window closes.
/// </summary>
public static class Program
{
    private const int Width = 1280, Height = 770, Rectangles = 300;

    public static int Main(string[] args)
    {
        int? frames = Option(args, "--frames") is { } n ? int.Parse(n) : null;
        double seconds = Option(args, "--seconds") is { } s ? double.Parse(s, System.Globalization.CultureInfo.InvariantCulture) : double.PositiveInfinity;
        string? screenshot = Option(args, "--screenshot");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Width, Height, "Bare window");
        Raylib.SetTargetFPS(60);
        var image = Raylib.GenImageGradientLinear(Width, Height, 0, Color.SkyBlue, Color.DarkBlue);
        var picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        var random = new Random(1);
        var places = Enumerable.Range(0, Rectangles).Select(_ => new Vector2(random.Next(Width), random.Next(Height))).ToArray();
        double end = Raylib.GetTime() + seconds;
        for (int frame = 1; !Raylib.WindowShouldClose() && Raylib.GetTime() < end; frame++)
        {
            float t = (float)Raylib.GetTime();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexture(picture, 0, 0, Color.White);
            for (int i = 0; i < Rectangles; i++)
            {
                var p = places[i] + new Vector2(MathF.Sin(t + i) * 30, MathF.Cos(t + i) * 30);
                Raylib.DrawRectangle((int)p.X, (int)p.Y, 48, 48, new Color((byte)(i * 7), (byte)(i * 13), (byte)(i * 29), (byte)200));
            }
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
