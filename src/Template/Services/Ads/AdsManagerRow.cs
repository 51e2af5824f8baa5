namespace Playroom.Template.Services.Ads;

/// <summary>When a game's advertising manager initialises the network and starts its loads.</summary>
public enum AdsStart { WhenCreated, WhenFirstActive }

/// <summary>What a manager does with its interstitial once it has closed.</summary>
public enum InterstitialAfterClose { ReloadSame, ReplaceWithoutHandlers }

/// <summary>What a request for an interstitial does when none has loaded.</summary>
public enum InterstitialWhenNotLoaded { LoadSame, NewWithoutHandlers }

/// <summary>How the shared rewarded video is loaded again after it closed.</summary>
public enum VideoAfterClose { StoredRequest, NewRequest, SharedAgainStoredRequest }

/// <summary>One game's configuration of the template advertising manager.</summary>
public sealed record AdsManagerRow(
    string Prefix,
    string ClassName,
    AdsStart Start,
    InterstitialAfterClose AfterInterstitialClose,
    InterstitialWhenNotLoaded WhenNotLoaded,
    VideoAfterClose AfterVideoClose,
    bool HasPrivacyPolicy,
    bool InitialisesEngineAds = false,
    string? ShowInterstitialLogLine = null);
