/*
 * Keeps one coin balance in memory and in the preference store. The component that claims the
 * static slot loads the stored count. Adding and removing both pass through one private step,
 * which changes the balance, writes it and then announces it, so listeners hear a figure that is
 * already stored.
 */
using Playroom.Engine;

namespace Playroom.Games.RollingCube.DLV_VelkorGames;

/// <summary>The coin balance, stored at every change; a new player starts with <see cref="initialCoins"/>.</summary>
public sealed class DLV_CoinManager : Component
{
    public const string CoinsKey = "VELKOR_COINS";

    public static DLV_CoinManager? Instance;

    public static event Action<int> CoinsUpdated = delegate { };

    static DLV_CoinManager() => StaticState.Register(() =>
    {
        Instance = null;
        // An empty delegate instead of null lets Change raise the event without a null check.
        CoinsUpdated = delegate { };
    });

    public int initialCoins = 20;

    private int currentCoins;

    public int Coins => currentCoins;

    protected override void OnCreated()
    {
        if (SingleInstance.ClaimNow(ref Instance, this, keepAcrossScenes: true)) Reset();
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    public void Reset() => currentCoins = Preferences.GetCount(CoinsKey, initialCoins);

    public void AddCoins(int amount) => Change(amount);

    public void RemoveCoins(int amount) => Change(-amount);

    private void Change(int amount)
    {
        currentCoins += amount;
        Preferences.SetInt(CoinsKey, currentCoins);
        CoinsUpdated(currentCoins);
    }
}
