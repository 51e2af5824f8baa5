/*
 * Times three separate steps of the drink game, each in a host of its own that is disposed before
 * the next begins. The capture and the blender start from real scenes through Open, while the
 * poured row builds a single component by hand. Code that touches a game's objects from outside a
 * frame goes through GameScope.Run with the game's id.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.IcedDrink;

namespace Playroom.Bench;

/// <summary>The iced drink's heavy steps: one poured row on a 512-pixel base, one cup capture, a blender frame while mixing.</summary>
public static class IcedDrinkBenchmarks
{
    private const float Frame = 0.02f;

    public static void Run()
    {
        PouredRow();
        Capture();
        MixingFrame();
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it. The scene is stepped for the given
    /// seconds first, so it is measured after its opening frames.
    /// </summary>
    private static HeadlessHost Open(string scene, float seconds)
    {
        var table = new BuildTable();
        IcedDrinkGame.Register(table);
        var host = new HeadlessHost(table, seed: 3);
        Advertising.Network = new ScriptedAdNetwork();
        host.Start(Scenes.BuildTable.IndexOf(scene, IcedDrinkGame.Id));
        host.StepFor(seconds, Frame);
        return host;
    }

    /// <summary>
    /// Sets the textures and the colour list before the first frame, and picks the colour only
    /// after it. Index 0 is the one valid choice, as the list holds a single colour.
    /// </summary>
    private static void PouredRow()
    {
        using var host = new HeadlessHost(new BuildTable(), seed: 3);
        var fill = new SceneObject("Main Camera").AddComponent<FillCup>();
        fill.SlushiFillBW = Filled(512, 512, new Color(0.2f, 0.2f, 0.2f));
        fill.AddSlushiAlpha = Filled(512, 64, Color.White);
        fill.FlavorColors = [new Color(1f, 0.2f, 0.3f)];
        host.Step(Frame);
        fill.ChooseColour(0);
        int k = 0;
        Measure.Repeated("one poured row on a 512 x 512 base (512 x 64 block read, coloured, written, uploaded)", () =>
        {
            // Cycles through 1 to maxFillQuantity - 1 and leaves out 0: with a quantity of 5 the
            // rows go 1, 2, 3, 4, 1. The quantity must be at least 2, since 1 would make this a
            // remainder by zero.
            k = k % (fill.maxFillQuantity - 1) + 1;
            fill.PaintBlock(k);
        }, Unit.Microseconds);
    }

    private static Texture Filled(int width, int height, Color colour)
    {
        var texture = new Texture(width, height);
        texture.SetPixels(Enumerable.Repeat(colour, width * height).ToArray());
        texture.Apply();
        return texture;
    }

    private static void Capture()
    {
        using var host = Open(DrinkScenes.CupDecoration, 2.6f);
        var capture = GameScope.Run(IcedDrinkGame.Id, () => Camera.Main!.SceneObject.GetComponent<CaptureImage>()!);
        Measure.Repeated("one cup capture (capture camera drawn into a 1280 x 720 target, cup cut out)", () =>
            GameScope.Run(IcedDrinkGame.Id, capture.ScreenshotCup), Unit.Milliseconds);
    }

    private static void MixingFrame()
    {
        using var host = Open(DrinkScenes.MixSlush, 1.5f);
        var scene = GameScope.Run(IcedDrinkGame.Id, () => Camera.Main!.SceneObject.GetComponent<BXA_MixSlushScene>()!);
        var handle = scene.blenderHandle!;
        GameScope.Run(IcedDrinkGame.Id, () =>
        {
            foreach (var dish in new[] { scene.dishFruits!, scene.dishIce! })
                foreach (var piece in dish.collidersDishContent)
                {
                    // The local position set next replaces the one kept here, scattering the
                    // pieces over a box 160 wide and 200 high around the holder.
                    piece.Transform.SetParent(handle.ContentHoder, keepWorld: true);
                    piece.Transform.LocalPosition = new Vector3(Rng.Range(-80f, 80f), Rng.Range(-100f, 100f), 0f);
                    piece.Enabled = true;
                    var body = piece.GetComponent<Body2D>()!;
                    body.Simulated = true;
                    body.BodyType = BodyType2D.Dynamic;
                }
            // Counted in seconds, a million is 50 million frames of 0.02, far more than the
            // measurement runs.
            handle.requiredMixingTime = 1e6f;
            handle.Enabled = true;
        });
        host.StepFor(1f, Frame);
        var centre = GameScope.Run(IcedDrinkGame.Id, () => Camera.Main!.WorldToScreenPoint(handle.Transform.Position));
        var middle = new Vector2(centre.X, centre.Y);
        host.PointerDown(middle + new Vector2(60, 0));
        host.Step(Frame);
        int frame = 0;
        Measure.Repeated($"blender frame while mixing, {handle.ContentHoder!.ChildCount} pieces as dynamic bodies in the jar, the crank turning", () =>
        {
            frame++;
            // At 0.08 radians a frame the pointer goes once round its 60-pixel circle in about 79
            // frames, moving just under 5 pixels each time. The press above lies at angle 0, so
            // the first move does not jump.
            float a = frame * 0.08f;
            host.PointerMove(middle + 60 * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            host.Step(Frame);
        }, Unit.Milliseconds);
    }
}
