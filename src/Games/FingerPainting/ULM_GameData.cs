using Playroom.Template.Services.Ads;

namespace Playroom.Games.FingerPainting;

/// <summary>The game's advertising moments: going home and clearing the picture each ask for an interstitial at once.</summary>
public static class ULM_GameData
{
    public static void IncrementHomeButtonClickedCount() => ULM_AdsManager.Instance?.ShowInterstitial();

    public static void IncrementClearAllButtonClickedCount() => ULM_AdsManager.Instance?.ShowInterstitial();

    /// <summary>There is no gallery here; kept for the buttons that name it.</summary>
    public static void IncrementSaveToGalleryClickedCount() { }
}
