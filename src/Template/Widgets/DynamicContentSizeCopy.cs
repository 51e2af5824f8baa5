/*
 * Holds one shared, immutable row per game, keyed by the prefixes in TemplateGames. The sizer
 * constructors fetch their row through For, and ByPrefix exposes the same table for reading.
 */
namespace Playroom.Template.Widgets;

/// <summary>One game's copy of the list content sizer; the copies differ only in their class name.</summary>
public sealed record DynamicContentSizeCopy(string Copy, string MiniGame)
{
    /// <summary>
    /// The iced drink's row names the base class itself, so its copy name carries no prefix.
    /// </summary>
    private static readonly Dictionary<string, DynamicContentSizeCopy> byPrefix = new()
    {
        [TemplateGames.PetDoctor] = new("PWE_DynamicContentSize", "pet doctor"),
        [TemplateGames.Dentist] = new("ZKE_DynamicContentSize", "dentist"),
        [TemplateGames.SeaPrincess] = new("QOR_DynamicContentSize", "sea-princess care game"),
        [TemplateGames.CakeShop] = new("VSK_DynamicContentSize", "cake-baking and customer-order game"),
        [TemplateGames.IcedDrink] = new("DynamicContentSize", "iced-drink maker"),
        [TemplateGames.PotatoFactory] = new("NYL_DynamicContentSize", "potato-snack factory"),
        [TemplateGames.VehicleWash] = new("DQX_DynamicContentSize", "vehicle wash"),
        [TemplateGames.RoomTidying] = new("KLU_DynamicContentSize", "room-tidying game"),
        [TemplateGames.NailSalon] = new("NRB_DynamicContentSize", "nail-and-tattoo salon"),
        [TemplateGames.FingerPainting] = new("ULM_DynamicContentSize", "finger painting"),
        [TemplateGames.DressUp] = new("Dress_DynamicContentSize", "dress-up and style-judging game"),
    };

    /// <summary>The games that carry a list sizer, by class prefix.</summary>
    public static IReadOnlyDictionary<string, DynamicContentSizeCopy> ByPrefix => byPrefix;

    /// <summary>
    /// Throws KeyNotFoundException for a prefix without a row: TemplateGames.BurgerCounter ("YMO")
    /// is a valid game prefix but has none here. Use ByPrefix.TryGetValue when the game may lack a
    /// sizer.
    /// </summary>
    public static DynamicContentSizeCopy For(string prefix) => byPrefix[prefix];
}
