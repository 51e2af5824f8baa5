using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Rating;

namespace Playroom.Games.CakeShop;

/// <summary>The game's home screen: play leads to the map; settings, coin shop, rating and the daily reward are pop-ups.</summary>
public sealed class VSK_MainScene : CakeSceneController
{
    public const string ExitEntry = "ExitGame";

    public SceneObject? dailyRewards;

    protected override void OnCreated() => Clock.Scale = 1f;

    protected override void OnFirstActive()
    {
        _ = Menus;
        MenuMusic();
        if (VSK_Shop.Instance is { } bank) bank.txtDispalyCoins = null;
        BackStack.Push(ExitEntry);
    }

    public void btnPlayClicked()
    {
        Block(true);
        HideScene(CakeScenes.Map);
        Click();
    }

    public void ClosePopUpShop()
    {
        CloseShop(DataManager.animInactiveTime);
    }

    public void ClosePopUpRate()
    {
        if (World.Find(Rate.PopUpName) is { } popUp && popUp.GetComponent<VSK_Rate>() is { } rate) rate.HideRateMenu(popUp);
    }

    public void CloseDailyReward()
    {
        if (World.Find(DailyRewards.PopUpName)?.GetComponent<VSK_DailyRewards>() is { } reward) reward.Collect();
    }

    /// <summary>The base back-key entry: it stays the base for the next visit, and the launcher takes over.</summary>
    public void ExitGame()
    {
        Log.Info("EXIT");
        BackStack.Push(ExitEntry);
        LauncherOverlay.GoHome();
    }
}
