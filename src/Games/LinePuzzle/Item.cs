using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle;

/// <summary>
/// The colour of a pair, with its picture. Pairs are told apart by the identity of their item. The icon is
/// drawn from <see cref="iconPicture"/> on first use unless one was set. The items are kept for the run, the
/// pictures only for a visit: an icon that went with the game's pictures when the game was left is drawn again.
/// </summary>
public sealed class Item
{
    private const int IconSize = 128;

    private Sprite? icon;

    public string itemName = "";
    public Color itemColor = Color.White;

    /// <summary>The art kit's picture the icon shows ("fruit.apple"); empty for none.</summary>
    public string iconPicture = "";

    public Sprite? itemIcon
    {
        get
        {
            if (!icon.IsAlive()) icon = iconPicture.Length > 0 && ArtKit.HasPicture(iconPicture) ? ArtSprites.Picture(iconPicture, IconSize) : null;
            return icon;
        }
        set => icon = value;
    }

    /// <summary>The icon's texture, or nothing without an icon.</summary>
    public Texture? GetUIShowTexture() => itemIcon?.Texture;

    public override string ToString() => itemName;
}
