namespace Playroom.Template.Widgets;

/// <summary>
/// One game's copy of the snapping carousel: its class name, its game, what sets it apart (as the
/// games' table words it) and the switches for the behaviour that differs.
/// </summary>
public sealed record ScrollRectSnapCopy(string Copy, string MiniGame, string Differences)
{
    /// <summary>Set-up takes only the content's active children as items.</summary>
    public bool ActiveChildrenOnly { get; init; }

    /// <summary>The arrows' end margins use the absolute value of the spacing.</summary>
    public bool AbsoluteSpacingMargins { get; init; }

    private static readonly Dictionary<string, ScrollRectSnapCopy> byPrefix = new()
    {
        [TemplateGames.PetDoctor] = new("PWE_ScrollRectSnapController", "pet doctor", "none (reference)"),
        [TemplateGames.RoomTidying] = new("KLU_ScrollRectSnapController", "room tidying", "none"),
        [TemplateGames.VehicleWash] = new("DQX_ScrollRectSnapController", "vehicle wash", "none"),
        [TemplateGames.FingerPainting] = new("ULM_ScrollRectSnapController", "finger painting", "none"),
        [TemplateGames.SeaPrincess] = new("QOR_ScrollRectSnapController", "sea princess", "none"),
        [TemplateGames.IcedDrink] = new("ScrollRectSnapController", "iced drink", "none"),
        [TemplateGames.NailSalon] = new("NRB_ScrollRectSnapController", "nail salon",
            "adds `LoadCurrentAdInScroll(delay)` and `CancelAllAds()`, both doing nothing"),
        [TemplateGames.Dentist] = new("ZKE_ScrollRectSnapController", "dentist",
            "set-up takes only active children and clears `nativeAdLoadedOnce`; shading of unfocused items (set-up and every frame); "
            + "\"ButtonClick\" on every accepted arrow press; arrow margins use the absolute value of `spacing`; the selection routine; the three extra fields")
        {
            ActiveChildrenOnly = true,
            AbsoluteSpacingMargins = true,
        },
    };

    /// <summary>The games that carry a carousel, by class prefix.</summary>
    public static IReadOnlyDictionary<string, ScrollRectSnapCopy> ByPrefix => byPrefix;

    public static ScrollRectSnapCopy For(string prefix) => byPrefix[prefix];
}
