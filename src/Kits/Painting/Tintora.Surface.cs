using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

public partial class Tintora
{
    private bool ownsTexture;

    /// <summary>Builds the surface: finger slots, drawing texture, clearing image, mask layer, start image, lock mask, brush.</summary>
    public void InitializeEverything()
    {
        ClearPixelUVs();
        pixelUV_olders = new Vector2[FingerSlots];
        FindPictureSize();
        if (!material.HasProperty(targetTexture))
            Log.Error($"Fatal error: Current shader doesn't have a property: '{targetTexture}'");
        var shown = material.GetTexture(targetTexture);
        if (!shown.IsAlive())
        {
            // Nothing to paint on yet (the game hands the picture over later): a one-texel canvas, its bytes to match.
            texWidth = Math.Max(texWidth, 1);
            texHeight = Math.Max(texHeight, 1);
            ReplaceTexture(new Texture(texWidth, texHeight, TextureFormat.RGBA32, false));
            pixels = new byte[texWidth * texHeight * 4];
        }
        else
        {
            usingClearingImage = true;
            texWidth = shown.Width;
            texHeight = shown.Height;
            pixels = new byte[texWidth * texHeight * 4];
            var picture = TextureBytes.Read(shown);
            ReplaceTexture(new Texture(texWidth, texHeight, TextureFormat.RGBA32, false));
            StoreClearingImage(picture);
        }
        material.SetTexture(targetTexture, tex);
        ClearImage();
        tex!.FilterMode = filterMode;
        tex.WrapMode = WrapMode.Clamp;
        if (useMaskImage)
        {
            if (Copy.MaskAtStartUpBySetDrawingMask) SetDrawingMask(maskTex);
            else ReadMaskImage();
        }
        if (undoEnabled) undoPixels = (byte[])pixels.Clone();
        if (useLockArea) lockMaskPixels = new byte[texWidth * texHeight * 4];
        ReadCurrentCustomBrush();
        if (Copy.SetsMultiTouchSwitch && EngineRuntime.Current is not null) Input.MultiTouch = multitouchEnabled;
    }

    private void FindPictureSize()
    {
        if (useMaskImage && !maskTex.IsAlive())
        {
            Log.Warning("maskImage is not assigned. Setting 'useMaskImage' to false");
            useMaskImage = false;
        }
        else if (useMaskImage && (material.Name.StartsWith("CanvasWithAlpha", StringComparison.Ordinal) || material.Name.StartsWith("CanvasDefault", StringComparison.Ordinal)))
        {
            Log.Warning("CanvasWithAlpha and CanvasDefault materials do not support using MaskImage (layer). Disabling 'useMaskImage'");
            Log.Warning("CanvasWithAlpha and CanvasDefault materials do not support using MaskImage (layer). Disabling 'useMaskLayerOnly'");
            useMaskLayerOnly = false;
            useMaskImage = false;
            maskTex = null;
        }
        else if (useMaskImage)
        {
            texWidth = maskTex!.Width;
            texHeight = maskTex.Height;
            material.SetTexture(PaintMaterial.MaskTexture, maskTex);
        }
        else if (tex.IsAlive())
        {
            texWidth = tex.Width;
            texHeight = tex.Height;
        }
        else
        {
            texWidth = texHeight = 0;
        }
    }

    /// <summary>Copies the material's current texture into <see cref="tex"/> and into the clearing image.</summary>
    public void ReadClearingImage() => StoreClearingImage(TextureBytes.Read(material.GetTexture(targetTexture)));

    private void StoreClearingImage(byte[] read)
    {
        clearPixels = read.Length == texWidth * texHeight * 4 ? read : new byte[texWidth * texHeight * 4];
        TextureBytes.Upload(tex, clearPixels);
    }

