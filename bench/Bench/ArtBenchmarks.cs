/*
 * Times three pictures through Measure.Single, with ArtKit.ClearCache as the untimed step before
 * each sample, so that a sample pays for making its picture instead of fetching one kept from the
 * sample before.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Bench;

/// <summary>Making the art kit's pictures: a large shadowed card, the same card without its shadow, and a picture.</summary>
public static class ArtBenchmarks
{
    public static void Run()
    {
        Log.ToConsole = false;
        var shadowed = new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(ArtPalette.Cream, 0.12f)), ArtPalette.Snow, 0.035f, Shadow: true, CornerRadius: 0.16f);
        // Copies the style and changes Shadow alone, so the gap between the first two figures is
        // the cost of the shadow.
        var flat = shadowed with { Shadow = false };
        Measure.Single("1000 x 600 card with its shadow", ArtKit.ClearCache, () => ArtKit.Shape(ArtShape.RoundedRectangle, 1000, 600, ArtPalette.Cream, shadowed), Unit.Milliseconds);
        Measure.Single("1000 x 600 card without a shadow", ArtKit.ClearCache, () => ArtKit.Shape(ArtShape.RoundedRectangle, 1000, 600, ArtPalette.Cream, flat), Unit.Milliseconds);
        Measure.Single("256 px catalogue picture", ArtKit.ClearCache, () => ArtKit.Picture("animal.lion", 256), Unit.Milliseconds);
    }
}
