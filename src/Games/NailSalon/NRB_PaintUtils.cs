using Playroom.Engine;
using Playroom.Kits.Painting;

namespace Playroom.Games.NailSalon;

/// <summary>The painting kit's texture helpers under the salon's name.</summary>
public static class NRB_PaintUtils
{
    public static Texture? ConvertSpriteToTexture2D(Sprite? sprite) => PaintUtils.ConvertSpriteToTexture2D(sprite);
}
