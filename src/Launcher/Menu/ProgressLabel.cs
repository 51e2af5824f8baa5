using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The loading bar's share and its label. The share is progress / 0.9 clamped to 0..1 (a load waits at
/// 0.9 until it activates); the label is the share × 100 in general format with at most seven
/// significant digits and the local decimal separator, then "%". The multiplication is done in double
/// so the float share's own rounding is not multiplied up (1/3 shows as 33.33333, not 33.33334).
/// </summary>
public static class ProgressLabel
{
    public static float Share(float progress) => Maths.Clamp01(progress / 0.9f);

    public static string Text(float progress) => ((double)Share(progress) * 100).ToString("G7", LocalClock.Culture) + "%";
}
