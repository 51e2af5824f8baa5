using Playroom.Engine;

namespace Playroom.Template.Shell.Intro;

/// <summary>The dentist's resolution rule for tall phone screens: a wide screen of a narrow shape gets a smaller full-screen size.</summary>
public static class DentistResolution
{
    /// <summary>The size to set for a screen <paramref name="width"/> pixels wide of that aspect (width / height), or null to keep it.</summary>
    public static (int Width, int Height)? For(int width, float aspect)
    {
        if (width > 900 && aspect < 0.6f) return (720, 1280);
        if (width > 850 && aspect > 0.6f && aspect < 0.7f) return (800, 1280);
        if (width > 1000 && aspect > 0.7f && aspect < 0.8f) return (960, 1280);
        return null;
    }

    /// <summary>Applies the rule to the screen and the main camera; the desktop host may keep its window.</summary>
    public static void Adjust()
    {
        float aspect = Camera.Main?.Aspect ?? (float)Screen.Width / Math.Max(1, Screen.Height);
        if (For(Screen.Width, aspect) is { } size) Screen.SetResolution(size.Width, size.Height, fullScreen: true);
    }
}
