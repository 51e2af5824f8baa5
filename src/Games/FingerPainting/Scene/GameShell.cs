using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.FingerPainting.Scene;

/// <summary>What every scene of the game holds: camera, the kept managers, the interface canvas with its menu manager and blocker, and the way back.</summary>
internal static class GameShell
{
    public static Camera MainCamera(Color background)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new System.Numerics.Vector3(0, 0, -10) };
        var lens = camera.AddComponent<Camera>();
        lens.BackgroundColor = background;
        return lens;
    }

    /// <summary>The managers that live across the game's scenes; a later scene's copies remove themselves.</summary>
    public static void KeptManagers()
    {
        new SceneObject("GlobalVariables").AddComponent<ULM_GlobalVariables>();
        new SceneObject("SoundManager").AddComponent<ULM_SoundManager>();
        new SceneObject("ULM_AdsManager").AddComponent<ULM_AdsManager>();
        new SceneObject("EscapeButtonManager").AddComponent<ULM_EscapeButtonManager>();
        new SceneObject("ShellSounds").AddComponent<FingerPaintingShellSounds>();
    }

    /// <summary>The interface canvas with the menu manager and the click blocker on it.</summary>
    public static (Canvas Canvas, ULM_MenuManager Menus) Canvas()
    {
        var canvas = UiFactory.Canvas();
        var menus = canvas.SceneObject.AddComponent<ULM_MenuManager>();
        canvas.SceneObject.AddComponent<ULM_BlockClicks>();
        return (canvas, menus);
    }

    /// <summary>The full-screen touch blocker (last, so it lies over everything of the game) and the launcher's way back.</summary>
    public static void Finish(Canvas canvas)
    {
        var blockAll = UiFactory.Image(ShellScene.BlockAllName, canvas.Transform, System.Numerics.Vector2.Zero, Color.Clear);
        blockAll.RectTransform.Stretch();
        blockAll.SceneObject.Tag = ULM_Gameplay.ButtonTag;
        blockAll.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        var overlay = LauncherOverlay.Place(pollBackKey: false);
        foreach (var part in overlay.SceneObject.GetComponentsInChildren<Graphic>(includeInactive: true))
            part.SceneObject.Tag = ULM_Gameplay.ButtonTag;
    }

    public static Sprite Backdrop() => UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Sky, 0.35f), ArtPalette.Lighten(ArtPalette.Bubblegum, 0.45f));
}
