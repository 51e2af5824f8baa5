/*
 * Forwards every member to the static NRB_GlobalVariables and keeps no state, so each read sees
 * the current value. SalonShell.Basics installs an instance in NRB_AdsManager.GlobalVariables, and
 * SalonUnlocks.RequestUnlock writes the pending name and index read here.
 */
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.State;

/// <summary>The salon's pending unlock and lock lists, as its advertising manager's grant reaches them.</summary>
internal sealed class NailSalonLocks : INailSalonLocks
{
    public string popUpName => NRB_GlobalVariables.popUpName ?? "";

    public int itemToUnlock => NRB_GlobalVariables.itemToUnlock;

    public IList<int> nailpolish => NRB_GlobalVariables.nailpolish;

    public void SaveNailPolish() => NRB_GlobalVariables.SaveNailPolish();

    public IList<int>? CurrentGroupLockedItems => NRB_GlobalVariables.currentSelectionGroup?.lockedItems;

    public void SaveCurrentGroupLockItems() => NRB_GlobalVariables.SaveCurrentGroupLockItems();
}
