/*
 * Photographs the cup's filmed copy and leaves the result in BXA_GameData for later scenes.
 * ScreenshotCup lends the real stickers to the copy for one capture, and ScreenshotSlush captures
 * what the copy shows without moving anything. Both rely on CutOut, which renders camera2 into a
 * temporary target, reads the cup's rectangle back and releases the target.
 * CaptureScreenForGallery instead keeps the whole view in galleryPicture.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// Turns the decorated cup (and later the slush) into a picture: a second camera that films only a copy of
/// the cup draws once into a temporary target, and the copy's rectangle is cut out of it.
/// </summary>
public sealed class CaptureImage : Component
{
    /// <summary>The capture canvas's reference height: its units are pixels of a picture this high.</summary>
    public const float ReferenceHeight = 1400f;

    /// <summary>
    /// The component created last wins. Instance checks that it is still alive, so callers get null
    /// once it has been destroyed.
    /// </summary>
    private static CaptureImage? instance;

    static CaptureImage() => StaticState.Register(() => instance = null);

    public static CaptureImage? Instance => instance.IsAlive() ? instance : null;

    public Camera? camera2;
    public Canvas? canvas2;
    public RectTransform? SC_CupImageRect;
    public Transform? StickersHolder;
    public Transform? StickersHolderMask;
    public Transform? SC_StickersHolderMask;
    public Texture? galleryPicture;

    protected override void OnCreated() => instance = this;

    /// <summary>The decorated cup, stickers included, as <see cref="BXA_GameData.FinishedCupSprite"/>.</summary>
    public void ScreenshotCup()
    {
        // The stickers exist only once, so they move under the copy's mask for the capture. Their
        // positions inside the holder are kept, and the copy's own scale enlarges them along with
        // the cup.
        if (StickersHolder is not null && SC_StickersHolderMask is not null) Rehang(StickersHolder, SC_StickersHolderMask);
        var picture = CutOut(camera2 is null ? 1f : camera2.PixelHeight / ReferenceHeight);
        // Comes before the null check so that the stickers return to the cup even when the capture
        // fails; an earlier FinishedCupSprite then stays.
        if (StickersHolder is not null && StickersHolderMask is not null) Rehang(StickersHolder, StickersHolderMask);
        if (picture is null) return;
        BXA_GameData.FinishedCupSprite = Sprite.Create(picture, new TextureRect(0, 0, picture.Width, picture.Height), Vector2.Zero);
    }

    /// <summary>The decorated slush as <see cref="BXA_GameData.FinishedSlushSprite"/>.</summary>
    public void ScreenshotSlush()
    {
        var picture = CutOut(canvas2?.ScaleFactor ?? 1f);
        if (picture is not null) BXA_GameData.FinishedSlushSprite = picture;
    }

    /// <summary>The capturing camera's whole view, kept here.</summary>
    public void CaptureScreenForGallery()
    {
        if (camera2 is null) return;
        int width = (int)camera2.PixelWidth, height = (int)camera2.PixelHeight;
        var target = RenderTarget.GetTemporary(width, height, 24);
        CameraTargets.Render(camera2, target);
        galleryPicture = new Texture(width, height, TextureFormat.RGBA32, false);
        // The target active before is put back after reading, so the caller's own target survives.
        var before = RenderTarget.Active;
        RenderTarget.Active = target;
        RenderTarget.ReadPixels(galleryPicture, new Rect(0, 0, width, height), 0, 0);
        galleryPicture.Apply();
        RenderTarget.Active = before;
        camera2.TargetTexture = null;
        RenderTarget.ReleaseTemporary(target);
    }

    public void btnSaveCick() { }

    /// <summary>
    /// Here k is pixels per canvas unit. With a view 700 pixels high k is 0.5, so a 340 by 420 cup
    /// at scale 2 gives a picture of 340 by 420 pixels.
    /// </summary>
    private Texture? CutOut(float k)
    {
        if (camera2 is null || SC_CupImageRect is null)
        {
            Log.Warning("The cup capture has no camera or cup rectangle; nothing captured");
            return null;
        }
        int width = (int)camera2.PixelWidth, height = (int)camera2.PixelHeight;
        float scale = SC_CupImageRect.LocalScale.X;
        int w = (int)MathF.Ceiling(k * SC_CupImageRect.SizeDelta.X * scale);
        int h = (int)MathF.Ceiling(k * SC_CupImageRect.SizeDelta.Y * scale);
        // Leaves before a target is taken, so there is nothing to release.
        if (w < 1 || h < 1) return null;
        var target = RenderTarget.GetTemporary(width, height, 32);
        camera2.TargetTexture = target.Texture;
        var picture = new Texture(w, h, TextureFormat.RGBA32, false);
        CameraTargets.Render(camera2);
        RenderTarget.Active = target;
        // Only the vertical offset is added, so the cup has to stand in the middle horizontally.
        // For a height of 700, h 420 and an anchored y of 80 at k 0.5, y is 140 + 40 = 180.
        float x = (width - w) * 0.5f, y = (height - h) * 0.5f + k * SC_CupImageRect.AnchoredPosition.Y;
        RenderTarget.ReadPixels(picture, new Rect(x, y, w, h), 0, 0);
        picture.Apply();
        // The camera and the active target let go of the temporary target before it is released.
        camera2.TargetTexture = null;
        RenderTarget.Active = null;
        RenderTarget.ReleaseTemporary(target);
        return picture;
    }

    private static void Rehang(Transform holder, Transform parent)
    {
        // Without keepWorld the holder takes on the new parent's scale instead of compensating for
        // it, which makes the stickers fit either cup.
        holder.SetParent(parent, keepWorld: false);
        holder.LocalPosition = Vector3.Zero;
    }
}
