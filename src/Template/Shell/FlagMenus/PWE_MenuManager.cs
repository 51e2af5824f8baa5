using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>The pet doctor's pop-up manager; its back key is the separate back-key component.</summary>
public sealed class PWE_MenuManager : FlagMenuManager
{
    public const string LoadingHolderName = "LoadingPetHolder";
    public const string SoundOffIconPath = "Menus/ButtonHolder2/ButtonSound/SoundOffIcon";

    public PWE_MenuManager() : base(FlagMenuRows.PWE) { }

    protected override void AfterStart()
    {
        if (OnMainScene && PWE_SoundManager.soundOn == 0) ShellScene.FindBelow(SceneObject, SoundOffIconPath, activeOnly: false)?.SetActive(true);
        RunOpeningDecision();
    }

    /// <summary>Shows the pet loading curtain, then loads the scene 0.7 s later.</summary>
    public void LoadSceneWithTransition(string scene) => StartRoutine(PetLoading(scene));

    private IEnumerator PetLoading(string scene)
    {
        if (ShellScene.FindBelow(SceneObject, LoadingHolderName, activeOnly: false) is { } holder)
        {
            holder.SetActive(true);
            if (holder.Transform.Children.Count > 0) holder.Transform.Children[0].SceneObject.GetComponent<StateAnimator>()?.Play("LoadingArrive");
        }
        yield return Wait.Seconds(0.7f);
        LoadScene(scene);
    }

    /// <summary>Toggles muting; the muted sign shows exactly while the sound is off.</summary>
    public void MuteUnmute(SceneObject mutedGoHolder)
    {
        PWE_SoundManager.Instance?.MuteUnmute();
        if (mutedGoHolder.IsAlive()) mutedGoHolder.SetActive(PWE_SoundManager.soundOn != 1);
    }

    public void ButtonClickSound() => PWE_SoundManager.Instance?.Play_ButtonClick();

    public void OpenPrivacyPolicyLink() => Device.OpenUrl(AdsManager.Instance?.privacyPolicyLink);
}
