using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The three sea pictures and where each of the twenty hidden objects sits in them.</summary>
internal static class HiddenLevels
{
    public const int Objects = 20;
    public static readonly Vector2 PictureSize = new(940, 640);

    public static readonly string[] Pictures =
    [
        "sea.fish", "sea.tropical_fish", "sea.blowfish", "sea.crab", "sea.lobster", "sea.shrimp", "sea.squid", "sea.octopus",
        "sea.jellyfish", "sea.turtle", "sea.shell", "sea.coral", "sea.seal", "sea.dolphin", "sea.whale", "sea.shark",
        "nature.rock", "ui.gem", "clothes.crown", "toy.puzzle",
    ];

    private static readonly (Color Top, Color Bottom)[] Waters =
    [
        (new Color(0.55f, 0.88f, 0.95f), new Color(0.15f, 0.45f, 0.7f)),
        (new Color(0.6f, 0.95f, 0.8f), new Color(0.1f, 0.5f, 0.5f)),
        (new Color(0.75f, 0.8f, 1f), new Color(0.25f, 0.3f, 0.65f)),
    ];

    /// <summary>
    /// The pictures; objects of <paramref name="objectSize"/> stand in a loose five-by-four grid, jittered and turned
    /// differently in each, and none reaches into <paramref name="keepClear"/> (picture coordinates): it moves right, out of it.
    /// </summary>
    public static QOR_AdvancedLevelData[] Build(Rect keepClear, float objectSize) =>
        Enumerable.Range(0, Waters.Length).Select(i => Level(i, keepClear, objectSize)).ToArray();

    private static QOR_AdvancedLevelData Level(int index, Rect keepClear, float objectSize)
    {
        var random = new Random(17 + index * 31);
        var cells = Enumerable.Range(0, Objects).OrderBy(_ => random.Next()).ToArray();
        var level = new QOR_AdvancedLevelData { bgSprite = UiArt.Gradient(Waters[index].Top, Waters[index].Bottom) };
        var cell = new Vector2(PictureSize.X / 5, PictureSize.Y / 4);
        for (int i = 0; i < Objects; i++)
        {
            int at = cells[i];
            var centre = new Vector2((at % 5 - 2) * cell.X, (at / 5 - 1.5f) * cell.Y);
            var jitter = new Vector2((float)(random.NextDouble() - 0.5) * cell.X * 0.35f, (float)(random.NextDouble() - 0.5) * cell.Y * 0.35f);
            float size = 0.8f + (float)random.NextDouble() * 0.4f;
            float turn = (float)(random.NextDouble() - 0.5) * 50f;
            var place = centre + jitter;
            // Turned as it may be, an object reaches about 0.6 of its size from its centre.
            float reach = objectSize * size * 0.6f;
            if (place.X - reach < keepClear.XMax && place.X + reach > keepClear.X && place.Y - reach < keepClear.YMax && place.Y + reach > keepClear.Y)
                place.X = keepClear.XMax + reach;
            level.items.Add(new QOR_ItemData(new Vector3(place, 0), new Vector3(size, size, 1),
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f), random.Next(1, 4)));
        }
        return level;
    }
}
