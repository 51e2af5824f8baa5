namespace Playroom.Engine;

public enum FitMode { Unconstrained, PreferredSize }

/// <summary>Sizes its object to its content's preferred size (a layout group's children, a label's text).</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    internal void Fit()
    {
        if (Transform is not RectTransform rect) return;
        var preferred = LayoutSizes.Preferred(rect);
        if (HorizontalFit == FitMode.PreferredSize) rect.SetSize(0, preferred.X);
        if (VerticalFit == FitMode.PreferredSize) rect.SetSize(1, preferred.Y);
    }
}
