using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tools;

namespace Playroom.Kits.Painting;

public partial class Tintora
{
    /// <summary>Reads <see cref="maskTex"/> into a canvas-sized mask layer; texels outside the mask texture stay zero.</summary>
    public void ReadMaskImage()
    {
        var layer = new byte[texWidth * texHeight * 4];
        if (!maskTex.IsAlive())
        {
            Log.Warning("TNR: ReadMaskImage without a mask texture; the mask layer is empty");
            maskPixels = layer;
            return;
        }
        var read = TextureBytes.Read(maskTex);
        int mw = maskTex.Width, rows = Math.Min(texHeight, maskTex.Height), columns = Math.Min(texWidth, mw);
        if (read.Length == mw * maskTex.Height * 4)
            for (int y = 0; y < rows; y++)
                Buffer.BlockCopy(read, y * mw * 4, layer, y * texWidth * 4, columns * 4);
        maskPixels = layer;
    }

    /// <summary>Replaces the mask layer by the texture's pixels, at the texture's own size.</summary>
    public bool SetDrawingMask(Texture? texture)
    {
        if (!texture.IsAlive())
        {
            Log.Warning("TNR: SetDrawingMask without a texture; the mask layer is unchanged");
            return true;
        }
        var layer = TextureBytes.Read(texture);
        if (Copy.TwoValuedAlpha) TextureBytes.MakeAlphaTwoValued(layer);
        maskPixels = layer;
        return true;
    }

    /// <summary>Turns the mask image and the area lock on, reads the mask and shows it on the material.</summary>
    public void SetMaskTextureMode()
    {
        useMaskImage = true;
        useLockArea = true;
        ReadMaskImage();
        material.SetTexture(PaintMaterial.MaskTexture, maskTex);
    }

    /// <summary>Rebuilds the area lock around the pixel with the lock fill the threshold and mask-layer flags choose.</summary>
    public void CreateAreaLockMask(int x, int y)
    {
        if (useThreshold && useMaskLayerOnly) FloodFillTools.LockAreaFillWithThresholdMaskOnly(x, y, this);
        else if (useThreshold) FloodFillTools.LockMaskFillWithThreshold(x, y, this);
        else if (useMaskLayerOnly) FloodFillTools.LockAreaFillMaskOnly(x, y, this);
        else FloodFillTools.LockAreaFill(x, y, this);
    }

    /// <summary>Whether the screen point lies on a pixel of the canvas flagged in the lock mask.</summary>
    public bool IsRaycastInsideMask(Vector3 screenPosition)
    {
        hit = raycaster?.Cast(new Vector2(screenPosition.X, screenPosition.Y), paintLayerMask);
        if (hit is not { } h || (Copy.MaskTestNeedsOwnCollider && h.Collider != SceneObject)) return false;
        var uv = h.TextureCoordinate;
        if (!float.IsFinite(uv.X) || !float.IsFinite(uv.Y)) return false;
        long i = 4L * ((long)(uv.X * texWidth) + (long)(uv.Y * texHeight) * texWidth);
        var mask = lockMaskPixels;
        return i >= 0 && i < pixels.Length && mask is not null && i < mask.Length && mask[i] == 1;
    }
}
