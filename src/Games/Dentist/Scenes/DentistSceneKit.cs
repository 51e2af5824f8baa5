/*
 * Builds the frame shared by the dentist's screens. The constructor sets up services, camera,
 * canvas and menu manager; the screen then adds its own parts under Root and its pop-ups through
 * PopUp, and calls Finish at the end. Drawing order follows creation order under the canvas, so
 * Finish first moves the pop-ups to the end and only then adds the curtain and the touch blocker.
 * Buttons are bound to components by method name, mostly to the one Manager.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Launcher;
using Playroom.Template.Shell;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.Dentist;

/// <summary>
/// What every dentist screen holds: the kit's camera, "Canvas" with the menu manager, "Canvas/TopLimit",
/// the pop-ups, the loading curtain and the touch blocker.
/// </summary>
internal sealed class DentistSceneKit
{
    /// <summary>
    /// Length of both the arriving and the departing fade.
    /// </summary>
    public const float CurtainSeconds = 0.6f;
    /// <summary>
    /// PopUp falls back to this size, so a caller that gives no size must pass this one to
    /// CloseButton to get the cross into the corner.
    /// </summary>
    public static readonly Vector2 CardSize = new(760, 500);

    /// <summary>
    /// Kept in creation order, as the fallback list for Finish.
    /// </summary>
    private readonly List<SceneObject> popUps = [];

    public DentistSceneKit(Color top, Color bottom, bool beginsVisit = false)
    {
        DentistServices.Place(beginsVisit);
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        Camera = camera.AddComponent<Camera>();
        Camera.OrthographicSize = KitCamera.OrthographicSize;
        Camera.BackgroundColor = bottom;
        Canvas = UiFactory.Canvas();
        Canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        Canvas.WorldCamera = Camera;
        // Puts the canvas plane at the depth the drag script uses, so dragged items and the canvas
        // share one distance from the camera.
        Canvas.PlaneDistance = ItemDragScript.DragDepth;
        // Made before any other part under Root, so it lies behind them all, and it takes no
        // touches.
        UiArt.Layer("Backdrop", Root, Color.White, UiArt.Gradient(top, bottom)).RaycastTarget = false;
        // A rectangle of zero size, serving only as a position 300 units above the centre.
        UiFactory.Rect("TopLimit", Root, Vector2.Zero, new Vector2(0, 300));
        Manager = Canvas.SceneObject.AddComponent<ZKE_MenuManager>();
        Canvas.SceneObject.AddComponent<DentistSoundButton>();
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    public Transform Root => Canvas.RectTransform;

    public ZKE_MenuManager Manager { get; }

    /// <summary>"Canvas/PopUps", made after the screen's own parts so that an open pop-up lies over them.</summary>
    public Transform PopUpsHolder => Root.Find("PopUps") ?? UiFactory.Fill("PopUps", Root);

    /// <summary>A pop-up panel "Canvas/PopUps/<paramref name="name"/>" with its card at "AnimationHolder/Body".</summary>
    public SceneObject PopUp(string name, Color colour, out Transform body, Vector2? size = null)
    {
        var cardSize = size ?? CardSize;
        var panel = UiFactory.Fill(name, PopUpsHolder).SceneObject;
        panel.AddComponent<CanvasGroup>();
        UiArt.Layer("Backdrop", panel.Transform, Color.Black.WithAlpha(0.5f));
        // Neither clip carries an end event. The animator, the canvas group and the menu component
        // all sit on the panel itself.
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Flag(ClipLibrary.PopUpArrive(endEvent: null), ClipLibrary.PopUpDepart(endEvent: null));
        panel.AddComponent<ZKE_Menu>();
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, cardSize);
        // The card is drawn at the pop-up's own size, with fractions cut off, and the caller gets
        // it as the parent for its content.
        body = UiFactory.Image("Body", holder, cardSize, Color.White, UiArt.Card((int)cardSize.X, (int)cardSize.Y, ArtPalette.Lighten(colour, 0.6f))).Transform;
        popUps.Add(panel);
        return panel;
    }

    /// <summary>The round close button at the card's top right corner, closing its pop-up.</summary>
    public Button CloseButton(SceneObject panel, Transform body, Vector2 cardSize)
    {
        // The offset is taken from the card's centre: for 760 by 500 the button sits at (350,
        // 220), 30 units in from both edges.
        var close = UiArt.IconButton("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 100, new Vector2(cardSize.X / 2 - 30, cardSize.Y / 2 - 30));
        close.OnClick.Bind(Manager, nameof(ZKE_MenuManager.ClosePopUpMenu), panel);
        close.OnClick.Bind(Manager, nameof(ZKE_MenuManager.PlayButtonClickSound));
        return close;
    }

    /// <summary>
    /// A null argument selects the binding without one, so a handler cannot be given null this way.
    /// Zero is still passed on, since a boxed 0 is not null.
    /// </summary>
    public Button Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>The sound button of the menu manager, its picture showing the switch.</summary>
    public void SoundButton(Vector2 position)
    {
        var button = Button("ButtonSound", Root, "ui.sound_on", ArtPalette.Ocean, 110, position, Manager, nameof(ZKE_MenuManager.ToggleSound));
        Manager.soundButton = button.SceneObject;
        // Without a sound manager the button simply keeps its "on" picture.
        if (Template.Sound.ZKE_SoundManager.Instance is { } sounds)
        {
            sounds.musicOnSprite = ArtSprites.Picture("ui.sound_on", 96);
            sounds.musicOffSprite = ArtSprites.Picture("ui.sound_off", 96);
            // The button was made with the "on" picture, so it needs changing only when sound is
            // already off as the screen is built.
            if (Template.Sound.ZKE_SoundManager.soundOn == 0) UiArt.Icon(button).Sprite = sounds.musicOffSprite;
        }
    }

    /// <summary>Call last: the pop-ups listed for the manager, the loading curtain, the blocker and the launcher's overlay.</summary>
    public void Finish(params SceneObject?[] listed)
    {
        // With no arguments every pop-up made so far is listed in creation order. With arguments
        // only those are, in the order given, which matters to code that picks an entry by index,
        // such as ShowVideoUnavailablePopup.
        Manager.disabledObjects = listed.Length > 0 ? listed : popUps.Select(p => (SceneObject?)p).ToArray();
        // Must precede the curtain and the blocker, which are added after it and so cover open
        // pop-ups too.
        PopUpsHolder.MoveToLast();
        Manager.loadingHolder = Curtain();
        var blockAll = UiFactory.Image(ShellScene.BlockAllName, Root, Vector2.Zero, Color.Clear);
        blockAll.RectTransform.Stretch();
        var group = blockAll.SceneObject.AddComponent<CanvasGroup>();
        // The blocker fills the screen but starts by letting touches through; the manager holds
        // the group to switch it.
        group.BlocksTouches = false;
        Manager.BlockAll = group;
        LauncherOverlay.Place(pollBackKey: false);
    }

    // The loading curtain: a tooth on a mint gradient that arrives before a scene change and departs after it.
    private SceneObject Curtain()
    {
        var holder = UiFactory.Fill("LoadingHolder", Root).SceneObject;
        // The outer group keeps the curtain from ever taking touches, while the inner one below
        // carries the fading alpha.
        holder.AddComponent<CanvasGroup>().BlocksTouches = false;
        var curtain = UiArt.Layer("Curtain", holder.Transform, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Mint, 0.3f), ArtPalette.Sky));
        UiArt.Picture("Tooth", curtain.Transform, "tool.tooth", 260, Vector2.Zero).RaycastTarget = false;
        var group = curtain.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var graph = new StateGraph();
        // The default state holds alpha at 0, so the curtain stays invisible until another state
        // is played.
        graph.BaseLayer.SetDefault(graph.AddState("Hidden", new ClipBuilder("Hidden").Length(0.01f).Alpha("", (0, 0f)).Build()));
        // Linear, so the curtain is half opaque after 0.3 seconds; departing mirrors it. The empty
        // path means the curtain's own group, which fades the tooth along with it.
        graph.AddState("LoadingArriving", new ClipBuilder("LoadingArriving").Linear().Length(CurtainSeconds).Alpha("", (0, 0f), (CurtainSeconds, 1f)).Build());
        graph.AddState("LoadingDeparting", new ClipBuilder("LoadingDeparting").Linear().Length(CurtainSeconds).Alpha("", (0, 1f), (CurtainSeconds, 0f)).Build());
        curtain.SceneObject.AddComponent<StateAnimator>().Graph = graph;
        return holder;
    }
}
