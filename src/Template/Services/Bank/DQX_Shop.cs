using Playroom.Engine;

namespace Playroom.Template.Services.Bank;

/// <summary>The vehicle wash's star bank; the total lives in the game's data and is stored at every add.</summary>
public sealed class DQX_Shop : StarShop
{
    private static DQX_Shop? instance;

    static DQX_Shop() => StaticState.Register(() => (instance, GameData) = (null, null));

    public DQX_Shop() : base(TemplateGames.VehicleWash) { }

    public static DQX_Shop? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The game's data (DQX_GameData), provided by the game.</summary>
    public static IVehicleStars? GameData { get; set; }

    protected override int? KeptTotal => GameData?.TotalStars;

    private protected override bool Claim() => SingleInstance.ClaimNow(ref instance, this, keepAcrossScenes: true);

    private protected override void InitGameData() => GameData?.Init();

    private protected override void ChangeTotal(int amount)
    {
        if (GameData is not { } data) return;
        StarsToAddStart = data.TotalStars;
        data.TotalStars += amount;
        data.SetStarsToPP();
    }

    public void WatchVideo() => Log.Info("WATCH VIDEO");

    public override void FinishWatchingVideo() => FinishWatchingVideo(true);

    public void FinishWatchingVideo(bool bVideoOdgledan) =>
        PayVideoOrForward(bVideoOdgledan, amount => AnimiranjeDodavanjaZvezdica(amount, null, ""));
}
