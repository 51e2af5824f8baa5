/*
 * Tells each game's intro component which splash scene to load and which extra step to run. A
 * TemplateIntroLoading subclass passes one row to its base, which tests Extra at two moments:
 * CakeDataManager on creation, DentistResolution just before the load. The rows are shared and
 * immutable, so editing one changes that intro without touching its class.
 */
namespace Playroom.Template.Shell.Intro;

/// <summary>What happens before an intro loads its game's splash scene.</summary>
public enum IntroExtra { None, CakeDataManager, DentistResolution }

/// <summary>One game's intro: the splash scene it loads and its extra step.</summary>
public sealed record IntroLoadingRow(string Prefix, string SplashScene, IntroExtra Extra);

/// <summary>The twelve template games' intros.</summary>
public static class IntroLoadingRows
{
    public const string Splash = "Splash";

    public static readonly IntroLoadingRow PWE = new(TemplateGames.PetDoctor, Splash, IntroExtra.None);
    public static readonly IntroLoadingRow KLU = new(TemplateGames.RoomTidying, Splash, IntroExtra.None);
    /// <summary>
    /// Loads its own splash scene; the extra step does nothing while no cake hook is set.
    /// </summary>
    public static readonly IntroLoadingRow VSK = new(TemplateGames.CakeShop, "VSK_Splash", IntroExtra.CakeDataManager);
    public static readonly IntroLoadingRow DQX = new(TemplateGames.VehicleWash, Splash, IntroExtra.None);
    public static readonly IntroLoadingRow Dress = new(TemplateGames.DressUp, Splash, IntroExtra.None);
    public static readonly IntroLoadingRow ULM = new(TemplateGames.FingerPainting, Splash, IntroExtra.None);
    public static readonly IntroLoadingRow ZKE = new(TemplateGames.Dentist, Splash, IntroExtra.DentistResolution);
    public static readonly IntroLoadingRow NRB = new(TemplateGames.NailSalon, "QNV_Splash", IntroExtra.None);
    public static readonly IntroLoadingRow QOR = new(TemplateGames.SeaPrincess, Splash, IntroExtra.None);
    public static readonly IntroLoadingRow NYL = new(TemplateGames.PotatoFactory, Splash, IntroExtra.None);
    public static readonly IntroLoadingRow BXA = new(TemplateGames.IcedDrink, Splash, IntroExtra.None);
    public static readonly IntroLoadingRow YMO = new(TemplateGames.BurgerCounter, "YMO_Splash", IntroExtra.None);

    /// <summary>
    /// Must stay below the rows: static initializers run in textual order, so placed above them it
    /// would capture nulls.
    /// </summary>
    public static IReadOnlyList<IntroLoadingRow> All { get; } = new[] { PWE, KLU, VSK, DQX, Dress, ULM, ZKE, NRB, QOR, NYL, BXA, YMO };
}
