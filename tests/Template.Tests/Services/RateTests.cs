/*
 * Checks the rating pop-up of several game copies against their patterns for lighting stars,
 * opening the store page and closing. Open builds a home scene from the copy's row, and Tap also
 * sends one star tap. The resulting Fixture exposes the lit stars, the opened addresses and the
 * recorded menu calls. Preferences, the clock and the address opener are static engine state, so
 * each test disposes its fixture through using.
 */
using Playroom.Engine;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.FlagMenus;
using Xunit;

namespace Playroom.Template.Tests.Services;

/// <summary>A menu manager on "Canvas" that records which pop-ups it is asked to open and close, and when.</summary>
public sealed class RecordingMenus : FlagMenuManager
{
    /// <summary>
    /// The PWE row serves for the menu manager whichever copy is under test; the recorded calls do
    /// not depend on the copy's own menus.
    /// </summary>
    public RecordingMenus() : base(FlagMenuRows.PWE) { }

    public List<string> Calls { get; } = new();

    public override void ShowPopUpMenu(SceneObject menu)
    {
        Calls.Add("show " + menu.Name);
        base.ShowPopUpMenu(menu);
    }

    /// <summary>
    /// Does not call the base method, so the pop-up stays in the scene and its stars can still be
    /// read after a close.
    /// </summary>
    public override void ClosePopUpMenu(SceneObject menu) => Calls.Add($"close {menu.Name} at {Clock.Time:0.00}");
}

public class RateTests
{
    private sealed class Fixture : IDisposable
    {
        public required ServicesRig Rig { get; init; }
        public required Rate Rate { get; init; }
        public required RecordingMenus Menus { get; init; }

        public IReadOnlyList<string> Opened => ((RecordingUrlOpener)Device.UrlOpener).Opened;

        /// <summary>
        /// One character per star from left to right, so a rating of 3 reads "***--".
        /// </summary>
        public string Lit => string.Concat(Enumerable.Range(1, 5).Select(i => World.Find(Rate.Row.StarPath(i))!.GetComponent<Image>()!.Enabled ? "*" : "-"));

        public void Dispose() => Rig.Dispose();
    }

    /// <summary>A home scene with the copy's pop-up "PopUpRate", its five unlit stars and a rate button.</summary>
    private static Fixture Open<T>(string? setting = null) where T : Rate<T>, new()
    {
        // Rows are matched by class name; First throws if the type has no row.
        var row = RateRows.All.First(r => r.ClassName == typeof(T).Name);
        T? rate = null;
        RecordingMenus? menus = null;
        var rig = ServicesRig.OneScene(row.Prefix, row.Prefix + "_Home", () =>
        {
            GameScene.Basics();
            var canvas = World.Find("Canvas")!;
            menus = canvas.AddComponent<RecordingMenus>();
            var parent = row.StarsUnderCanvas ? new SceneObject("PopUps", canvas.Transform).Transform : null;
            var popUp = new SceneObject(Rate.PopUpName, parent);
            var holder = popUp.Transform;
            // Each pass nests one object inside the previous one, leaving holder at "StarsHolder".
            // The stars must end up where the row's StarPath looks for them.
            foreach (var part in "AnimationHolder/Body/ContentHolder/StarsHolder".Split('/')) holder = new SceneObject(part, holder).Transform;
            for (int i = 1; i <= 5; i++) new SceneObject("Star" + i, new SceneObject("StarBG" + i, holder).Transform).AddComponent<Image>().Enabled = false;
            rate = popUp.AddComponent<T>();
            if (setting is not null) rate.rateUrlAndroid = setting;
            new SceneObject(Rate.RateButtonName);
        });
        // Must be set before a tap can open a page, and must be this type, because Opened casts to
        // it.
        Device.UrlOpener = new RecordingUrlOpener();
        rig.Open(row.Prefix + "_Home");
        return new Fixture { Rig = rig, Rate = rate!, Menus = menus! };
    }

    private static Fixture Tap<T>(int stars) where T : Rate<T>, new()
    {
        var f = Open<T>();
        f.Rate.RateClicked(stars);
        return f;
    }

    /// <summary>
    /// KLU opens the store from 4 stars up, while other copies do so even for 1 or 2. Ratings
    /// outside 1 to 5, such as 0 and 7, light nothing, open nothing and leave the pop-up open.
    /// </summary>
    public static TheoryData<string, int, string, int, bool> Patterns => new()
    {
        // copy, stars, lit stars, store pages opened at the tap, closed 0.5 s after it
        { "KLU", 3, "***--", 0, true },
        { "KLU", 4, "****-", 1, true },
        { "KLU", 7, "-----", 0, false },
        { "DQX", 5, "*****", 1, true },
        { "PWE", 2, "**---", 1, true },
        { "VSK", 1, "*----", 1, true },
        { "ULM", 0, "-----", 0, false },
        { "Dress", 2, "**---", 1, true },
        { "NYL", 1, "*----", 1, true },
    };

