using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>One radar wave: a growing ring drawn by a line, fading out over its duration.</summary>
public sealed class TSK_DrawRadar : Component
{
    public float radius;
    public float speed = 2f;
    public float duration = 1.5f;
    public float ThetaScale = 0.01f;
    public LineRenderer? line;
    public Material? material;
    public TSK_WaveControl? owner;

    private float step;
    private float theta;
    private float age;

    public int Size { get; private set; }

    protected override void OnCreated()
    {
        line ??= GetComponent<LineRenderer>();
        material = line?.Material;
        step = ThetaScale * 2 * MathF.PI;
        Size = (int)(1 / ThetaScale) + 2;
    }

    public void StartWave()
    {
        radius = 0;
        theta = 0;
        age = 0;
        Deactive(true);
    }

    public void Deactive(bool on) => SceneObject.SetActive(on);

    protected override void OnFrame()
    {
        age += Clock.Delta;
        material?.SetFloat("_Alpha", Math.Max(0, 1 - age / duration));
        Draw();
        radius += speed * Clock.Delta;
        if (age >= duration) owner?.SetWave(this);
    }

    /// <summary>Sets the ring's points around the wave's position; the starting angle runs on from the last drawing.</summary>
    public void Draw()
    {
        if (line is null) return;
        var centre = Transform.Position;
        var points = new Vector3[Size];
        for (int i = 0; i < Size; i++)
        {
            theta += step;
            points[i] = new Vector3(centre.X + radius * MathF.Cos(theta), 2, centre.Z + radius * MathF.Sin(theta));
        }
        line.SetPositions(points);
    }
}
