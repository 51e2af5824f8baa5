namespace Playroom.Template.Services.Rating;

/// <summary>The twelve rating pop-up copies and their address settings.</summary>
public static class RateRows
{
    public const string StarsHolderPath = "PopUpRate/AnimationHolder/Body/ContentHolder/StarsHolder/";

    /// <summary>The application's store page, the default of every copy's setting.</summary>
    public const string StorePage = "https://store.example.org/apps/playroom";

    /// <summary>The store application's details-link prefix, followed by a query ("id=…").</summary>
    public const string DetailsPrefix = "https://store.example.org/apps/details?";

    /// <summary>The store's web details page up to the package identifier.</summary>
    public const string DetailsPageUpToIdentifier = "https://store.example.org/apps/details?id=";

    public static readonly RateRow PWE = new(TemplateGames.PetDoctor, StarPattern.P);
    public static readonly RateRow KLU = new(TemplateGames.RoomTidying, StarPattern.F);
    public static readonly RateRow VSK = new(TemplateGames.CakeShop, StarPattern.V, PopsBackEntry: true);
    public static readonly RateRow DQX = new(TemplateGames.VehicleWash, StarPattern.F);
    public static readonly RateRow Dress = new(TemplateGames.DressUp, StarPattern.R, StarsUnderCanvas: true);
    public static readonly RateRow ULM = new(TemplateGames.FingerPainting, StarPattern.V);
    public static readonly RateRow ZKE = new(TemplateGames.Dentist, StarPattern.F, RateAddress.QueryOfSetting);
    public static readonly RateRow NRB = new(TemplateGames.NailSalon, StarPattern.R, StarsUnderCanvas: true);
    public static readonly RateRow QOR = new(TemplateGames.SeaPrincess, StarPattern.R, StarsUnderCanvas: true);
    public static readonly RateRow NYL = new(TemplateGames.PotatoFactory, StarPattern.N, HidesRateButton: true);
    public static readonly RateRow BXA = new(TemplateGames.IcedDrink, StarPattern.N, ClosesThroughInstance: true);
    public static readonly RateRow YMO = new(TemplateGames.BurgerCounter, StarPattern.F, RateAddress.SettingAndPackage);

    public static IReadOnlyList<RateRow> All { get; } = [PWE, KLU, VSK, DQX, Dress, ULM, ZKE, NRB, QOR, NYL, BXA, YMO];

    /// <summary>The address the details prefix makes of a setting: its first query; a setting with no "?" is used whole.</summary>
    public static string QueryAddress(string detailsPrefix, string setting)
    {
        var pieces = setting.Split('?');
        return pieces.Length < 2 ? setting : detailsPrefix + pieces[1];
    }
}
