/*
 * Supplies the sprites for the burger game, partly from named catalogue pictures and partly from
 * plain shapes coloured in code. AddPictures registers the two buns, the names painted by this
 * class, so it has to run before they are drawn. The name arrays and the results of Restaurant and
 * Looks are read by position, which makes their order part of the contract: new entries in the
 * middle shift what later indexes show. Theme gives the colours Restaurant builds on, and Palettes
 * those that Looks varies.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>The game's pictures: buns, ingredients, side foods, the three restaurants and the customers' parts.</summary>
internal static class BurgerArt
{
    /// <summary>
    /// Also the key AddPictures tests to see whether the buns are already in the catalogue.
    /// </summary>
    public const string TopBun = "burger.bun_top";
    public const string BottomBun = "burger.bun_bottom";

    /// <summary>Ingredients 1 to 14: the two buns, then the toppings in the order the levels open them.</summary>
    public static readonly string[] Ingredients =
    [
        BottomBun, TopBun, "food.meat", "food.cheese", "food.lettuce", "food.tomato", "food.onion", "food.bacon",
        "food.fried_egg", "food.cucumber", "food.mushroom", "food.pepper", "fruit.avocado", "food.drumstick",
    ];

    /// <summary>
    /// The same four names stand in the same order at indexes 9 to 12 of UnlockItems, after nine
    /// toppings that match Ingredients from index 5 on. UnlockItems[0] and Ingredients[5] are both
    /// the tomato, so a reordering has to be made in both places.
    /// </summary>
    public static readonly string[] SideFoods = ["food.fries", "drink.soda", "food.salad", "food.ice_cream"];

    /// <summary>What each unlock item shows: the new toppings, side foods, boosts and time power-ups.</summary>
    public static readonly string[] UnlockItems =
    [
        "food.tomato", "food.onion", "food.bacon", "food.fried_egg", "food.cucumber", "food.mushroom", "food.pepper", "fruit.avocado", "food.drumstick",
        "food.fries", "drink.soda", "food.salad", "food.ice_cream", "ui.bulb", "tool.magnet", "face.smile", "food.ice", "ui.timer",
    ];

    /// <summary>
    /// Index 3, the glasses, is treated apart: Looks puts it in downAccessory, and the other four
    /// go to upAccessory.
    /// </summary>
    public static readonly string[] Accessories = ["clothes.hat", "clothes.cap", "clothes.bow", "clothes.glasses", "clothes.crown"];

    /// <summary>A fully transparent picture for slots an order leaves free.</summary>
    public static Sprite Empty() => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 4, 4, Color.Clear, new ShapeStyle()));

    private static readonly Color Crust = new(0.85f, 0.55f, 0.22f);
    private static readonly Color Sesame = new(1f, 0.96f, 0.82f);

    /// <summary>Paints the buns into the picture catalogue once a run.</summary>
    public static void AddPictures()
    {
        // One name answers for both buns, as they are added in the same call; a second call
        // returns here without painting.
        if (ArtKit.HasPicture(TopBun)) return;
        // Positions and widths are fractions of the picture, so the bun fits any size. The seeds
        // are painted last because a Crust stroke drawn after them would cover those it crosses.
        ArtKit.AddPicture(TopBun, canvas =>
        {
            canvas.Line(0.16f, 0.66f, 0.84f, 0.66f, Crust, 0.22f);
            canvas.Dot(0.5f, 0.56f, 0.3f, Crust);
            canvas.Line(0.2f, 0.62f, 0.8f, 0.62f, Crust, 0.24f);
            foreach (var (x, y) in new[] { (0.38f, 0.42f), (0.5f, 0.36f), (0.62f, 0.42f), (0.3f, 0.55f), (0.7f, 0.55f), (0.5f, 0.5f) })
                canvas.Dot(x, y, 0.025f, Sesame);
        });
        // The light strip comes second so that it lies over the crust along its edge.
        ArtKit.AddPicture(BottomBun, canvas =>
        {
            canvas.Line(0.18f, 0.52f, 0.82f, 0.52f, Crust, 0.26f);
            canvas.Line(0.2f, 0.42f, 0.8f, 0.42f, ArtPalette.Lighten(Crust, 0.35f), 0.08f);
        });
    }

    /// <summary>The colours of a world: 1 the diner, 2 the beach shack, 0 the snow hut.</summary>
    public static (Color Wall, Color Floor, Color Counter, string Sign) Theme(int world) => world switch
    {
        2 => (ArtPalette.Sky, ArtPalette.Sunshine, ArtPalette.Teal, "nature.palm"),
        0 => (ArtPalette.Lilac, ArtPalette.Cloud, ArtPalette.Ocean, "weather.snowflake"),
        _ => (ArtPalette.Peach, ArtPalette.Cherry, ArtPalette.Cocoa, "food.burger"),
    };

    /// <summary>A world's ten restaurant pictures, in the order the gameplay dresses them.</summary>
    public static Sprite?[] Restaurant(int world)
    {
        // The sign name is not needed here and is discarded. A world number other than 2 or 0 gets
        // the diner's colours through Theme's default. Entries 3, 4 and 7 look the same in every
        // world; the others take their tint from the wall, floor or counter colour.
        var (wall, floor, counter, _) = Theme(world);
        return
        [
            UiArt.Gradient(ArtPalette.Lighten(wall, 0.3f), floor),
            UiArt.Gradient(ArtPalette.Lighten(wall, 0.6f), ArtPalette.Lighten(floor, 0.4f)),
            UiArt.Card(400, 240, ArtPalette.Lighten(wall, 0.5f)),
            UiArt.Card(300, 120, ArtPalette.Cloud),
            UiArt.Round(200, ArtPalette.Snow),
            UiArt.Card(60, 160, ArtPalette.Darken(counter, 0.2f)),
            UiArt.Card(600, 200, counter),
            ArtSprites.Picture("food.burger", 200),
            UiArt.Round(160, ArtPalette.Lighten(counter, 0.55f)),
            UiArt.Card(120, 120, ArtPalette.Lighten(counter, 0.2f)),
        ];
    }

    /// <summary>
    /// Keeps the order of the names, so index i of the result shows names[i]. ToArray makes all the
    /// sprites at once instead of on each later read; an empty list gives an empty array.
    /// </summary>
    public static Sprite?[] Pictures(IReadOnlyList<string> names, int size) => names.Select(n => (Sprite?)ArtSprites.Picture(n, size)).ToArray();

    /// <summary>The seven customers' skin and shirt colours.</summary>
    public static readonly (Color Skin, Color Shirt)[] Palettes =
    [
        (new Color(1f, 0.86f, 0.72f), ArtPalette.Cherry),
        (new Color(0.93f, 0.75f, 0.58f), ArtPalette.Leaf),
        (new Color(0.78f, 0.56f, 0.4f), ArtPalette.Grape),
        (new Color(0.55f, 0.38f, 0.26f), ArtPalette.Tangerine),
        (new Color(1f, 0.8f, 0.65f), ArtPalette.Ocean),
        (new Color(0.7f, 0.5f, 0.35f), ArtPalette.Bubblegum),
        (new Color(0.9f, 0.7f, 0.55f), ArtPalette.Teal),
    ];

    /// <summary>The 21 looks: customer c wears shirt palette c with look j's shade and accessory.</summary>
    public static List<YMO_CharacterChanger.CharacterStruct> Looks()
    {
        // The looks are added customer by customer, so customer c with look j stands at index 3 *
        // c + j: customer 2 with look 1 is entry 7, and the last, 6 with 2, is entry 20.
        var looks = new List<YMO_CharacterChanger.CharacterStruct>();
        // The white, the eyeball and the brow do not depend on skin or shirt, so they are made
        // once and shared by the 21 looks.
        var white = UiArt.Round(40, ArtPalette.Snow);
        var ball = UiArt.Round(20, UiArt.Ink);
        var brow = UiArt.Card(40, 10, UiArt.Ink);
        for (int c = 0; c < 7; c++)
        {
            for (int j = 0; j < 3; j++)
            {
                // The outer loop's 7 must not exceed the length of Palettes, or this index throws.
                var (skin, shirt) = Palettes[c];
                // Look 0 wears the plain shirt colour, look 1 is lightened by 0.25 and look 2 by
                // 0.5. Body, arms and legs all derive from this shade, so they stay matched.
                var cloth = j == 0 ? shirt : ArtPalette.Lighten(shirt, 0.25f * j);
                var skinRound = UiArt.Round(160, skin);
                // Only look 2 gets the glasses as downAccessory. upAccessory steps through the
                // list by (c + j) % 5, with 3 replaced by 4 so the glasses never land on the head:
                // customer 1 with look 2 gives 3 and wears the crown, customer 0 with look 0 gives
                // 0 and wears the hat.
                looks.Add(new YMO_CharacterChanger.CharacterStruct
                {
                    head = skinRound,
                    body = UiArt.Card(180, 200, cloth),
                    upperArm = UiArt.Card(50, 110, cloth),
                    lowerArm = UiArt.Card(44, 90, skin),
                    neck = UiArt.Gradient(skin, ArtPalette.Darken(skin, 0.1f)),
                    fist1 = UiArt.Round(50, skin),
                    fist2 = UiArt.Round(46, skin),
                    leg = UiArt.Card(60, 120, ArtPalette.Darken(cloth, 0.35f)),
                    eyeOutlineNormal = UiArt.Round(44, UiArt.Ink),
                    eyeWhiteNormal = white,
                    eyeOutlineMad = UiArt.Round(44, ArtPalette.Cherry),
                    eyeWhiteMad = white,
                    eyeLidOpen = UiArt.Card(40, 8, skin),
                    eyeLidClosed = UiArt.Card(40, 20, skin),
                    mouthSad = UiArt.Card(50, 12, ArtPalette.Cherry),
                    mouthNormal = UiArt.Card(44, 14, ArtPalette.Cherry),
                    mouthMad = UiArt.Card(60, 16, ArtPalette.Darken(ArtPalette.Cherry, 0.3f)),
                    mouthHappy = ArtSprites.Picture("face.smile", 90),
                    eyeBall = ball,
                    eyeBag = UiArt.Card(36, 10, ArtPalette.Darken(skin, 0.2f)),
                    eyeBrown = brow,
                    nose = UiArt.Round(26, ArtPalette.Darken(skin, 0.12f)),
                    whiteCircle = UiArt.Round(60, Color.Black.WithAlpha(0.15f)),
                    downAccessory = j == 2 ? ArtSprites.Picture(Accessories[3], 90) : null,
                    upAccessory = ArtSprites.Picture(Accessories[(c + j) % 5 == 3 ? 4 : (c + j) % 5], 110),
                });
            }
        }
        return looks;
    }
}
