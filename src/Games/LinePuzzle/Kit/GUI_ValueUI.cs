using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>A value panel: a background, an icon with its label, a value label, an optional button and slider.</summary>
public sealed class GUI_ValueUI : Component
{
    public Image? background;
    public Image? icon;
    public Text? valueText;
    public Text? iconText;
    public GUI_Button? eventButton;
    public Slider? slider;
    public bool showIconText;
    public bool showEventButton;
    public bool showSlider;

    protected override void OnCreated() => SetWidth(300);

    protected override void OnFirstActive()
    {
        if (!showIconText && iconText.IsAlive()) iconText.SceneObject.SetActive(false);
        if (!showEventButton && eventButton.IsAlive()) eventButton.SceneObject.SetActive(false);
        if (!showSlider && slider.IsAlive()) slider.SceneObject.SetActive(false);
    }

    /// <summary>The background gets 12 more than the width and 60 high; the slider 20 less and 40 high.</summary>
    public void SetWidth(float width)
    {
        if (background.IsAlive()) background.RectTransform.SizeDelta = new Vector2(width + 12, 60);
        if (slider.IsAlive()) ((RectTransform)slider.Transform).SizeDelta = new Vector2(width - 20, 40);
    }

    public void SetValue(string str)
    {
        if (valueText.IsAlive()) valueText.Content = str;
    }

    public void SetIconValue(string str)
    {
        if (iconText.IsAlive()) iconText.Content = str;
    }

    public void SetSliderValue(float value)
    {
        if (slider.IsAlive()) slider.Value = value;
    }

    public void SetButtonEvent(Action callback) => eventButton?.OnClick.AddListener(callback);
}
