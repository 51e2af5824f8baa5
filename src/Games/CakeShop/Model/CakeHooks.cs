/*
 * Connects the template's start-up and daily reward to the game's data. Install registers one
 * object for both roles, and most calls pass straight on to DataManager or the shop. The locked
 * items are handed out as a collection whose removals reach back into the catalogue.
 */
using System.Collections.ObjectModel;
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Games.CakeShop;

/// <summary>The game's answers to the template: the intro's and splash's start-up, the bank's record and the daily reward's decorations.</summary>
internal sealed class CakeHooks : ICakeGameStartUp, ICakeDecorations
{
    public static void Install()
    {
        var hooks = new CakeHooks();
        CakeGameStartUp.Hook = hooks;
        DailyRewards.CakeDecorations = hooks;
        if (DataManager.Instance is { } model) VSK_Shop.DataManager = model;
    }

    private static DataManager Model
    {
        get
        {
            // Runs before each use, so a hook called before any scene has set up the data still
            // finds a DataManager.
            DataManager.InitDataManager();
            return DataManager.Instance!;
        }
    }

    public void InitDataManager() => DataManager.InitDataManager();

    public void GetLocalData() => Model.GetLocalData();

    public void InitShop() => VSK_Shop.InitShop();

    public int GetTutorialProgress() => Model.GetTutorialProgress();

    public void PopulateGameplay1Data() => Model.PopulateGameplay1Data();

    public void GetPriceData() => Model.GetPriceData();

    /// <summary>
    /// Does not create the DataManager; without one the answer is 0.
    /// </summary>
    public int Tutorial => DataManager.Instance?.Tutorial ?? 0;

    public float BannerPixelOffset { set => VSK_StatusBar.BannerPixelOffset = value; }

    public void RebuildLockedMenuItems() => _ = new VSK_MenuItems();

    /// <summary>
    /// Copies the list on each read, so an earlier copy does not show later changes.
    /// </summary>
    public IList<CakeDecoration> LockedMenuItems => new LockedDecorations();

    public void SetUnlockedMenuItems(string name) => Model.SetUnlockedMenuItems(name);
}

/// <summary>The catalogue's locked items as the daily reward sees them; removing one removes it from the catalogue's list.</summary>
internal sealed class LockedDecorations : Collection<CakeDecoration>
{
    public LockedDecorations()
    {
        foreach (var item in VSK_MenuItems.lockedMenuItems) Items.Add(new CakeDecoration(item.Name, item.Atlas));
    }

    protected override void RemoveItem(int index)
    {
        // Read before the base call, after which the index no longer points to this item.
        var name = this[index].Name;
        VSK_MenuItems.lockedMenuItems.RemoveAll(i => i.Name == name);
        base.RemoveItem(index);
    }
}
