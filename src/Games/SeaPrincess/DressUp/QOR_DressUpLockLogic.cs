/*
 * Walks the item buttons of each dress-up category once, when the component first becomes active,
 * and sets each button's lock overlay from the stored digit at the same position. Button order in
 * a holder must therefore match digit order in the stored array.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.SeaPrincess;

/// <summary>Puts the stored dress-up locks on the item buttons when the dress-up opens.</summary>
public sealed class QOR_DressUpLockLogic : Component
{
    public Transform? itemsHolderTiara, itemsHolderHair, itemsHolderEarrings, itemsHolderNecklace, itemsHolderSwimsuit, itemsHolderTail;

    protected override void OnFirstActive()
    {
        Lock(itemsHolderTiara, QOR_GlobalVariables.LOCK_dressUpTiaras);
        Lock(itemsHolderHair, QOR_GlobalVariables.LOCK_dressUpHairs);
        Lock(itemsHolderEarrings, QOR_GlobalVariables.LOCK_dressUpEarrings);
        Lock(itemsHolderNecklace, QOR_GlobalVariables.LOCK_dressUpNecklaces);
        Lock(itemsHolderSwimsuit, QOR_GlobalVariables.LOCK_dressUpSwimsuits);
        Lock(itemsHolderTail, QOR_GlobalVariables.LOCK_dressUpTails);
    }

    private static void Lock(Transform? holder, int[] digits)
    {
        if (holder is null) return;
        for (int i = 0; i < holder.ChildCount; i++)
        {
            // A button without an overlay is skipped but still uses up its position, so later
            // buttons keep their own digits.
            if (holder.GetChild(i).Find(SeaItems.LockName) is not { } overlay) continue;
            overlay.SceneObject.SetActive(true);
            // Buttons beyond the stored digits get 0: with three digits and five buttons, buttons
            // 3 and 4 do.
            overlay.SceneObject.GetComponent<LockScript>()?.LockItem(i < digits.Length ? digits[i] : 0);
        }
    }
}
