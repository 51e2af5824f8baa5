/*
 * Opens the salon's finger scene without a window and times two kinds of frame in the same host.
 * The resting frame comes first, because the taps that follow put a decoration on the nail and
 * change the scene. The second measurement then holds that decoration at a screen corner.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Scene;

namespace Playroom.Bench;

/// <summary>Frames of the salon's finger scene: at rest, and a decoration dragged from a screen corner (the edge search's long walk).</summary>
public static class NailSalonBenchmarks
{
    private const float Frame = 0.02f;

    public static void Run()
    {
        var table = new BuildTable();
        NailSalonGame.Register(table);
        using var host = new HeadlessHost(table, seed: 3);
        Advertising.Network = new ScriptedAdNetwork();
        host.Start(FingerScene.Name);
        host.StepFor(1f, Frame);
        Measure.Repeated("finger scene frame at rest (nail, tools, kept managers)", () => host.Step(Frame), Unit.Milliseconds);

        Tap(host, "Canvas/Menu/ButtonsHolder/AnimationHolder/Tools/ButtonRhinestones");
        Tap(host, "Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item0");
        host.StepFor(1.5f, Frame);
        var deco = World.Find("Canvas/NailArea/SelectedDeco/Deco")!;
        var centre = MovableItem.ScreenOf(deco.Transform);
        host.PointerDown(centre);
        host.Step(Frame);
        // The press, a 20-pixel move and a frame after each come before the timing, so the drag is
        // already under way when it starts.
        host.PointerMove(centre + new Vector2(20, 0));
        host.Step(Frame);
        var corner = new Vector2(Screen.Width - 1, 1);
        // Used only in the printed label, as the straight distance from corner to decoration in
        // whole pixels.
        int walked = (int)Vector2.Distance(corner, centre);
        int frame = 0;
        Measure.Repeated($"drag frame with the decoration held at a screen corner (edge search of up to {walked} one-pixel steps)", () =>
        {
            frame++;
            // Switches y between 1 and 2, so the pointer has moved in every measured frame.
            host.PointerMove(corner + new Vector2(0, frame % 2));
            host.Step(Frame);
        }, Unit.Milliseconds);
    }

    /// <summary>
    /// Taps the centre of the element's screen bounds, then runs 1.5 seconds of frames before the
    /// next action. A path that finds nothing throws here.
    /// </summary>
    private static void Tap(HeadlessHost host, string path)
    {
        host.Tap(CanvasSpace.ScreenBounds((RectTransform)World.Find(path)!.Transform).Center);
        host.StepFor(1.5f, Frame);
    }
}
