using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Content;

/// <summary>
/// The salon's content groups. Each group is one asset for the whole run, so an unlock made in memory
/// holds until the program ends; its pictures are made again whenever the game's art was let go.
/// </summary>
internal static class SalonContent
{
    public const string Tattoos = "Tattoos", Rings = "Rings", Bracelets = "Bracelets", Rhinestones = "Rhinestones", Decals = "Decals",
        Stickers = "Stickers", Patterns = "Patterns", GlitteryNailPolish = "GlitteryNailPolish", NailShapes = "NailShapes";

    public const int PictureSize = 128;

    /// <summary>Stickers are stamped into the nail at their own size, so they are made smaller than the nail.</summary>
    public const int StickerSize = 80;

    private sealed record GroupRecipe(string Title, Func<Sprite>[] Items, int[] Locks);

    private static readonly Dictionary<string, GroupRecipe> recipes = new()
    {
        [Tattoos] = Emoji("animal.butterfly", ["shape.heart", "weather.star", "animal.butterfly", "nature.rose", "sea.dolphin", "weather.moon", "animal.dragon", "nature.blossom"], [0, 0, 0, 1, 0, 1, 1, 0]),
        [Rings] = new("clothes.ring", Enumerable.Range(0, SalonArt.Jewels.Length).Select(i => Picture(SalonArt.RingName(i))).ToArray(), [0, 0, 1, 0, 1, 1]),
        [Bracelets] = new("clothes.necklace", Enumerable.Range(0, SalonArt.Jewels.Length).Select(i => Picture(SalonArt.BraceletName(i))).ToArray(), [0, 0, 1, 0, 1, 1]),
        [Rhinestones] = Emoji("ui.gem", ["ui.gem", "shape.diamond", "shape.heart_pink", "weather.star", "shape.heart_blue", "ui.sparkles"], [0, 0, 0, 1, 1, 1]),
        [Decals] = Emoji("nature.blossom", ["nature.blossom", "animal.butterfly", "weather.rainbow", "fruit.cherries", "weather.snowflake", "nature.sunflower"], [0, 0, 1, 0, 1, 1]),
        [Stickers] = new("face.smile", new[] { "face.smile", "shape.star", "animal.ladybug", "fruit.strawberry", "animal.unicorn", "nature.tulip" }
            .Select(name => (Func<Sprite>)(() => ArtSprites.Picture(name, StickerSize))).ToArray(), [0, 0, 0, 1, 1, 1]),
        [Patterns] = new("animal.zebra", Enumerable.Range(0, 5).Select(i => (Func<Sprite>)(() => ArtSprites.From(SalonArt.Pattern(i)))).ToArray(), [0, 0, 1, 1, 1]),
        [GlitteryNailPolish] = new("ui.sparkles", Enumerable.Range(0, SalonArt.Jewels.Length).Select(i => (Func<Sprite>)(() => ArtSprites.From(SalonArt.Glitter(i)))).ToArray(), [0, 0, 1, 0, 1, 1]),
        [NailShapes] = new("tool.nail_polish", Enumerable.Range(0, Content.NailShapes.Count).Select(i => (Func<Sprite>)(() => ArtSprites.From(Content.NailShapes.Mask(i)))).ToArray(), [0, 0, 1, 0, 1, 1]),
    };

    private static readonly Dictionary<string, ContentDataAsset> groups = new();

    static SalonContent() => StaticState.Register(groups.Clear);

    /// <summary>The group of that name, with its pictures alive.</summary>
    public static ContentDataAsset Group(string name)
    {
        var recipe = recipes[name];
        if (!groups.TryGetValue(name, out var group))
            groups[name] = group = new ContentDataAsset { name = name, lockedItems = (int[])recipe.Locks.Clone() };
        if (!group.title.IsAlive() || group.content.Any(s => !s.IsAlive()))
        {
            group.title = ArtSprites.Picture(recipe.Title, PictureSize);
            group.content = recipe.Items.Select(make => (Sprite?)make()).ToArray();
        }
        return group;
    }

    /// <summary>The largest number of items a group has (the shared pop-up's button count).</summary>
    public static int MostItems => recipes.Values.Max(r => r.Items.Length);

    private static GroupRecipe Emoji(string title, string[] pictures, int[] locks) => new(title, pictures.Select(Picture).ToArray(), locks);

    private static Func<Sprite> Picture(string name) => () => ArtSprites.Picture(name, PictureSize);
}
