using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Art;

/// <summary>Particle effects drawn over the care scenes' canvas (world units: about six screen pixels each).</summary>
internal static class Particles
{
    private const int OverCanvas = 50;

    /// <summary>Soft puffs of one colour (fur, powder), stopped unless <paramref name="playing"/>.</summary>
    public static ParticleSystem Puff(string name, Transform parent, Color colour, bool playing = false)
    {
        var system = Make(name, parent, ArtKit.Shape(ArtShape.Circle, 32, 32, colour));
        system.RateOverTime = 14f;
        system.StartLifetime = new FloatRange(0.4f, 0.8f);
        system.StartSpeed = new FloatRange(6f, 12f);
        system.StartSize = new FloatRange(2.5f, 4.5f);
        system.Shape = EmitterShape.Circle;
        system.ShapeRadius = 6f;
        if (playing) system.Play();
        return system;
    }

    /// <summary>Falling water drops, emitting <paramref name="rate"/> a second (lowered as the towel works).</summary>
    public static ParticleSystem Drops(string name, Transform parent, FloatRange rate)
    {
        var system = Make(name, parent, ArtKit.Emoji("💧", 48));
        system.RateOverTime = rate;
        system.StartLifetime = new FloatRange(0.6f, 1f);
        system.StartSpeed = new FloatRange(2f, 4f);
        system.StartSize = new FloatRange(3f, 5f);
        system.GravityModifier = 3f;
        system.Shape = EmitterShape.Box;
        system.ShapeBoxSize = new Vector3(30f, 4f, 1f);
        return system;
    }

    /// <summary>A burst of stars, played when a game or a spot is finished.</summary>
    public static ParticleSystem Sparkles(string name, Transform parent, bool looping = false)
    {
        var system = Make(name, parent, ArtKit.Emoji("✨", 64));
        system.Looping = looping;
        system.Duration = 0.6f;
        system.RateOverTime = 40f;
        system.StartLifetime = new FloatRange(0.5f, 1f);
        system.StartSpeed = new FloatRange(15f, 30f);
        system.StartSize = new FloatRange(3f, 6f);
        system.Shape = EmitterShape.Circle;
        system.ShapeRadius = 4f;
        return system;
    }

    private static ParticleSystem Make(string name, Transform parent, ArtImage picture)
    {
        var holder = new SceneObject(name, parent);
        var system = holder.AddComponent<ParticleSystem>();
        system.PlayOnEnable = false;
        system.SharedMaterial = new Material(ShaderCatalog.Particles, name) { MainTexture = Texture(picture, name) };
        system.OrderInLayer = OverCanvas;
        // Made outside a scene build it started when it was added; effects wait for their cue.
        system.Stop(clear: true);
        return system;
    }

    private static Texture Texture(ArtImage image, string name)
    {
        var texture = Engine.Texture.FromTopDownRgba(image.Width, image.Height, image.Rgba)!;
        texture.Name = name;
        texture.WrapMode = WrapMode.Clamp;
        return texture;
    }
}
