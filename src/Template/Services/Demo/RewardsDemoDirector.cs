using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Template.Services.Demo;

/// <summary>Runs the rewards scene: the opening test of the daily reward and the three buttons.</summary>
public sealed class RewardsDemoDirector : Component
{
    public const int ButtonCoins = 50;

    public Text? CoinLabel;
    public VSK_Rate? Rate;
    public VSK_DailyRewards? DailyReward;
    public VSK_MenuManager? Menus;

    private bool rewardWasShown;

    protected override void OnFirstActive()
    {
        VSK_Shop.InitShop();
        VSK_Shop.Instance!.txtDispalyCoins = [CoinLabel];
        ShowCoins();
        if (DailyReward is { } reward && reward.TestDailyRewards()) reward.ShowDailyReward();
    }

    protected override void OnFrame()
    {
        // The daily reward pays the bank directly; the bar shows the new total once its pop-up closes.
        bool shown = DailyReward?.IsShown ?? false;
        if (rewardWasShown && !shown) ShowCoins();
        rewardWasShown = shown;
    }

    private void ShowCoins()
    {
        if (CoinLabel is not null) CoinLabel.Content = ShopLabels.Number(VSK_Shop.Coins);
    }

    public void ShowRate()
    {
        if (Rate is not null && Menus is not null) Menus.ShowPopUpMenu(Rate.SceneObject);
    }

    public void AddCoins() => VSK_Shop.Instance?.AnimiranjeDodavanjaNovcica(ButtonCoins, null, "");

    /// <summary>Dates the last visit a day back and opens the scene again, so the streak's next day is due.</summary>
    public void NewDay()
    {
        Preferences.SetString(DailyRewardKeys.VremeQuit, StoredDate.Format(LocalClock.Now.AddDays(-1)));
        Preferences.Save();
        Scenes.Load(Scenes.ActiveName);
    }
}
