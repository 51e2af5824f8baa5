using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The return overlay as a game scene places it, in one call, and the one way out of a game:
/// <see cref="GoHome"/> opens the overlay's confirmation (placing an overlay first if the scene has none).
/// </summary>
public static class LauncherOverlay
{
    public const string ObjectName = "LauncherOverlay";

    /// <summary>Places the overlay in the scene being built or the open scene.</summary>
    /// <param name="pollBackKey">False when the game handles the back key itself and calls <see cref="GoHome"/>.</param>
    public static SahneKontrol Place(bool pollBackKey = true)
    {
        var root = new SceneObject(ObjectName);
        var overlay = root.AddComponent<SahneKontrol>();
        overlay.PollsBackKey = pollBackKey;
        overlay.ExitPanel = new SceneObject("ExitPanel", root.Transform);
        overlay.ExitPanel.SetActive(false);
        overlay.SplashScreen = new SceneObject("SplashScreen", root.Transform);
        return overlay;
    }

    /// <summary>Asks the player whether to leave the game; nothing in a game quits the program.</summary>
    public static void GoHome() => (World.FindComponent<SahneKontrol>() ?? Place()).GoHome();
}
