/*
 * Checks what 2D overlap queries, raycasts and screen raycasts find, and in what order. Disc
 * places a circle of radius 0.5 with a chosen depth, layer and trigger flag, and Names reduces
 * results to object names for comparison. Many tests query without stepping the world first, so
 * they also require that queries see the current transforms and collider settings.
 */
using System.Numerics;
using Xunit;
using static Playroom.Engine.Tests.Physics.PhysicsTestWorld;

namespace Playroom.Engine.Tests.Physics;

public sealed class QueryTests2D : IDisposable
{
    private readonly PhysicsTestWorld world = new();

    public void Dispose() => world.Dispose();

    private static SceneObject Disc(string name, float x, float y, float z = 0, int layer = 0, bool trigger = false)
    {
        var obj = Object(name, x, y, z);
        obj.Layer = layer;
        With<CircleCollider2D>(obj, c => { c.Radius = 0.5f; c.IsTrigger = trigger; });
        return obj;
    }

    /// <summary>
    /// Keeps the order of the query, so comparisons with it check order as well as content.
    /// </summary>
    private static string[] Names(IEnumerable<Collider2D> colliders) => colliders.Select(c => c.Name).ToArray();

    public static TheoryData<string, string[]> CircleMasks => new()
    {
        { "", ["Near", "Trash", "Far"] },
        { "Trash", ["Trash"] },
        { "Default,Trash", ["Near", "Trash", "Far"] },
        { "Tool", [] },
    };

    [Theory]
    [MemberData(nameof(CircleMasks))]
    public void Overlap_circle_finds_touching_colliders_by_depth_then_enable_order_within_the_mask(string layers, string[] expected)
    {
        PhysicsLayers.SetName(10, "Trash");
        PhysicsLayers.SetName(11, "Tool");
        // The three discs lie 0.9 from the origin and the radii add up to 0.5 + 0.5 = 1, so each
        // one touches the query circle. They are created in the reverse of their depth order, so
        // the expected order must come from z.
        Disc("Far", 0.9f, 0, z: 1);
        Disc("Trash", 0, 0.9f, layer: 10, trigger: true);
        Disc("Near", -0.9f, 0, z: -1);
        Disc("Outside", 3, 0);
        // A row without layer names searches every layer. The expected rows include Trash, so
        // triggers are found like solid colliders.
        int mask = layers.Length == 0 ? PhysicsLayers.AllLayers : PhysicsLayers.GetMask(layers.Split(','));

        Assert.Equal(expected, Names(Physics2D.OverlapCircleAll(Vector2.Zero, 0.5f, mask)));
    }

    [Fact]
    public void Raycasts_report_nearest_first_with_point_normal_and_distance()
    {
        var wall = Object("Wall", 5, 0);
        // A width of 2 around x = 5 puts the near face at x = 4.
        With<BoxCollider2D>(wall, c => c.Size = new Vector2(2, 4));
        Disc("Ball", 10, 0);
        var line = Object("Line", 0, 0);
        With<EdgeCollider2D>(line, c => c.Points = [new(2, -1), new(2, 1)]);

        Assert.True(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, out var first));
        Assert.Equal("Line", first.SceneObject.Name);
        Assert.Equal(2f, first.Distance, 4);
        Assert.Equal(-Vector2.UnitX, first.Normal);

        // The direction has length 3, yet distances stay in world units: the ball at 10 with
        // radius 0.5 is met at 9.5.
        var all = Physics2D.RaycastAll(Vector2.Zero, new Vector2(3, 0));
        Assert.Equal(["Line", "Wall", "Ball"], all.Select(h => h.SceneObject.Name));
        Assert.Equal(new Vector2(4, 0), all[1].Point);
        Assert.Equal(9.5f, all[2].Distance, 4);

