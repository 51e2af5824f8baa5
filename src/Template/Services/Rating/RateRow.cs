namespace Playroom.Template.Services.Rating;

/// <summary>
/// How a copy answers a star tap. F: the store page only for 4 and 5 stars. P: as F, but also for 1 to
/// 3. V: for 1 to 5, with a second pause after closing. R: every tap clears and lights the stars again
/// and opens the page. N: every tap opens the page, with a second pause.
/// </summary>
public enum StarPattern { F, P, V, R, N }

/// <summary>How the opened address is made from the store-page setting.</summary>
public enum RateAddress
{
    /// <summary>The setting itself.</summary>
    Setting,

    /// <summary>The store application's details prefix followed by the setting's query.</summary>
    QueryOfSetting,

    /// <summary>The setting followed by the application's package identifier.</summary>
    SettingAndPackage,
}

/// <summary>One game's rating pop-up copy.</summary>
public sealed record RateRow(
    string Prefix,
    StarPattern Pattern,
    RateAddress Address = RateAddress.Setting,
    bool StarsUnderCanvas = false,
    bool PopsBackEntry = false,
    bool HidesRateButton = false,
    bool ClosesThroughInstance = false)
{
    public string ClassName => Prefix + "_Rate";

    /// <summary>Every tap acts, not only the first.</summary>
    public bool RepeatsTaps => Pattern == StarPattern.R;

    public string StarPath(int star) =>
        (StarsUnderCanvas ? "Canvas/PopUps/" : "") + RateRows.StarsHolderPath + "StarBG" + star + "/Star" + star;
}
