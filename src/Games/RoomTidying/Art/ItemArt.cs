using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>
/// The pictures of the room items, one table for every template and its tidy twin: an emoji where one fits,
/// drawn shapes for stains, dirt, crumpled paper and the open and closed drawers, doors and lids.
/// </summary>
public static class ItemArt
{
    public const int PixelSize = 128;

    /// <summary>An item picture is this many world units wide at scale 1 (scale 40 is 0.88 units).</summary>
    public const float UnitsAtScaleOne = 0.022f;

    private static readonly Dictionary<string, string> Emoji = new(StringComparer.Ordinal)
    {
        ["Cobweb"] = "🕸️", ["Pillow"] = "🛏️", ["Knob"] = "🔘", ["Candle"] = "🕯️",
        ["Sweater"] = "🧥", ["Benkica"] = "👕", ["Benka"] = "👕", ["Sock1"] = "🧦", ["Sock2"] = "🧦", ["Sock3"] = "🧦", ["Sock4"] = "🧦",
        ["Shorts"] = "🩳", ["Picture1"] = "🖼️", ["Picture2"] = "🖼️", ["Picture3"] = "🖼️", ["Rocket"] = "🚀", ["PalmTree"] = "🌴",
        ["BabyMonitor"] = "📻", ["PictureFrame"] = "🖼️", ["HairCurlers"] = "🌀", ["HairBrushRound"] = "🪮", ["HairGel"] = "🧴",
        ["HairDryer"] = "💨", ["HairBrushFlat"] = "🪮", ["Apple1"] = "🍎", ["Apple2"] = "🍏", ["Apple"] = "🍎", ["ShampooPurple"] = "🧴",
        ["Sponge"] = "🧽", ["SoapBotle"] = "🧼", ["Towel"] = "🧣", ["HeartBottle"] = "💜", ["ToothBrush"] = "🪥", ["ToothPaste"] = "🦷",
        ["AppleBad"] = "🍂", ["BrokenPlate"] = "💔", ["BananaBad"] = "🍌", ["Banana"] = "🍌", ["Cup"] = "☕", ["Cup2"] = "🍵",
        ["Cactus"] = "🌵", ["Vinegar"] = "🍶", ["Bread"] = "🍞", ["Plate"] = "🍽️", ["Salt"] = "🧂", ["Heart"] = "❤️",
        ["CuttingBoard"] = "🪵", ["Fork"] = "🍴", ["Spoon"] = "🥄", ["Knife"] = "🔪", ["Glowe"] = "🧤", ["TeaTowel"] = "🧻",
        ["Lamp1"] = "💡", ["Lamp3"] = "💡", ["Lamp"] = "💡", ["Chandelier"] = "🪔", ["Crown"] = "👑", ["VaseAndFlowers"] = "💐",
        ["BookBlue"] = "📘", ["BookPink"] = "📕", ["Doily"] = "🧶", ["Flowers"] = "🌷", ["WheelScrew"] = "🔩", ["Cushion"] = "🟪",
        ["CandleBlue"] = "🕯️", ["CandleWhite"] = "🕯️", ["CandlePink"] = "🕯️", ["TeddyBear"] = "🧸", ["CoffeeCup"] = "☕", ["Kitty"] = "🐱",
        ["Paper"] = "📄", ["Scissors"] = "✂️", ["Pen"] = "🖊️", ["Pencil"] = "✏️", ["PinkBook"] = "📕", ["GreenBook"] = "📗",
        ["BlueBook"] = "📘", ["BrownBook"] = "📙", ["LampSpring"] = "🔦", ["Vase"] = "🏺", ["Box"] = "📦", ["Quill"] = "🪶",
        ["PinkCandle"] = "🕯️", ["BlueCandle"] = "🕯️", ["Painting3"] = "🖼️", ["Painting2"] = "🖼️", ["Painting"] = "🖼️", ["Clock"] = "🕰️",
        ["Poster"] = "🖼️", ["MushrumShade"] = "🍄", ["O"] = "⭕", ["Note"] = "🎵", ["TeaPot"] = "🫖", ["LavaLamp"] = "🧪",
        ["FlowerPot1"] = "🪴", ["FlowerPot2"] = "🪴", ["Lego1"] = "🧱", ["Lego2"] = "🧱", ["Puppy"] = "🐶", ["TeaCup1"] = "🍵",
        ["TeaCup2"] = "🍵", ["LetterBricks"] = "🔤", ["Ball"] = "⚽", ["RubberDucky"] = "🦆", ["Airplane"] = "✈️", ["Car"] = "🚗",
        ["Elephant"] = "🐘", ["Octopuss"] = "🐙", ["Book"] = "📖", ["Book2"] = "📓", ["Shoes1"] = "👟", ["Shoe2"] = "👞",
        ["Shoe3"] = "👠", ["Shoe4"] = "🥾", ["Shoe5"] = "👡", ["Shoe"] = "👢", ["Stool"] = "🪑", ["Vest"] = "🦺", ["Jacket"] = "🧥",
        ["Shirt"] = "👔", ["Perfume"] = "🌸", ["Perfume2"] = "🧴", ["Brush"] = "🖌️", ["Brush2"] = "🖌️", ["Flower"] = "🌺",
        ["EyeShadow"] = "🎨", ["Powder"] = "🪞", ["HairStraightener"] = "🔥", ["Wig1"] = "👱", ["Wig2"] = "👩", ["Comb"] = "🪮",
        ["Bracelete"] = "📿", ["Necklace"] = "💎", ["Tiara"] = "👸",
    };

