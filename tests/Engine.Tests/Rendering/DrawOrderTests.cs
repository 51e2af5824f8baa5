/*
 * Checks which sprites and cameras are drawn and in what order, by reading the commands the
 * headless renderer recorded for a frame. Cameras go by depth, and within a camera sprites go by
 * sorting layer, then order, then position in the scene tree. Scenes are built in RenderScene.Run;
 * a test that changes one afterwards calls Step before it reads the drawing again.
 */
using Xunit;

namespace Playroom.Engine.Tests.Rendering;

public class DrawOrderTests
{
    /// <summary>
    /// Each sprite has its own colour, since colour is what identifies a quad in the recorded
    /// frame.
    /// </summary>
    private static readonly Color Back = new(0.1f, 0, 0), Low = new(0.2f, 0, 0), Mid = new(0.3f, 0, 0), MidLater = new(0.4f, 0, 0), Ui = new(0.5f, 0, 0);

    private static List<(int Pass, Color Color)> Drawn(HeadlessHost host) =>
        host.Renderer().Quads.Select(q => (q.SortKey.Pass, q.Color)).ToList();

    [Fact]
    public void SortingLayerThenOrderThenSceneOrderWithinACamera()
    {
        using var host = RenderScene.Run(() =>
        {
            SortingLayers.Set("Background", SortingLayers.Default, SortingLayers.Ui);
            RenderScene.Camera("Main");
            // Created out of drawing order on purpose. The layer outweighs the order, so ui is
            // last despite -100 and back is first despite 50; mid and midLater tie at 5 and keep
            // scene order.
            RenderScene.Sprite("ui", Ui, SortingLayers.Ui, order: -100);
            RenderScene.Sprite("mid", Mid, order: 5);
            RenderScene.Sprite("low", Low, order: -1);
            RenderScene.Sprite("midLater", MidLater, order: 5);
            RenderScene.Sprite("back", Back, "Background", order: 50);
        });

        Assert.Equal([Back, Low, Mid, MidLater, Ui], Drawn(host).Select(d => d.Color));
    }

    [Fact]
    public void CamerasDrawInDepthOrderEachClearingItsViewportFirst()
    {
        using var host = RenderScene.Run(() =>
        {
            // Created first but drawn second, because depth 5 comes after -1.
            var front = RenderScene.Camera("Front", depth: 5);
            front.BackgroundColor = Color.Red;
            front.Viewport = new Rect(0.5f, 0, 0.5f, 1);
            RenderScene.Camera("Back", depth: -1, main: false).BackgroundColor = Color.Blue;
            RenderScene.Sprite("s", Mid);
        });

        var commands = host.Renderer().LastFrame.Commands;
        // Both cameras see the one sprite, so its quad appears once after each clear.
        Assert.Equal(["Clear", "Quad", "Clear", "Quad"], commands.Select(c => c.GetType().Name.Replace("Command", "")));
        var clears = commands.OfType<ClearCommand>().ToList();
        Assert.Equal(Color.Blue, clears[0].Color);
        // The second clear is the front camera's and covers just its half: 0.5 of 1280 pixels
        // gives x 640 and width 640.
        Assert.Equal(new Rect(640, 0, 640, 720), clears[1].Viewport);
    }

    [Fact]
    public void DepthChangedAtRunTimeReordersTheCameras()
    {
        Camera? first = null;
        using var host = RenderScene.Run(() =>
        {
            first = RenderScene.Camera("First", depth: 0);
            first.BackgroundColor = Color.Red;
            RenderScene.Camera("Second", depth: 1, main: false).BackgroundColor = Color.Blue;
        });

        // Moves from 0 to 2, past the other camera's 1, so the red clear now comes second.
        first!.Depth = 2;
        host.Step();

        Assert.Equal([Color.Blue, Color.Red], host.Renderer().LastFrame.OfKind<ClearCommand>().Select(c => c.Color));
    }

