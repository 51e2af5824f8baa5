using System.Collections;
using System.Globalization;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Services.Ads;

namespace Playroom.Games.Dentist;

/// <summary>
/// A tool locked behind a rewarded video: a tap offers the video (at most once per 1.4 s); the reward
/// stores the tool's unlock under "Tool" + its index and makes it an ordinary tool for good.
/// </summary>
public sealed class ZKE_VideoItem : Component, Kits.DoctorTools.IVideoLockedTool, Template.Services.Rewards.IVideoLockedTool, IPointerPressHandler
{
    public const float TapGuardSeconds = 1.4f;

    /// <summary>The word a "Tool" record holds once its tool is unlocked.</summary>
    public const string ToolUnlockMarker = "Otkljucano";

    public int toolIndex;
    public SceneObject? videoItemLockedImage;
    private bool canClickOnVideoItem = true;

    public static string ToolKey(int index) => "Tool" + index.ToString(CultureInfo.InvariantCulture);

    public bool IsUnlockedInStore => Preferences.GetString(ToolKey(toolIndex), "") == ToolUnlockMarker;

    public void OnPointerPress(PointerEventData data)
    {
        if (canClickOnVideoItem) StartRoutine(Offer());
    }

    private IEnumerator Offer()
    {
        canClickOnVideoItem = false;
        VideoPurposes.ForTool(SceneObject);
        ZKE_AdsManager.Instance?.IsVideoRewardAvailable();
        yield return Wait.Seconds(TapGuardSeconds);
        canClickOnVideoItem = true;
    }

    public void UnlockVideoItem()
    {
        if (!this.IsAlive()) return;
        videoItemLockedImage?.SetActive(false);
        if (GetComponent<ZKE_HoldItemOverItem>() is { } hold) hold.Enabled = true;
        else if (GetComponent<ZKE_TapingItem>() is { } taping) taping.Enabled = true;
        if (GetComponent<ZKE_ItemDragScript>() is { } drag) drag.Enabled = true;
        Preferences.SetString(ToolKey(toolIndex), ToolUnlockMarker);
        Preferences.Save();
        World.DestroyNow(this);
    }
}
