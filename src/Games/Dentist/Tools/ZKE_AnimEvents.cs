/*
 * Offers small, mostly independent actions that take at most one simple argument, so that they can
 * be triggered by name; missing references and bad indexes are passed over quietly. Only the
 * thermometer keeps a running state, its value growing with each call.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>Hooks the treatment's animations and buttons call by name: sounds, the thermometer's reading, pop-ups, pictures.</summary>
public sealed class ZKE_AnimEvents : Component
{
    public const double ThermometerStep = 0.2;

    public double thermometerValue = 35.5;
    public Text? thermometerText;
    public Image? objectImage;
    public Sprite? transparentSprite;

    public void PlayButtonClickSound(bool playButtonSound)
    {
        if (playButtonSound) ZKE_SoundManager.PlaySound("ButtonClick");
    }

    /// <summary>One step up; the reading shown runs one step ahead of the value, in the device's number form.</summary>
    public void AddValueToThemometer()
    {
        // From 35.5 the first call stores 35.7 and shows 35.9, since the text adds one more step;
        // rounding to one decimal hides floating-point drift.
        thermometerValue += ThermometerStep;
        if (thermometerText is not null)
            thermometerText.Content = Math.Round(thermometerValue + ThermometerStep, 1, MidpointRounding.ToEven).ToString("0.0", LocalClock.Culture);
    }

    public void PlaySound(string soundName) => ZKE_SoundManager.PlaySound(soundName);

    public void SetOrderInLayer()
    {
        if (Transform.Parent?.SceneObject is not { } parent) return;
        // Reuses the parent's canvas if it has one; the override makes its sorting order count
        // apart from the canvas around it.
        var layer = parent.GetComponent<Canvas>() ?? parent.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.SortingOrder = 2;
    }

    public void OpenPopup(int orderInDisabledObjects)
    {
        // A missing manager, an index outside disabledObjects or an empty slot opens nothing.
        var menus = ZKE_LevelManager.levelManager?.menuManager;
        if (menus is { } manager && orderInDisabledObjects >= 0 && orderInDisabledObjects < manager.disabledObjects.Length
            && manager.disabledObjects[orderInDisabledObjects] is { } popup)
            manager.ShowPopUpMenu(popup);
    }

    public void SetImageToBeTransparent()
    {
        if (objectImage is not null) objectImage.Sprite = transparentSprite;
    }

    public void PlayBurgijaSound() => ZKE_SoundManager.PlaySound("BlanketSound");

    public void StopBurgijaSound() => ZKE_SoundManager.StopSound("BlanketSound");

    public void PlayVadjenjeZuba() => ZKE_SoundManager.PlaySound("ThermometerSound");
}
