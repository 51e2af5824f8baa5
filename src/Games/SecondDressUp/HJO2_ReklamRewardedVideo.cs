using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The video button over level 3: a watched video uncovers the level while the menu stays open.</summary>
public sealed class HJO2_ReklamRewardedVideo : Component
{
    public SceneObject? ADS_Btn_lvl3;

    protected override void OnFirstActive()
    {
        Advertising.Initialize(SecondDressUpSettings.Current.ApplicationId);
        YeniReklamAl(null, null);
        var video = RewardedVideo.Instance;
        video.Closed -= YeniReklamAl;
        video.Closed += YeniReklamAl;
        video.Rewarded -= OyuncuyuOdullendir;
        video.Rewarded += OyuncuyuOdullendir;
    }

    /// <summary>A menu that is gone must not hear another game's video.</summary>
    protected override void OnDestroyed()
    {
        if (EngineRuntime.Current is null) return;
        var video = RewardedVideo.Instance;
        video.Closed -= YeniReklamAl;
        video.Rewarded -= OyuncuyuOdullendir;
    }

    public void Btn_Ads() => RewardedVideo.Instance.Show();

    public void YeniReklamAl(object? sender, EventArgs? args) =>
        RewardedVideo.Instance.Load(AdRequest.Default(), SecondDressUpSettings.Current.RewardedUnit);

    public void OyuncuyuOdullendir(object? sender, AdRewardEventArgs reward)
    {
        Log.Info("Ödül türü: " + reward.Type);
        World.Destroy(ADS_Btn_lvl3);
    }
}
