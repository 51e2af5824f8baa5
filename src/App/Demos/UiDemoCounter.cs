using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Counts the demo button's clicks in its label and shows the slider's value on the dial.</summary>
public sealed class UiDemoCounter : Component
{
    private int clicks;

    public Text? CountLabel { get; set; }

    public Image? Dial { get; set; }

    public Text? ValueLabel { get; set; }

    public void Count()
    {
        clicks++;
        if (CountLabel is not null) CountLabel.Content = $"Clicks: {clicks}";
    }

    public void ShowValue(float value)
    {
        if (Dial is not null) Dial.FillAmount = value;
        if (ValueLabel is not null) ValueLabel.Content = $"{value * 100:0}%";
    }
}
