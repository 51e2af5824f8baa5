/*
 * Drives the painting game without a window up to its canvas, puts ten pointers down and times
 * frames in which they all move. The steps before the measurement must keep their order, because
 * the mode is chosen on a screen that has to be running first.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.FingerPainting;
using Playroom.Games.FingerPainting.Scene;

namespace Playroom.Bench;

/// <summary>One headless frame of the painting screen with ten fingers painting on its 1280 x 720 canvas.</summary>
public static class FingerPaintingBenchmarks
{
    private const float Frame = 0.02f;
    private const int Fingers = 10;

    public static void Run()
    {
        var table = new BuildTable();
        FingerPaintingGame.Register(table);
        using var host = new HeadlessHost(table, seed: 3);
        Advertising.Network = new ScriptedAdNetwork();
        host.Start(PaintingScene.Name);
        host.StepFor(1.6f, Frame);
        GameScope.Run(FingerPaintingGame.Id, () => ULM_Gameplay.Instance!.ButtonPlaySelect("effects"));
        host.StepFor(1.5f, Frame);
        // Finger 0 starts at (120, 200) and finger 9 at (1020, 425).
        var starts = Enumerable.Range(0, Fingers).Select(f => new Vector2(120 + 100 * f, 200 + 25 * f)).ToArray();
        for (int f = 0; f < Fingers; f++) host.PointerDown(starts[f], f);
        host.Step(Frame);
        int frame = 0;
        Measure.Repeated($"painting frame, {Fingers} fingers moving 12 px each on the 1280 x 720 canvas (stamps, joins, texture upload)", () =>
        {
            frame++;
            // Runs from 0 to 228 and wraps every twentieth frame, so the lowest finger gets no
            // further than y 653.
            var offset = new Vector2(0, 12 * (frame % 20));
            for (int f = 0; f < Fingers; f++) host.PointerMove(starts[f] + offset, f);
            host.Step(Frame);
        }, Unit.Milliseconds);
    }
}
