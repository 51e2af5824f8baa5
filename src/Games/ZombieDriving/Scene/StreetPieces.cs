/*
 * Builds the street piece and the templates for what stands on it. Zombies, fuel and repairs go
 * through Standing, while the cone makes its own body; both ways end in Touchable, which sets the
 * message a contact will send. On contact with the car, FSDTouchable sends that message to the
 * tagged controller, copies the confetti template in its place and destroys itself. The confetti
 * then throws its bits when it first becomes active.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Arcade;

namespace Playroom.Games.ZombieDriving;

/// <summary>The street with its rails, the friendly zombies and cones, the pickups, and the confetti they pop into.</summary>
internal static class StreetPieces
{
    /// <summary>
    /// Half the drivable width, shared with the controller and the rail sparks. The road is 2.5 * 2
    /// + 1 = 6 wide, so its surface runs half a unit past this edge on each side.
    /// </summary>
    public const float StreetEdge = 2.5f;
    public const float PieceLength = 80f;

    /// <summary>A long street piece with lane dashes and a rail at each side; it jumps forward as the car drives.</summary>
    public static Transform Street()
    {
        var street = new SceneObject("Street");
        var road = Primitives.Create(PrimitiveKind.Cube, "Road", street.Transform);
        road.Transform.LocalScale = new Vector3(StreetEdge * 2 + 1f, 0.1f, PieceLength);
        // The centre lies at 80 / 2 - 20 = 20, so the piece runs from z = -20 to 60 and there is
        // road behind the origin too. At 0.1 thick and centred on -0.05, its top is at height 0,
        // where the pieces stand.
        road.Transform.LocalPosition = new Vector3(0, -0.05f, PieceLength / 2 - 20f);
        Vehicles.Plain(road, new Color(0.36f, 0.38f, 0.46f));
        // Gives 80 / 4 = 20 dashes, centred from z = -20 to 56. Since they repeat every 4 units,
        // moving the street by a multiple of 4 keeps them in step.
        for (int i = 0; i < PieceLength / 4; i++)
        {
            var dash = Primitives.Create(PrimitiveKind.Cube, "Dash", street.Transform);
            dash.Transform.LocalScale = new Vector3(0.15f, 0.02f, 1.5f);
            dash.Transform.LocalPosition = new Vector3(0, 0.01f, i * 4f - 20f);
            Vehicles.Plain(dash, ArtPalette.Snow);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            var rail = Primitives.Create(PrimitiveKind.Cube, "Rail", street.Transform);
            rail.Transform.LocalScale = new Vector3(0.25f, 0.5f, PieceLength);
            // The centre is at 3.1 and the rail is 0.25 wide, so its inner face at 2.975 just
            // covers the road's edge at 3.
            rail.Transform.LocalPosition = new Vector3(side * (StreetEdge + 0.6f), 0.25f, PieceLength / 2 - 20f);
            Vehicles.Plain(rail, side < 0 ? ArtPalette.Tangerine : ArtPalette.Sunshine);
            var grass = Primitives.Create(PrimitiveKind.Cube, "Grass", street.Transform);
            grass.Transform.LocalScale = new Vector3(30f, 0.1f, PieceLength);
            // Centred 18.2 out and 30 wide, the grass starts at 3.2, under the rail's outer face
            // at 3.225, so no gap shows. Its top is at -0.05, below the road's.
            grass.Transform.LocalPosition = new Vector3(side * (StreetEdge + 15.7f), -0.1f, PieceLength / 2 - 20f);
            Vehicles.Plain(grass, ArtPalette.Leaf);
        }
        return street.Transform;
    }

    /// <summary>A green cartoon zombie: driving into it scores and pops it into confetti.</summary>
    public static ObjectTemplate Zombie(float score) =>
        Standing("Zombie", "face.zombie", nameof(FSDGameController.ChangeScore), score, Confetti(ArtPalette.Lime));

    /// <summary>A traffic cone: it costs a little health.</summary>
    public static ObjectTemplate Cone(float damage)
    {
        // Made outside the builder, so the cones built from this template share one effect
        // template.
        var effect = Confetti(ArtPalette.Tangerine);
        return new ObjectTemplate("Cone", root =>
        {
            var cone = Primitives.Create(PrimitiveKind.Cylinder, "Body", root.Transform);
            cone.Transform.LocalScale = new Vector3(0.5f, 0.35f, 0.5f);
            cone.Transform.LocalPosition = new Vector3(0, 0.35f, 0);
            Vehicles.Plain(cone, ArtPalette.Tangerine);
            // ChangeHealth takes a signed amount: a damage of 10 is sent as -10, while a repair
            // sends its amount as a positive number to the same method.
            Touchable(root, nameof(FSDGameController.ChangeHealth), -damage, effect);
        });
    }

    public static ObjectTemplate Fuel(float amount) =>
        Standing("Fuel", "vehicle.fuel_pump", nameof(FSDGameController.ChangeFuel), amount, Confetti(ArtPalette.Sky));

    public static ObjectTemplate Repair(float amount) =>
        Standing("Repair", "tool.wrench", nameof(FSDGameController.ChangeHealth), amount, Confetti(ArtPalette.Sunshine));

    private static ObjectTemplate Standing(string name, string picture, string function, float parameter, ObjectTemplate effect)
    {
        var material = PictureQuad.Material(picture);
        return new ObjectTemplate(name, root =>
        {
            // A picture 1.3 high centred at 0.65 has its lower edge at street level.
            PictureQuad.Create("Picture", root.Transform, material, 1.3f, new Vector3(0, 0.65f, 0));
            // Pictures keep facing the camera.
            Touchable(root, function, parameter, effect).rotationRange = Vector2.Zero;
        });
    }

    /// <summary>
    /// The tag to react to and the tag to send to stay at FSDTouchable's defaults, "Player" and
    /// "GameController", so the car's root and the controller's object must carry them. The
    /// component is returned so that a caller can still change it.
    /// </summary>
    private static FSDTouchable Touchable(SceneObject root, string function, float parameter, ObjectTemplate effect)
    {
        root.AddComponent<SphereCollider3D>().IsTrigger = true;
        root.GetComponent<SphereCollider3D>()!.Radius = 0.5f;
        var touchable = root.AddComponent<FSDTouchable>();
        touchable.touchFunction = function;
        touchable.functionParameter = parameter;
        touchable.touchEffect = effect;
        return touchable;
    }

    /// <summary>Little bright cubes thrown up and about, gone after a second.</summary>
    public static ObjectTemplate Confetti(Color main) => new("Confetti", root =>
    {
        // The gibs list must be filled before this component's first active step, which goes
        // through it once. With a power of 60, each bit gets a sideways force between -60 and 60
        // and an upward one between 120 and 180.
        var explode = root.AddComponent<FSDGibExplode>();
        explode.explodePower = 60f;
        for (int i = 0; i < 8; i++)
        {
            var bit = Primitives.Create(PrimitiveKind.Cube, "Bit", root.Transform);
            bit.Transform.LocalScale = new Vector3(0.18f);
            bit.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
            Vehicles.Plain(bit, i % 2 == 0 ? main : ArtPalette.BrightAt(i));
            explode.gibs.Add(bit.AddComponent<Body3D>());
        }
        root.AddComponent<FSDRemoveAfterTime>();
    });
}
