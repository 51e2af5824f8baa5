/*
 * Keeps one immutable configuration row per game, so that managers sharing the template differ by
 * data and not by code. A game's manager passes its row to the template's constructor, as the pet
 * doctor's does with the first one. The static usings let the rows name enum values bare, which
 * works only while no two of the four enums share a value name.
 */
using static Playroom.Template.Services.Ads.AdsStart;
using static Playroom.Template.Services.Ads.InterstitialAfterClose;
using static Playroom.Template.Services.Ads.InterstitialWhenNotLoaded;
using static Playroom.Template.Services.Ads.VideoAfterClose;

namespace Playroom.Template.Services.Ads;

/// <summary>The advertising manager's configuration rows of the twelve template games.</summary>
public static class AdsManagerRows
{
    /// <summary>
    /// The bare true or false that ends the positional arguments is HasPrivacyPolicy; the two
    /// optional settings after it are passed by name. This row alone sets a log line.
    /// </summary>
    public static readonly AdsManagerRow PetDoctor = new(TemplateGames.PetDoctor, "AdsManager", WhenCreated, ReloadSame, LoadSame, StoredRequest, true, ShowInterstitialLogLine: "ZOVEM INTERSTITIAL");
    /// <summary>
    /// Rows that replace the closed interstitial do not use the stored video request alone: this
    /// one, Dentist and IcedDrink make a new request, and NailSalon shares the video again first.
    /// </summary>
    public static readonly AdsManagerRow RoomTidying = new(TemplateGames.RoomTidying, "KLU_AdsManager", WhenCreated, ReplaceWithoutHandlers, LoadSame, NewRequest, false);
    public static readonly AdsManagerRow CakeShop = new(TemplateGames.CakeShop, "VSK_AdsManager", WhenFirstActive, ReloadSame, LoadSame, StoredRequest, true);
    public static readonly AdsManagerRow VehicleWash = new(TemplateGames.VehicleWash, "DQX_AdsManager", WhenCreated, ReloadSame, LoadSame, StoredRequest, false);
    public static readonly AdsManagerRow DressUp = new(TemplateGames.DressUp, "Dress_AdsManager", WhenCreated, ReloadSame, LoadSame, StoredRequest, false);
    public static readonly AdsManagerRow FingerPainting = new(TemplateGames.FingerPainting, "ULM_AdsManager", WhenFirstActive, ReloadSame, LoadSame, StoredRequest, true);
    public static readonly AdsManagerRow Dentist = new(TemplateGames.Dentist, "ZKE_AdsManager", WhenCreated, ReplaceWithoutHandlers, LoadSame, NewRequest, false);
    /// <summary>
    /// The odd one out: only this row makes a new interstitial when none has loaded, and only this
    /// one initialises the engine's ads.
    /// </summary>
    public static readonly AdsManagerRow NailSalon = new(TemplateGames.NailSalon, "NRB_AdsManager", WhenFirstActive, ReplaceWithoutHandlers, NewWithoutHandlers, SharedAgainStoredRequest, false, InitialisesEngineAds: true);
    public static readonly AdsManagerRow SeaPrincess = new(TemplateGames.SeaPrincess, "QOR_AdsManager", WhenFirstActive, ReloadSame, LoadSame, StoredRequest, true);
    public static readonly AdsManagerRow PotatoFactory = new(TemplateGames.PotatoFactory, "NYL_AdsManager", WhenCreated, ReloadSame, LoadSame, StoredRequest, true);
    public static readonly AdsManagerRow IcedDrink = new(TemplateGames.IcedDrink, "BXA_AdsManager", WhenCreated, ReplaceWithoutHandlers, LoadSame, NewRequest, false);
    public static readonly AdsManagerRow BurgerCounter = new(TemplateGames.BurgerCounter, "YMO_AdsManager", WhenCreated, ReloadSame, LoadSame, StoredRequest, false);

    /// <summary>
    /// Must stay below the rows: static initialisers run in textual order, so a list placed above
    /// them would be filled with nulls. A new row has to be added here by hand as well.
    /// </summary>
    public static IReadOnlyList<AdsManagerRow> All { get; } =
    [
        PetDoctor, RoomTidying, CakeShop, VehicleWash, DressUp, FingerPainting,
        Dentist, NailSalon, SeaPrincess, PotatoFactory, IcedDrink, BurgerCounter,
    ];
}
