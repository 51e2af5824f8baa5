using System.Runtime.InteropServices;
using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Packs small art images into shared texture pages (rows of shelves), so sprites drawn together share
/// one texture and the renderer can batch them. A transparent gutter keeps filtering from bleeding.
/// The first page is a quarter of the size of later ones: one screen's small pictures rarely need more.
/// </summary>
internal sealed class ArtAtlas
{
    public const int FirstPageSize = 1024;
    public const int PageSize = 2048;
    public const int MaxPacked = 256;
    private const int Gutter = 2;

    private readonly List<Texture> pages = new();
    private int shelfX, shelfY, shelfHeight;

    private int Side => pages[^1].Width;

    public IReadOnlyList<Texture> Pages => pages;

    /// <summary>Forgets every page; the next image starts a new one.</summary>
    public void Clear() => pages.Clear();

    /// <summary>Copies the image into a page and returns its place, in pixels from the page's bottom-left.</summary>
    public (Texture Page, TextureRect Rect) Add(ArtImage image)
    {
        int w = image.Width + Gutter * 2, h = image.Height + Gutter * 2;
        if (pages.Count == 0 || !pages[^1].IsAlive()) NewPage();
        if (shelfX + w > Side) NextShelf();
        if (shelfY + h > Side) NewPage();
        var page = pages[^1];
        int x = shelfX + Gutter;
        int yFromTop = shelfY + Gutter;
        int y = Side - yFromTop - image.Height;
        page.SetPixels32(x, y, image.Width, image.Height, BottomUp(image));
        page.Apply();
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        return (page, new TextureRect(x, y, image.Width, image.Height));
    }

    private void NextShelf()
    {
        shelfY += shelfHeight;
        shelfX = 0;
        shelfHeight = 0;
    }

    private void NewPage()
    {
        int side = pages.Count == 0 ? FirstPageSize : PageSize;
        pages.Add(new Texture(side, side) { WrapMode = WrapMode.Clamp });
        shelfX = shelfY = shelfHeight = 0;
    }

    private static Color32[] BottomUp(ArtImage image)
    {
        var colors = new Color32[image.Width * image.Height];
        var rows = MemoryMarshal.Cast<byte, Color32>(image.Rgba);
        for (int row = 0; row < image.Height; row++)
            rows.Slice((image.Height - 1 - row) * image.Width, image.Width).CopyTo(colors.AsSpan(row * image.Width, image.Width));
        return colors;
    }
}
