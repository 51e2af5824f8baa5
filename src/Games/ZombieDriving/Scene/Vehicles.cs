/*
 * Builds the three car templates and the part helpers they use. Car puts the tag, FSDPlayer, the
 * single trigger and the bounce clip on the root, and hangs the boxes and wheels below it. The
 * menu hands the whole list to its chooser, while the street copies the first entry. Plain also
 * serves the street pieces.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.ZombieDriving;

/// <summary>Chunky cartoon cars made of boxes, with round wheels that steer at the front and spin at the back.</summary>
internal static class Vehicles
{
    public static List<ObjectTemplate> All() =>
    [
        Car("RedCar", ArtPalette.Cherry, length: 1.6f, height: 0.5f, speed: 10f, health: 100f),
        Car("BlueVan", ArtPalette.Sky, length: 1.9f, height: 0.8f, speed: 9f, health: 130f),
        Car("YellowBuggy", ArtPalette.Sunshine, length: 1.4f, height: 0.4f, speed: 11f, health: 80f),
    ];

    private static ObjectTemplate Car(string name, Color paint, float length, float height, float speed, float health) => new(name, root =>
    {
        // Obstacles and pickups compare this tag with their touchTargetTag; without it they would
        // ignore the car.
        root.Tag = "Player";
        // The body's underside is at 0.25, level with the wheel hubs. With a height of 0.5 its top
        // is at 0.75, which is also where the 0.4 high cabin, centred at 0.95, begins.
        var body = Box("Body", root.Transform, new Vector3(1f, height, length), new Vector3(0, 0.25f + height / 2, 0), paint);
        Box("Cabin", root.Transform, new Vector3(0.8f, 0.4f, length * 0.45f), new Vector3(0, 0.45f + height, -length * 0.1f), ArtPalette.Snow);
        // As a child of the scaled body, the bumper is measured in fractions of it: z = 0.5 is the
        // front face, and 0.3 of a 0.5 high body is 0.15. It also rides along with the bounce.
        Box("Bumper", body.Transform, new Vector3(1.05f, 0.3f, 0.1f), new Vector3(0, -0.1f, 0.5f), ArtPalette.Lighten(paint, 0.4f));
        var player = root.AddComponent<FSDPlayer>();
        player.speed = speed;
        player.health = health;
        // The front pair comes first, then the back pair, and the wheels list keeps that order.
        // For a length of 1.6 they sit at z = 0.512 and -0.512.
        foreach (var (x, z) in new[] { (-0.55f, 1f), (0.55f, 1f), (-0.55f, -1f), (0.55f, -1f) })
            player.wheels.Add(Wheel(root.Transform, new Vector3(x, 0.25f, z * length * 0.32f)));
        var trigger = root.AddComponent<BoxCollider3D>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1f, 2f, length);
        var clips = root.AddComponent<ClipPlayer>();
        clips.PlayOnEnable = false;
        // The path "Body" must match the box's name above. The first and last keys are equal, so
        // the loop closes without a jump.
        clips.AddClip(new ClipBuilder("Bounce").Smooth().Loop()
            .Position("Body", (0f, body.Transform.LocalPosition), (0.3f, body.Transform.LocalPosition + Vector3.UnitY * 0.15f), (0.6f, body.Transform.LocalPosition)).Build());
    });

    private static Transform Wheel(Transform car, Vector3 at)
    {
        var hub = new SceneObject("WheelHub", car);
        hub.Transform.LocalPosition = at;
        var wheel = Primitives.Create(PrimitiveKind.Cylinder, "Wheel", hub.Transform);
        wheel.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 0, 90));
        wheel.Transform.LocalScale = new Vector3(0.5f, 0.12f, 0.5f);
        Plain(wheel, new Color(0.2f, 0.2f, 0.25f));
        // The hub is returned, not the cylinder, which is laid on its side and squashed; turning
        // the unscaled hub leaves that pose alone.
        return hub.Transform;
    }

    private static SceneObject Box(string name, Transform parent, Vector3 size, Vector3 at, Color colour)
    {
        var box = Primitives.Create(PrimitiveKind.Cube, name, parent);
        box.Transform.LocalScale = size;
        box.Transform.LocalPosition = at;
        Plain(box, colour);
        return box;
    }

    /// <summary>Colours a part and takes its solid collider away (the car's one trigger does the touching).</summary>
    public static void Plain(SceneObject part, Color colour)
    {
        // Each part gets its own material, so colouring one leaves the others as they are. The
        // part must have a MeshRenderer.
        part.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(ShaderCatalog.Lit, part.Name) { Color = colour };
        if (part.GetComponent<Collider3D>() is { } collider) World.Destroy(collider);
    }
}
