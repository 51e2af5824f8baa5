/*
 * Looks after the vehicle choice scene apart from the carousel: star total, reward for the last
 * wash, back and settings. OnFirstActive hands the star labels to the shop, blocks touches for a
 * second and, if stars were won, starts WonStars to show the pop-up and count the total up. The
 * won amount passes between scenes in DQX_GameData.CollectedStars, which WonStars sets to zero
 * when it is done.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Bank;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Games.VehicleWash;

/// <summary>"SelectCar": the star total, the won-stars pop-up after a wash with its count-up, and the back and settings buttons.</summary>
public sealed class SelectCar : Component
{
    public const string SceneName = "SelectCar";
    public const string HomeScene = "MainScene";

    public SceneObject? PopUpSettings, PopUpCongrats;
    public Text? txtCollectedStars;
    public readonly List<Text> txtDispalyStars = new();
    public DQX_MenuManager? menuManager;
    public CanvasGroup? BlockAll;

    protected override void OnFirstActive()
    {
        menuManager = World.Find("Canvas")?.GetComponent<DQX_MenuManager>();
        DQX_Tutorial.bPause = false;
        // The shop gets an array made from the list at this moment, so a label added to the list
        // later would not reach it.
        if (DQX_Shop.Instance is { } shop) shop.txtDispalyStars = txtDispalyStars.ToArray();
        BlockAll ??= World.Find(Template.Shell.ShellScene.BlockAllName)?.GetComponent<CanvasGroup>();
        if (BlockAll is not null) BlockAll.BlocksTouches = true;
        StartRoutine(LiftBlock(1f));
        int total = DQX_GameData.TotalStars, won = DQX_GameData.CollectedStars;
        if (won <= 0) ShowStars(total);
        else
        {
            // TotalStars already includes the won stars, so they are taken off for display: with
            // 25 in all and 3 won the label starts at 22 and the count-up brings it to 25.
            ShowStars(total - won);
            StartRoutine(WonStars());
        }
    }

    private void ShowStars(int stars)
    {
        foreach (var text in txtDispalyStars) text.Content = stars.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public IEnumerator WonStars()
    {
        yield return Wait.Seconds(1f);
        int won = DQX_GameData.CollectedStars;
        // The first wait is as long as the touch block from OnFirstActive, so the pop-up comes up
        // about when touches work again.
        if (PopUpCongrats.IsAlive()) menuManager?.ShowPopUpMenu(PopUpCongrats!);
        if (txtCollectedStars is not null) txtCollectedStars.Content = "YOU HAVE WON\n" + won + " STARS!";
        yield return Wait.Seconds(1.5f);
        if (DQX_Shop.Instance is { } shop && txtDispalyStars.Count > 0)
        {
            shop.txtFields = [txtDispalyStars[0]];
            shop.AnimiranjeDodavanjaVrednosti(DQX_GameData.TotalStars - won, won, "");
        }
        // Cleared after the count-up has been started from it; otherwise the next visit would show
        // the same reward again.
        DQX_GameData.CollectedStars = 0;
    }

    private IEnumerator LiftBlock(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (BlockAll.IsAlive()) BlockAll!.BlocksTouches = false;
    }

    public void btnBackClick()
    {
        WashSounds.Click();
        Template.Shell.ShellScene.Load(HomeScene, background: false);
        // Guards against a second press while the home scene loads; LiftBlock gives touches back
        // after 2 seconds if this scene is still there.
        if (BlockAll is not null) BlockAll.BlocksTouches = true;
        StartRoutine(LiftBlock(2f));
        DQX_GameData.IncrementHomeButtonClickedCount();
    }

    /// <summary>The back key's base entry here: the question whether to go back to all the games.</summary>
    public void ExitGame() => LauncherOverlay.GoHome();

    public void btnSettingsClicked()
    {
        WashSounds.Click();
        if (PopUpSettings.IsAlive()) menuManager?.ShowPopUpMenu(PopUpSettings!);
    }
}
