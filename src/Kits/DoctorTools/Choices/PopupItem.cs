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