    /// <summary>Clears the paint layer to the clearing image or to <see cref="clearColor"/> and uploads at once.</summary>
    public void ClearImage()
    {
        if (usingClearingImage && Copy.ClearImageRestoresClearingImage) ClearImageWithImage();
        else
        {
            uint colour = PackedColor(clearColor);
            System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(0, pixels.Length & ~3)).Fill(colour);
            TextureBytes.Upload(tex, pixels);
        }
        ForgetHistoryBeforeClear();
    }

    /// <summary>Restores the clearing image when it has the canvas size; otherwise logs and leaves the picture.</summary>
    public void ClearImageWithImage()
    {
        if (clearPixels is null || clearPixels.Length != pixels.Length)
        {
            Log.Warning($"TNR: the clearing image ({clearPixels?.Length ?? 0} bytes) does not fit the canvas ({pixels.Length} bytes); not cleared");
            return;
        }
        Buffer.BlockCopy(clearPixels, 0, pixels, 0, pixels.Length);
        TextureBytes.Upload(tex, pixels);
    }

    /// <summary>A cleared canvas is the new start: undo never brings back what was cleared.</summary>
    private void ForgetHistoryBeforeClear()
    {
        if (undoController is null) return;
        undoController.ClearSteps();
        if (undoEnabled) undoPixels = (byte[])pixels.Clone();
    }

    /// <summary>Adopts a copy of the texture as the picture; a missing texture is logged and changes nothing.</summary>
    public bool SetDrawingTexture(Texture? texture)
    {
        if (!texture.IsAlive())
        {
            Log.Warning("TNR: SetDrawingTexture without a texture; the picture is unchanged");
            return true;
        }
        var read = TextureBytes.Read(texture);
        if (Copy.TwoValuedAlpha) TextureBytes.MakeAlphaTwoValued(read);
        Adopt(texture.Width, texture.Height, read);
        return true;
    }

    /// <summary>Makes a new all-white picture of the given size and adopts it.</summary>
    public bool SetNewDrawingTexture(int width, int height)
    {
        if (width < 1 || height < 1 || width > Texture.MaxSide || height > Texture.MaxSide)
        {
            Log.Warning($"TNR: a canvas of {width} x {height} is refused; the picture is unchanged");
            return true;
        }
        var white = new byte[width * height * 4];
        Array.Fill(white, (byte)255);
        Adopt(width, height, white);
        return true;
    }

    private void Adopt(int width, int height, byte[] picture)
    {
        bool resized = width != texWidth || height != texHeight;
        texWidth = width;
        texHeight = height;
        ReplaceTexture(new Texture(width, height, TextureFormat.RGBA32, false));
        pixels = picture;
        TextureBytes.Upload(tex, pixels);
        material.SetTexture(targetTexture, tex);
        if (undoEnabled) undoPixels = (byte[])pixels.Clone();
        if (resized)
        {
            if (lockMaskPixels is not null) lockMaskPixels = new byte[width * height * 4];
            undoController?.OnCanvasResized();
        }
    }

    /// <summary>Takes a new displayed texture; one the engine made itself is destroyed.</summary>
    private void ReplaceTexture(Texture texture)
    {
        if (ownsTexture && tex.IsAlive() && EngineRuntime.Current is not null) World.Destroy(tex);
        tex = texture;
        ownsTexture = true;
    }

    /// <summary>Uploads the paint layer when it changed since the last upload.</summary>
    public void UpdateTexture()
    {
        if (!textureNeedsUpdate) return;
        textureNeedsUpdate = false;
        TextureBytes.Upload(tex, pixels);
    }

    /// <summary>Copies the start image into the given buffer when it fits.</summary>
    public void CopyUndoPixels(byte[] destiniation)
    {
        if (undoPixels is null || destiniation.Length < undoPixels.Length)
        {
            Log.Warning($"TNR: no start image of {destiniation.Length} bytes to copy ({undoPixels?.Length ?? 0} held)");
            return;
        }
        Buffer.BlockCopy(undoPixels, 0, destiniation, 0, undoPixels.Length);
    }

    /// <summary>Forgets every finger's last point.</summary>
    public void ClearPixelUVs()
    {
        pixelUVs = new Vector2[FingerSlots];
        pixelUVOlds = new Vector2[FingerSlots];
    }

    internal static uint PackedColor(Color32 c) => BitConverter.IsLittleEndian
        ? (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24)
        : (uint)(c.A | c.B << 8 | c.G << 16 | c.R << 24);
}
