using System.Numerics;
using Playroom.Engine;
using Playroom.Games.FingerPainting.Scene;
using Playroom.Kits.Painting;
using Playroom.Launcher;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Sound;

namespace Playroom.Games.FingerPainting.Tests;

/// <summary>
/// A headless run of the game behind the real launcher scene, stepped at the physics rate (one physics
/// step a frame), with the scripted ad network; painted pixels are read from the engine's canvas.
/// </summary>
internal sealed class PaintRun : IDisposable
{
    public const float Frame = 0.02f;
    public static readonly Vector2 CanvasSpot = new(400, 400);

    public PaintRun(string scene = PaintingScene.Name, int seed = 1, PreferenceStore? preferences = null)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        FingerPaintingGame.Register(table);
        Host = new HeadlessHost(table, seed);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        Host.Start(scene);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public ULM_Gameplay Game => ULM_Gameplay.Instance ?? throw new InvalidOperationException("no painting screen");

    public ULM_MiniGamePainting Painting => Game.mgPainting!;

    public Tintora Engine => Painting.paintEngine!;

    public static ULM_SoundManager Sounds => ULM_SoundManager.Instance ?? throw new InvalidOperationException("no sound manager");

    public static bool Blocked => ULM_BlockClicks.Instance?.BlockAll?.BlocksTouches ?? false;

    public static void Block() => ULM_BlockClicks.Instance!.BlockAll!.BlocksTouches = true;

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public static Vector2 Centre(string path) =>
        CanvasSpace.ScreenBounds((RectTransform)(World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing")).Transform).Center;

    public void Tap(string path)
    {
        Host.Tap(Centre(path));
        Host.Step(Frame);
    }

    /// <summary>Waits out the opening, picks a sound option in the settings and waits until drawing is on.</summary>
    public PaintRun Ready(string option = "effects")
    {
        Seconds(1.6f);
        Tap("Canvas/PopUps/PopUpSettings/AnimationHolder/Body/" + option switch
        {
            "music" => "ButtonMusic",
            "no sound" => "ButtonNoSound",
            _ => "ButtonEffects",
        });
        Seconds(1f);
        return this;
    }

    public void Down(Vector2 at, int finger = 0)
    {
        Host.PointerDown(at, finger);
        Host.Step(Frame);
    }

    /// <summary>Moves a held finger to <paramref name="to"/> in small steps, a frame each.</summary>
    public void Slide(Vector2 from, Vector2 to, int finger = 0, int steps = 6)
    {
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps), finger);
            Host.Step(Frame);
        }
    }

    public void Up(Vector2 at, int finger = 0)
    {
        Host.PointerUp(at, finger);
        Host.Step(Frame);
    }

    /// <summary>Whether the canvas pixel under a screen point is no longer white.</summary>
    public bool Painted(Vector2 screen)
    {
        var e = Engine;
        int x = (int)(screen.X / Screen.Width * e.texWidth), y = (int)(screen.Y / Screen.Height * e.texHeight);
        int i = (y * e.texWidth + x) * 4;
        return e.pixels[i] != 255 || e.pixels[i + 1] != 255 || e.pixels[i + 2] != 255;
    }

    public bool PaintedAnywhere() => Engine.pixels.Any(b => b != 255);

    public static bool DrawingSoundPlaying => Sounds.DrawingSounds.Any(s => s.IsPlaying);

    public void Dispose() => Host.Dispose();
}
