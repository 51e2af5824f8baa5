using System.Runtime.CompilerServices;

namespace Playroom.Engine.Desktop;

/// <summary>
/// A main texture with its alpha multiplied by a mask texture's alpha (sampled to the main texture's
/// size), made on the CPU and remade when either texture changes. A result lives as long as both its
/// textures, so it goes (and its GPU copy with it) once nothing uses one of them any more.
/// </summary>
internal sealed class MaskedTextures
{
    private sealed record Masked(Texture Result, int MainVersion, int MaskVersion);

    private readonly ConditionalWeakTable<Texture, ConditionalWeakTable<Texture, Masked>> made = new();

    public Texture Get(Texture main, Texture mask)
    {
        var byMask = made.GetOrCreateValue(main);
        if (byMask.TryGetValue(mask, out var entry) && entry.MainVersion == main.Version && entry.MaskVersion == mask.Version)
            return entry.Result;
        var result = entry?.Result ?? new Texture(main.Width, main.Height) { Name = main.Name + " (masked)" };
        if (result.Width != main.Width || result.Height != main.Height) result.Resize(main.Width, main.Height);
        var pixels = main.GetPixels32();
        for (int y = 0; y < main.Height; y++)
            for (int x = 0; x < main.Width; x++)
            {
                var p = pixels[y * main.Width + x];
                byte maskAlpha = mask.GetPixel32(x * mask.Width / main.Width, y * mask.Height / main.Height).A;
                pixels[y * main.Width + x] = p with { A = (byte)(p.A * maskAlpha / 255) };
            }
        result.SetPixels32(pixels);
        result.Apply();
        byMask.AddOrUpdate(mask, new Masked(result, main.Version, mask.Version));
        return result;
    }
}
