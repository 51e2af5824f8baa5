namespace Playroom.Engine;

/// <summary>A view of the scene. The main camera is the one whose object is tagged "MainCamera".</summary>
public class Camera : Component
{
    public const string MainTag = "MainCamera";

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Cameras draw in increasing depth order.</summary>
    public float Depth { get; set; }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the view height in world units, for orthographic views.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees, for perspective views.</summary>
    public float FieldOfView { get; set; } = 60f;

    public static Camera? Main
    {
        get
        {
            var obj = World.FindWithTag(MainTag);
            return obj?.GetComponent<Camera>();
        }
    }
}