    [Fact]
    public void CullingMaskHiddenAndDisabledRenderersAreLeftOut()
    {
        using var host = RenderScene.Run(() =>
        {
            var camera = RenderScene.Camera("Main");
            // Every bit except bit 8, which leaves out layer 8 alone.
            camera.CullingMask = ~(1 << 8);
            RenderScene.Sprite("culled", Back).SceneObject.Layer = 8;
            RenderScene.Sprite("disabled", Low).Enabled = false;
            RenderScene.Sprite("inactive", Mid).SceneObject.SetActive(false);
            RenderScene.Sprite("shown", Ui);
        });

        Assert.Equal([Ui], Drawn(host).Select(d => d.Color));
    }

    [Fact]
    public void UnknownSortingLayerIsLoggedAndDrawsOnDefault()
    {
        using var log = Log.Capture();
        using var host = RenderScene.Run(() =>
        {
            RenderScene.Camera("Main");
            // The misspelt layer falls back to Default, where order 1 puts the sprite after order
            // 0 but still below the Ui layer.
            RenderScene.Sprite("typo", Mid, "Forground", order: 1);
            RenderScene.Sprite("default", Low, order: 0);
            RenderScene.Sprite("ui", Ui, SortingLayers.Ui);
        });

        Assert.Equal([Low, Mid, Ui], Drawn(host).Select(d => d.Color));
        Assert.Single(log.Texts, t => t.Contains("Unknown sorting layer \"Forground\""));
    }

    [Fact]
    public void MainCameraIsTheFirstTaggedEnabledCameraAndIsFoundAgainWhenItDies()
    {
        Camera? first = null, second = null;
        using var host = RenderScene.Run(() =>
        {
            // Has the lowest depth and is created first, so it would win if the tag did not
            // decide.
            RenderScene.Camera("Untagged", depth: -5, main: false);
            first = RenderScene.Camera("First");
            second = RenderScene.Camera("Second", depth: 1);
        });
        Assert.Same(first, Camera.Main);

        World.DestroyNow(first!.SceneObject);
        // No frame runs in between, so Main must notice destroyed and disabled cameras when it is
        // read.
        Assert.Same(second, Camera.Main);

        second!.Enabled = false;
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void SceneOrderFollowsChangesMadeBetweenFrames()
    {
        SpriteRenderer? low = null, mid = null;
        using var host = RenderScene.Run(() =>
        {
            RenderScene.Camera("Main");
            low = RenderScene.Sprite("low", Low);
            mid = RenderScene.Sprite("mid", Mid);
        });
        Assert.Equal([Low, Mid], Drawn(host).Select(d => d.Color));

        // Sibling index 0 puts mid ahead of low, and equal layer and order leave the tree to
        // decide.
        mid!.Transform.SiblingIndex = 0;
        host.Step();
        Assert.Equal([Mid, Low], Drawn(host).Select(d => d.Color));

        var added = RenderScene.Sprite("added", Ui);
        host.Step();
        Assert.Equal([Mid, Low, Ui], Drawn(host).Select(d => d.Color));

        // Once low is a child of added, switching added off hides both.
        low!.Transform.SetParent(added.Transform);
        added.SceneObject.SetActive(false);
        var late = new SceneObject("late");
        late.Transform.SetParent(mid.Transform);
        // Takes mid's sprite but sets no colour, so it draws in white, straight after its parent
        // mid.
        late.AddComponent<SpriteRenderer>().Sprite = mid.Sprite;
        host.Step();
        Assert.Equal([Mid, Color.White], Drawn(host).Select(d => d.Color));

        added.SceneObject.SetActive(true);
        // Destroying mid takes its child late with it, while the reactivated parent draws before
        // its child low.
        World.DestroyNow(mid.SceneObject);
        host.Step();
        Assert.Equal([Ui, Low], Drawn(host).Select(d => d.Color));
    }
}
