/*
 * Builds the objects that serve as patterns for coins and particle effects, placing them under the
 * holder given by the caller. Each public method assembles one object, switches it off and returns
 * it. The two effects share Sparks, which fills in a particle system from a colour and ranges of
 * size and speed.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>The inactive templates of the coin, its sparkle burst and the cube's confetti explosion.</summary>
internal static class EffectTemplatesBuilder
{
    /// <summary>Coins are placed on block tops; the coin itself floats this far above.</summary>
    public const float CoinLift = 0.45f;

    public static SceneObject Coin(Transform holder)
    {
        var coin = new SceneObject("Coin", holder) { Layer = RollingCubeLayers.PassThrough };
        coin.AddComponent<DLV_CoinController>();
        var trigger = coin.AddComponent<SphereCollider3D>();
        trigger.Radius = 0.3f;
        // The trigger and the face are raised by the same CoinLift while the coin's own origin
        // stays on the block top; change both together or the pickup area leaves the picture.
        trigger.Center = new Vector3(0, CoinLift, 0);
        trigger.IsTrigger = true;
        var face = Primitives.Create(PrimitiveKind.Cylinder, "Face", coin.Transform);
        face.Transform.LocalPosition = new Vector3(0, CoinLift, 0);
        face.Transform.LocalScale = new Vector3(0.55f, 0.04f, 0.55f);
        // Squashing the cylinder to 0.04 makes a disc lying flat; the quarter turn about x stands
        // it up so that its round face looks along z, towards the camera.
        face.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        face.GetComponent<MeshRenderer>()!.SharedMaterial = CubeArt.Lit("Coin", CubeArt.Gold, new Color(0.35f, 0.25f, 0f));
        coin.SetActive(false);
        return coin;
    }

    public static SceneObject CoinBurst(Transform holder)
    {
        var burst = new SceneObject("CoinBurst", holder);
        Sparks(burst, CubeArt.Gold, 0.06f, 0.14f, 1.5f, 3f, 0.5f);
        burst.SetActive(false);
        return burst;
    }

    /// <summary>A cheerful puff of confetti in four colours.</summary>
    public static SceneObject Confetti(Transform holder)
    {
        var blast = new SceneObject("Confetti", holder);
        Sparks(blast, ArtPalette.Bubblegum, 0.12f, 0.24f, 2.5f, 5f, 1.4f);
        // A particle system here has one start colour, so the other three colours get child
        // objects. As children they are switched on and off with the blast itself.
        foreach (var colour in new[] { ArtPalette.Sunshine, ArtPalette.Sky, ArtPalette.Lime })
            Sparks(new SceneObject("Pieces", blast.Transform), colour, 0.12f, 0.24f, 2.5f, 5f, 1.4f);
        blast.SetActive(false);
        return blast;
    }

    private static void Sparks(SceneObject owner, Color colour, float minSize, float maxSize, float minSpeed, float maxSpeed, float lifetime)
    {
        var particles = owner.AddComponent<ParticleSystem>();
        particles.Looping = false;
        // With emission and looping off, no steady stream comes out; a burst has to be asked for
        // by whoever uses the copy.
        particles.EmissionEnabled = false;
        particles.Shape = EmitterShape.Point;
        particles.StartSpeed = new FloatRange(minSpeed, maxSpeed);
        particles.StartSize = new FloatRange(minSize, maxSize);
        // These are fractions scaled by the multiplier set next: a lifetime of 1.4 gives 0.98 to
        // 1.4 seconds, and 0.5 gives 0.35 to 0.5.
        particles.StartLifetime = new FloatRange(0.7f, 1f);
        particles.StartLifetimeMultiplier = lifetime;
        particles.StartColor = colour;
        particles.GravityModifier = 0.5f;
        particles.SharedMaterial = new Material(ShaderCatalog.Particles, "Sparks");
    }
}
