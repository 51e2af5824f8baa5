using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// Boxes falling onto a ground, a 30-link rope hanging from a draggable anchor, a trigger zone that
/// changes colour while the draggable ball overlaps it, and a 3D quad that reports the texture
/// coordinate under a press.
/// </summary>
public static class PhysicsDemoScene
{
    public const string Name = "PhysicsDemo";
    private const int RopeLinks = 30;
    private const float LinkLength = 0.25f;

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) };
        camera.AddComponent<Camera>().OrthographicSize = 5;
        camera.AddComponent<PhysicsRaycaster2D>();

        var ground = new SceneObject("Ground") { Position = new Vector3(0, -4.5f, 0) };
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(17, 1);
        ground.AddComponent<ColliderOutline>();

        BuildBoxes();
        BuildRope(new Vector2(-5, 4));
        BuildZoneAndBall();
        BuildQuad();
    }

    private static void BuildBoxes()
    {
        for (int i = 0; i < 6; i++)
        {
            var box = new SceneObject("Box" + i) { Position = new Vector3(-1.5f + (i % 3) * 1.1f, 1 + i * 1.2f, 0) };
            box.Transform.LocalEulerAngles = new Vector3(0, 0, i * 17);
            box.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
            box.AddComponent<Body2D>();
            box.AddComponent<ColliderOutline>().Color = Color.Yellow;
        }
    }

    private static void BuildRope(Vector2 top)
    {
        var anchor = new SceneObject("RopeAnchor") { Position = new Vector3(top, 0) };
        anchor.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var previous = anchor.AddComponent<Body2D>();
        previous.BodyType = BodyType2D.Kinematic;
        anchor.AddComponent<DraggedObject>();
        anchor.AddComponent<ColliderOutline>().Color = Color.Red;
        for (int i = 0; i < RopeLinks; i++)
        {
            var link = new SceneObject("RopeLink" + i) { Position = new Vector3(top.X, top.Y - LinkLength * (i + 0.5f), 0) };
            link.AddComponent<BoxCollider2D>().Size = new Vector2(0.08f, LinkLength);
            var body = link.AddComponent<Body2D>();
            body.Mass = i == 0 ? 10000 : i < 5 ? (5 - i) * 12.5f : 10;
            var hinge = link.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = previous;
            hinge.Anchor = new Vector2(0, LinkLength / 2);
            link.AddComponent<ColliderOutline>();
            previous = body;
        }
    }

    private static void BuildZoneAndBall()
    {
        var zone = new SceneObject("TriggerZone") { Position = new Vector3(3, -2, 0) };
        var zoneCollider = zone.AddComponent<BoxCollider2D>();
        zoneCollider.Size = new Vector2(2.5f, 2.5f);
        zoneCollider.IsTrigger = true;
        zone.AddComponent<TriggerZoneTint>();

        var ball = new SceneObject("DragBall") { Position = new Vector3(0.5f, -2, 0) };
        var ballCollider = ball.AddComponent<CircleCollider2D>();
        ballCollider.Radius = 0.4f;
        ballCollider.IsTrigger = true;
        ball.AddComponent<DraggedObject>();
        ball.AddComponent<ColliderOutline>().Color = Color.Blue;
    }

    private static void BuildQuad()
    {
        var quad = new SceneObject("UvQuad") { Position = new Vector3(5, 2.5f, 0) };
        quad.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1);
        quad.AddComponent<MeshCollider3D>().Mesh = PrimitiveMeshes.Quad();
        quad.AddComponent<QuadUvReadout>();
    }
}
