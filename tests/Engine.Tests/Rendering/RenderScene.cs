/*
 * Gives rendering tests a running host and ready-made scene objects. Run registers the build
 * action as the only scene, starts it and steps once, so a frame has been drawn when it returns.
 * Camera, Sprite and Solid are meant to be called from that action or while the host runs. The
 * caller owns the returned host and disposes of it.
 */
using System.Numerics;

namespace Playroom.Engine.Tests.Rendering;

/// <summary>Builds a one-scene program on a headless host of a chosen screen size and draws one frame.</summary>
internal static class RenderScene
{
    public static HeadlessHost Run(Action build, int width = 1280, int height = 720)
    {
        var table = new BuildTable();
        table.Add("Scene", null, build);
        var host = new HeadlessHost(table);
        // The screen size is static state, set before the scene starts so that the build action
        // and the first frame both see it.
        Screen.Width = width;
        Screen.Height = height;
        host.Start("Scene");
        host.Step();
        return host;
    }

    public static Camera Camera(string name, float depth = 0, bool main = true, Vector3? position = null)
    {
        var obj = new SceneObject(name) { Tag = main ? Engine.Camera.MainTag : "Untagged" };
        // Without a position the camera stands 10 units back from the z = 0 plane, where sprites
        // are placed by default.
        obj.Transform.Position = position ?? new Vector3(0, 0, -10);
        var camera = obj.AddComponent<Camera>();
        camera.Depth = depth;
        return camera;
    }

    /// <summary>A one-unit sprite (at one pixel per unit) tinted with an identifying colour.</summary>
    public static SpriteRenderer Sprite(string name, Color tint, string layer = SortingLayers.Default, int order = 0, Texture? texture = null)
    {
        var renderer = new SceneObject(name).AddComponent<SpriteRenderer>();
        // Without a texture a single white pixel is used, so the tint alone decides the colour.
        renderer.Sprite = Engine.Sprite.Create(texture ?? Solid(1, 1, new Color32(255, 255, 255)), pixelsPerUnit: 1);
        renderer.Color = tint;
        renderer.SortingLayerName = layer;
        renderer.OrderInLayer = order;
        return renderer;
    }

    public static Texture Solid(int width, int height, Color32 color)
    {
        var texture = new Texture(width, height);
        texture.SetPixels32(Enumerable.Repeat(color, width * height).ToArray());
        texture.Apply();
        return texture;
    }

    public static HeadlessRenderer Renderer(this HeadlessHost host) => host.Renderer!;
}
