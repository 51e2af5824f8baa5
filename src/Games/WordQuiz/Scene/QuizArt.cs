using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>What the quiz draws beyond the shared interface pieces: empty answer slots and dim panels.</summary>
internal static class QuizArt
{
    public static Sprite EmptySlot(int size) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, size, size, ArtPalette.Snow.WithAlpha(0.85f),
        new ShapeStyle(Outline: ArtPalette.Sky, OutlineWidth: 0.05f, CornerRadius: 0.2f)));

    /// <summary>A dim full-screen layer that takes every touch, hidden until shown.</summary>
    public static SceneObject Shade(string name, Transform parent)
    {
        var shade = UiArt.Layer(name, parent, UiArt.Ink.WithAlpha(0.55f));
        shade.SceneObject.SetActive(false);
        return shade.SceneObject;
    }
}
