using Playroom.Engine;
using Playroom.Games.LinePuzzle.Screens;

namespace Playroom.Games.LinePuzzle.Boot;

/// <summary>Starts the game: keeps the screen awake at 60 frames a second, caps a phone's width, and opens the map.</summary>
public sealed class InitController : Component
{
    public const string MapScene = "Levels";

    protected override void OnFirstActive()
    {
        Screen.SleepTimeout = -1;
        Clock.TargetFrameRate = 60;
        // On the desktop a resolution change would hold for the launcher and every later game.
        if (Device.Kind == PlatformKind.Mobile && CappedResolution(Screen.Width, Screen.Height) is var (w, h)) Screen.SetResolution(w, h, true);
        GUI_LoadingUI.loadLevelName = MapScene;
        Scenes.Load(MapScene);
    }

    /// <summary>The smaller resolution for a screen wider than its cap (800 sideways, 1280 upright), else nothing.</summary>
    public static (int Width, int Height)? CappedResolution(int width, int height)
    {
        int cap = width > height ? 800 : 1280;
        return width > cap ? (cap, (int)((double)height / width * cap)) : null;
    }
}
