using System.Numerics;

namespace Playroom.Engine;

/// <summary>How a camera saw the world in one pass, as backends need it to draw meshes.</summary>
public sealed record CameraView3D(
    Vector3 Position, Quaternion Rotation, bool Orthographic, float FieldOfView, float OrthographicSize,
    float NearClip, float FarClip, float Aspect, Rect PixelRect)
{
    public static CameraView3D From(Camera camera) => new(
        camera.Transform.Position, camera.Transform.Rotation, camera.Orthographic, camera.FieldOfView,
        camera.OrthographicSize, camera.NearClip, camera.FarClip, camera.Aspect, camera.PixelRect);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// False when the world-space box lies wholly nearer than the near clip or farther than the far clip,
    /// where nothing of it can show; true otherwise (and always when the clip range is empty or inverted).
    /// </summary>
    public bool ReachesDepthOf(Bounds box)
    {
        if (!(FarClip > NearClip)) return true;
        var forward = Forward;
        float middle = Vector3.Dot(box.Center - Position, forward);
        float reach = Vector3.Dot(box.Extents, Vector3.Abs(forward));
        return middle + reach >= NearClip && middle - reach <= FarClip;
    }
}
