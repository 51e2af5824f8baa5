/*
 * Makes the particle effects used around the girl, in two forms that share one private emitter
 * setup. Burst and Shower each create a holder object, let Emitter give it the common shape,
 * speeds and sizes, and then set their own rate. Materials supplies the tints that can replace a
 * shower's first one.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>Particle effects around the girl: short bursts for a change and the photo scene's sparkles.</summary>
internal static class Sparkles
{
    public static readonly Color[] Colours = [ArtPalette.Sunshine, ArtPalette.Bubblegum, ArtPalette.Sky, ArtPalette.Snow];

    /// <summary>A burst that plays each time its object is switched on.</summary>
    public static SceneObject Burst(string name, Color colour, Vector3 position, float radius)
    {
        var burst = new SceneObject(name);
        burst.Transform.LocalPosition = position;
        var particles = Emitter(burst, colour, radius);
        // Without looping, 160 particles a second for 0.35 seconds comes to about 56 per burst.
        particles.Looping = false;
        particles.Duration = 0.35f;
        particles.RateOverTime = 160f;
        return burst;
    }

    /// <summary>Sparkles that keep coming until stopped.</summary>
    public static ParticleSystem Shower(string name, Vector3 position)
    {
        var shower = new SceneObject(name);
        shower.Transform.LocalPosition = position;
        var particles = Emitter(shower, Colours[0], 1.4f);
        particles.RateOverTime = 40f;
        // Slightly negative gravity makes the sparkles drift upwards.
        particles.GravityModifier = -0.05f;
        return particles;
    }

    /// <summary>
    /// One material per entry of Colours, in the same order, named Sparkle0 onwards.
    /// </summary>
    public static Material[] Materials() => Colours.Select((c, i) => new Material(ShaderCatalog.Particles, "Sparkle" + i) { Color = c }).ToArray();

    private static ParticleSystem Emitter(SceneObject holder, Color colour, float radius)
    {
        var particles = holder.AddComponent<ParticleSystem>();
        particles.Shape = EmitterShape.Box;
        // A radius of 1.4 gives a box 1.4 wide, 2.8 high and 0.84 deep.
        particles.ShapeBoxSize = new Vector3(radius, radius * 2f, radius * 0.6f);
        particles.StartSpeed = new FloatRange(0.3f, 1.2f);
        particles.StartLifetime = new FloatRange(0.6f, 1.2f);
        particles.StartSize = new FloatRange(0.05f, 0.13f);
        // White particles leave the tint to the material, so swapping the material changes the
        // colour.
        particles.StartColor = Color.White;
        particles.SharedMaterial = new Material(ShaderCatalog.Particles, holder.Name) { Color = colour };
        return particles;
    }
}
