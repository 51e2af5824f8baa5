/*
 * Build puts a camera at z = -10 and then lays out independent exhibits in the z = 0 plane, the
 * plane in which DemoPointer finds the pointer. The builders share no state beyond the drawing
 * orders and the Label helper, so their sequence matters little, but inside a builder the objects
 * are wired together as they are made. Dragging takes two routes through DraggedObject: the rope's
 * knob has a body and is moved through the simulation, while the ball has none and its transform
 * is set directly.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// Boxes falling onto a ground, a 30-link rope hanging from a draggable knob, a trigger zone that
/// changes colour while the draggable ball overlaps it, and a checkered 3D quad that shows the texture
/// coordinate under a press.
/// </summary>
public static class PhysicsDemoScene
{
    public const string Name = "PhysicsDemo";
    private const int RopeLinks = 30;
    private const float LinkLength = 0.25f;
    private static readonly Color LabelInk = ArtPalette.Ink;

    private static class Order
    {
        /// <summary>
        /// Zone lies below Knobs so that the ball shows in front of the zone it is dragged into,
        /// and Rope lies below Knobs so that the line's upper end is hidden behind the knob.
        /// </summary>
        public const int Zone = 0, Ground = 1, Boxes = 2, Rope = 3, Knobs = 4, Outlines = 5, Marker = 6, Labels = 10;
    }

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) };
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5;
        view.BackgroundColor = ArtPalette.Lighten(ArtPalette.Sky, 0.6f);
        camera.AddComponent<PhysicsRaycaster2D>();

        Label("Title", new Vector2(0, 4.5f), "Physics playground", 34);
        BuildGround();
        BuildBoxes();
        BuildRope(new Vector2(-5, 4));
        BuildZoneAndBall();
        BuildQuad();
    }

    private static void BuildGround()
    {
        // The centre is at -4.5 and the height is 1, so the surface the boxes land on is at y =
        // -4.
        var ground = new SceneObject("Ground") { Position = new Vector3(0, -4.5f, 0) };
        var size = new Vector2(17, 1);
        ground.AddComponent<BoxCollider2D>().Size = size;
        DemoArt.AddShape(ground, ArtShape.RoundedRectangle, size, ArtPalette.Leaf, Order.Ground, new ShapeStyle(Outline: ArtPalette.Darken(ArtPalette.Leaf, 0.3f), CornerRadius: 0.4f));
    }

    private static void BuildBoxes()
    {
        var size = new Vector2(0.8f, 0.8f);
        for (int i = 0; i < 6; i++)
        {
            // Three columns 1.1 apart, with every box 1.2 higher than the one before. Box 4 starts
            // at x = -1.5 + 1.1 = -0.4 and y = 1 + 4.8 = 5.8, so it falls into the column of box
            // 1, which started 3.6 lower.
            var box = new SceneObject("Box" + i) { Position = new Vector3(-1.5f + (i % 3) * 1.1f, 1 + i * 1.2f, 0) };
            // The growing tilt, 0 to 85 degrees, makes the boxes tumble instead of stacking
            // squarely.
            box.Transform.LocalEulerAngles = new Vector3(0, 0, i * 17);
            box.AddComponent<BoxCollider2D>().Size = size;
            box.AddComponent<Body2D>();
            var colour = ArtPalette.BrightAt(i);
            DemoArt.AddShape(box, ArtShape.RoundedRectangle, size, colour, Order.Boxes, new ShapeStyle(Outline: ArtPalette.Darken(colour, 0.35f)));
        }
    }

    private static void BuildRope(Vector2 top)
    {
        var anchor = new SceneObject("RopeAnchor") { Position = new Vector3(top, 0) };
        anchor.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var previous = anchor.AddComponent<Body2D>();
        // Kinematic, so the weight of the rope cannot pull the knob down; it moves when
        // DraggedObject moves it.
        previous.BodyType = BodyType2D.Kinematic;
        anchor.AddComponent<DraggedObject>();
        DemoArt.AddShape(anchor, ArtShape.Circle, new Vector2(0.6f, 0.6f), ArtPalette.Cherry, Order.Knobs, new ShapeStyle(Outline: ArtPalette.Snow, OutlineWidth: 0.1f));
        Label("RopeHint", top + new Vector2(0, 0.6f), "drag the red knob");

        var links = new Transform[RopeLinks];
        for (int i = 0; i < RopeLinks; i++)
        {
            // Places the link's centre half a link below its upper end, so the links start end to
            // end without a gap. With the top at y = 4, link 0 is centred at 3.875 and link 29 at
            // -3.375, which leaves the rope's end at -3.5, half a unit above the ground.
            var link = new SceneObject("RopeLink" + i) { Position = new Vector3(top.X, top.Y - LinkLength * (i + 0.5f), 0) };
            link.AddComponent<BoxCollider2D>().Size = new Vector2(0.08f, LinkLength);
            var body = link.AddComponent<Body2D>();
            // Heavy at the top and light below: link 0 weighs 10000, links 1 to 4 weigh 50, 37.5,
            // 25 and 12.5, and the rest 10. If RopeLinks changes, the added or removed links are
            // ones of mass 10.
            body.Mass = i == 0 ? 10000 : i < 5 ? (5 - i) * 12.5f : 10;
            var hinge = link.AddComponent<HingeJoint2D>();
            // For the first link this is the knob's body, afterwards the link made in the previous
            // pass; that chain is what makes the separate boxes a rope.
            hinge.ConnectedBody = previous;
            // The upper end of the link in its own space, 0.125 above its centre, which is also
            // where the previous link ends.
            hinge.Anchor = new Vector2(0, LinkLength / 2);
            links[i] = link.Transform;
            previous = body;
        }
        // The line gets the transforms from top to bottom and the same link length as the
        // colliders, so keep both on the one constant.
        var rope = anchor.AddComponent<RopeLine>();
        rope.Links = links;
        rope.LinkLength = LinkLength;
        rope.Color = ArtPalette.Cocoa;
        rope.OrderInLayer = Order.Rope;
    }

    private static void BuildZoneAndBall()
    {
        var zone = new SceneObject("TriggerZone") { Position = new Vector3(4.5f, -2, 0) };
        var size = new Vector2(2.5f, 2.5f);
        var zoneCollider = zone.AddComponent<BoxCollider2D>();
        zoneCollider.Size = size;
        // A trigger reports overlaps without pushing, so the ball can enter the zone.
        zoneCollider.IsTrigger = true;
        DemoArt.AddShape(zone, ArtShape.RoundedRectangle, size, ArtPalette.Snow, Order.Zone, new ShapeStyle(CornerRadius: 0));
        var outline = zone.AddComponent<ColliderOutline>();
        outline.Width = 4;
        outline.OrderInLayer = Order.Outlines;
        var tint = zone.AddComponent<TriggerZoneTint>();
        tint.IdleFill = ArtPalette.Cloud.WithAlpha(0.7f);
        tint.BusyFill = ArtPalette.Lime.WithAlpha(0.8f);
        tint.IdleOutline = ArtPalette.Slate;
        tint.BusyOutline = ArtPalette.Darken(ArtPalette.Leaf, 0.2f);
        tint.IdleCaption = "bring the ball here";
        tint.BusyCaption = "the ball is inside!";
        // Starts empty; the two texts for it are handed to the tint above.
        tint.Caption = Label("ZoneCaption", new Vector2(4.5f, -0.4f), "");

        var ball = new SceneObject("DragBall") { Position = new Vector3(2, -2, 0) };
        var ballCollider = ball.AddComponent<CircleCollider2D>();
        ballCollider.Radius = 0.4f;
        ballCollider.IsTrigger = true;
        // No Body2D is added here, so DraggedObject writes the ball's position itself.
        ball.AddComponent<DraggedObject>();
        DemoArt.AddShape(ball, ArtShape.Circle, new Vector2(0.8f, 0.8f), ArtPalette.Bubblegum, Order.Knobs, new ShapeStyle(Outline: ArtPalette.Snow, OutlineWidth: 0.08f));
    }

    private static void BuildQuad()
    {
        var quad = Primitives.Create(PrimitiveKind.Quad, "UvQuad");
        quad.Position = new Vector3(5, 2.5f, 0);
        quad.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1);
        var renderer = quad.GetComponent<MeshRenderer>()!;
        renderer.SharedMaterial = new Material(ShaderCatalog.Unlit, "Checker")
        {
            MainTexture = DemoTextures.Checker(128, 4, ArtPalette.Cream, ArtPalette.Lighten(ArtPalette.Ocean, 0.35f)),
        };
        // Collides with the very mesh that is drawn, so the texture coordinate of a hit belongs to
        // the checker square seen under the pointer.
        quad.AddComponent<MeshCollider3D>().Mesh = quad.GetComponent<MeshHolder>()!.Mesh;

        // Not parented to the quad, whose scale of 2.5 would enlarge it.
        var marker = new SceneObject("UvMarker");
        DemoArt.AddShape(marker, ArtShape.Circle, new Vector2(0.25f, 0.25f), ArtPalette.Cherry, Order.Marker, new ShapeStyle(Outline: ArtPalette.Snow, OutlineWidth: 0.15f));
        // Hidden until QuadUvReadout places it on the first press that hits the quad.
        marker.SetActive(false);

        var readout = quad.AddComponent<QuadUvReadout>();
        readout.Label = Label("UvLabel", new Vector2(5, 0.75f), "click the checkers");
        readout.Marker = marker.Transform;
    }

    private static WorldLabel Label(string name, Vector2 at, string text, float size = 24)
    {
        var label = new SceneObject(name) { Position = new Vector3(at, 0) }.AddComponent<WorldLabel>();
        label.Text = text;
        label.Size = size;
        label.Color = LabelInk;
        label.Outline = ArtPalette.Snow;
        label.OrderInLayer = Order.Labels;
        return label;
    }
}
