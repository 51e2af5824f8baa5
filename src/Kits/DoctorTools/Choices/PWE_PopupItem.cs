/*
 * Puts the clicked plaster or thermometer look on its hold tool. The base class has by then
 * checked the lock and found the tool, and it closes the pop-up once Apply returns.
 */
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>The pet doctor's plaster and thermometer choices.</summary>
public sealed class PWE_PopupItem() : PopupItem(ToolKitCopy.PetDoctor)
{
    public const float PlasterRemovalSeconds = 3f;

    protected override void Apply(HoldItemOverItem tool, ToolKitHost? host)
    {
        if (tool.NeedSpriteSetAndAnimationPlay)
        {
            tool.SpriteThatNeedsToBeSet = PopupItemSprite;
            if (Type == PopUpItemType.Thermometer)
            {
                tool.SetThermometerSprite();
                tool.SetSpriteForImageHolderAndPlayAnimation();
            }
            else tool.SetPlasterSprite();
            tool.EnableMovementForAllItems();
        }
        if (tool.NeedsWaitTime) tool.WaitForItemToFinishWorking(tool.WaitTime);
        // The finished check also runs for a waiting tool, as it stands first; only the report is
        // held back.
        if (tool.CheckIfAllItemsAreFinished() && !tool.NeedsWaitTime)
        {
            host?.ReportToolFinished();
            Log.Info("GOTOVA FAZA IZ PopupItem");
        }
        if (Type != PopUpItemType.Plaster) return;
        if (tool.ActiveGameobject is { } cut) host?.StartPlasterRemovalTimer(cut, PlasterRemovalSeconds);
        // Switching the drag script off freezes the plaster tool.
        if (ItemForThisPopup?.GetComponent<ItemDragScript>() is { } drag) drag.Enabled = false;
    }
}
