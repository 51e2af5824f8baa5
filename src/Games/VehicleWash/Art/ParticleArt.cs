using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>Particle sprays of pictures for one scene build; each picture's texture is made once per scene.</summary>
internal sealed class ParticleArt
{
    private readonly Dictionary<string, Texture> textures = new();

    /// <summary>A stopped spray of a picture on an object, drawn over the interface.</summary>
    public ParticleSystem Spray(SceneObject holder, string picture, float speed, float size, float rate = 24f, float box = 0.6f)
    {
        var spray = holder.AddComponent<ParticleSystem>();
        spray.PlayOnEnable = false;
        spray.Shape = EmitterShape.Box;
        spray.ShapeBoxSize = new Vector3(box, box * 0.5f, 0.1f);
        spray.RateOverTime = rate;
        spray.StartLifetime = new FloatRange(0.5f, 1f);
        spray.StartSpeed = new FloatRange(speed * 0.5f, speed);
        spray.StartSize = new FloatRange(size * 0.6f, size);
        spray.SharedMaterial = new Material(ShaderCatalog.Particles, picture) { MainTexture = Texture(picture) };
        spray.OrderInLayer = 20;
        spray.Stop();
        return spray;
    }

    private Texture Texture(string picture)
    {
        if (textures.TryGetValue(picture, out var known)) return known;
        var image = ArtKit.Picture(picture, 64);
        var texture = Engine.Texture.FromTopDownRgba(image.Width, image.Height, image.Rgba)!;
        texture.Name = picture;
        texture.WrapMode = WrapMode.Clamp;
        textures[picture] = texture;
        return texture;
    }
}
