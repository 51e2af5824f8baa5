/*
 * Build stacks two layers on the canvas, the colourful one first and the white one after it, and
 * scatters the same confetti on both. Only the white layer is returned, since switching it off is
 * enough to reveal the other. Pictures are passed to the SpritesAfterFirstFrame object as drawing
 * functions, while the images themselves are created at once.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>The colourful backdrop and, over it, the white layer the colour switch takes away.</summary>
internal static class BackgroundBuilder
{
    /// <summary>
    /// Colour is an index for ArtPalette.BrightAt; the first entry gives a 90 by 90 dot at (-560,
    /// 200), with alpha 0.55 on the colourful layer and 0.25 on the white.
    /// </summary>
    private static readonly (Vector2 Position, int Size, int Colour)[] Confetti =
    [
        (new(-560, 200), 90, 2), (new(590, 160), 70, 6), (new(-600, -260), 120, 4), (new(560, -290), 110, 0),
        (new(-250, 320), 40, 3), (new(300, 330), 50, 8), (new(40, -330), 60, 11), (new(-420, -40), 36, 5),
    ];

    public static SceneObject Build(Transform canvas, SpritesAfterFirstFrame underCovers)
    {
        var colourful = underCovers.Add(LauncherArt.Layer("Background", canvas, null, Color.White), () => LauncherArt.Backdrop(ArtPalette.Sky, ArtPalette.Lilac));
        AddConfetti(colourful.Transform, 0.55f, underCovers);
        var white = LauncherArt.Layer("BackGroundWhite", canvas, null, ArtPalette.Cream);
        AddConfetti(white.Transform, 0.25f, underCovers);
        return white.SceneObject;
    }

    private static void AddConfetti(Transform parent, float alpha, SpritesAfterFirstFrame underCovers)
    {
        foreach (var (position, size, colour) in Confetti)
        {
            var dot = UiFactory.Image("Confetti", parent, new Vector2(size), ArtPalette.BrightAt(colour).WithAlpha(alpha), null, position);
            // The dot is drawn white because the image already carries the colour and alpha.
            underCovers.Add(dot, () => LauncherArt.Dot(size, Color.White)).RaycastTarget = false;
        }
    }
}