    /// <summary>Things drawn as shapes: the open (untidy) and closed (tidy) look of each.</summary>
    private static readonly Dictionary<string, (ArtShape Shape, Color Fill, float Aspect)> Shapes = new(StringComparer.Ordinal)
    {
        ["Stain"] = (ArtShape.Ellipse, new Color(0.55f, 0.42f, 0.2f, 0.75f), 1f),
        ["Dirt"] = (ArtShape.Ellipse, new Color(0.45f, 0.36f, 0.28f, 0.85f), 0.7f),
        ["CrumpledPaper"] = (ArtShape.Circle, new Color(0.93f, 0.93f, 0.88f), 1f),
        ["CrumpledPaper1"] = (ArtShape.Circle, new Color(0.9f, 0.92f, 0.97f), 1f),
        ["BreadBoxLid"] = (ArtShape.RoundedRectangle, new Color(0.85f, 0.6f, 0.35f), 0.6f),
        ["ToyChestLid"] = (ArtShape.RoundedRectangle, new Color(0.8f, 0.35f, 0.3f), 0.6f),
        ["Curtain"] = (ArtShape.RoundedRectangle, new Color(0.85f, 0.45f, 0.65f), 1.4f),
    };

    /// <summary>Things painted from shapes: the untidy and the tidy picture.</summary>
    private static readonly Dictionary<string, (string Untidy, string Tidy)> Painted = new(StringComparer.Ordinal)
    {
        ["LampShade"] = (ThingArt.Lamp, ThingArt.Lamp),
        ["Blanket"] = (ThingArt.MessyBlanket, ThingArt.FoldedBlanket),
    };

    /// <summary>The base name of a template: "_A" / "_B" dropped.</summary>
    public static string BaseName(string template) =>
        template.EndsWith("_A", StringComparison.Ordinal) || template.EndsWith("_B", StringComparison.Ordinal) ? template[..^2] : template;

    public static bool IsTidyTwin(string template) => template.EndsWith("_B", StringComparison.Ordinal);

    public static bool HasPicture(string template) =>
        Emoji.ContainsKey(BaseName(template)) || Shapes.ContainsKey(BaseName(template)) || Painted.ContainsKey(BaseName(template))
        || FurnitureArt.For(BaseName(template)) is not null;

    /// <summary>
    /// The picture of a template; <paramref name="row"/>, the table row it belongs to, sizes a container's
    /// furniture picture in world units and stands it upright whatever the row turns it by, and tells whether
    /// the thing lies knocked over until tidied.
    /// </summary>
    public static Sprite Sprite(string template, ItemData? row = null)
    {
        var name = BaseName(template);
        float ppu = PixelSize / UnitsAtScaleOne;
        if (FurnitureArt.For(name) is { } piece)
        {
            bool shut = IsTidyTwin(template);
            var (picture, side) = shut ? (piece.Shut, piece.ShutSide) : (piece.Open, piece.OpenSide);
            float scale = row?.SCALE.X ?? 40f;
            float turn = row is null ? 0f : shut ? row.ResolvedEndRotation : row.START_ROT;
            return ArtSprites.From(FurnitureArt.Upright(picture, turn), FurnitureArt.PixelSize * scale / side);
        }
        if (Shapes.TryGetValue(name, out var shape))
        {
            bool closed = IsTidyTwin(template);
            int height = (int)(PixelSize * shape.Aspect);
            var fill = closed ? shape.Fill : ArtPalette.Darken(shape.Fill, 0.15f);
            var image = ArtKit.Shape(shape.Shape, PixelSize, height, fill, new ShapeStyle(Outline: ArtPalette.Darken(shape.Fill, 0.4f), OutlineWidth: closed ? 0.04f : 0.08f));
            return ArtSprites.From(image, ppu);
        }
        if (Painted.TryGetValue(name, out var painted))
            return ArtSprites.From(ArtKit.Picture(IsTidyTwin(template) ? painted.Tidy : painted.Untidy, PixelSize), ppu);
        var emoji = ArtKit.Emoji(Emoji.GetValueOrDefault(name, "✨"), PixelSize);
        return ArtSprites.From(KnockedOver(template, row) ? QuarterTurns.Clockwise(emoji, 1) : emoji, ppu);
    }

    /// <summary>
    /// A thing tidied by a tap in its place that keeps its picture and its angle lies knocked over on its side
    /// until then, so the tap visibly stands it up.
    /// </summary>
    private static bool KnockedOver(string template, ItemData? row) =>
        row is { ACTION: ItemActionType.changeSprite, ITEMS_LIST: "" } && !IsTidyTwin(template)
        && ItemNames.Tidy(template) != template && Math.Abs(row.ResolvedEndRotation - row.START_ROT) < 1f;
}