    /// <summary>
    /// The default arm runs NYL, so a new copy in Patterns needs its own arm here or its row would
    /// test the wrong class.
    /// </summary>
    private static Fixture TapCopy(string copy, int stars) => copy switch
    {
        "KLU" => Tap<KLU_Rate>(stars),
        "DQX" => Tap<DQX_Rate>(stars),
        "PWE" => Tap<PWE_Rate>(stars),
        "VSK" => Tap<VSK_Rate>(stars),
        "ULM" => Tap<ULM_Rate>(stars),
        "Dress" => Tap<Dress_Rate>(stars),
        _ => Tap<NYL_Rate>(stars),
    };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void StarTapsFollowTheCopysPattern(string copy, int stars, string lit, int opened, bool closes)
    {
        using var f = TapCopy(copy, stars);
        float tapped = Clock.Time;
        Assert.Equal(lit, f.Lit);
        Assert.Equal(opened, f.Opened.Count);
        // Expected for out-of-range taps too, so the stored mark does not depend on the rating
        // being valid.
        Assert.Equal(1, Preferences.GetInt(Rate.AlreadyRatedKey));
        f.Rig.Seconds(1.2f);
        // DefaultIfEmpty supplies "" when nothing was closed, so Single passes for zero or one
        // close and fails for two. The 1.2 s wait leaves time for a repeated close to show up.
        var closing = Assert.Single(f.Menus.Calls.Where(c => c.StartsWith("close", StringComparison.Ordinal)).DefaultIfEmpty(""));
        if (!closes)
        {
            Assert.Equal("", closing);
            return;
        }
        float at = float.Parse(closing.Split(" at ")[1], System.Globalization.CultureInfo.InvariantCulture);
        // The margin around 0.5 s allows for whole frames and for the recorded time being rounded
        // to two decimals.
        Assert.InRange(at - tapped, 0.49f, 0.56f);
    }

    [Fact]
    public void TheDressUpCopyTakesEveryTapAfresh()
    {
        using var f = Tap<Dress_Rate>(5);
        // The second tap comes inside the 0.5 s before closing. It relights the stars from five to
        // two and opens the store again.
        f.Rig.Seconds(0.1f);
        f.Rate.RateClicked(2);
        Assert.Equal("**---", f.Lit);
        Assert.Equal(2, f.Opened.Count);
    }

    [Fact]
    public void OtherCopiesIgnoreASecondTap()
    {
        using var f = Tap<DQX_Rate>(5);
        f.Rate.RateClicked(2);
        Assert.Equal("*****", f.Lit);
        Assert.Single(f.Opened);
    }

    [Fact]
    public void DecliningRecordsTheRatingWithoutTheStorePage()
    {
        using var f = Open<NYL_Rate>();
        f.Rate.NoThanks();
        Assert.Equal(1, Preferences.GetInt(Rate.AlreadyRatedKey));
        Assert.Equal(1, NYL_Rate.alreadyRated);
        Assert.Empty(f.Opened);
        Assert.StartsWith("close PopUpRate", Assert.Single(f.Menus.Calls));
        // Declining also takes the rate button out of the scene, besides setting both the
        // preference and the static mark.
        Assert.Null(World.Find(Rate.RateButtonName));
    }

    /// <summary>
    /// The id is carried over to the details page and the rest of the path is dropped. Anything
    /// from a second "?" on is cut, so "?id=one?ref=two" keeps "id=one". A setting without a query
    /// is used unchanged.
    /// </summary>
    [Theory]
    [InlineData("https://store.example.org/apps/dentist?id=org.example.dentist", "https://store.example.org/apps/details?id=org.example.dentist")]
    [InlineData("https://a.example.org/x?id=one?ref=two", "https://store.example.org/apps/details?id=one")]
    [InlineData("https://store.example.org/apps/dentist", "https://store.example.org/apps/dentist")]
    public void TheDentistBuildsItsAddressFromTheSettingsQuery(string setting, string opened)
    {
        using var f = Open<ZKE_Rate>(setting);
        Assert.Equal(opened, f.Rate.rateURL);
    }

    [Fact]
    public void TheBurgerCopyAddsThePackageAndLoadsTheStartCount()
    {
        using var f = Open<YMO_Rate>();
        Assert.Equal(RateRows.DetailsPageUpToIdentifier + Device.PackageIdentifier, f.Rate.rateURL);
        Assert.Equal(0, YMO_Rate.appStartedNumber);
    }
}
