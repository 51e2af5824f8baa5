using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A line through a list of points, drawn as a ribbon facing the camera. Points are world positions,
/// or local to the object when <see cref="UseWorldSpace"/> is off. Colour comes from
/// <see cref="ColorGradient"/> (start and end colours set a two-key gradient); width blends from
/// start to end.
/// </summary>
public sealed class LineRenderer : Renderer3D
{
    private readonly List<Vector3> positions = new();
    private readonly Mesh ribbon = new("Line");

    public int PositionCount
    {
        get => positions.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < positions.Count) positions.RemoveRange(value, positions.Count - value);
            while (positions.Count < value) positions.Add(Vector3.Zero);
        }
    }

    public bool UseWorldSpace { get; set; } = true;

    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    public ColorGradient ColorGradient { get; set; } = new();

    public Color StartColor
    {
        get => ColorGradient.StartColor;
        set => ColorGradient = ColorGradient.Between(value, EndColor);
    }

    public Color EndColor
    {
        get => ColorGradient.EndColor;
        set => ColorGradient = ColorGradient.Between(StartColor, value);
    }

    /// <summary>Sets a point; an index outside 0..count-1 is logged and ignored.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if (index < 0 || index >= positions.Count) { Log.Error($"Line {Name}: no point {index} of {positions.Count}"); return; }
        positions[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if (index >= 0 && index < positions.Count) return positions[index];
        Log.Error($"Line {Name}: no point {index} of {positions.Count}");
        return Vector3.Zero;
    }

    /// <summary>Replaces all points (the count becomes the array's length).</summary>
    public void SetPositions(IEnumerable<Vector3> points)
    {
        positions.Clear();
        positions.AddRange(points);
    }

    public Vector3[] GetPositions() => positions.ToArray();

    public override Bounds Bounds => Bounds.Around(WorldPoints().ToArray());

    protected override void DrawGeometry(DrawContext context, CameraView3D view)
    {
        LineGeometry.BuildRibbon(ribbon, WorldPoints(), view.Forward, Loop, t => StartWidth + (EndWidth - StartWidth) * t, ColorGradient.Evaluate);
        AddMesh(context, view, ribbon, Matrix4x4.Identity, transient: true, DefaultMaterials.Unlit);
    }

    private IReadOnlyList<Vector3> WorldPoints() => UseWorldSpace ? positions : positions.Select(Transform.TransformPoint).ToList();
}
