using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.NailSalon.State;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>What every scene of the salon holds: camera, kept managers, the canvas with its menu manager, the transition cover and the way back.</summary>
internal static class SalonShell
{
    public const float CoverSeconds = 0.35f;
    public const string Arriving = "TransitionArriving", Departing = "TransitionDeparting";

    public static readonly Color Backdrop = ArtPalette.Lighten(ArtPalette.Bubblegum, 0.55f);

    /// <summary>The camera and the managers that live across the salon's scenes (a later scene's copies remove themselves).</summary>
    public static void Basics()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) };
        camera.AddComponent<Camera>().BackgroundColor = Backdrop;
        new SceneObject("GlobalVariables").AddComponent<NRB_GlobalVariables>();
        new SceneObject("SoundManager").AddComponent<NRB_SoundManager>();
        new SceneObject("NRB_AdsManager").AddComponent<NRB_AdsManager>();
        new SceneObject("SalonUnlocks").AddComponent<SalonUnlocks>();
        NRB_AdsManager.GlobalVariables = new NailSalonLocks();
    }

    /// <summary>"Canvas" with the menu manager, a backdrop, "Menu/ButtonsHolder/AnimationHolder" for the scene's buttons and "PopUps".</summary>
    public static (Transform Canvas, NRB_MenuManager Menus, Transform Buttons, SalonPopUps PopUps) Canvas(Sprite? backdrop = null)
    {
        var canvas = UiFactory.Canvas();
        var menus = canvas.SceneObject.AddComponent<NRB_MenuManager>();
        UiArt.Layer("Background", canvas.Transform, Color.White, backdrop ?? UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Bubblegum, 0.5f), ArtPalette.Lighten(ArtPalette.Lilac, 0.35f)));
        var menu = UiFactory.Fill("Menu", canvas.Transform);
        var holder = UiFactory.Fill("ButtonsHolder", menu);
        var buttons = UiFactory.Fill("AnimationHolder", holder);
        var popUps = new SalonPopUps(UiFactory.Fill("PopUps", canvas.Transform), menus);
        return (canvas.Transform, menus, buttons, popUps);
    }

    /// <summary>Call last: the dialog, the cover and the touch blocker over everything, the listed pop-ups and the launcher's way back.</summary>
    public static void Finish(Transform canvas, NRB_MenuManager menus, SalonPopUps popUps)
    {
        var (_, yes, no) = popUps.Dialog();
        yes.OnClick.Bind(menus, nameof(NRB_MenuManager.ConfirmNailShapeReset));
        no.OnClick.Bind(menus, nameof(NRB_MenuManager.CancelNailShapeReset));
        canvas.Find("Menu")!.MoveToLast();
        canvas.Find("PopUps")!.MoveToLast();
        menus.transitionScreen = Cover(canvas);
        var blockAll = UiFactory.Image(ShellScene.BlockAllName, canvas, Vector2.Zero, Color.Clear);
        blockAll.RectTransform.Stretch();
        var group = blockAll.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksTouches = false;
        menus.BlockAll = group;
        menus.disabledObjects = popUps.All.Select(p => (SceneObject?)p).ToArray();
        LauncherOverlay.Place(pollBackKey: false);
    }

    /// <summary>A round picture button bound to a method of <paramref name="target"/>.</summary>
    public static Button Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>A button that plays the click and goes to another scene behind the cover.</summary>
    public static Button SceneButton(string name, Transform parent, string picture, Color fill, float size, Vector2 position, NRB_MenuManager menus, string scene)
    {
        var button = Button(name, parent, picture, fill, size, position, menus, nameof(NRB_MenuManager.ButtonClickSound));
        button.OnClick.Bind(menus, nameof(NRB_MenuManager.LoadSceneWithTransition), scene);
        return button;
    }

    /// <summary>The transition cover: fades in and loads the waiting scene, fades out when the next scene opens.</summary>
    private static StateAnimator Cover(Transform canvas)
    {
        var cover = UiArt.Layer("TransitionScreen", canvas, Color.White, UiArt.Gradient(ArtPalette.Bubblegum, ArtPalette.Lilac));
        UiArt.Picture("Polish", cover.Transform, "tool.nail_polish", 220, Vector2.Zero);
        var group = cover.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksTouches = false;
        cover.SceneObject.AddComponent<NRB_AnimEvents>();
        var graph = new StateGraph();
        graph.BaseLayer.SetDefault(graph.AddState("Idle", new ClipBuilder("Idle").Length(0.01f).Alpha("", (0, 0f)).Build()));
        graph.AddState(Arriving, new ClipBuilder(Arriving).Linear().Length(CoverSeconds).Alpha("", (0, 0f), (CoverSeconds, 1f))
            .Event(0f, nameof(NRB_AnimEvents.BlockTouches)).Event(CoverSeconds, nameof(NRB_AnimEvents.LoadScene)).Build());
        graph.AddState(Departing, new ClipBuilder(Departing).Linear().Length(CoverSeconds).Alpha("", (0, 1f), (CoverSeconds, 0f))
            .Event(0f, nameof(NRB_AnimEvents.BlockTouches)).Event(CoverSeconds, nameof(NRB_AnimEvents.PassTouches)).Build());
        var animator = cover.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }
}
