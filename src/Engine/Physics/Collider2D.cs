using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Playroom.Engine;

/// <summary>
/// A 2D outline on a scene object, in the object's local space. A trigger reports overlaps only; a solid
/// collider also takes part in the simulation (with its object's or an ancestor's <see cref="Body2D"/>,
/// or as fixed scenery when there is none). Position, rotation and scale come from the object's world
/// transform, so colliders under interface canvases follow them too.
/// </summary>
public abstract class Collider2D : Component
{
    private static long nextId;
    private Shape2D localShape = new();
    private Shape2D worldShape = new();
    private Vector2 offset;
    private bool isTrigger;
    private float friction = 0.4f;
    private float bounciness;
    private int shapeVersion = 1;
    private int builtVersion;
    private Matrix4x4 builtMatrix;

    internal long Id { get; } = Interlocked.Increment(ref nextId);

    public Vector2 Offset
    {
        get => offset;
        set { offset = value; ShapeChanged(); }
    }

    /// <summary>Triggers report overlaps and are not pushed; switchable at run time.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; ShapeChanged(); } }
    }

    public float Friction
    {
        get => friction;
        set { friction = Math.Max(0f, value); ShapeChanged(); }
    }

    /// <summary>0: no bounce, 1: full bounce.</summary>
    public float Bounciness
    {
        get => bounciness;
        set { bounciness = Math.Clamp(value, 0f, 1f); ShapeChanged(); }
    }

    /// <summary>The body this collider moves with, if any.</summary>
    public Body2D? AttachedBody => GetComponentInParent<Body2D>() is { IsActiveAndEnabled: true } body ? body : null;

    public int Layer => SceneObject.Layer;

    /// <summary>World-space bounds of the outline.</summary>
    public (Vector2 Min, Vector2 Max) Bounds => (WorldShape.Min, WorldShape.Max);

    /// <summary>True when a world point lies on or inside the outline.</summary>
    public bool OverlapPoint(Vector2 point) => Geometry2D.Contains(WorldShape, point);

    /// <summary>True when the two outlines overlap now.</summary>
    public bool Overlaps(Collider2D other) => Geometry2D.Overlaps(WorldShape, other.WorldShape);

    internal List<Fixture> Fixtures { get; private set; } = new();
    internal Body? FixtureHost { get; set; }
    internal Body? OwnStaticBody { get; set; }
    internal Body2D? CurrentBody { get; set; }

    /// <summary>Whether contacts and queries consider this collider (its body, if any, is simulated).</summary>
    internal bool Participates => CurrentBody is null || CurrentBody.Simulated;
    internal int FixtureVersion { get; set; }
    internal int FixtureLayer { get; set; }
    internal Matrix4x4 FixtureMatrix { get; set; }

    internal int ShapeVersion => shapeVersion;

    /// <summary>When the collider was last switched on, for the order of query results.</summary>
    internal long EnabledOrder { get; set; }

    /// <summary>Call when a size, offset or outline changed.</summary>
    protected void ShapeChanged()
    {
        shapeVersion++;
        ShapeChangeCount++;
    }

    /// <summary>Grows whenever any collider's outline changes.</summary>
    internal static long ShapeChangeCount { get; private set; }

    /// <summary>Marks this collider as already gathered by the query with that number.</summary>
    internal int QueryStamp { get; set; }

    /// <summary>Describes the outline in local space, including <see cref="Offset"/>.</summary>
    internal abstract void DescribeShape(Shape2D into);

    internal Shape2D LocalShape
    {
        get
        {
            if (builtVersion != shapeVersion) { DescribeShape(localShape); builtVersion = shapeVersion; builtMatrix = default; }
            return localShape;
        }
    }

    internal Shape2D WorldShape
    {
        get
        {
            var local = LocalShape;
            var matrix = Transform.WorldMatrix;
            if (matrix != builtMatrix)
            {
                worldShape.SetTransformed(local, matrix);
                builtMatrix = matrix;
            }
            return worldShape;
        }
    }

    // A copy gets outlines and a place in the simulation of its own: shared ones would put every copy where
    // the last one to be measured is.
    private protected override void OnCloned()
    {
        localShape = new Shape2D();
        worldShape = new Shape2D();
        builtVersion = 0;
        builtMatrix = default;
        Fixtures = new();
        FixtureHost = null;
        OwnStaticBody = null;
        CurrentBody = null;
        FixtureVersion = 0;
        QueryStamp = 0;
    }

    protected internal override void OnEnabled() => PhysicsWorld2D.Of(SceneObject.Runtime).Add(this);

    protected internal override void OnDisabled() => PhysicsWorld2D.Of(SceneObject.Runtime).Remove(this);
}
