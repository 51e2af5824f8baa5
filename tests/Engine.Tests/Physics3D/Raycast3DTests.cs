/*
 * Casts rays at 3D colliders and checks hit order, distance, normal and texture coordinate. Quad
 * builds a scaled mesh collider from a primitive's own mesh, and RawMesh supplies hand-made vertex
 * and index arrays where a test needs a damaged mesh. The last test uses boxes, spheres and
 * capsules to check length limits and layer masks.
 */
using System.Numerics;
using Xunit;
using static Playroom.Engine.Tests.Physics.PhysicsTestWorld;

namespace Playroom.Engine.Tests.Physics;

public sealed class Raycast3DTests : IDisposable
{
    private readonly PhysicsTestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>A drawn primitive quad, 4 × 2, whose collider is built from the mesh its renderer draws.</summary>
    private static MeshCollider3D Quad(float x = 0, float z = 0)
    {
        var obj = Primitives.Create(PrimitiveKind.Quad);
        obj.Position = new Vector3(x, 0, z);
        obj.Transform.LocalScale = new Vector3(4, 2, 1);
        return With<MeshCollider3D>(obj, c => c.Mesh = obj.GetComponent<MeshHolder>()!.Mesh);
    }

    private sealed record RawMesh(Vector3[] Vertices, Vector2[] UVs, int[] Triangles) : IMeshData;

    /// <summary>
    /// Each row is x, y, u, v. The quad spans -2 to 2 and -1 to 1, so u = (x + 2) / 4 and v = (y +
    /// 1) / 2: the point (1, -0.5) gives 0.75 and 0.25. The first four rows are the corners, which
    /// must count as hits.
    /// </summary>
    public static TheoryData<float, float, float, float> QuadPoints => new()
    {
        { -2, -1, 0, 0 },
        { 2, -1, 1, 0 },
        { 2, 1, 1, 1 },
        { -2, 1, 0, 1 },
        { 0, 0, 0.5f, 0.5f },
        { 1, -0.5f, 0.75f, 0.25f },
    };

    [Theory]
    [MemberData(nameof(QuadPoints))]
    public void A_ray_on_a_scaled_quad_reads_the_texture_coordinate_under_it(float x, float y, float u, float v)
    {
        var quad = Quad();

        Assert.True(Physics3D.Raycast(new Vector3(x, y, -5), Vector3.UnitZ, out var hit));

        Assert.Same(quad, hit.Collider);
        Assert.Equal(u, hit.TextureCoord.X, 4);
        Assert.Equal(v, hit.TextureCoord.Y, 4);
        Assert.Equal(5f, hit.Distance, 4);
        // The normal points back towards the start of the ray.
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void A_drawn_quad_mesh_serves_as_the_collider_mesh_with_its_texture_coordinates()
    {
        var quad = Quad();
        // Replaces the mesh of a live collider, so the cast below must use the new triangles.
        quad.Mesh = PrimitiveMeshes.Quad();

        Assert.True(Physics3D.Raycast(new Vector3(1, -0.5f, -5), Vector3.UnitZ, out var hit));

        Assert.Equal(2, quad.TriangleCount);
        Assert.Equal(0.75f, hit.TextureCoord.X, 4);
        Assert.Equal(0.25f, hit.TextureCoord.Y, 4);
    }

    [Fact]
    public void A_screen_point_through_a_perspective_camera_hits_the_quad_centre_and_misses_beside_it()
    {
        Quad(z: 10);
        var cam = Object("Camera", 0, 0, 0);
        var camera = With<Camera>(cam, c => c.Orthographic = false);

        Assert.True(Physics3D.ScreenRaycast(camera, new Vector2(640, 360), out var hit));
        // The camera stands at the origin and the quad is centred straight ahead, so the middle
        // pixel meets the middle of the texture.
        Assert.Equal(new Vector2(0.5f, 0.5f), hit.TextureCoord);
        Assert.False(Physics3D.ScreenRaycast(camera, new Vector2(10, 10), out _));
    }

    [Fact]
    public void A_mesh_with_broken_triangles_keeps_the_sound_ones()
    {
        var quad = Quad();
        // Only 0, 3, 1 is kept: 0, 2, 9 names a vertex that does not exist, and the last 1 is an
        // incomplete triangle. The empty UV array makes the texture coordinate zero.
        quad.Mesh = new RawMesh(PrimitiveMeshes.Quad().Vertices, [], [0, 3, 1, 0, 2, 9, 1]);

        Assert.Equal(1, quad.TriangleCount);
        Assert.True(Physics3D.Raycast(new Vector3(1, -0.5f, -5), Vector3.UnitZ, out var hit));
        Assert.Equal(Vector2.Zero, hit.TextureCoord);
        // This point lies in the other half of the quad, which has no sound triangle.
        Assert.False(Physics3D.Raycast(new Vector3(-1, 0.5f, -5), Vector3.UnitZ, out _));
    }

    [Fact]
    public void Rays_meet_boxes_spheres_and_capsules_nearest_first_within_length_and_mask()
    {
        PhysicsLayers.SetName(12, "Blocks");
        var box = Object("Box", 0, 0, 2);
        box.Layer = 12;
        With<BoxCollider3D>(box, c => c.Size = new Vector3(2, 2, 2));
        With<SphereCollider3D>(Object("Ball", 0, 0, 6), c => c.Radius = 1);
        // Direction 0 lays the rod along the X axis, reaching 1.5 to each side.
        With<CapsuleCollider3D>(Object("Rod", 0, 0, 10), c => { c.Direction = 0; c.Radius = 0.5f; c.Height = 3; });
        var origin = new Vector3(0, 0, -5);

        var all = Physics3D.RaycastAll(origin, Vector3.UnitZ);
        Assert.Equal(["Box", "Ball", "Rod"], all.Select(h => h.SceneObject.Name));
        // The near faces lie at z = 1, 5 and 9.5, and the ray starts at -5, which gives 6, 10 and
        // 14.5.
        Assert.Equal([6f, 10f, 14.5f], all.Select(h => MathF.Round(h.Distance, 4)));
        Assert.All(all, h => Assert.Equal(-Vector3.UnitZ, h.Normal));

        // The inverted mask leaves out the box's layer, so the ray passes through it to the ball.
        Assert.True(Physics3D.Raycast(origin, Vector3.UnitZ, out var hit, layerMask: ~PhysicsLayers.GetMask("Blocks")));
        Assert.Equal("Ball", hit.SceneObject.Name);
        // 5.9 ends just short of the box face at distance 6.
        Assert.False(Physics3D.Raycast(origin, Vector3.UnitZ, out _, maxDistance: 5.9f));
        // At x = 1.4 the ray passes the box and the ball, which both end at 1, but still meets the
        // rod.
        Assert.Equal("Rod", Physics3D.RaycastAll(new Vector3(1.4f, 0, 0), Vector3.UnitZ).Single().SceneObject.Name);
        Assert.Empty(Physics3D.RaycastAll(origin, Vector3.Zero));
    }
}
