using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Template.Services.Bank;

/// <summary>
/// The iced-drink game's bank: it shows stars without keeping a total, and a watched video unlocks
/// the item the open scene offered.
/// </summary>
public sealed class BXA_Shop : StarShop
{
    public const string FlavoursPath = "Canvas/BGSelectFlavor/BGBottom/FlavorsHolder";
    public const string DecorationMenuPath = "Canvas/Menus/BottomMenu/SelectDecorationMenu";
    public const string NotAvailableTitle = "Video not available";
    public const string NotAvailableText = "Video is not available at this moment. Thank you for understanding.";

    private static BXA_Shop? instance;

    static BXA_Shop() => StaticState.Register(() => (instance, GameData) = (null, null));

    public BXA_Shop() : base(TemplateGames.IcedDrink) { }

    public static BXA_Shop? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The game's stored lists (BXA_GameData), provided by the game.</summary>
    public static IIcedDrinkData? GameData { get; set; }

    /// <summary>The name written in the video log line; set in the scene.</summary>
    public string MenuItemName = "";

    protected override int? KeptTotal => null;

    private protected override bool Claim() => SingleInstance.ClaimNow(ref instance, this, keepAcrossScenes: true);

    private protected override void InitGameData() => GameData?.Init();

    private protected override void ChangeTotal(int amount) { }

    /// <summary>Asks the advertising manager to play a video for this bank.</summary>
    public void WatchVideo()
    {
        BXA_AdsManager.bPlayVideoReward = true;
        BXA_AdsManager.Instance?.IsVideoRewardAvailable();
    }

    /// <summary>Unlocks what the open scene offered for the video.</summary>
    public override void FinishWatchingVideo()
    {
        switch (Scenes.ActiveName)
        {
            case "SelectFlavor":
                World.Find(FlavoursPath)?.GetComponent<IFlavourUnlock>()?.UnlockFlavor();
                break;
            case "SlushDecoration":
                World.Find(DecorationMenuPath)?.GetComponent<IItemUnlock>()?.UnlockItem();
                break;
            case "CupDecoration":
                Camera.Main?.SceneObject.GetComponent<IItemUnlock>()?.UnlockItem();
                break;
        }
        Log.Info("Odlgedan video za  item: " + MenuItemName);
        RestartCoinsSound();
    }

    public override void FinishWatchingVideoError()
    {
        if (BXA_MenuManager.Instance is not { } menu) return;
        menu.ShowPopUpDialogTitleText(NotAvailableTitle);
        menu.ShowPopUpDialogCustomMessageText(NotAvailableText);
    }
}
