namespace Playroom.Engine;

/// <summary>
/// Drawing cameras into their target textures. An enabled camera with a target texture draws into it
/// every frame, before the screen; <see cref="Render"/> draws any camera (enabled or not) once, now.
/// </summary>
public static class CameraTargets
{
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
        var raster = SoftwareRaster.Draw(pass);
        target.SetPixels32(raster.ToTexture(new Rect(0, 0, target.Width, target.Height)).GetPixels32());
        target.Apply();
    }

    /// <summary>Same as <see cref="Render(Camera)"/> with the camera's target set to <paramref name="target"/>.</summary>
    public static void Render(Camera camera, RenderTarget target)
    {
        camera.TargetTexture = target.Texture;
        Render(camera);
    }
}
