using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;
using Playroom.Template.Widgets;

namespace Playroom.Games.PotatoFactory;

/// <summary>What every factory scene holds: camera, backdrop, "Canvas" with its menu manager, the kept services and the curtain.</summary>
internal static class FactoryStage
{
    /// <summary>
    /// The physics layer of pictures that the tools find by a point test but a finger must never take, such as
    /// the potato on the holder: the camera's pointer leaves it out, so a tool lying over it is picked up.
    /// </summary>
    public const int UnpressedLayer = 2;

    public static SceneObject Camera(Color top, Color bottom)
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Engine.Camera.MainTag;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = FactoryArt.ViewHalfHeight;
        view.BackgroundColor = bottom;
        camera.AddComponent<PhysicsRaycaster2D>().EventMask = PhysicsLayers.AllLayers & ~(1 << UnpressedLayer);
        var backdrop = new SceneObject("Backdrop");
        var renderer = backdrop.AddComponent<SpriteRenderer>();
        renderer.Sprite = UiArt.Gradient(top, bottom);
        renderer.OrderInLayer = -100;
        backdrop.Transform.LocalScale = new Vector3(24f, 14f, 1f);
        return camera;
    }

    /// <summary>"Canvas" with the pop-up manager and its "PopUps" folder; <see cref="Finish"/> adds the blocker on top.</summary>
    public static Canvas Canvas()
    {
        var canvas = UiFactory.Canvas();
        canvas.SceneObject.AddComponent<NYL_MenuManager>();
        UiFactory.Fill("Menus", canvas.Transform);
        UiFactory.Fill("PopUps", canvas.Transform);
        return canvas;
    }

    /// <summary>The full-screen blocker over everything, the services kept across scenes, the curtain and the way back.</summary>
    public static void Finish(Canvas canvas)
    {
        // Pop-ups draw over whatever the scene placed on the canvas after making it.
        canvas.Transform.Children.First(c => c.SceneObject.Name == "PopUps").MoveToLast();
        var block = UiFactory.Image(ShellScene.BlockAllName, canvas.Transform, Vector2.Zero, Color.Clear);
        block.RectTransform.Stretch();
        block.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        canvas.SceneObject.AddComponent<NYL_BlockClicks>();
        Services();
        Curtain();
        LauncherOverlay.Place(pollBackKey: false);
    }

    private static void Services()
    {
        new SceneObject("SoundManager").AddComponent<NYL_SoundManager>();
        new SceneObject("AdsManager").AddComponent<NYL_AdsManager>();
        new SceneObject("EscapeButtonManager").AddComponent<NYL_EscapeButtonManager>();
        new SceneObject("GlobalVariables").AddComponent<NYL_GlobalVariables>();
    }

    /// <summary>The kept transition with its curtain "TransitionImageC": closed it covers the screen, open it fades away.</summary>
    public static void Curtain()
    {
        var copy = new SceneObject("LevelTransition");
        copy.AddComponent<NYL_LevelTransition>();
        var curtain = UiFactory.Canvas(SceneCurtainTransition<NYL_LevelTransition>.CurtainName, 900, copy.Transform);
        curtain.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        var cloth = UiArt.Layer("Cloth", curtain.Transform, Color.White, UiArt.Gradient(new Color(1f, 0.85f, 0.45f), new Color(0.95f, 0.6f, 0.25f)));
        cloth.RaycastTarget = false;
        UiArt.Picture("Potato", curtain.Transform, "food.potato", 220, Vector2.Zero).RaycastTarget = false;
        var close = new ClipBuilder(SceneCurtainTransition<NYL_LevelTransition>.ClosedState).Alpha("", (0f, 0f), (0.5f, 1f)).Build();
        var open = new ClipBuilder("Open").Alpha("", (0f, 1f), (0.5f, 0f)).Build();
        var graph = new StateGraph().AddBool(SceneCurtainTransition<NYL_LevelTransition>.CloseBool);
        var shown = graph.AddState("Open", open);
        var closed = graph.AddState(SceneCurtainTransition<NYL_LevelTransition>.ClosedState, close);
        shown.To(closed).When(SceneCurtainTransition<NYL_LevelTransition>.CloseBool);
        closed.To(shown).WhenNot(SceneCurtainTransition<NYL_LevelTransition>.CloseBool);
        curtain.SceneObject.AddComponent<StateAnimator>().Graph = graph;
    }

    /// <summary>The parent of a held item, as the drag-and-snap items expect.</summary>
    public static void ActiveItemHolder() => new SceneObject(Kits.FactoryTools.DragSnapItem.ActiveItemHolderName);

    /// <summary>A hidden pop-up panel under "Canvas/PopUps" with a card body; the trigger clips open and close it.</summary>
    public static (SceneObject Panel, Transform Body) PopUp(Canvas canvas, string name, Vector2 size, Color colour)
    {
        var popUps = canvas.Transform.Children.First(c => c.SceneObject.Name == "PopUps");
        var panel = UiFactory.Fill(name, popUps).SceneObject;
        panel.AddComponent<CanvasGroup>();
        UiFactory.Image("Backdrop", panel.Transform, Vector2.Zero, Color.Black.WithAlpha(0.45f)).RectTransform.Stretch();
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(), ClipLibrary.PopUpDepart());
        panel.AddComponent<NYL_Menu>();
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, size);
        var body = UiFactory.Image("Body", holder, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Lighten(colour, 0.6f)));
        panel.SetActive(false);
        return (panel, body.Transform);
    }

    public static readonly Vector2 CloseButtonPosition = new(330, 160);

    /// <summary>The more-games pop-up's card: pictures of the other snacks; the caller adds its close button.</summary>
    public static (SceneObject Panel, Transform Body) MoreGames(Canvas canvas)
    {
        var (panel, body) = PopUp(canvas, "PopUpMoreGames", new Vector2(760, 420), ArtPalette.Tangerine);
        // The list sizer spaces the entries along one row whenever the pop-up shows.
        var list = UiFactory.Rect("Content", body, new Vector2(690, 150), new Vector2(0, 30));
        var sizer = list.SceneObject.AddComponent<NYL_DynamicContentSize>();
        sizer.IsVertical = false;
        sizer.ItemSpacing = 60;
        list.SceneObject.AddComponent<ListLayoutOnShow>();
        string[] games = ["food.fries", "food.potato", "household.basket"];
        for (int i = 0; i < games.Length; i++) UiArt.Picture("Game" + i, list, games[i], 150, new Vector2(220 - 220 * i, 0));
        return (panel, body);
    }

    /// <summary>A round picture button calling a method by name on the target.</summary>
    public static Button Button(Transform parent, string name, string picture, Color fill, float size, Vector2 position, Component target, string method)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        button.OnClick.Bind(target, method);
        return button;
    }
}
