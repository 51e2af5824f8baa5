using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// Takes a picture of the decorated cake: the screen between two markers, with the interface and the bin hidden
/// for that frame, widened to 1024 pixels, written as "CAPTURE/cake.png" in the data folder and shown on screen.
/// </summary>
public sealed class CaptureCam : Component
{
    public const string Folder = "CAPTURE";
    public const int Width = 1024;
    public const float RestSeconds = 2.1f;

    public string cName = "cake";
    public int textureWidth, textureHeight;
    public Vector3 TexturePosition;
    public byte[] bytes = [];
    public Transform? CameraTopLeft, CameraBottomRight;
    public bool bEnableCapture = true;
    public Image? CapturedImage;

    /// <summary>The stored picture's height for a grab of that size.</summary>
    public static int HeightFor(int width, int height) => (int)(height * (long)Width / width);

    public void CaptureScreen()
    {
        if (bEnableCapture) StartRoutine(nameof(cCaptureScreen));
    }

    public IEnumerator cCaptureScreen()
    {
        if (Camera.Main is not { } camera || CameraTopLeft is null || CameraBottomRight is null) yield break;
        var tl = camera.WorldToScreenPoint(CameraTopLeft.Position);
        var br = camera.WorldToScreenPoint(CameraBottomRight.Position);
        TexturePosition = new Vector3(tl.X, br.Y, 0);
        textureWidth = (int)MathF.Abs(tl.X - br.X);
        textureHeight = (int)MathF.Abs(tl.Y - br.Y);
        if (textureWidth < 1 || textureHeight < 1)
        {
            Log.Warning("Cake shop: the picture's markers enclose nothing");
            yield break;
        }
        bEnableCapture = false;
        // The interface is faded out, not switched off: switching it off would restart every animated part
        // under it (the curtain would cover the screen again, a shown tutorial card would vanish).
        var canvas = World.Find("Canvas") is { } canvasObject ? canvasObject.GetComponent<CanvasGroup>() ?? canvasObject.AddComponent<CanvasGroup>() : null;
        float canvasAlpha = canvas?.Alpha ?? 1f;
        var bin = World.Find("btnDelete")?.GetComponent<SpriteRenderer>() is { Enabled: true } binRenderer ? binRenderer : null;
        if (canvas is not null) canvas.Alpha = 0f;
        if (bin is not null) bin.Enabled = false;
        yield return Wait.EndOfFrame;
        var grab = ScreenCapture.Read(new Rect((int)TexturePosition.X, (int)TexturePosition.Y, textureWidth, textureHeight), TextureFormat.RGB24);
        if (canvas.IsAlive()) canvas.Alpha = canvasAlpha;
        if (bin.IsAlive()) bin.Enabled = true;
        if (grab is not null)
        {
            // Widening and encoding take a while: they wait until the next frame, with the interface back, has
            // been drawn and shown, instead of the bare picture staying on screen until the file is made.
            yield return null;
            yield return null;
            TextureResize.Bilinear(grab, Width, HeightFor(textureWidth, textureHeight));
            bytes = Png.Encode(grab);
            PersistentData.WriteBytes(Folder, cName + ".png", bytes);
            Captured(textureWidth, textureHeight, grab);
        }
        yield return Wait.Seconds(RestSeconds);
        bEnableCapture = true;
    }

    public void Captured(int tw, int th, Texture texture)
    {
        if (!CapturedImage.IsAlive()) return;
        CapturedImage.Sprite = Sprite.Create(texture, new TextureRect(0, 0, Width, HeightFor(tw, th)), new Vector2(0.5f, 0.5f), 1f);
        CapturedImage.Color = Color.White;
    }
}
