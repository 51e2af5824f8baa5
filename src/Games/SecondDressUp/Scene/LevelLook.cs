/*
 * Holds the fixed look of each level as plain data. The menu reads the card colour and picture
 * from it, while LevelSceneBuilder takes the backdrop and passes the clothes colours on to
 * GirlBuilder.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>What sets one level apart: its backdrop, its picture in the menu and the colours of its clothes.</summary>
public sealed record LevelLook(string Name, Color Top, Color Bottom, string Picture, Color[] Clothes);

public static class LevelLooks
{
    /// <summary>
    /// The position in this array is the level: index 0 belongs to the first menu card and to
    /// DressScenes.Level(1), so reordering entries changes both. GirlBuilder wraps round Clothes,
    /// so its length may vary but must not be zero.
    /// </summary>
    public static readonly LevelLook[] All =
    [
        new("Meadow", ArtPalette.Lighten(ArtPalette.Mint, 0.4f), ArtPalette.Lighten(ArtPalette.Leaf, 0.3f), "nature.blossom",
            [ArtPalette.Bubblegum, ArtPalette.Sunshine, ArtPalette.Sky, ArtPalette.Lilac, ArtPalette.Coral, ArtPalette.Mint]),
        new("Beach", ArtPalette.Lighten(ArtPalette.Sky, 0.35f), ArtPalette.Lighten(ArtPalette.Sunshine, 0.45f), "weather.sun",
            [ArtPalette.Tangerine, ArtPalette.Teal, ArtPalette.Cherry, ArtPalette.Sunshine, ArtPalette.Ocean, ArtPalette.Peach]),
        new("Party", ArtPalette.Lighten(ArtPalette.Lilac, 0.3f), ArtPalette.Lighten(ArtPalette.Grape, 0.35f), "toy.party_popper",
            [ArtPalette.Grape, ArtPalette.Cherry, ArtPalette.Sunshine, ArtPalette.Bubblegum, ArtPalette.Teal, ArtPalette.Lime]),
        new("Snow", ArtPalette.Lighten(ArtPalette.Sky, 0.55f), ArtPalette.Snow, "weather.snowflake",
            [ArtPalette.Ocean, ArtPalette.Cherry, ArtPalette.Lilac, ArtPalette.Sky, ArtPalette.Leaf, ArtPalette.Bubblegum]),
    ];
}
