using System.Reflection;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.SeaPrincess;

// The tool kit's view of the doctor: counting, pop-ups, sounds and the tutorial pause.
public sealed partial class DoctorLevelManager : IKitMenus, IKitSounds, IKitAds
{
    public bool ReportToolFinished()
    {
        itemsUsedCounter++;
        return CheckIfAllItemsUsed();
    }

    void ToolKitHost.LockInnerItems() => DeactivateInnerItemsDragging();

    void ToolKitHost.UnlockInnerItems() => ActivateInnerItemsDragging();

    void ToolKitHost.PlayClockAnimation() => PlayClockAnimation();

    public IKitMenus Menus => this;
    public IKitSounds? Sounds => this;
    public IKitAds Ads => this;
    StateAnimator? ToolKitHost.CharacterAnimator => characterAnimator;
    bool ToolKitHost.AllItemsDone => allItemsDone;
    SceneObject? ToolKitHost.SuccessParticleHolder => successParticleHolder;
    IReadOnlyList<SceneObject> ToolKitHost.OuterItems => outerItems;
    SceneObject? ToolKitHost.DoneButton => doneButton;
    SceneObject? ToolKitHost.CharSelectButton => charSelectButton;

    void ToolKitHost.SetTutorialPaused(bool paused) => DoctorTutorial.tutorialPaused = paused;

    /// <summary>Opens a choice pop-up; its choices work the shown tool that opens it.</summary>
    public bool ShowPopUpMenu(SceneObject panel)
    {
        if (!menuManager.IsAlive()) return false;
        var tool = innerItemsHolder?.Children.Select(c => c.SceneObject.GetComponent<HoldItemOverItem>())
            .FirstOrDefault(h => h is not null && h.SceneObject.ActiveInHierarchy && h.ItemPopup == panel);
        if (tool is not null)
            foreach (var choice in panel.GetComponentsInChildren<PopupItem>(includeInactive: true)) choice.ItemForThisPopup = tool.SceneObject;
        menuManager!.ShowPopUpMenu(panel);
        return true;
    }

    public void ClosePopUpMenu(SceneObject panel) => menuManager?.ClosePopUpMenu(panel);

    /// <summary>The last result shows for a moment before the trophy comes over it.</summary>
    public const float TrophyDelay = 1f;

    public void ShowWinScreen() => CallLater(nameof(ShowTrophy), TrophyDelay);

    public void ShowTrophy() => menuManager?.ShowWinScreen();

    /// <summary>A kit sound by name, when the sound manager has one of that name.</summary>
    public void PlaySound(string name)
    {
        if (Knows("Play_" + name)) QOR_SoundManager.PlaySound(name);
    }

    public void StopSound(string name)
    {
        if (Knows("Stop_" + name)) QOR_SoundManager.StopSound(name);
    }

    public bool IsPlaying(string name) => QOR_SoundManager.IsSoundPlaying(name);

    public bool SoundOn => QOR_SoundManager.soundOn == 1;

    /// <summary>Choices here are locked by their lock overlay, which asks for the video itself.</summary>
    public void RequestVideoUnlock(PopupItem choice, int placement) => Log.Info($"{choice.SceneObject.Name} is opened by its lock overlay");

    private static bool Knows(string method) => typeof(QOR_SoundManager).GetMethod(method, BindingFlags.Public | BindingFlags.Instance) is not null;
}
