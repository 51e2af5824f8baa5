/*
 * Copies this button's sprite into the image holder of the linked sticker tool, and does nothing
 * when isSticker is off or a link is missing.
 */
using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>A choice button that gives a sticker tool its sticker.</summary>
public sealed class ZKE_ColorStickerSelector : Component
{
    public bool isSticker = true;
    public Color toothColor = Color.White;
    public Sprite? stickerSprite;
    public SceneObject? tool;

    public void SetStickerOrColor()
    {
        if (!isSticker || stickerSprite is null) return;
        if (tool?.GetComponent<ZKE_StickerTool>()?.stickerImageHolder is { } holder) holder.Sprite = stickerSprite;
    }
}
