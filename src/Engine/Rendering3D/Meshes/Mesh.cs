using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Triangles over vertices with optional normals, texture coordinates, tangents, colours and bone
/// weights. Front faces wind clockwise as seen from the front. Attribute arrays must match the vertex
/// count; a mismatched array or an index out of range is logged and refused. <see cref="Version"/>
/// rises with every change so backends know when to upload again. A mesh collider can be built from it.
/// </summary>
public sealed class Mesh : EngineObject, IMeshData
{
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private Vector2[] uv = [];
    private Vector4[] tangents = [];
    private Color[] colors = [];
    private BoneWeight[] boneWeights = [];
    private int[] triangles = [];

    public Mesh(string name = "Mesh")
    {
        Name = name;
        ResourceCensus.Track(this);
    }

    public int Version { get; private set; }

    public int VertexCount => vertices.Length;

    public Bounds Bounds { get; private set; }

    /// <summary>Setting the vertices recalculates the bounds; triangles that reach past the new count are dropped.</summary>
    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            vertices = value ?? [];
            if (triangles.Any(i => i >= vertices.Length))
            {
                Log.Error($"Mesh \"{Name}\": triangles reach past {vertices.Length} vertices; they are cleared");
                triangles = [];
            }
            RecalculateBounds();
            Changed();
        }
    }

    public Vector3[] Normals { get => normals; set => SetAttribute(ref normals, value, "normals"); }

    public Vector2[] Uv { get => uv; set => SetAttribute(ref uv, value, "texture coordinates"); }

    Vector2[] IMeshData.UVs => uv;

    public Vector4[] Tangents { get => tangents; set => SetAttribute(ref tangents, value, "tangents"); }

    public Color[] Colors { get => colors; set => SetAttribute(ref colors, value, "colours"); }

    public BoneWeight[] BoneWeights { get => boneWeights; set => SetAttribute(ref boneWeights, value, "bone weights"); }

    /// <summary>For each bone, the matrix from mesh space into that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            value ??= [];
            if (value.Length % 3 != 0 || value.Any(i => i < 0 || i >= vertices.Length))
            {
                Log.Error($"Mesh \"{Name}\": {value.Length} triangle indices do not fit {vertices.Length} vertices; ignored");
                return;
            }
            triangles = value;
            Changed();
        }
    }

    public void Clear()
    {
        triangles = [];
        vertices = [];
        normals = [];
        uv = [];
        tangents = [];
        colors = [];
        boneWeights = [];
        BindPoses = [];
        Bounds = default;
        Changed();
    }

    /// <summary>Area-weighted face normals averaged at each vertex; vertices on no triangle point up.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertices.Length];
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        for (int i = 0; i < sums.Length; i++)
            sums[i] = sums[i].LengthSquared() > 0 ? Vector3.Normalize(sums[i]) : Vector3.UnitY;
        normals = sums;
        Changed();
    }

    public void RecalculateBounds() => Bounds = Bounds.Around(vertices);

    /// <summary>Marks the mesh as changed after its arrays were edited in place.</summary>
    public void MarkChanged()
    {
        RecalculateBounds();
        Changed();
    }

    public Mesh Copy() => new(Name)
    {
        vertices = (Vector3[])vertices.Clone(),
        normals = (Vector3[])normals.Clone(),
        uv = (Vector2[])uv.Clone(),
        tangents = (Vector4[])tangents.Clone(),
        colors = (Color[])colors.Clone(),
        boneWeights = (BoneWeight[])boneWeights.Clone(),
        triangles = (int[])triangles.Clone(),
        BindPoses = (Matrix4x4[])BindPoses.Clone(),
        Bounds = Bounds,
    };

    private void SetAttribute<T>(ref T[] field, T[]? value, string what)
    {
        value ??= [];
        if (value.Length != 0 && value.Length != vertices.Length)
        {
            Log.Error($"Mesh \"{Name}\": {value.Length} {what} for {vertices.Length} vertices; ignored");
            return;
        }
        field = value;
        Changed();
    }

    private void Changed() => Version++;
}
