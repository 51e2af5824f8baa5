using System.Runtime.CompilerServices;

namespace Playroom.Engine;

/// <summary>
/// Drawing cameras into their target textures. An enabled camera with a target texture draws into it
/// every frame, before the screen; <see cref="Render"/> draws any camera (enabled or not) once, now.
/// </summary>
public static class CameraTargets
{
    // The CPU picture of each target drawn without a target-drawing backend, kept so a target drawn every frame reuses it.
    private static readonly ConditionalWeakTable<Texture, SoftwareRaster> rasters = new();

    /// <summary>Draws the camera's view into its target texture; a camera without one is logged and skipped.</summary>
    public static void Render(Camera camera)
    {
        if (camera.TargetTexture is not { } target) { Log.Error($"Camera {camera.Name} has no target texture to render into"); return; }
        if (target.IsDestroyed) { Log.Error($"Camera {camera.Name}: its target texture was destroyed; nothing drawn"); return; }
        var runtime = camera.SceneObject.Runtime;
        var pass = runtime.Drawing.BuildTargetPass(camera, target);
        if (runtime.Renderer is IRenderTargetBackend backend)
        {
            try { backend.RenderInto(pass, target); return; }
            catch (Exception e) { Log.Error($"{e.GetType().Name} while rendering camera {camera.Name} into a texture: {e.Message}"); }
        }
        if (rasters.TryGetValue(target, out var raster) && raster.Width == target.Width && raster.Height == target.Height) raster.Redraw(pass);
        else rasters.AddOrUpdate(target, raster = SoftwareRaster.Draw(pass));
        if (raster.CopyTo(target)) target.Apply();
    }

    /// <summary>Same as <see cref="Render(Camera)"/> with the camera's target set to <paramref name="target"/>.</summary>
    public static void Render(Camera camera, RenderTarget target)
    {
        camera.TargetTexture = target.Texture;
        Render(camera);
    }
}
