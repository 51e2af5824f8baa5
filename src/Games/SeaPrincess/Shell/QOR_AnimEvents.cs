using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.SeaPrincess;

/// <summary>The receiver of the game's animation events: scene loads, sounds, the thermometer's reading and drawing orders.</summary>
public sealed class QOR_AnimEvents : Component
{
    public double thermometerValue = 35.5;
    public Text? thermometerText;

    /// <summary>The object whose drawing order <see cref="OrderInLayer"/> sets; the receiver's parent unless the scene sets another.</summary>
    public Transform? cleaningItem;

    protected override void OnCreated() => cleaningItem ??= Transform.Parent;

    public void LoadScene() => Scenes.Load(SeaScenes.Loading);

    public void PlayButtonClickSound(bool playButtonSound)
    {
        if (playButtonSound) QOR_SoundManager.PlaySound("ButtonClick");
    }

    /// <summary>The reading climbs by 0.2; the label shows one step ahead of it, in the device's number format.</summary>
    public void AddValueToThemometer()
    {
        thermometerValue += 0.2;
        if (thermometerText.IsAlive()) thermometerText!.Content = (thermometerValue + 0.2).ToString("F1", LocalClock.Culture);
    }

    public void PlaySound(string soundName) => QOR_SoundManager.PlaySound(soundName);

    public void SetOrderInLayer() => SortOn(Transform.Parent, 2);

    public void PlayWinSound() => QOR_SoundManager.Instance?.Play_WinSound();

    public void PlayLoseSound() => QOR_SoundManager.Instance?.Play_LoseSound();

    public void Unpause() => QOR_GlobalVariables.paused = false;

    public void LoadingTurnOffObject() => Transform.Parent?.SceneObject.SetActive(false);

    public void OrderInLayer(int i) => SortOn(cleaningItem, i);

    public void DeactivateSelf() => SceneObject.SetActive(false);

    private static void SortOn(Transform? target, int order)
    {
        if (target?.SceneObject.GetComponent<Canvas>() is not { } canvas) return;
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
    }
}