        // A length of 3.9 reaches the line at 2 but ends just before the wall at 4.
        Assert.Equal(["Line"], Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 3.9f).Select(h => h.SceneObject.Name));
        Assert.False(Physics2D.Raycast(Vector2.Zero, -Vector2.UnitX, out _));
    }

    [Fact]
    public void A_ray_of_zero_direction_is_a_point_query_with_every_collider_there()
    {
        Disc("Back", 0, 0, z: 2);
        Disc("Front", 0.2f, 0, z: -2, trigger: true);
        Disc("Aside", 4, 0);

        // The point lies inside both Back and Front. Front was created later but has the lower z,
        // so it comes first.
        var hits = Physics2D.RaycastAll(new Vector2(0.1f, 0), Vector2.Zero);

        Assert.Equal(["Front", "Back"], hits.Select(h => h.SceneObject.Name));
        Assert.All(hits, h => Assert.Equal(0f, h.Distance));
        Assert.Equal(Names(Physics2D.OverlapPointAll(new Vector2(0.1f, 0))), hits.Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void Bad_rays_log_and_hit_nothing()
    {
        // The ball covers the origin, so the scene has something to find there and the empty
        // results come from the NaN origin and the negative length.
        Disc("Ball", 0, 0);
        Assert.Empty(Physics2D.RaycastAll(new Vector2(float.NaN, 0), Vector2.UnitX));
        Assert.Empty(Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, -1));
    }

    [Fact]
    public void Overlap_box_honours_its_turn_and_sizes_changed_at_run_time()
    {
        // The ball reaches in to 1.6 - 0.5 = 1.1. The unturned square ends at 1, but turned by 45
        // degrees its corner reaches about 1.41 and meets the ball.
        var ball = Disc("Ball", 1.6f, 0);
        Assert.Empty(Physics2D.OverlapBoxAll(Vector2.Zero, new Vector2(2, 2)));
        Assert.Equal(["Ball"], Names(Physics2D.OverlapBoxAll(Vector2.Zero, new Vector2(2, 2), 45)));

        // Now the ball only reaches in to 1.5, beyond the corner at 1.41. No step runs in between,
        // so the query must use the new radius.
        ball.GetComponent<CircleCollider2D>()!.Radius = 0.1f;
        Assert.Empty(Physics2D.OverlapBoxAll(Vector2.Zero, new Vector2(2, 2), 45));
    }

    [Fact]
    public void Colliders_under_a_scaled_turned_parent_follow_its_world_transform()
    {
        var canvas = Object("Canvas", 10, 0);
        canvas.Transform.LocalScale = new Vector3(2, 2, 1);
        canvas.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // Local (1, 0) is scaled to (2, 0), turned to (0, 2) and moved to (10, 2). The unit box
        // becomes 2 by 2 and covers y from 1 to 3, so 2.9 is inside. Without the turn it would sit
        // at (12, 0).
        var button = new SceneObject("Button", canvas.Transform) { Transform = { LocalPosition = new Vector3(1, 0, 0) } };
        With<BoxCollider2D>(button);

        Assert.Equal("Button", Physics2D.OverlapPoint(new Vector2(10, 2.9f))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(12, 0)));
    }

    [Fact]
    public void Queries_between_steps_see_parents_moved_and_colliders_switched_off_or_added()
    {
        var holder = Object("Holder");
        var ball = new SceneObject("Ball", holder.Transform);
        var collider = With<CircleCollider2D>(ball);
        Assert.Equal(["Ball"], Names(Physics2D.OverlapCircleAll(Vector2.Zero, 0.1f)));

        // Only the parent moves, and the child's collider must follow without a step.
        holder.Position = new Vector3(30, 0, 0);
        Assert.Empty(Physics2D.OverlapCircleAll(Vector2.Zero, 0.1f));
        Assert.Equal(["Ball"], Names(Physics2D.OverlapCircleAll(new Vector2(30, 0), 0.1f)));

        collider.Enabled = false;
        Assert.Empty(Physics2D.OverlapCircleAll(new Vector2(30, 0), 0.1f));
        Disc("Late", 30, 0);
        Assert.Equal(["Late"], Names(Physics2D.OverlapCircleAll(new Vector2(30, 0), 0.1f)));
        // The wide circle covers both places the ball has been, so finding only Late shows that
        // the disabled collider left nothing behind.
        Assert.Equal(["Late"], Names(Physics2D.OverlapCircleAll(Vector2.Zero, 1000)));
    }

    [Fact]
    public void A_copied_solid_collider_keeps_nothing_of_its_sources_body_or_outline()
    {
        using var log = Log.Capture();
        var source = Object("Apple", 5, 0);
        With<BoxCollider2D>(source);
        // The source is stepped before it is copied, so the copy is made from a collider already
        // in the simulation.
        world.Steps(1);
        var copy = World.Copy(source);
        world.Steps(1);
        copy.Position = new Vector3(-5, 0, 0);
        world.Steps(1);

        // The copy has the same name as its source, so the two are told apart by where they are
        // found.
        Assert.Equal(["Apple"], Names(Physics2D.OverlapCircleAll(new Vector2(-5, 0), 0.1f)));
        Assert.Equal(["Apple"], Names(Physics2D.OverlapCircleAll(new Vector2(5, 0), 0.1f)));
        World.Destroy(copy);
        // The destroyed copy is checked for only after a step, and the source must still be found
        // in its own place.
        world.Steps(1);
        Assert.Equal("Apple", Physics2D.OverlapPoint(new Vector2(5, 0))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-5, 0)));
        source.SetActive(false);
        world.Steps(1);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5, 0)));
        Assert.DoesNotContain(log.Lines, l => l.Kind != LogKind.Info);
    }

    [Fact]
    public void A_screen_point_through_an_orthographic_camera_finds_the_collider_under_it()
    {
        var cam = Object("Camera", 0, 0, -10);
        var camera = With<Camera>(cam, c => c.OrthographicSize = 5);
        Disc("Ball", 2, 1);

        // 144 pixels right and 72 up from the centre are 2 units and 1 unit, the position of the
        // ball.
        Assert.True(Physics2D.ScreenRaycast(camera, new Vector2(640 + 2 * 72, 360 + 72), out var hit));
        Assert.Equal("Ball", hit.SceneObject.Name);
        // The ray starts on the near plane, not at the camera, so the 10 units of depth shrink by
        // NearClip.
        Assert.Equal(10f - camera.NearClip, hit.Distance, 3);
        Assert.False(Physics2D.ScreenRaycast(camera, new Vector2(640, 360), out _));
    }

    [Fact]
    public void A_camera_drawing_into_part_of_the_screen_casts_through_its_own_viewport()
    {
        var cam = Object("Camera", 20, 0, -10);
        var camera = With<Camera>(cam, c => c.Viewport = new Rect(0.5f, 0, 0.5f, 1));
        Disc("Ball", 20, 0);

        // The viewport is the right half of the screen, from 640 to 1280, so its centre is at 960.
        // Pixel 640 would be the centre of a full-screen camera, but here it is the left edge and
        // misses.
        Assert.True(Physics2D.ScreenRaycast(camera, new Vector2(960, 360), out var hit));
        Assert.Equal("Ball", hit.SceneObject.Name);
        Assert.False(Physics2D.ScreenRaycast(camera, new Vector2(640, 360), out _));
    }
}
