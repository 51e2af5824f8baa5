using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// A choice button in a tool's pop-up. Clicked, it applies its look to its tool, lets the tool finish
/// (at once or after a wait), reports it and closes the pop-up; while locked it asks for a rewarded video.
/// </summary>
public abstract class PopupItem : Component
{
    protected PopupItem(ToolKitCopy copy) => Copy = copy;

    public ToolKitCopy Copy { get; }

    public SceneObject? ItemForThisPopup { get; set; }
    public PopUpItemType Type { get; set; }
    public Sprite? PopupItemSprite { get; set; }
    public Sprite? PopupItemSprite2 { get; set; }
    public Color PopupItemColor { get; set; } = Color.White;
    public bool NeedsWaitTime { get; set; }
    public float TimeWait { get; set; }
    public bool Locked { get; set; }
    public int LockIndex { get; set; }
    public string PopupItemSound { get; set; } = "";
    public SceneObject? Popup { get; set; }

    /// <summary>The child whose image shows the lock.</summary>
    public string LockImageName => Copy.IsPetDoctor ? "LockImage" : "PlasterBGWatchVideo";

    protected HoldItemOverItem? Tool => ItemForThisPopup.IsAlive() ? ItemForThisPopup!.GetComponent<HoldItemOverItem>() : null;

    protected ToolKitHost? Host => Copy.FindHost();

    protected override void OnFirstActive()
    {
        if (!Locked)
        {
            ShowLock(false);
            return;
        }
        if (Copy.IsPetDoctor && Host?.UnlockedIndices is { } unlocked)
        {
            bool open = unlocked.Contains(LockIndex);
            ShowLock(!open);
            if (open) Locked = false;
        }
        else if (Copy.IsDentist && DentistUnlocks.IsUnlocked(Host?.UnlockMarkers, LockIndex))
        {
            ShowLock(false);
            Locked = false;
        }
    }

    public void ShowLock(bool shown)
    {
        if (KitScene.Child(SceneObject, LockImageName)?.GetComponent<Image>() is { } image) image.Enabled = shown;
    }

    public void PopupItemClicked()
    {
        var host = Host;
        if (Locked)
        {
            host?.Ads.RequestVideoUnlock(this, Copy.RewardedVideoPlacement);
            return;
        }
        if (Tool is not { } tool)
        {
            Log.Warning($"{GetType().Name} on {SceneObject.Name}: no hold tool on its item");
            return;
        }
        Apply(tool, host);
        if (Popup is not null) host?.Menus.ClosePopUpMenu(Popup);
    }

    /// <summary>A rewarded video unlocked this choice: the lock goes, and (but in the pet doctor) the choice applies.</summary>
    public void UnlockFromReward()
    {
        Locked = false;
        ShowLock(false);
        if (!Copy.IsPetDoctor) PopupItemClicked();
    }

    protected abstract void Apply(HoldItemOverItem tool, ToolKitHost? host);

    protected static void Celebrate(ToolKitHost? host) => KitScene.Particles(host?.SuccessParticleHolder);
}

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
        if (tool.CheckIfAllItemsAreFinished() && !tool.NeedsWaitTime)
        {
            host?.ReportToolFinished();
            Log.Info("GOTOVA FAZA IZ PopupItem");
        }
        if (Type != PopUpItemType.Plaster) return;
        if (tool.ActiveGameobject is { } cut) host?.StartPlasterRemovalTimer(cut, PlasterRemovalSeconds);
        if (ItemForThisPopup?.GetComponent<ItemDragScript>() is { } drag) drag.Enabled = false;
    }
}

/// <summary>The sea princess's tool looks.</summary>
public sealed class QOR_PopupItem() : PopupItem(ToolKitCopy.SeaPrincess)
{
    protected override void Apply(HoldItemOverItem tool, ToolKitHost? host)
    {
        if (tool.NeedSpriteSetAndAnimationPlay)
        {
            tool.SpriteThatNeedsToBeSet = PopupItemSprite;
            tool.SetSpriteForImageHolderAndPlayAnimation();
        }
        if (NeedsWaitTime)
        {
            tool.WaitForItemToFinishWorking(TimeWait);
            return;
        }
        if (tool.CheckIfAllItemsAreFinished() && (host?.ReportToolFinished() ?? false))
        {
            KitScene.PlaySound(host, "BigParticle");
            Celebrate(host);
            KitScene.Show(World.Find("Canvas/DoctorTutorial"), false);
            host!.Menus.ShowWinScreen();
        }
        tool.EnableMovementForAllItems();
        host?.SetTutorialPaused(false);
    }
}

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
        bool selector = drag is { SelectorType: true };
        if (tool.NeedSpriteSetAndAnimationPlay && (!selector || SceneObject.Name == "Braces"))
        {
            StoreLooks(tool);
            ResetTeeth();
            tool.SetSpriteForImageHolderAndPlayAnimation();
        }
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
        if (PopupItemSprite2 is not null) tool.SpriteThatNeedsToBeSet2 = PopupItemSprite2;
    }

    private static void ResetTeeth()
    {
        foreach (var row in (ReadOnlySpan<string>)["TeethLowerRowHolder", "TeethUpperRowHolder"])
        {
            if (World.Find(row + "/TeethUpLeft1") is { } left) left.Transform.LocalEulerAngles = Vector3.Zero;
            if (World.Find(row + "/TeethUpRight1") is { } right) right.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        }
    }
}
