using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Rays from a camera through a screen point (pixels from the lower-left corner). The camera looks
/// along its forward axis (+z unturned); orthographic rays are parallel, perspective rays spread by the
/// vertical field of view over the screen's aspect.
/// </summary>
internal static class CameraRays
{
    public static (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Camera camera, Vector2 screenPoint)
    {
        var t = camera.Transform;
        float width = Math.Max(1, Screen.Width), height = Math.Max(1, Screen.Height);
        float nx = screenPoint.X / width * 2f - 1f;
        float ny = screenPoint.Y / height * 2f - 1f;
        float aspect = width / height;
        if (camera.Orthographic)
        {
            float size = camera.OrthographicSize;
            var origin = t.Position + t.Right * (nx * size * aspect) + t.Up * (ny * size);
            return (origin, t.Forward);
        }
        float tanHalf = MathF.Tan(camera.FieldOfView * (MathF.PI / 360f));
        var direction = t.Forward + t.Right * (nx * tanHalf * aspect) + t.Up * (ny * tanHalf);
        return (t.Position, Vector3.Normalize(direction));
    }
}
