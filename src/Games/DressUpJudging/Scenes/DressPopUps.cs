/*
 * Builds the game's pop-ups as hidden panels under one root. The constructor makes the message
 * pop-up for every scene, while Dialog and SavePicture are called by the scenes that need them.
 * Each goes through Panel, which lays out the card and adds it to the list behind All. The no and
 * OK buttons close their own panel through the menu manager; the yes button is handed back for the
 * caller to bind.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.DressUpJudging;

/// <summary>The game's pop-ups under "Canvas/PopUps", laid out as the shell expects ("AnimationHolder/Body/…").</summary>
internal sealed class DressPopUps
{
    private static readonly Vector2 CardSize = new(700, 460);
    private readonly Transform root;
    private readonly Dress_MenuManager manager;
    /// <summary>
    /// Filled by Panel in order of creation. DressSceneKit.Finish copies it into an array, so a
    /// pop-up made after Finish is missing from the manager's list.
    /// </summary>
    private readonly List<SceneObject> all = [];

    public DressPopUps(Transform root, Dress_MenuManager manager)
    {
        // Both fields must be set before the first pop-up is made: Panel reads the root and the
        // button below reads the manager.
        this.root = root;
        this.manager = manager;
        Message = Panel("PopUpMessage", ArtPalette.Sky, out var body);
        Texts(body, "TextMessage", 0f, 620f);
        var buttons = UiFactory.Rect("ButtonsHolder", body, new Vector2(200, 140), new Vector2(0, -150));
        DressSceneKit.Button("ButtonOk", buttons, "ui.check", ArtPalette.Leaf, 120, Vector2.Zero, manager, nameof(FlagMenuManager.ClosePopUpMenu), Message);
    }

    public SceneObject Message { get; }

    public IReadOnlyList<SceneObject> All => all;

    /// <summary>The question pop-up "PopUpDialog": its yes button is bound by the caller, no closes it (and runs <paramref name="onNo"/>).</summary>
    public (SceneObject Panel, Button Yes, Button No) Dialog(Component? noTarget = null, string? onNo = null)
    {
        var panel = Panel("PopUpDialog", ArtPalette.Grape, out var body);
        UiArt.Picture("Judges", body, "ui.star", 120, new Vector2(-240, 40));
        // Shifted right to clear the picture: the text spans -170 to 290, while the picture ends
        // at -180.
        Texts(body, "TextDialog", 60f, 460f);
        var (yes, no) = YesNo(panel, body, "ui.play", -150f);
        // Bound after the closing that YesNo has already put on the same button; both arguments
        // are needed, or the button just closes the panel.
        if (noTarget is not null && onNo is not null) no.OnClick.Bind(noTarget, onNo);
        return (panel, yes, no);
    }

    /// <summary>The save dialog "PopUpDialogSavePicture" with its preview.</summary>
    public (SceneObject Panel, Button Yes, Button No) SavePicture()
    {
        var panel = Panel("PopUpDialogSavePicture", ArtPalette.Tangerine, out var body, new Vector2(820, 640));
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(600, 60), new Vector2(0, 275));
        UiArt.Label("TextHeader", header, "", 40, new Vector2(600, 60), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(720, 400), new Vector2(0, 25));
        var textBackground = UiFactory.Rect("TextBG", content, new Vector2(720, 400));
        // The dialog sizes the preview to the screen's shape at 500 px high; shown here at four fifths.
        textBackground.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var preview = UiFactory.Rect("RawImage", textBackground, new Vector2(720, 400)).SceneObject.AddComponent<RawImage>();
        // The preview takes no touches itself.
        preview.RaycastTarget = false;
        var (yes, no) = YesNo(panel, body, "ui.check", -240f);
        return (panel, yes, no);
    }

    private (Button Yes, Button No) YesNo(SceneObject panel, Transform body, string yesPicture, float y)
    {
        // The buttons are 120 wide and centred at -100 and 100, which leaves 80 between them. The
        // caller gives the height because the cards differ: -150 suits the card of 460, -240 the
        // one of 640.
        var buttons = UiFactory.Rect("ButtonsHolder", body, new Vector2(400, 140), new Vector2(0, y));
        var yes = UiArt.IconButton("ButtonYes", buttons, yesPicture, ArtPalette.Leaf, 120, new Vector2(-100, 0));
        var no = DressSceneKit.Button("ButtonNo", buttons, "ui.cross", ArtPalette.Cherry, 120, new Vector2(100, 0), manager, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        return (yes, no);
    }

    private static void Texts(Transform body, string textName, float x, float width)
    {
        // The names HeaderHolder, TextHeader, ContentHolder and TextBG are part of the layout the
        // shell expects. The labels start empty; only the name of the text label differs between
        // pop-ups.
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(width, 70), new Vector2(x, 150));
        UiArt.Label("TextHeader", header, "", 40, new Vector2(width, 70), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(width, 150), new Vector2(x, 30));
        var textBackground = UiFactory.Rect("TextBG", content, new Vector2(width, 150));
        UiArt.Label(textName, textBackground, "", 28, new Vector2(width, 150), Vector2.Zero);
    }

    private SceneObject Panel(string name, Color colour, out Transform body, Vector2? size = null)
    {
        var cardSize = size ?? CardSize;
        var panel = UiFactory.Fill(name, root).SceneObject;
        panel.AddComponent<CanvasGroup>();
        UiArt.Layer("Backdrop", panel.Transform, Color.Black.WithAlpha(0.45f));
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Flag(ClipLibrary.PopUpArrive(endEvent: null), ClipLibrary.PopUpDepart(endEvent: null));
        panel.AddComponent<Dress_Menu>();
        // The card sits in a holder of its own, apart from the full-size backdrop; body is handed
        // out so the caller can fill it.
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, cardSize);
        body = UiFactory.Image("Body", holder, cardSize, Color.White, UiArt.Card((int)cardSize.X, (int)cardSize.Y, ArtPalette.Lighten(colour, 0.6f))).Transform;
        // Hidden until the menu manager shows it; callers go on adding children to the inactive
        // panel.
        panel.SetActive(false);
        all.Add(panel);
        return panel;
    }
}
