using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>A character that can be bought with coins; its upper-case name is the key of its purchase.</summary>
public sealed class DLV_CharacterInfo : Component
{
    public int characterSequenceNumber;
    public string characterName = "";
    public int characterPrice;
    public bool isFree;

    private string PurchaseKey => characterName.ToUpperInvariant();

    public bool IsUnlocked => isFree || Preferences.GetInt(PurchaseKey, 0) == 1;

    protected override void OnCreated() => characterName = PurchaseKey;

    /// <summary>Buys the character when the coins allow; true when it is (now) the player's.</summary>
    public bool Unlock()
    {
        if (IsUnlocked) return true;
        var bank = DLV_CoinManager.Instance;
        if (bank is null || bank.Coins < characterPrice) return false;
        Preferences.SetInt(PurchaseKey, 1);
        Preferences.Save();
        bank.RemoveCoins(characterPrice);
        return true;
    }
}
