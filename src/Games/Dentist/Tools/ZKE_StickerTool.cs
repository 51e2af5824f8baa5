using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// A sticker tool puts its sticker on the "Sticker" spots it is dragged over; a tooth-colour tool paints
/// the "Tooth" spots. Only the drag is kept: a hold component the page set-up used is removed.
/// </summary>
public sealed class ZKE_StickerTool : Component, IStickerTool, ITriggerReceiver2D
{
    public const string StickerTag = "Sticker";
    public const string ToothTag = "Tooth";

    public bool isStickerTool = true;
    public Color toothColor = Color.White;
    public Image? stickerImageHolder;

    public Image? StickerImageHolder => stickerImageHolder;

    public Color ToothColor
    {
        get => toothColor;
        set => toothColor = value;
    }

    protected override void OnFirstActive()
    {
        if (!isStickerTool) toothColor = Color.White;
        if (GetComponent<ZKE_HoldItemOverItem>() is { } hold) World.DestroyNow(hold);
    }

    public void OnTriggerEntered(Collider2D other)
    {
        if (GetComponent<ZKE_ItemDragScript>() is not { IsHoldingItem: true }) return;
        var image = other.SceneObject.GetComponent<Image>();
        if (image is null) return;
        if (isStickerTool && other.SceneObject.Tag == StickerTag) image.Sprite = stickerImageHolder?.Sprite;
        else if (!isStickerTool && other.SceneObject.Tag == ToothTag) image.Color = toothColor;
    }

    public void OnTriggerStaying(Collider2D other) { }

    public void OnTriggerExited(Collider2D other) { }
}
