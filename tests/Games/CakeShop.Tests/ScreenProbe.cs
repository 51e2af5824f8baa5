using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>What the last drawn frame shows: pixels of the picture and the interface parts a point lies on.</summary>
internal static class ScreenProbe
{
    public static SoftwareRaster Picture(CakeRig rig) => rig.Host.Renderer!.ReadPixels();

    public static Color32 Pixel(SoftwareRaster picture, Vector2 at) => picture.GetPixel32((int)at.X, (int)at.Y);

    /// <summary>A point near the edge of an interface part, inside it by the given share of its half size.</summary>
    public static Vector2 NearEdge(string path, float share = 0.8f)
    {
        var bounds = CanvasSpace.ScreenBounds((RectTransform)World.Find(path)!.Transform);
        return bounds.Center + new Vector2(bounds.Width, bounds.Height) * 0.5f * share;
    }

    /// <summary>The combined alpha of the groups over an interface part, or 0 when it is not showing.</summary>
    public static float Alpha(string path) =>
        World.Find(path) is { ActiveInHierarchy: true } obj ? CanvasGroup.AlphaOver(obj.Transform) : 0f;
}
