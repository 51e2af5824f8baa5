/*
 * Makes the tube as a live object and the runner, rings, treats and bursts as templates whose
 * builder functions assemble them. BumpRing and TreatRing both go through Ring, which lays out the
 * walls and calls back to fill each one; Treat and Runner use Burst for their effects. Materials,
 * sounds and inner templates are made outside the builders, so the objects a template builds share
 * them. Wall contents are placed at the bottom of the tube, at negative Y, and the wall's own roll
 * carries them round the axis.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Arcade;

namespace Playroom.Games.TubeRunner;

/// <summary>The stage's things: the striped tube, the little rocket, the rings of bumps and treats, the effects.</summary>
internal static class TubePieces
{
    public const float Radius = 4f;
    public const float TubeLength = 200f;
    public const int Staves = 16;
    public const int WallsPerSection = 12;
    public const float RunnerHeight = 0.6f;
    public const float ScorePerStar = 100f;
    public const float ShieldSeconds = 3f;
    public const float SlowSeconds = 2f;

    /// <summary>Long staves round the tube's inside, in two alternating colours, with rings from a scrolling stripe texture.</summary>
    public static Transform Tube()
    {
        var tube = new SceneObject("Tube");
        // Staves are one unit long, so this scale alone stretches them to the tube's length.
        tube.Transform.LocalScale = new Vector3(1, 1, TubeLength);
        // Two pixels, one white and one tinted, with point filtering so the rings keep hard edges
        // and repeat wrapping so they can tile.
        var stripes = new Texture(1, 2) { Name = "TubeStripes", FilterMode = FilterMode.Point, WrapMode = WrapMode.Repeat };
        stripes.SetPixel(0, 0, Color.White);
        stripes.SetPixel(0, 1, new Color(0.82f, 0.86f, 1f));
        stripes.Apply();
        // The chord of one sixteenth of the circle, widened by 8 percent so that neighbouring
        // staves overlap and leave no gaps: 8 * sin(11.25 degrees) is about 1.56, which becomes
        // about 1.69.
        float width = 2f * Radius * MathF.Sin(MathF.PI / Staves) * 1.08f;
        for (int i = 0; i < Staves; i++)
        {
            var pivot = new SceneObject("Stave", tube.Transform);
            pivot.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 0, i * 360f / Staves));
            var stave = Primitives.Create(PrimitiveKind.Cube, "Panel", pivot.Transform);
            // The panel is 0.2 thick, so moving its centre out by 0.1 puts the inner face exactly
            // at Radius.
            stave.Transform.LocalPosition = new Vector3(0, -Radius - 0.1f, 0);
            stave.Transform.LocalScale = new Vector3(width, 0.2f, 1f);
            // The primitive's collider is removed, so the tube is only a picture and takes no part
            // in touches.
            if (stave.GetComponent<Collider3D>() is { } collider) World.Destroy(collider);
            // The colours alternate cleanly all the way round only while Staves is even; an odd
            // count would put two Grape staves side by side.
            var colour = i % 2 == 0 ? ArtPalette.Grape : ArtPalette.Sky;
            // Forty repeats over a length of 200 make one pair of rings every 5 units.
            var material = new Material(ShaderCatalog.Unlit, "Tube") { Color = colour, MainTexture = stripes, MainTextureScale = new Vector2(1, 40) };
            stave.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        }
        return tube.Transform;
    }

    /// <summary>The runner: a rocket picture with a small trigger ball, a burst when it dies and bubbles while shielded.</summary>
    public static ObjectTemplate Runner()
    {
        var rocket = PictureQuad.Material("vehicle.rocket");
        var burst = Burst("Crash", ArtPalette.Tangerine, 30);
        return new ObjectTemplate("Runner", root =>
        {
            root.Tag = "Player";
            var picture = PictureQuad.Create("Rocket", root.Transform, rocket, 1.2f, Vector3.Zero);
            // Only the picture child is turned; the root, which carries the collider and the
            // player component, keeps its own rotation.
            picture.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 0, 45));
            root.AddComponent<SphereCollider3D>().IsTrigger = true;
            root.GetComponent<SphereCollider3D>()!.Radius = 0.4f;
            var player = root.AddComponent<KLBPlayer>();
            player.deathEffect = burst;
            // Unlike deathEffect, a template that Die copies, this is a live child that KLBPlayer
            // switches through its emission rate.
            player.shieldEffect = ShieldBubbles(root.Transform);
            var clips = root.AddComponent<ClipPlayer>();
            clips.PlayOnEnable = false;
            clips.AddClip(new ClipBuilder("SpeedUp").Smooth().Scale("", (0f, Vector3.One), (0.2f, new Vector3(1.4f)), (0.5f, Vector3.One)).Build());
        });
    }

    /// <summary>A ring of walls, each carrying a soft pink bump that ends the run.</summary>
    public static ObjectTemplate BumpRing(int hiddenWalls)
    {
        var soft = new Material(ShaderCatalog.Lit, "Bump") { Color = ArtPalette.Lighten(ArtPalette.Bubblegum, 0.25f) };
        var bump = SoundLibrary.Get("boing");
        return Ring("Bumps", hiddenWalls, wall =>
        {
            var block = Primitives.Create(PrimitiveKind.Sphere, "Bump", wall);
            // The bump is 0.9 high, so a centre 0.45 above the wall rests it on the surface, from
            // -4 up to -3.1. That crosses the runner's height of -3.4.
            block.Transform.LocalPosition = new Vector3(0, -Radius + 0.45f, 0);
            block.Transform.LocalScale = new Vector3(1.9f, 0.9f, 0.9f);
            block.GetComponent<MeshRenderer>()!.SharedMaterial = soft;
            // The primitive's own collider gives way to a box trigger, so the bump reports a touch
            // without blocking the runner.
            if (block.GetComponent<Collider3D>() is { } solid) World.Destroy(solid);
            block.AddComponent<BoxCollider3D>().IsTrigger = true;
            var touch = block.AddComponent<KLBBlock>();
            // TouchTarget sends Die to the object that touched the bump, not to the controller;
            // Die itself ignores the call while the shield lasts.
            touch.touchFunctions.Add(new TouchFunction { functionName = nameof(KLBPlayer.Die), targetTag = TouchFunction.TouchTarget });
            touch.soundPickup = bump;
        });
    }

    /// <summary>A ring of walls, each carrying a treat: mostly stars, now and then a shield or slow motion.</summary>
    public static ObjectTemplate TreatRing(int hiddenWalls)
    {
        var star = Treat("Star", "ui.star", nameof(KLBGameController.ChangeScore), ScorePerStar, ArtPalette.Sunshine);
        var shield = Treat("Shield", "ui.shield", nameof(KLBGameController.ActivateShield), ShieldSeconds, ArtPalette.Sky);
        var slow = Treat("Slow", "ui.hourglass", nameof(KLBGameController.ActivateSlowmotion), SlowSeconds, ArtPalette.Leaf);
        return Ring("Treats", hiddenWalls, wall =>
        {
            var spawner = new SceneObject("Treat", wall);
            // Uses the same height as the start position in StageScene, -4 + 0.6 = -3.4, so treats
            // hang level with the runner.
            spawner.Transform.LocalPosition = new Vector3(0, -Radius + RunnerHeight, 0);
            // The spawner picks one entry at random, so repeats act as weights: a star comes up
            // three times in five, a shield or slow motion once in five each.
            spawner.AddComponent<KLBItemSpawner>().itemsToSpawn.AddRange([star, star, star, shield, slow]);
        });
    }

    /// <summary>
    /// Rolls twelve walls 30 degrees apart and lists them in a KLBSection, which shuffles them and
    /// hides hiddenWalls of them when it first becomes active. With 9 hidden, 3 treats remain; with
    /// 7 hidden, 5 bumps remain.
    /// </summary>
    private static ObjectTemplate Ring(string name, int hiddenWalls, Action<Transform> fillWall) => new(name, root =>
    {
        var section = root.AddComponent<KLBSection>();
        section.hiddenWalls = hiddenWalls;
        for (int i = 0; i < WallsPerSection; i++)
        {
            var wall = new SceneObject("Wall", root.Transform);
            wall.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 0, i * 360f / WallsPerSection));
            fillWall(wall.Transform);
            section.walls.Add(wall.Transform);
        }
        root.AddComponent<KLBDestroyAfterDistance>();
    });

    private static ObjectTemplate Treat(string name, string picture, string function, float parameter, Color sparkle)
    {
        var material = PictureQuad.Material(picture);
        var effect = Burst(name + "Sparkle", sparkle, 14);
        var sound = SoundLibrary.Get("pop");
        return new ObjectTemplate(name, root =>
        {
            PictureQuad.Create("Picture", root.Transform, material, 1f, Vector3.Zero);
            root.AddComponent<SphereCollider3D>().IsTrigger = true;
            var block = root.AddComponent<KLBBlock>();
            // targetTag keeps its default, so the message goes to the object tagged
            // GameController, with the points or seconds as its parameter.
            block.touchFunctions.Add(new TouchFunction { functionName = function, functionParameter = parameter });
            block.pickupEffect = effect;
            block.destroyOnTouch = true;
            block.soundPickup = sound;
        });
    }

    /// <summary>A one-off burst of bright bits that removes itself.</summary>
    public static ObjectTemplate Burst(string name, Color colour, int count) => new(name, root =>
    {
        var particles = root.AddComponent<ParticleSystem>();
        particles.Looping = false;
        particles.Duration = 0.2f;
        particles.StartLifetime = 0.6f;
        particles.StartSpeed = 4f;
        particles.StartSize = 0.25f;
        particles.StartColor = colour;
        // Emitting for 0.2 s at count / 0.2 per second gives about count bits in all: 30 needs a
        // rate of 150.
        particles.RateOverTime = count / 0.2f;
        particles.Shape = EmitterShape.Point;
        // The last bits are born at 0.2 s and live 0.6 s, so they are gone by 0.8 s, before the
        // removal at 1 s.
        root.AddComponent<KLBRemoveAfterTime>().removeAfterTime = 1f;
    });

    private static ParticleSystem ShieldBubbles(Transform runner)
    {
        var bubbles = new SceneObject("Shield", runner).AddComponent<ParticleSystem>();
        bubbles.StartLifetime = 1f;
        bubbles.StartSpeed = 0.3f;
        bubbles.StartSize = 1.6f;
        bubbles.Shape = EmitterShape.Point;
        bubbles.StartColor = ArtPalette.Sky.WithAlpha(0.5f);
        // Starts silent; KLBPlayer raises the rate to ShieldRate while shield time is left and
        // drops it to zero afterwards.
        bubbles.RateOverTime = 0f;
        return bubbles;
    }
}
