using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Dialogs;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Sound;

namespace Playroom.Games.CakeShop;

/// <summary>
/// What every scene of the game holds: the kept managers, the main camera (where the scene's controller
/// sits), "Canvas" with its menu manager and "PopUps", the curtain and the touch blocker "ForegroundBlockAll".
/// </summary>
internal static class CakeStage
{
    public const string BlockAllName = "ForegroundBlockAll";
    public const string PopUpsName = "PopUps";
    public const float Curtain = 0.6f;

    /// <summary>The kept managers (a later scene's copies remove themselves at once) and the game's hooks into the template.</summary>
    public static void Services()
    {
        CakeHooks.Install();
        new SceneObject("VSK_SoundManager").AddComponent<VSK_SoundManager>();
        new SceneObject("VSK_AdsManager").AddComponent<VSK_AdsManager>();
        new SceneObject("VSK_GlobalVariables").AddComponent<VSK_GlobalVariables>();
    }

    public static SceneObject Camera(Color background)
    {
        var camera = new SceneObject("Main Camera") { Tag = Engine.Camera.MainTag };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = background;
        view.OrthographicSize = 3.6f;
        return camera;
    }

    public static (Transform Root, VSK_MenuManager Manager) Canvas(Color top, Color bottom, bool backdrop = true)
    {
        var canvas = UiFactory.Canvas();
        if (backdrop) UiArt.Layer("Backdrop", canvas.Transform, Color.White, UiArt.Gradient(top, bottom)).RaycastTarget = false;
        return (canvas.Transform, canvas.SceneObject.AddComponent<VSK_MenuManager>());
    }

    /// <summary>Call last: "PopUps" over the screen's own parts, then the curtain and the blocker, then the launcher's overlay.</summary>
    public static CanvasGroup Finish(Transform canvas)
    {
        canvas.Find(PopUpsName)?.MoveToLast();
        CurtainObject(canvas);
        var image = UiFactory.Image(BlockAllName, canvas, Vector2.Zero, Color.Black.WithAlpha(0.01f));
        image.RectTransform.Stretch();
        var group = image.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksTouches = false;
        group.Alpha = 0f;
        LauncherOverlay.Place(pollBackKey: false);
        return group;
    }

    public static Transform PopUps(Transform canvas)
    {
        if (canvas.Find(PopUpsName) is { } found) return found;
        // The scenes move "PopUps" a little up or down (the coin shop by 30 px); it reaches past the screen's top
        // and bottom, so the dim of a pop-up stretched over it still covers the whole screen.
        var popUps = UiFactory.Fill(PopUpsName, canvas);
        popUps.SizeDelta = new Vector2(0, 2 * PopUpsBleed);
        return popUps;
    }

    private const float PopUpsBleed = 40f;

    /// <summary>
    /// A pop-up laid out as the shell expects ("AnimationHolder/Body"), hidden. A menu-manager pop-up opens by
    /// its "IsOpen" flag; an <paramref name="animated"/> one by the triggers of <see cref="VSK_PopUpEvents"/>,
    /// its clips ending in the opened and closed events.
    /// </summary>
    public static SceneObject PopUp(Transform popUps, string name, Color colour, Vector2 size, out Transform body, bool animated = false)
    {
        // The dimming backdrop is the panel's own image, so the animation holder stays its first child. The
        // canvas group comes first so the open and close clips fade the whole panel, not the dim to black.
        var rect = UiFactory.Rect(name, popUps, Vector2.Zero);
        rect.Stretch();
        var panel = rect.SceneObject;
        panel.AddComponent<CanvasGroup>();
        panel.AddComponent<Image>().Color = Color.Black.WithAlpha(0.45f);
        var animator = panel.AddComponent<StateAnimator>();
        if (animated)
        {
            animator.Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(endEvent: nameof(VSK_PopUpEvents.PopUpOpened)), ClipLibrary.PopUpDepart(endEvent: nameof(VSK_PopUpEvents.PopUpClosed)));
            panel.AddComponent<VSK_PopUpEvents>();
        }
        else
        {
            animator.Graph = PopUpGraphs.Flag(ClipLibrary.PopUpArrive(endEvent: null), ClipLibrary.PopUpDepart(endEvent: null));
            panel.AddComponent<VSK_Menu>();
        }
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, size);
        body = UiFactory.Image("Body", holder, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Lighten(colour, 0.6f))).Transform;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The pause pop-up: home, replay and play buttons bound to the controller's handlers.</summary>
    public static SceneObject PausePanel(Transform popUps, Component target, string name = "PopUpPause", bool play = true, bool animated = false)
    {
        var panel = PopUp(popUps, name, play ? ArtPalette.Ocean : ArtPalette.Cherry, new Vector2(620, 320), out var body, animated);
        Button("ButtonHome", body, "ui.home", ArtPalette.Ocean, 120, new Vector2(-180, 0), target, "btnHomeClicked");
        Button("ButtonReplay", body, "ui.refresh", ArtPalette.Tangerine, 120, Vector2.Zero, target, "btnReplyClicked");
        if (play) Button("ButtonPlay", body, "ui.play", ArtPalette.Leaf, 120, new Vector2(180, 0), target, "btnPlayClicked");
        return panel;
    }

    public static Button Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>Anchors a rectangle to a corner or edge of its parent (x, y each 0, 0.5 or 1).</summary>
    public static RectTransform Anchor(RectTransform rect, float x, float y, Vector2 offset)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(x, y);
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>The curtain: covered when the scene opens (the transition uncovers it), faded in before a scene change.</summary>
    private static void CurtainObject(Transform canvas)
    {
        // The group on a bare holder is what fades, so the backdrop and the picture fade together.
        var curtain = UiFactory.Fill("TransitionHolder", canvas);
        var group = curtain.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksTouches = false;
        group.Interactable = false;
        var backdrop = UiArt.Layer("Backdrop", curtain, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Bubblegum, 0.3f), ArtPalette.Lighten(ArtPalette.Tangerine, 0.3f)));
        backdrop.RaycastTarget = false;
        UiArt.Picture("Cake", backdrop.Transform, "food.cake", 220, Vector2.Zero).RaycastTarget = false;
        var graph = new StateGraph().AddTrigger(TriggerCurtainTransition.OpenTrigger).AddTrigger(TriggerCurtainTransition.CloseTrigger).AddTrigger(VSK_LevelTransition.StartTrigger);
        var covered = graph.AddState("Covered", new ClipBuilder("Covered").Length(0.01f).Alpha("", (0, 1f)).Build());
        var opening = graph.AddState("Uncover", new ClipBuilder("Uncover").Linear().Length(Curtain).Alpha("", (0, 1f), (Curtain, 0f)).Build());
        var closing = graph.AddState("Cover", new ClipBuilder("Cover").Linear().Length(Curtain).Alpha("", (0, 0f), (Curtain, 1f)).Build());
        graph.BaseLayer.SetDefault(covered);
        covered.To(opening).When(TriggerCurtainTransition.OpenTrigger);
        covered.To(opening).When(VSK_LevelTransition.StartTrigger);
        opening.To(closing).When(TriggerCurtainTransition.CloseTrigger);
        closing.To(opening).When(TriggerCurtainTransition.OpenTrigger);
        curtain.SceneObject.AddComponent<StateAnimator>().Graph = graph;
        curtain.SceneObject.AddComponent<VSK_LevelTransition>();
    }
}
