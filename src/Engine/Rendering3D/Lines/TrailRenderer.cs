using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A ribbon behind a moving object: a point is recorded whenever the object has moved
/// <see cref="MinVertexDistance"/> since the last one, and each point fades out after <see cref="Time"/>
/// seconds. The newest end is the start (start width and colour).
/// </summary>
public sealed class TrailRenderer : Renderer3D
{
    private readonly List<(Vector3 Position, float Born)> points = new();
    private readonly Mesh ribbon = new("Trail");
    private float age;

    /// <summary>Seconds a point lives.</summary>
    public float Time { get; set; } = 1f;

    public float MinVertexDistance { get; set; } = 0.1f;

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    public ColorGradient ColorGradient { get; set; } = new();

    /// <summary>Recorded points, oldest first, with the object's current position last.</summary>
    public int PositionCount => points.Count + 1;

    public void Clear() => points.Clear();

    public override Bounds Bounds => Bounds.Around(Points().ToArray());

    protected internal override void OnEnabled() => Clear();

    protected internal override void OnLateFrame()
    {
        age += Playroom.Engine.Clock.Delta;
        points.RemoveAll(p => age - p.Born > Time);
        var here = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, here) >= MinVertexDistance) points.Add((here, age));
    }

    protected override void DrawGeometry(DrawContext context, CameraView3D view)
    {
        var list = Points();
        LineGeometry.BuildRibbon(ribbon, list, view.Forward, false, t => EndWidth + (StartWidth - EndWidth) * t, t => ColorGradient.Evaluate(1 - t));
        AddMesh(context, view, ribbon, Matrix4x4.Identity, transient: true, DefaultMaterials.Unlit);
    }

    private List<Vector3> Points()
    {
        var list = points.Select(p => p.Position).ToList();
        list.Add(Transform.Position);
        return list;
    }
}
