namespace Playroom.Template.Shell.Splash;

/// <summary>How a splash pretends to load before the home scene.</summary>
public enum FakeLoading
{
    /// <summary>A number climbs by 0.05 a step with no bar.</summary>
    Counter,

    /// <summary>The bar's fill climbs by 0.05 a step.</summary>
    Fill,

    /// <summary>The dress-up row of stars appears and goes again.</summary>
    StarRow,

    /// <summary>The nail salon's segments light one by one.</summary>
    SegmentRow,

    None,
}

/// <summary>How a splash loads its home scene once the fake loading is done.</summary>
public enum HomeLoad
{
    AtOnce,

    /// <summary>In the background; the splash does not wait for it.</summary>
    Background,

    /// <summary>In the background; the splash waits for it.</summary>
    BackgroundAwaited,

    /// <summary>In the background; the bar shows the load's progress once it passes 0.49.</summary>
    BackgroundBarFollows,

    /// <summary>In the background, awaited; the last segment lights once the load passes 0.7.</summary>
    BackgroundLastSegment,
}

/// <summary>Where a splash finds its bar.</summary>
public enum SplashBar { None, ProgressBarImage, SceneImage, Stars, Segments }

/// <summary>
/// One game's splash: its home scene, bar, fake loading (<see cref="Step"/> added every
/// <see cref="Interval"/> seconds until <see cref="Limit"/>) and home load.
/// </summary>
public sealed record SplashRow(string Prefix, string HomeScene, SplashBar Bar, FakeLoading Loading, float Interval, float Limit,
    HomeLoad Load, bool LogsOfferwall = false)
{
    public const float Step = 0.05f;
}

/// <summary>The twelve template games' splash scenes.</summary>
public static class SplashRows
{
    public static readonly SplashRow PWE = new(TemplateGames.PetDoctor, "PWE_HomeScene", SplashBar.None, FakeLoading.Counter, 0.025f, 5f, HomeLoad.AtOnce);
    public static readonly SplashRow KLU = new(TemplateGames.RoomTidying, "KLU_Home", SplashBar.ProgressBarImage, FakeLoading.Fill, 0.05f, 1f, HomeLoad.AtOnce);
    public static readonly SplashRow VSK = new(TemplateGames.CakeShop, "VSK_MainScene", SplashBar.ProgressBarImage, FakeLoading.Fill, 0.05f, 1f, HomeLoad.AtOnce);
    public static readonly SplashRow DQX = new(TemplateGames.VehicleWash, "MainScene", SplashBar.ProgressBarImage, FakeLoading.Fill, 0.05f, 1f, HomeLoad.AtOnce, LogsOfferwall: true);
    public static readonly SplashRow Dress = new(TemplateGames.DressUp, "Dress_MainScene", SplashBar.Stars, FakeLoading.StarRow, 0.05f, 0f, HomeLoad.Background);
    public static readonly SplashRow ULM = new(TemplateGames.FingerPainting, "ULM_HomeScene", SplashBar.ProgressBarImage, FakeLoading.Fill, 0.05f, 0.5f, HomeLoad.BackgroundBarFollows);
    public static readonly SplashRow ZKE = new(TemplateGames.Dentist, "ZKE_MainScene", SplashBar.None, FakeLoading.Counter, 0.05f, 1f, HomeLoad.AtOnce);
    public static readonly SplashRow NRB = new(TemplateGames.NailSalon, "NRB_MainScene", SplashBar.Segments, FakeLoading.SegmentRow, 0f, 0f, HomeLoad.BackgroundLastSegment);
    public static readonly SplashRow QOR = new(TemplateGames.SeaPrincess, "QOR_MainScene", SplashBar.SceneImage, FakeLoading.Fill, 0.05f, 1f, HomeLoad.AtOnce);
    public static readonly SplashRow NYL = new(TemplateGames.PotatoFactory, "NYL_HomeScene", SplashBar.ProgressBarImage, FakeLoading.Fill, 0.025f, 5f, HomeLoad.AtOnce);
    public static readonly SplashRow BXA = new(TemplateGames.IcedDrink, "BXA_HomeScene", SplashBar.ProgressBarImage, FakeLoading.Fill, 0.05f, 0.99f, HomeLoad.BackgroundAwaited);
    public static readonly SplashRow YMO = new(TemplateGames.BurgerCounter, "YMO_MainScene", SplashBar.ProgressBarImage, FakeLoading.None, 0f, 0f, HomeLoad.BackgroundBarFollows);

    public static IReadOnlyList<SplashRow> All { get; } = new[] { PWE, KLU, VSK, DQX, Dress, ULM, ZKE, NRB, QOR, NYL, BXA, YMO };
}
