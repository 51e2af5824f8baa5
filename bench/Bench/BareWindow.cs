using System.Numerics;
using Raylib_cs;

namespace Playroom.Bench;

/// <summary>
/// A bare Raylib-cs program for the frame-cost figures (`bench/frame-cost.sh`): a window of the program's
/// size (1280 x 770) drawing, every frame at 60 frames a second, a picture over the whole window and 300
/// moving rectangles, until it is closed, the given seconds have passed or it drew the given frames.
/// </summary>
public static class BareWindow
{
    public static void Run(double seconds, int frames = int.MaxValue)
    {
        const int width = 1280, height = 770, rectangles = 300;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "bare");
        Raylib.SetTargetFPS(60);
        var image = Raylib.GenImageGradientLinear(width, height, 0, new Color(250, 240, 220, 255), new Color(120, 180, 230, 255));
        var picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        var random = new Random(1);
        var places = Enumerable.Range(0, rectangles).Select(_ => new Vector2(random.Next(width), random.Next(height))).ToArray();
        double end = Raylib.GetTime() + seconds;
        for (int frame = 0; frame < frames && !Raylib.WindowShouldClose() && Raylib.GetTime() < end; frame++)
        {
            float t = (float)Raylib.GetTime();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexture(picture, 0, 0, Color.White);
            for (int i = 0; i < rectangles; i++)
            {
                var p = places[i] + new Vector2(MathF.Sin(t + i) * 30, MathF.Cos(t + i) * 30);
                Raylib.DrawRectangle((int)p.X, (int)p.Y, 48, 48, new Color((byte)(i * 7), (byte)(i * 13), (byte)(i * 29), (byte)200));
            }
            Raylib.EndDrawing();
        }
        Raylib.UnloadTexture(picture);
        Raylib.CloseWindow();
    }
}
