using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Play;

/// <summary>The view of one pair end: a disc of the pair's colour with its fruit.</summary>
public sealed class Game_ItemGUI : Component
{
    public Item? item;
    public SpriteRenderer? itemIconImage;
    public SpriteRenderer? itemFlashImage;

    /// <summary>How wide the fruit is drawn, in world units, whatever the size of the item's picture.</summary>
    public float iconWorldSize = 0.6f;

    public void SetItem(Item? setItem)
    {
        item = setItem;
        if (setItem is null) return;
        if (itemFlashImage is not null) itemFlashImage.Color = setItem.itemColor;
        if (itemIconImage is null || setItem.itemIcon is not { } icon) return;
        itemIconImage.Sprite = icon;
        if (icon.Size.X > 0) itemIconImage.Transform.LocalScale = new System.Numerics.Vector3(iconWorldSize / icon.Size.X);
    }
}
