/*
 * Gives the scene builders their common parts, to be used in a fixed order: Basics for managers
 * and camera, Canvas for the menu layers, then the scene's own controls, and Finish once the last
 * pop-up exists. Button and SceneButton bind clicks to methods by name, and SceneButton leads to
 * the next scene through the menu manager's StartLoading. The curtain built here carries the clips
 * whose end events load a scene or turn the curtain off.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.DressUpJudging;

/// <summary>What every scene of the game holds: the kept managers, a camera, the menu canvas with its pop-ups and the loading curtain.</summary>
internal static class DressSceneKit
{
    /// <summary>
    /// Serves as the length of both fades and as the time of their events, so that each event falls
    /// on the last moment of its clip.
    /// </summary>
    public const float CurtainSeconds = 0.6f;

    public static readonly Color Backdrop = ArtPalette.Lighten(ArtPalette.Lilac, 0.45f);

    /// <summary>The kept managers (a later scene's copies remove themselves) and the main camera.</summary>
    public static Camera Basics(bool perspective)
    {
        new SceneObject("Dress_GlobalVariables").AddComponent<Dress_GlobalVariables>();
        new SceneObject("SoundManager").AddComponent<Dress_SoundManager>();
        new SceneObject("Dress_AdsManager").AddComponent<Dress_AdsManager>();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = Backdrop;
        // Without perspective the camera keeps its default projection and place, and no light is
        // added; IntroScene, which shows only a canvas, uses it that way.
        if (perspective)
        {
            view.Orthographic = false;
            view.FieldOfView = 40;
            camera.Transform.LocalPosition = new Vector3(0, 1.45f, -5.6f);
            camera.Transform.LocalEulerAngles = new Vector3(4, 0, 0);
            new SceneObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(35, 25, 0);
            SceneLighting.AmbientColor = new Color(0.5f, 0.48f, 0.55f);
        }
        return view;
    }

    /// <summary>"Canvas" with the menu manager, the message and question pop-ups and the curtain; the curtain departs on arrival.</summary>
    public static (Transform Root, Dress_MenuManager Manager, DressPopUps PopUps) Canvas(bool curtainShown = true, bool background = false)
    {
        var canvas = UiFactory.Canvas();
        var manager = canvas.SceneObject.AddComponent<Dress_MenuManager>();
        canvas.SceneObject.AddComponent<DressVideoPopUps>();
        if (background) UiArt.Layer("Background", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Lilac, ArtPalette.Bubblegum));
        // The layers are created from back to front: menus, pop-ups, curtain, touch blocker. The
        // names matter as well: Menus below looks up "Menus", and DressVideoPopUps finds pop-ups
        // under "PopUps/".
        UiFactory.Fill("Menus", canvas.Transform);
        var popUps = new DressPopUps(UiFactory.Fill("PopUps", canvas.Transform), manager);
        Curtain(canvas.Transform, curtainShown);
        var blockAll = UiFactory.Image("BlockAll", canvas.Transform, Vector2.Zero, Color.Clear);
        blockAll.RectTransform.Stretch();
        // The blocker covers the whole canvas, so it has to start without blocking, or no button
        // below it could be pressed; the manager gets its group to switch it.
        blockAll.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        manager.BlockAll = blockAll.SceneObject.GetComponent<CanvasGroup>();
        return (canvas.Transform, manager, popUps);
    }

    /// <summary>Call last: pop-ups listed for the back key, then the launcher's overlay.</summary>
    public static void Finish(Dress_MenuManager manager, DressPopUps popUps)
    {
        // ToArray takes a copy of the list as it stands now, which is why this must follow the
        // last Dialog or SavePicture call.
        manager.disabledObjects = popUps.All.Select(p => (SceneObject?)p).ToArray();
        LauncherOverlay.Place(pollBackKey: false);
    }

    /// <summary>A picture button of the scene's menus, bound to a method of <paramref name="target"/>.</summary>
    public static Button Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        // Null means that the method takes no argument, so null itself cannot be passed on. An
        // index of 0 is boxed and not null, and therefore does reach the method.
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>A scene change button: click sound, then the curtain.</summary>
    public static Button SceneButton(string name, Transform parent, string picture, Color fill, Vector2 position, Dress_MenuManager manager, string scene, float size = 130)
    {
        // The same click gets two bindings, the loading first and the sound second; the scene name
        // travels as the argument of StartLoading.
        var button = Button(name, parent, picture, fill, size, position, manager, nameof(Dress_MenuManager.StartLoading), scene);
        button.OnClick.Bind(manager, nameof(Dress_MenuManager.ButtonClickSound));
        return button;
    }

    public static Transform Menus(Transform canvas) => canvas.Find("Menus")!;

    private static void Curtain(Transform canvas, bool shown)
    {
        var loading = UiFactory.Fill("LoadingMenu", canvas);
        var holder = UiArt.Layer("AnimationHolder", loading, Color.White, UiArt.Gradient(ArtPalette.Lilac, ArtPalette.Bubblegum));
        UiArt.Picture("Dress", holder.Transform, "clothes.dress", 220, Vector2.Zero);
        var group = holder.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 1f;
        // Placed on the same object as the animator below, whose clip events name methods of this
        // component.
        holder.SceneObject.AddComponent<Dress_AnimEvents>();
        var graph = new StateGraph();
        // The default state holds the curtain opaque until another state is played.
        graph.BaseLayer.SetDefault(graph.AddState("Shown", new ClipBuilder("Shown").Length(0.01f).Alpha("", (0, 1f)).Build()));
        // Fades in and loads the scene only at full cover, so the change happens behind the
        // curtain.
        graph.AddState("Arrive", new ClipBuilder("Arrive").Linear().Length(CurtainSeconds).Alpha("", (0, 0f), (CurtainSeconds, 1f))
            .Event(CurtainSeconds, nameof(Dress_AnimEvents.LoadScene)).Build());
        // Fades out and calls the turn-off only at the end, when the curtain can no longer be
        // seen.
        graph.AddState("Depart", new ClipBuilder("Depart").Linear().Length(CurtainSeconds).Alpha("", (0, 1f), (CurtainSeconds, 0f))
            .Event(CurtainSeconds, nameof(Dress_AnimEvents.LoadingTurnOffObject)).Build());
        holder.SceneObject.AddComponent<StateAnimator>().Graph = graph;
        holder.SceneObject.SetActive(shown);
    }
}
