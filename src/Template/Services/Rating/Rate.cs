using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Template.Services.Rating;

/// <summary>
/// The rating pop-up "PopUpRate" of one game, configured by its row: a star tap lights the stars,
/// may open the store page, closes the pop-up and records "alreadyRated", which every game shares.
/// </summary>
public abstract class Rate : Component
{
    public const string AlreadyRatedKey = "alreadyRated";
    public const string StartCountKey = "appStartedNumber";
    public const string PopUpName = "PopUpRate";
    public const string RateButtonName = "ButtonRate";
    public const string ClosePopUpRateEntry = "ClosePopUpRate";
    public const float PauseSeconds = 0.5f;
    public const int StarCount = 5;

    protected Rate(RateRow row)
    {
        Row = row;
        rateUrlAndroid = row.Address == RateAddress.SettingAndPackage ? RateRows.DetailsPageUpToIdentifier : RateRows.StorePage;
    }

    public RateRow Row { get; }

    /// <summary>The application's store page (a setting).</summary>
    public string rateUrlAndroid;

    /// <summary>The store application's details prefix, for the copy that builds its address from the setting's query.</summary>
    public string storeDetailsPrefix = RateRows.DetailsPrefix;

    /// <summary>The address actually opened.</summary>
    public string rateURL = "";

    /// <summary>A star has been tapped on this pop-up.</summary>
    public bool rateClicked;

    /// <summary>Sets the copy's class-wide "alreadyRated" value.</summary>
    private protected abstract void SetAlreadyRated(int value);

    /// <summary>Sets the copy's class-wide start count.</summary>
    private protected abstract void SetStartCount(int value);

    protected override void OnCreated()
    {
        if (Row.Address != RateAddress.SettingAndPackage) return;
        rateURL = rateUrlAndroid + Device.PackageIdentifier;
        if (Preferences.HasKey(StartCountKey)) SetStartCount(Preferences.GetCount(StartCountKey));
        else
        {
            SetStartCount(0);
            Log.Info("No start count yet for " + Device.PackageIdentifier);
        }
    }

    protected override void OnFirstActive()
    {
        rateURL = Row.Address switch
        {
            RateAddress.Setting => rateUrlAndroid,
            RateAddress.QueryOfSetting => RateRows.QueryAddress(storeDetailsPrefix, rateUrlAndroid),
            _ => rateURL,
        };
    }

    /// <summary>A star control: <paramref name="number"/> is the star tapped, 1 to 5.</summary>
    public void RateClicked(int number)
    {
        if (!Row.RepeatsTaps && rateClicked) return;
        StoreRated();
        rateClicked = true;
        StartRoutine(ActivateStars(number));
        HideRateButton();
    }

    /// <summary>The decline control: recorded like a rating, without the store page.</summary>
    public void NoThanks()
    {
        StoreRated();
        if (World.Find(PopUpName) is { } popUp) HideRateMenu(popUp);
        HideRateButton();
    }

    /// <summary>Plays the pop-up's "Open" state.</summary>
    public void ShowRateMenu() => GetComponent<StateAnimator>()?.Play("Open");

    /// <summary>Closes the pop-up through the game's pop-up manager.</summary>
    public void HideRateMenu(SceneObject menu)
    {
        var canvas = World.Find("Canvas");
        if (Row.ClosesThroughInstance) BXA_MenuManager.Instance?.ClosePopUpMenu(menu);
        else if (canvas?.GetComponent<FlagMenuManager>() is { } flagMenus) flagMenus.ClosePopUpMenu(menu);
        else canvas?.GetComponent<TriggerMenuManager>()?.ClosePopUpMenu(menu);
        if (Row.PopsBackEntry && canvas?.GetComponent<VSK_MenuManager>() is { } cakeMenu
            && cakeMenu.EscapeButonFunctionStack.TryPeek(out var top) && top == ClosePopUpRateEntry)
            cakeMenu.EscapeButonFunctionStack.Pop();
    }

    /// <summary>The star routine of one tap.</summary>
    public IEnumerator ActivateStars(int number)
    {
        var steps = StarSteps.For(Row.Pattern, number);
        if (steps.Clear)
            for (int star = 1; star <= StarCount; star++) SetStar(star, false);
        if (steps.Light)
            for (int star = 1; star <= Math.Min(number, StarCount); star++) SetStar(star, true);
        if (steps.Open) Device.OpenUrl(rateURL);
        if (steps.Close)
        {
            yield return Wait.Seconds(PauseSeconds);
            if (World.Find(PopUpName) is { } popUp) HideRateMenu(popUp);
        }
        if (steps.SecondPause) yield return Wait.Seconds(PauseSeconds);
        yield return null;
        StoreRated();
        HideRateButton();
    }

    private void SetStar(int star, bool lit)
    {
        if (World.Find(Row.StarPath(star))?.GetComponent<Image>() is { } image) image.Enabled = lit;
    }

    private void StoreRated()
    {
        SetAlreadyRated(1);
        Preferences.SetInt(AlreadyRatedKey, 1);
        Preferences.Save();
    }

    private void HideRateButton()
    {
        if (Row.HidesRateButton) World.Find(RateButtonName)?.SetActive(false);
    }
}

/// <summary>A game's rating copy with its class-wide values, which the home screen loads and reads.</summary>
public abstract class Rate<TSelf> : Rate, IRatePopUp where TSelf : Rate<TSelf>
{
    /// <summary>The "alreadyRated" value: 1 once rated or declined in any game.</summary>
    public static int alreadyRated;

    /// <summary>The start count as the home screen (or this copy) loaded it.</summary>
    public static int appStartedNumber;

    static Rate() => StaticState.Register(() => (alreadyRated, appStartedNumber) = (0, 0));

    protected Rate(RateRow row) : base(row) { }

    private protected override void SetAlreadyRated(int value) => alreadyRated = value;

    private protected override void SetStartCount(int value) => appStartedNumber = value;

    int IRatePopUp.alreadyRated { get => alreadyRated; set => alreadyRated = value; }

    int IRatePopUp.appStartedNumber { get => appStartedNumber; set => appStartedNumber = value; }
}
