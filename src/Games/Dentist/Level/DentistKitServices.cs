using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>The dentist's menus, sounds and rewarded videos as the tool kit calls them.</summary>
internal sealed class DentistKitServices(Func<ZKE_MenuManager?> menus) : IKitMenus, IKitSounds, IKitAds
{
    public bool ShowPopUpMenu(SceneObject panel)
    {
        if (menus() is not { } manager || !panel.IsAlive()) return false;
        bool busy = manager.popupOpened || manager.popupFullyOpened;
        manager.ShowPopUpMenu(panel);
        return panel.ActiveSelf && (!busy || panel.Name is "VideoNotAvailable" or "WatchVideoDialog");
    }

    public void ClosePopUpMenu(SceneObject panel) => menus()?.ClosePopUpMenu(panel);

    public void PlaySound(string name) => ZKE_SoundManager.PlaySound(name);

    public void StopSound(string name) => ZKE_SoundManager.StopSound(name);

    public bool IsPlaying(string name) => ZKE_SoundManager.IsSoundPlaying(name);

    public bool SoundOn => ZKE_SoundManager.soundOn == 1;

    /// <summary>A locked choice: the video is for it alone, then the offer (or the unavailable notice) opens.</summary>
    public void RequestVideoUnlock(PopupItem choice, int placement)
    {
        VideoPurposes.ForChoice(choice.SceneObject);
        ZKE_AdsManager.Instance?.IsVideoRewardAvailable();
    }
}
