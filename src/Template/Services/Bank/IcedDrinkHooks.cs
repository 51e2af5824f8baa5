namespace Playroom.Template.Services.Bank;

/// <summary>The iced-drink game's stored lists (BXA_GameData).</summary>
public interface IIcedDrinkData
{
    /// <summary>Loads the stored flavour, sticker, pattern and decoration lists.</summary>
    void Init();
}

/// <summary>The flavour carousel at "Canvas/BGSelectFlavor/BGBottom/FlavorsHolder".</summary>
public interface IFlavourUnlock
{
    /// <summary>Unlocks the flavour the player chose for the video.</summary>
    void UnlockFlavor();
}

/// <summary>A decoration chooser that unlocks the item the player chose for the video.</summary>
public interface IItemUnlock
{
    void UnlockItem();
}
