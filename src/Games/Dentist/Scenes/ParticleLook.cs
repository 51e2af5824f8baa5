using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>
/// A particle material drawing one picture. The picture gets a texture of its own: a particle draws its whole
/// texture, so a sprite's shared atlas page would show every small picture on it.
/// </summary>
internal static class ParticleLook
{
    public static Material Of(string name, ArtImage picture)
    {
        var texture = Texture.FromTopDownRgba(picture.Width, picture.Height, picture.Rgba)!;
        texture.Name = name;
        texture.WrapMode = WrapMode.Clamp;
        return new Material(ShaderCatalog.Particles, name) { MainTexture = texture };
    }
}
