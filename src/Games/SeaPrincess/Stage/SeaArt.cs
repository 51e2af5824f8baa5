/*
 * Turns named pictures and shapes into what the scenes draw with: sprites for images, and a raw
 * texture for the sparkle material. Sparkles returns a configured emitter that the caller fires.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The game's placeholder pictures and its bursts of sparkles.</summary>
internal static class SeaArt
{
    /// <summary>A burst emitter under <paramref name="parent"/>: silent until something emits.</summary>
    public static ParticleSystem Sparkles(Transform parent, string name = "Sparkles")
    {
        var holder = new SceneObject(name, parent);
        holder.Transform.LocalPosition = new Vector3(0, 0, -5);
        var sparkles = holder.AddComponent<ParticleSystem>();
        sparkles.PlayOnEnable = false;
        sparkles.Looping = false;
        // With no rate, no loop and no play on enable, particles come only from an explicit emit.
        sparkles.RateOverTime = 0f;
        sparkles.Shape = EmitterShape.Circle;
        sparkles.ShapeRadius = 2f;
        sparkles.StartLifetime = new FloatRange(0.4f, 0.8f);
        // Speed times lifetime gives a reach of 3.2 to 16 units, measured from a start within the
        // circle of radius 2.
        sparkles.StartSpeed = new FloatRange(8f, 20f);
        sparkles.StartSize = new FloatRange(1.5f, 3f);
        sparkles.MaxParticles = 1500;
        sparkles.SharedMaterial = new Material(ShaderCatalog.Particles, "Sparkles") { MainTexture = Texture("ui.sparkles", 48) };
        sparkles.OrderInLayer = 50;
        return sparkles;
    }

    public static Texture Texture(string picture, int size)
    {
        var image = ArtKit.Picture(picture, size);
        // The full name is needed because a bare Texture in an expression here means this method,
        // not the engine type.
        var texture = Playroom.Engine.Texture.FromTopDownRgba(image.Width, image.Height, image.Rgba)!;
        texture.Name = picture;
        texture.WrapMode = WrapMode.Clamp;
        return texture;
    }

    public static Sprite Picture(string picture, int size) => ArtSprites.Picture(picture, size);

    public static Sprite Shape(ArtShape shape, int width, int height, Color fill) => ArtSprites.From(ArtKit.Shape(shape, width, height, fill));
}
