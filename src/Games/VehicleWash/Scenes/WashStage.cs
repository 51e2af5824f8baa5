using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Bank;
using Playroom.Template.Shell;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// What every scene of the game holds: the camera, "Canvas" in front of it with the pop-up manager, the kept
/// services (sound, advertising, back key, globals, the star bank, the curtain), "BlockAll" and the way back.
/// </summary>
internal static class WashStage
{
    /// <summary>Half the camera's height in world units: the wash hall is 10 units high.</summary>
    public const float ViewHalfHeight = 5f;

    public static Camera Camera(Color background)
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Engine.Camera.MainTag;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var view = camera.AddComponent<Camera>();
        view.Orthographic = true;
        view.OrthographicSize = ViewHalfHeight;
        view.BackgroundColor = background;
        camera.AddComponent<PhysicsRaycaster2D>();
        return view;
    }

    /// <summary>"Canvas" with its menu manager, filmed by the camera 100 units in front so that world and interface share one plane.</summary>
    public static Canvas Canvas(Camera camera)
    {
        var canvas = UiFactory.Canvas();
        canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = WashPointer.InterfaceDepth;
        canvas.SceneObject.AddComponent<DQX_MenuManager>();
        return canvas;
    }

    /// <summary>The kept services, the blocker over everything on the canvas and the launcher's way back.</summary>
    public static void Finish(Canvas canvas, Transform? popUps = null)
    {
        popUps?.MoveToLast();
        var block = UiFactory.Image(ShellScene.BlockAllName, canvas.Transform, Vector2.Zero, Color.Clear);
        block.RectTransform.Stretch();
        block.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        Services();
        LauncherOverlay.Place(pollBackKey: false);
    }

    public static void Services()
    {
        DQX_Shop.GameData = GameDataLinks.Instance;
        DQX_AdsManager.GameData = GameDataLinks.Instance;
        Template.Shell.Home.DQX_HomeScene.ForgetStarLabels = () => { if (DQX_Shop.Instance is { } shop) shop.txtDispalyStars = null; };
        new SceneObject("DQX_SoundManager").AddComponent<DQX_SoundManager>();
        new SceneObject("DQX_AdsManager").AddComponent<DQX_AdsManager>();
        new SceneObject("DQX_EscapeButtonManager").AddComponent<DQX_EscapeButtonManager>();
        new SceneObject("DQX_GlobalVariables").AddComponent<DQX_GlobalVariables>();
        new SceneObject("DQX_Shop").AddComponent<DQX_Shop>();
        Curtain();
    }

    /// <summary>The kept curtain: a full-screen cover over everything, closed by "tClose" and opened by "tOpen".</summary>
    private static void Curtain()
    {
        var curtain = UiFactory.Canvas("DQX_LevelTransition", 800);
        curtain.SceneObject.AddComponent<DQX_LevelTransition>();
        var group = curtain.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksTouches = false;
        group.Alpha = 0f;
        var cloth = UiArt.Layer("Cloth", curtain.Transform, Color.White, UiArt.Gradient(ArtPalette.Sky, ArtPalette.Ocean));
        cloth.RaycastTarget = false;
        UiArt.Picture("Car", curtain.Transform, "vehicle.car", 220, Vector2.Zero);
        curtain.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.Curtain();
    }

    /// <summary>A hidden pop-up under "PopUps" with a card body, opened and closed by the menu manager's triggers.</summary>
    public static (SceneObject Panel, Transform Body) PopUp(Transform popUps, string name, Vector2 size, Color colour)
    {
        var panel = UiFactory.Fill(name, popUps).SceneObject;
        panel.AddComponent<CanvasGroup>();
        UiFactory.Image("Backdrop", panel.Transform, Vector2.Zero, Color.Black.WithAlpha(0.45f)).RectTransform.Stretch();
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(), ClipLibrary.PopUpDepart());
        panel.AddComponent<DQX_Menu>();
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, size);
        var body = UiFactory.Image("Body", holder, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Lighten(colour, 0.6f)));
        panel.SetActive(false);
        return (panel, body.Transform);
    }

    /// <summary>A round picture button calling a method by name, with an optional argument.</summary>
    public static Button Button(Transform parent, string name, string picture, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>The settings pop-up: the sound and music switches with their off marks, and a close button.</summary>
    public static SceneObject Settings(Transform popUps, DQX_MenuManager manager)
    {
        var (panel, body) = PopUp(popUps, "PopUpSettings", new Vector2(560, 340), ArtPalette.Sky);
        var settings = body.SceneObject.AddComponent<DQX_SoundSettings>();
        var sound = Button(body, "ButtonSound", "ui.sound_on", ArtPalette.Ocean, 130, new Vector2(-100, -10), settings, nameof(settings.SoundOnOff));
        UiArt.Picture(SoundSettings<DQX_SoundManager>.SoundMarkName, sound.Transform, "ui.cross", 70, new Vector2(34, -34)).Enabled = false;
        var music = Button(body, "ButtonMusic", "ui.music", ArtPalette.Ocean, 130, new Vector2(100, -10), settings, nameof(settings.MusicOnOff));
        UiArt.Picture(SoundSettings<DQX_SoundManager>.MusicMarkName, music.Transform, "ui.cross", 70, new Vector2(34, -34)).Enabled = false;
        Button(body, "ButtonClose", "ui.cross", ArtPalette.Cherry, 90, new Vector2(240, 130), manager, nameof(manager.ClosePopUpMenu), panel);
        return panel;
    }
}
