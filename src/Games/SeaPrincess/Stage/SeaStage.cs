using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.SeaPrincess;

/// <summary>One scene's "Canvas": its root, the pop-up manager, the pop-ups folder and the panels the back key walks.</summary>
internal sealed record SeaCanvas(RectTransform Root, QOR_MenuManager Manager, Transform PopUps, List<SceneObject> Panels);

/// <summary>
/// What every scene of the game holds: the kept state, sound and advertising managers, the camera, and a
/// camera-space "Canvas" 100 in front of it (the tool kit's depth) with the pop-up manager, the message
/// and video pop-ups, the transition screen and the touch blocker.
/// </summary>
internal static class SeaStage
{
    /// <summary>How far in front of the camera the canvas stands; dragged things are placed at this depth.</summary>
    public const float Depth = ItemDragScript.DragDepth;

    public static readonly Color Deep = new(0.16f, 0.42f, 0.72f);
    public static readonly Color Shallow = new(0.52f, 0.85f, 0.95f);

    /// <summary>The kept managers (a later scene's copies remove themselves) and the main camera.</summary>
    public static Camera Basics(Color background)
    {
        new SceneObject("QOR_GlobalVariables").AddComponent<QOR_GlobalVariables>();
        new SceneObject("SoundManager").AddComponent<QOR_SoundManager>();
        new SceneObject("AdsManager").AddComponent<QOR_AdsManager>();
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        var lens = camera.AddComponent<Camera>();
        lens.OrthographicSize = KitCamera.OrthographicSize;
        lens.BackgroundColor = background;
        return lens;
    }

    /// <summary>A camera-space canvas with the sea backdrop; no pop-up manager (intro and splash).</summary>
    public static RectTransform PlainCanvas(Camera lens, Color top, Color bottom)
    {
        var canvas = UiFactory.Canvas();
        canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas.WorldCamera = lens;
        canvas.PlaneDistance = Depth;
        UiArt.Layer("Background", canvas.Transform, Color.White, UiArt.Gradient(top, bottom)).RaycastTarget = false;
        return canvas.RectTransform;
    }

    /// <summary>The scene's "Canvas" with the pop-up manager, the message and video pop-ups; the caller adds its content, then <see cref="Finish"/>.</summary>
    public static SeaCanvas Canvas(Camera lens, Color? top = null, Color? bottom = null)
    {
        var root = PlainCanvas(lens, top ?? Shallow, bottom ?? Deep);
        var manager = root.SceneObject.AddComponent<QOR_MenuManager>();
        root.SceneObject.AddComponent<SeaVideoPopUps>();
        var sea = new SeaCanvas(root, manager, UiFactory.Fill("PopUps", root), []);
        SeaPopUps.Message(sea);
        SeaPopUps.VideoReady(sea);
        return sea;
    }

    /// <summary>Call last: pop-ups, the transition screen and the blocker go on top; the back key walks the panels; the launcher's way back.</summary>
    public static void Finish(SeaCanvas sea)
    {
        sea.Manager.disabledObjects = sea.Panels.Select(p => (SceneObject?)p).ToArray();
        sea.PopUps.MoveToLast();
        TransitionScreen(sea.Root);
        var block = UiFactory.Image(ShellScene.BlockAllName, sea.Root, Vector2.Zero, Color.Clear);
        block.RectTransform.Stretch();
        block.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        LauncherOverlay.Place(pollBackKey: false);
    }

    /// <summary>"TransitionScreenHolder/AnimationHolder": covered when the scene opens, "TransitionHide" uncovers, "TransitionShow" covers and loads the loading scene.</summary>
    private static void TransitionScreen(RectTransform root)
    {
        var holder = UiFactory.Fill("TransitionScreenHolder", root);
        var screen = UiFactory.Fill("AnimationHolder", holder).SceneObject;
        screen.AddComponent<CanvasGroup>();
        screen.AddComponent<QOR_AnimEvents>();
        var cover = UiArt.Layer("Cover", screen.Transform, Color.White, UiArt.Gradient(Shallow, Deep));
        UiArt.Picture("Princess", cover.Transform, "face.mermaid", 260, Vector2.Zero);
        const float time = 0.45f;
        var graph = new StateGraph();
        graph.BaseLayer.SetDefault(graph.AddState("Covered", new ClipBuilder("Covered").Length(0.01f).Alpha("", (0f, 1f)).Build()));
        graph.AddState("TransitionHide", new ClipBuilder("TransitionHide").Linear().Length(time)
            .Alpha("", (0f, 1f), (time, 0f)).Active("Cover", (0f, true), (time, false)).Build());
        graph.AddState("TransitionShow", new ClipBuilder("TransitionShow").Linear().Length(time)
            .Active("Cover", (0f, true)).Alpha("", (0f, 0f), (time, 1f)).Event(time, nameof(QOR_AnimEvents.LoadScene)).Build());
        screen.AddComponent<StateAnimator>().Graph = graph;
    }

    /// <summary>A round picture button calling a method by name on the target.</summary>
    public static Button Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>A scene change: the click sound, then the transition through the loading scene.</summary>
    public static Button SceneButton(string name, Transform parent, string picture, Color fill, float size, Vector2 position, QOR_MenuManager manager, string scene)
    {
        var button = Button(name, parent, picture, fill, size, position, manager, nameof(QOR_MenuManager.ButtonClickSound));
        button.OnClick.Bind(manager, nameof(QOR_MenuManager.LoadSceneAndShowTransitionScreen), scene);
        return button;
    }

    /// <summary>The activity's way back to the hub, top left.</summary>
    public static Button HomeButton(SeaCanvas sea) =>
        SceneButton("ButtonHome", sea.Root, "ui.back", ArtPalette.Sunshine, 100, new Vector2(570, 290), sea.Manager, SeaScenes.Main);

    /// <summary>A trigger box on an interface object, sized in canvas pixels.</summary>
    public static BoxCollider2D Trigger(SceneObject obj, Vector2 size)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        return box;
    }
}
