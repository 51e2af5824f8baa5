using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Data;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Services.Ads;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Care;

public abstract partial class CareGameManager
{
    public const float ShowWait = 1f;
    public const float RemoveWait = 0.5f;
    public const float GlideStep = 0.05f;
    public const float GlideWait = 0.01f;

    /// <summary>Where kit tools glide when they come on screen and when they leave.</summary>
    public Transform? itemPositionOnScreen { get; set; }

    public Transform? itemPositionOffScreen { get; set; }

    public IKitMenus Menus => this;

    public IKitSounds? Sounds => PWE_SoundManager.Instance is null ? null : this;

    public IKitAds Ads => this;

    public IReadOnlyList<int>? UnlockedIndices => PWE_GlobalVariables.unlockables;

    /// <summary>The kit's stitching game sewed a cut (the skin-care game counts them).</summary>
    public virtual void WoundSewn() { }

    /// <summary>The kit's plaster choice went on a cut (the skin-care game heals it after the time).</summary>
    public virtual void StartPlasterRemovalTimer(SceneObject cut, float seconds) { }

    /// <summary>A kit tool finished its work: the message "NextPhase" of the kit games; the other games count their own work.</summary>
    public bool ReportToolFinished()
    {
        if (Row.Advance != CareAdvance.KitReports) return false;
        NextPhase();
        return Phase == LastPhase;
    }

    bool IKitMenus.ShowPopUpMenu(SceneObject panel)
    {
        if (MenuManager is not { } menus) return false;
        menus.ShowPopUpMenu(panel);
        return true;
    }

    void IKitMenus.ClosePopUpMenu(SceneObject panel) => MenuManager?.ClosePopUpMenu(panel);

    void IKitSounds.PlaySound(string name) => PWE_SoundManager.Instance?.PlaySound(name);

    void IKitSounds.StopSound(string name) => PWE_SoundManager.Instance?.StopSound(name);

    bool IKitSounds.IsPlaying(string name) => PWE_SoundManager.Instance?.IsPlaying(name) ?? false;

    bool IKitSounds.SoundOn => PWE_SoundManager.soundOn == 1;

    void IKitAds.RequestVideoUnlock(PopupItem choice, int placement)
    {
        AdsManager.unlockID = choice.LockIndex;
        AdsManager.itemToUnlock = choice.SceneObject.GetOrAddComponent<LockedChoice>();
        AdsManager.Instance?.ShowVideoReward(placement);
    }

    public virtual void ShowItemOnScreen(SceneObject item) => StartRoutine(GlideOn(item));

    public virtual void RemoveItemFromScreen(SceneObject item) => StartRoutine(GlideOff(item));

    private IEnumerator GlideOn(SceneObject item)
    {
        yield return Wait.Seconds(ShowWait);
        Log.Info("SHOW ON SCREEN " + item.Name);
        if (itemPositionOnScreen is { } anchor) yield return Glide(item, anchor.Position);
        if (item.IsAlive() && item.GetComponent<PWE_ItemDragScript>() is { } drag) drag.StartPosition = item.Transform.LocalPosition;
    }

    private IEnumerator GlideOff(SceneObject item)
    {
        yield return Wait.Seconds(RemoveWait);
        Log.Info("Remove FROM SCREEN " + item.Name);
        if (!item.IsAlive()) yield break;
        if (item.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        if (item.GetComponent<PWE_ItemDragScript>() is { } drag) World.Destroy(drag);
        if (itemPositionOffScreen is { } anchor) yield return Glide(item, anchor.Position);
    }

    // Twenty steps from where the item is, the last at 95 % of the way.
    private static IEnumerator Glide(SceneObject item, Vector3 goal)
    {
        var start = item.Transform.Position;
        for (float t = 0; t < 1f - 1e-4f; t += GlideStep)
        {
            if (!item.IsAlive()) yield break;
            item.Transform.Position = start + (goal - start) * t;
            yield return Wait.Seconds(GlideWait);
        }
    }
}
