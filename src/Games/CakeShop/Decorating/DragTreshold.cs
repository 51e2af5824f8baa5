using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>Sets the interface's drag threshold from a physical distance, so taps on menu buttons are not taken for drags.</summary>
public sealed class DragTreshold : Component
{
    public const float inchToCm = 2.54f;

    public float dragThresholdCM = 0.5f;

    public static int PixelsFor(float centimetres, float dpi) => (int)(centimetres * dpi / inchToCm);

    protected override void OnFirstActive() => EventSystem.DragThreshold = PixelsFor(dragThresholdCM, Screen.Dpi);
}
