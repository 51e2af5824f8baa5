/*
 * Works out a mesh command's vertex colours on the CPU. The constructor settles once what holds
 * for the whole command: the material's base colour and emission, and whether light and fog apply.
 * ColorOf then runs per vertex, multiplying in the vertex colour, calling Light for the lit shader
 * and blending fog last, so fog also covers lit and emitted colour.
 */
using System.Numerics;

namespace Playroom.Engine.Desktop;

/// <summary>The colour of each vertex of a mesh command: material and vertex colour, light, emission, alpha and fog.</summary>
internal readonly struct VertexShading
{
    private readonly MeshCommand command;
    private readonly Color baseColor;
    private readonly Color emission;
    private readonly bool lit;
    private readonly bool fogged;

    public VertexShading(MeshCommand command, string shader)
    {
        this.command = command;
        var material = command.Material;
        baseColor = Property(material, ShaderProperties.Color, shader == ShaderCatalog.Sky ? ShaderProperties.Tint : ShaderProperties.Color);
        if (shader == ShaderCatalog.Particles && material.HasProperty(ShaderProperties.Tint)) baseColor *= material.GetColor(ShaderProperties.Tint);
        if (material.HasProperty(ShaderProperties.Alpha)) baseColor = baseColor with { A = baseColor.A * material.GetFloat(ShaderProperties.Alpha) };
        emission = material.HasProperty(ShaderProperties.EmissionColor) ? material.GetColor(ShaderProperties.EmissionColor) : Color.Black;
        lit = shader == ShaderCatalog.Lit;
        fogged = command.Lighting.FogOn && shader != ShaderCatalog.Sky;
    }

    public Color ColorOf(int vertex)
    {
        var mesh = command.Mesh;
        var color = mesh.Colors.Length == mesh.VertexCount ? baseColor * mesh.Colors[vertex] : baseColor;
        if (lit) color = Light(color, vertex);
        if (!fogged) return color;
        var world = Vector3.Transform(mesh.Vertices[vertex], command.World);
        float fog = command.Lighting.FogAmount(Vector3.Distance(world, command.View.Position));
        // The fog colour takes on the vertex's own alpha, so distance never changes transparency.
        return Color.Lerp(color, command.Lighting.FogColor with { A = color.A }, fog);
    }

    private Color Light(Color color, int vertex)
    {
        var lighting = command.Lighting;
        var light = lighting.Ambient;
        var normals = command.Mesh.Normals;
        if (lighting.LightDirection is { } direction && normals.Length == command.Mesh.VertexCount)
        {
            var normal = Vector3.TransformNormal(normals[vertex], command.World);
            // The direction is negated so that a normal pointing against it scores 1 and one
            // pointing along it 0; a zero-length normal scores 0, since normalizing it would give
            // NaN.
            float facing = normal.LengthSquared() > 0 ? MathF.Max(0, Vector3.Dot(Vector3.Normalize(normal), -direction)) : 0;
            light = new Color(light.R + lighting.LightColor.R * facing, light.G + lighting.LightColor.G * facing, light.B + lighting.LightColor.B * facing);
        }
        // Emission is added after the light multiplies, so it shows even at zero light.
        return new Color(color.R * light.R + emission.R, color.G * light.G + emission.G, color.B * light.B + emission.B, color.A);
    }

    /// <summary>
    /// Tries name first and preferred only after it, then white, so a sky material uses its tint
    /// before its colour.
    /// </summary>
    private static Color Property(Material material, string preferred, string name) =>
        material.HasProperty(name) ? material.GetColor(name) : material.HasProperty(preferred) ? material.GetColor(preferred) : Color.White;
}
