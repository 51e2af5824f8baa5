/*
 * Applies a dentist choice, picking the behaviour from the name of the button's own scene object.
 * Colours and stickers only write to the sticker tool and return, while other choices hand their
 * sprites to the hold tool and finish it or start its wait. Selector tools also remember the
 * chosen sprite for their drag script.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>The dentist's tooth colours, stickers, tool looks and braces.</summary>
public sealed class ZKE_PopupItem() : PopupItem(ToolKitCopy.Dentist)
{
    protected override void Apply(HoldItemOverItem tool, ToolKitHost? host)
    {
        var sticker = ItemForThisPopup?.GetComponent<IStickerTool>();
        switch (SceneObject.Name)
        {
            case "Color":
                if (sticker?.StickerImageHolder is { } colourImage) colourImage.Color = PopupItemColor;
                if (sticker is not null) sticker.ToothColor = PopupItemColor;
                return;
            case "Sticker":
                if (sticker?.StickerImageHolder is { } stickerImage) stickerImage.Sprite = PopupItemSprite;
                return;
            case "Thermomether":
                return;
        }
        var drag = ItemForThisPopup?.GetComponent<ItemDragScript>();
        // True only when a drag script exists, which the later use of drag relies on.
        bool selector = drag is { SelectorType: true };
        if (tool.NeedSpriteSetAndAnimationPlay && (!selector || SceneObject.Name == "Braces"))
        {
            StoreLooks(tool);
            ResetTeeth();
            tool.SetSpriteForImageHolderAndPlayAnimation();
        }
        // A selector does not wait even with NeedsWaitTime set: it takes the else branch and
        // finishes at once.
        if (!selector && NeedsWaitTime) tool.WaitForItemToFinishWorking(TimeWait);
        else
        {
            if (tool.CheckIfAllItemsAreFinished() && (host?.ReportToolFinished() ?? false)) Celebrate(host);
            tool.EnableMovementForAllItems();
        }
        if (!selector) return;
        StoreLooks(tool);
        drag!.SelectedSprite = PopupItemSprite;
        if (drag.SelectorImage.IsAlive()) drag.SelectorImage!.Sprite = PopupItemSprite;
    }

    private void StoreLooks(HoldItemOverItem tool)
    {
        tool.SpriteThatNeedsToBeSet = PopupItemSprite;
        // A choice without a second sprite leaves the tool's earlier one in place.
        if (PopupItemSprite2 is not null) tool.SpriteThatNeedsToBeSet2 = PopupItemSprite2;
    }

    private static void ResetTeeth()
    {
        foreach (var row in (ReadOnlySpan<string>)["TeethLowerRowHolder", "TeethUpperRowHolder"])
        {
            if (World.Find(row + "/TeethUpLeft1") is { } left) left.Transform.LocalEulerAngles = Vector3.Zero;
            // The right tooth's rest pose is a half turn about y, unlike the left one's zero
            // rotation.
            if (World.Find(row + "/TeethUpRight1") is { } right) right.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        }
    }
}
