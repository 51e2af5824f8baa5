/*
 * Builds paw pictures out of coloured ellipses, one template per row of the Paws table. All wraps
 * each row in a UiTemplate, whose build step calls Build only when a copy is made. Build places
 * fur, pad, toes and nails under one holder, taking toe and nail positions from the public Nails
 * points.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Art;

/// <summary>The close-up paws of the four pets by pet index, for the paws-and-nails game: a pad and four toes with nails.</summary>
public static class PawTemplates
{
    public const float Size = 420f;

    /// <summary>Where the toes' nails are, from the paw's centre.</summary>
    public static readonly Vector2[] Nails = [new(-135, 85), new(-50, 160), new(50, 160), new(135, 85)];

    /// <summary>
    /// The row's position is the pet index, so the order has to stay that of the pet templates:
    /// dog, cat, bunny, monkey.
    /// </summary>
    private static readonly (string Name, Color Fur)[] Paws =
    [
        ("DogPaw", ArtPalette.Cocoa),
        ("CatPaw", ArtPalette.Tangerine),
        ("BunnyPaw", ArtPalette.Cloud),
        ("MonkeyPaw", ArtPalette.Darken(ArtPalette.Cocoa, 0.2f)),
    ];

    public static List<UiTemplate> All() => Paws.Select(p => new UiTemplate(p.Name, new Vector2(Size), root => Build(root, p.Fur))).ToList();

    private static void Build(RectTransform root, Color fur)
    {
        var holder = UiFactory.Rect("AnimationHolder", root, new Vector2(Size));
        Blob("Fur", holder, fur, new Vector2(360, 330), new Vector2(0, -20));
        Blob("Pad", holder, ArtPalette.Bubblegum, new Vector2(170, 140), new Vector2(0, -70));
        foreach (var (at, i) in Nails.Select((n, i) => (n, i)))
        {
            // The toe sits 40 units below its nail so the nail lies on its upper part: nail 1 at
            // (-135, 85) puts Toe1 at (-135, 45).
            Blob("Toe" + (i + 1), holder, ArtPalette.Lighten(ArtPalette.Bubblegum, 0.3f), new Vector2(80, 80), at - new Vector2(0, 40));
            Blob("Nail" + (i + 1), holder, ArtPalette.Snow, new Vector2(44, 58), at);
        }
        Clips.Animate(root.SceneObject, Clips.Graph(Clips.Still("Idle")));
    }

    private static void Blob(string name, Transform parent, Color colour, Vector2 size, Vector2 at) =>
        UiFactory.Image(name, parent, size, Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, (int)size.X, (int)size.Y, colour)), at).RaycastTarget = false;
}
