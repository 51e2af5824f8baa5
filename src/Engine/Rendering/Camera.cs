using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A view of the scene, looking along its object's +z. Orthographic or perspective; draws into a
/// normalised viewport rectangle of the screen, in increasing depth order with the other cameras.
/// The main camera is the first enabled one whose object is tagged "MainCamera".
/// </summary>
public class Camera : Component
{
    public const string MainTag = "MainCamera";

    private float depth;
    private float orthographicSize = 5f;
    private float fieldOfView = 60f;
    private float? aspect;
    private Rect viewport = Rect.Unit;

    public static Camera? Main => EngineRuntime.Current?.Drawing.MainCamera;

    /// <summary>Enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> AllCameras => EngineRuntime.Current?.Drawing.Cameras ?? [];

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Cameras draw in increasing depth order.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            if (!float.IsFinite(value)) { Log.Warning($"Camera {Name}: depth {value} ignored"); return; }
            depth = value;
            if (IsActiveAndEnabled) SceneObject.Runtime.Drawing.DepthChanged(this);
        }
    }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the view height in world units, for orthographic views.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set
        {
            if (value > 0 && float.IsFinite(value)) orthographicSize = value;
            else Log.Warning($"Camera {Name}: orthographic size {value} is not positive; keeping {orthographicSize}");
        }
    }

    /// <summary>Vertical field of view in degrees, for perspective views (kept within 0.01..179).</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set
        {
            if (float.IsFinite(value)) fieldOfView = Math.Clamp(value, 0.01f, 179f);
            else Log.Warning($"Camera {Name}: field of view {value} ignored");
        }
    }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Width over height; follows the pixel rectangle unless set (see <see cref="ResetAspect"/>).</summary>
    public float Aspect
    {
        get => aspect ?? (PixelRect.Height > 0 ? PixelRect.Width / PixelRect.Height : 1f);
        set
        {
            if (value > 0 && float.IsFinite(value)) aspect = value;
            else Log.Warning($"Camera {Name}: aspect {value} is not positive; ignored");
        }
    }

    public void ResetAspect() => aspect = null;

    /// <summary>The part of the screen drawn into, as fractions of its size from the lower-left corner (clamped to 0..1).</summary>
    public Rect Viewport
    {
        get => viewport;
        set
        {
            var clamped = Rect.FromMinMax(Vector2.Clamp(value.Min, Vector2.Zero, Vector2.One), Vector2.Clamp(value.Max, Vector2.Zero, Vector2.One));
            viewport = float.IsNaN(value.X + value.Y + value.Width + value.Height) ? Rect.Unit : clamped;
        }
    }

    /// <summary>Bit n set draws objects on layer n.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>A texture to draw into instead of the screen; cameras with one are left out of the screen passes.</summary>
    public Texture? TargetTexture { get; set; }

    public float PixelWidth => TargetTexture?.Width ?? Screen.Width;

    public float PixelHeight => TargetTexture?.Height ?? Screen.Height;

    /// <summary>The viewport in pixels from the lower-left corner.</summary>
    public Rect PixelRect => new(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Width * PixelWidth, viewport.Height * PixelHeight);

    protected internal override void OnEnabled() => SceneObject.Runtime.Drawing.CameraEnabled(this);

    protected internal override void OnDisabled() => SceneObject.Runtime.Drawing.CameraDisabled(this);

    protected internal override void OnDestroyed() => SceneObject.Runtime.Drawing.CameraDisabled(this);

    /// <summary>A world point as (x, y) in viewport fractions and z, its distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var (halfWidth, halfHeight) = HalfExtentsAt(local.Z);
        return new Vector3(0.5f + local.X / (2 * halfWidth), 0.5f + local.Y / (2 * halfHeight), local.Z);
    }

    /// <summary>The world point at viewport (x, y), <paramref name="viewportPoint"/>.Z in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint)
    {
        var (halfWidth, halfHeight) = HalfExtentsAt(viewportPoint.Z);
        var local = new Vector3((viewportPoint.X - 0.5f) * 2 * halfWidth, (viewportPoint.Y - 0.5f) * 2 * halfHeight, viewportPoint.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var rect = PixelRect;
        return new Vector3(SafeDivide(screen.X - rect.X, rect.Width), SafeDivide(screen.Y - rect.Y, rect.Height), screen.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewportPoint)
    {
        var rect = PixelRect;
        return new Vector3(rect.X + viewportPoint.X * rect.Width, rect.Y + viewportPoint.Y * rect.Height, viewportPoint.Z);
    }

    /// <summary>A world point as screen pixels from the lower-left corner and z, its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The world point under screen pixel (x, y), <paramref name="screen"/>.Z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through a screen point, into the scene.</summary>
    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(ScreenToViewportPoint(new Vector3(screen, 0)));

    public Ray ViewportPointToRay(Vector3 viewportPoint)
    {
        var near = ViewportToWorldPoint(viewportPoint with { Z = NearClip });
        if (Orthographic) return new Ray(near, Transform.Forward);
        var far = ViewportToWorldPoint(viewportPoint with { Z = NearClip + 1 });
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>Half the width and height of the view, in world units, at a distance in front of the camera.</summary>
    private (float HalfWidth, float HalfHeight) HalfExtentsAt(float distance)
    {
        float halfHeight = Orthographic ? orthographicSize : MathF.Tan(fieldOfView * MathF.PI / 360f) * NonZero(distance);
        return (halfHeight * Aspect, halfHeight);
    }

    private static float NonZero(float distance) => MathF.Abs(distance) < 1e-6f ? 1e-6f : distance;

    private static float SafeDivide(float a, float b) => b == 0 ? 0 : a / b;
}
