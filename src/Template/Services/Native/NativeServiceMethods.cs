/*
 * Holds the method names as the strings the host is called with, so the values matter and not the
 * constant names. LocalNativeService registers its handlers under the same spellings written as
 * literals, so a value changed here must be changed there too.
 */
namespace Playroom.Template.Services.Native;

/// <summary>The host methods of the native advertising and content service that the bridge calls.</summary>
public static class NativeServiceMethods
{
    public const string ShowBanner = "ShowBanner";
    public const string HideBanner = "HideBanner";
    public const string IsBannerAvailable = "IsBannerAvailable";
    public const string ShowInterstitial = "ShowInterstitial";
    public const string ShowStartInterstitial = "ShowStartInterstitial";
    public const string ShowExitInterstitial = "ShowExitInterstitial";
    public const string IsInterstitialAvailable = "IsInterstitialAvailable";
    public const string ShowVideoReward = "ShowVideoReward";
    public const string IsVideoRewardAvailable = "IsVideoRewardAvailable";
    public const string ShowStickeeAds = "ShowStickeeAds";
    public const string HideStickeeAds = "HideStickeeAds";
    public const string IsStickeeAdsAvailable = "IsStickeeAdsAvailable";
    /// <summary>
    /// The local host answers this query as "ADstatus", not under a name derived from the query.
    /// </summary>
    public const string IsADreadyForActionForID = "IsADreadyForActionForID";
    public const string GetCurrentTimeFromServer = "GetCurrentTimeFromServer";
    /// <summary>
    /// The value starts with a lower-case "g", unlike its constant; LocalNativeService registers
    /// that exact spelling.
    /// </summary>
    public const string GetValueFromServer = "getValueFromServer";
    public const string CMSLoadingStarted = "CMSLoadingStarted";
    public const string CMSLoadingHidden = "CMSLoadingHidden";
    public const string FlurryEvent = "FlurryEvent";
}
