using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.Native;
using Playroom.Template.Services.Notifications;
using Playroom.Template.Shell;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// What every drink scene holds: the camera, "Canvas" in front of it (one canvas unit is 0.01 world units,
/// so interface pieces with bodies move in world units), its menu manager, the kept services and the curtain.
/// </summary>
internal static class DrinkStage
{
    public const float ViewHalfHeight = 3.6f;
    public const float CanvasDepth = 10f;

    public static readonly Color Sky = new(0.72f, 0.9f, 1f);
    public static readonly Color Ice = new(0.88f, 0.96f, 1f);

    public static SceneObject Camera(Color background)
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Engine.Camera.MainTag;
        camera.Transform.Position = new Vector3(0f, 0f, -CanvasDepth);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = ViewHalfHeight;
        view.BackgroundColor = background;
        view.CullingMask = ~(1 << DrinkLayers.Capture);
        return camera;
    }

    /// <summary>"Canvas" with the pop-up manager, a backdrop and the folders "Menus" and "PopUps"; <see cref="Finish"/> adds the blocker.</summary>
    public static Canvas Canvas(SceneObject camera, Color top, Color bottom)
    {
        var canvas = UiFactory.Canvas();
        canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas.WorldCamera = camera.GetComponent<Camera>();
        canvas.PlaneDistance = CanvasDepth;
        canvas.SceneObject.AddComponent<BXA_MenuManager>();
        UiArt.Layer("Backdrop", canvas.Transform, Color.White, UiArt.Gradient(top, bottom)).RaycastTarget = false;
        UiFactory.Fill("Menus", canvas.Transform);
        UiFactory.Fill("PopUps", canvas.Transform);
        return canvas;
    }

    public static Transform Child(Transform parent, string name) => parent.Children.First(c => c.SceneObject.Name == name);

    /// <summary>Pop-ups over everything the scene placed, the full-screen blocker, the kept services, the curtain and the way back.</summary>
    public static void Finish(Canvas canvas)
    {
        Child(canvas.Transform, "Menus").MoveToLast();
        Child(canvas.Transform, "PopUps").MoveToLast();
        var block = UiFactory.Image(ShellScene.BlockAllName, canvas.Transform, Vector2.Zero, Color.Clear);
        block.RectTransform.Stretch();
        block.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        canvas.SceneObject.AddComponent<BlockClicks>();
        Services();
        Curtain();
        LauncherOverlay.Place(pollBackKey: false);
    }

    private static void Services()
    {
        BXA_Shop.GameData = IcedDrinkData.Shared;
        new SceneObject("SoundManager").AddComponent<BXA_SoundManager>();
        new SceneObject("AdsManager").AddComponent<BXA_AdsManager>();
        new SceneObject("EscapeButtonManager").AddComponent<EscapeButtonManager>();
        new SceneObject("GlobalVariables").AddComponent<BXA_GlobalVariables>();
        new SceneObject("Shop").AddComponent<BXA_Shop>();
        new SceneObject(Template.Services.Native.NativeServiceRoutes.ObjectName).AddComponent<BXA_StraboCMS>();
        new SceneObject("NotificationsManager").AddComponent<BXA_NotificationsManager>();
    }

    /// <summary>The kept transition with its curtain "TransitionImageC": closed it covers the screen, open it fades away.</summary>
    public static void Curtain()
    {
        var copy = new SceneObject("LevelTransition");
        copy.AddComponent<BXA_LevelTransition>();
        var curtain = UiFactory.Canvas(SceneCurtainTransition<BXA_LevelTransition>.CurtainName, 900, copy.Transform);
        curtain.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        var cloth = UiArt.Layer("Cloth", curtain.Transform, Color.White, UiArt.Gradient(new Color(0.7f, 0.9f, 1f), new Color(0.95f, 0.6f, 0.8f)));
        cloth.RaycastTarget = false;
        UiArt.Picture("Drink", curtain.Transform, "food.shaved_ice", 220, Vector2.Zero).RaycastTarget = false;
        var close = new ClipBuilder(SceneCurtainTransition<BXA_LevelTransition>.ClosedState).Alpha("", (0f, 0f), (0.5f, 1f)).Build();
        var open = new ClipBuilder("Open").Alpha("", (0f, 1f), (0.5f, 0f)).Build();
        var graph = new StateGraph().AddBool(SceneCurtainTransition<BXA_LevelTransition>.CloseBool);
        var shown = graph.AddState("Open", open);
        var closed = graph.AddState(SceneCurtainTransition<BXA_LevelTransition>.ClosedState, close);
        shown.To(closed).When(SceneCurtainTransition<BXA_LevelTransition>.CloseBool);
        closed.To(shown).WhenNot(SceneCurtainTransition<BXA_LevelTransition>.CloseBool);
        curtain.SceneObject.AddComponent<StateAnimator>().Graph = graph;
    }

    /// <summary>A hidden pop-up under "Canvas/PopUps" with a card body; the trigger clips open and close it.</summary>
    public static (SceneObject Panel, Transform Body) PopUp(Canvas canvas, string name, Vector2 size, Color colour, Vector2? at = null, bool dim = true)
    {
        var panel = UiFactory.Fill(name, Child(canvas.Transform, "PopUps")).SceneObject;
        panel.AddComponent<CanvasGroup>();
        if (dim) UiFactory.Image("Backdrop", panel.Transform, Vector2.Zero, Color.Black.WithAlpha(0.45f)).RectTransform.Stretch();
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(), ClipLibrary.PopUpDepart());
        panel.AddComponent<BXA_Menu>();
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, size, at);
        var body = UiFactory.Image("Body", holder, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Lighten(colour, 0.6f)));
        panel.SetActive(false);
        return (panel, body.Transform);
    }

    /// <summary>The leave question: a house, yes and no, answered by the scene controller.</summary>
    public static SceneObject AreYouSure(Canvas canvas, Component controller, bool unscaled = false)
    {
        var (panel, body) = PopUp(canvas, "PopUpAreYouSure", new Vector2(620, 420), ArtPalette.Leaf);
        // Scenes that stop game time while asking open the question in real time.
        panel.GetComponent<StateAnimator>()!.UseUnscaledTime = unscaled;
        UiArt.Picture("House", body, "ui.home", 150, new Vector2(0, 85));
        Button(body, "ButtonYes", "ui.check", ArtPalette.Leaf, 130, new Vector2(-130, -100), controller, "ButtonHomeYesClicked");
        Button(body, "ButtonNo", "ui.cross", ArtPalette.Cherry, 130, new Vector2(130, -100), controller, "ButtonHomeNoClicked");
        return panel;
    }

    /// <summary>The scene's home button in the top right corner, away from the launcher's own.</summary>
    public static Button HomeButton(Canvas canvas, Component controller) =>
        Button(Child(canvas.Transform, "Menus"), "ButtonHome", "ui.home", ArtPalette.Leaf, 110, new Vector2(640 - 80, 360 - 80), controller, "ButtonHomeClicked");

    /// <summary>A round picture button calling a method by name on the target.</summary>
    public static Button Button(Transform parent, string name, string picture, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }
}

/// <summary>The drink's physics and drawing layers.</summary>
public static class DrinkLayers
{
    public const int Decoration = 16;
    public const int DecorationTransform = 17;
    /// <summary>The cup copy only the capturing camera films.</summary>
    public const int Capture = 18;

    public const string DecorationName = "Decoration";
    public const string DecorationTransformName = "DecorationTransform";

    public static void Install()
    {
        PhysicsLayers.SetName(Decoration, DecorationName);
        PhysicsLayers.SetName(DecorationTransform, DecorationTransformName);
        PhysicsLayers.SetName(Capture, "CupCapture");
    }
}
