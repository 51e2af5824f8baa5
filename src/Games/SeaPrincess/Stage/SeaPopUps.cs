using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The game's pop-ups under "Canvas/PopUps": a dim backdrop (child 0) and the card's "AnimationHolder"
/// (child 1, faded in and out by the open flag) holding "Body" with the panel's buttons.
/// </summary>
internal static class SeaPopUps
{
    public static readonly Vector2 CardSize = new(720, 460);
    private const float BackdropAlpha = 0.45f;

    /// <summary>A hidden panel listed for the back key; its "Body/ButtonExit" closes it unless <paramref name="exit"/> is false.</summary>
    public static (SceneObject Panel, Transform Body) Panel(SeaCanvas sea, string name, Color colour, Vector2? size = null, bool exit = true)
    {
        var card = size ?? CardSize;
        var panel = UiFactory.Fill(name, sea.PopUps).SceneObject;
        UiArt.Layer("Backdrop", panel.Transform, Color.Black.WithAlpha(BackdropAlpha));
        var holder = UiFactory.Fill("AnimationHolder", panel.Transform);
        holder.SceneObject.AddComponent<CanvasGroup>();
        var body = UiFactory.Image("Body", holder, card, Color.White, UiArt.Card((int)card.X, (int)card.Y, ArtPalette.Lighten(colour, 0.6f)));
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Flag(Arrive(), Depart());
        panel.AddComponent<QOR_Menu>();
        if (exit)
            SeaStage.Button("ButtonExit", body.Transform, "ui.cross", ArtPalette.Cherry, 96, new Vector2(card.X / 2 - 36, card.Y / 2 - 36),
                sea.Manager, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        panel.SetActive(false);
        sea.Panels.Add(panel);
        return (panel, body.Transform);
    }

    // A closed pop-up stays switched on until the manager's hide delay has passed; its card and backdrop
    // go as soon as the closing has played, so they take no touches meanwhile.
    private static Clip Arrive() => new ClipBuilder("PopUpArrive").Smooth()
        .Scale("AnimationHolder", (0f, new Vector3(0.6f)), (0.25f, new Vector3(1.05f)), (0.35f, Vector3.One))
        .Alpha("AnimationHolder", (0f, 0f), (0.2f, 1f)).Alpha("Backdrop", (0f, 0f), (0.2f, BackdropAlpha))
        .Active("AnimationHolder", (0f, true)).Active("Backdrop", (0f, true)).Build();

    private static Clip Depart() => new ClipBuilder("PopUpDepart").Smooth()
        .Scale("AnimationHolder", (0f, Vector3.One), (0.3f, new Vector3(0.6f)))
        .Alpha("AnimationHolder", (0f, 1f), (0.3f, 0f)).Alpha("Backdrop", (0f, BackdropAlpha), (0.3f, 0f))
        .Active("AnimationHolder", (0.3f, false)).Active("Backdrop", (0.3f, false)).Build();

    /// <summary>"PopUpMessage": a title, a line and an OK button (the advertising manager's "Sorry").</summary>
    public static SceneObject Message(SeaCanvas sea)
    {
        var (panel, body) = Panel(sea, "PopUpMessage", ArtPalette.Sky, exit: false);
        UiArt.Picture("Picture", body, "ui.hourglass", 110, new Vector2(0, 140));
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(600, 60), new Vector2(0, 60));
        UiArt.Label("TextHeader", header, "", 40, new Vector2(600, 60), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(640, 110), new Vector2(0, -20));
        var back = UiFactory.Rect("TextBG", content, new Vector2(640, 110));
        UiArt.Label("TextMessage", back, "", 28, new Vector2(640, 110), Vector2.Zero);
        var buttons = UiFactory.Rect("ButtonsHolder", body, new Vector2(200, 130), new Vector2(0, -150));
        SeaStage.Button("ButtonOk", buttons, "ui.check", ArtPalette.Leaf, 120, Vector2.Zero, sea.Manager, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        return panel;
    }

    /// <summary>"PopUpDialogVideoReady": the play button shows the rewarded video.</summary>
    public static SceneObject VideoReady(SeaCanvas sea)
    {
        var (panel, body) = Panel(sea, "PopUpDialogVideoReady", ArtPalette.Grape);
        UiArt.Picture("Gift", body, "ui.gift", 150, new Vector2(0, 90));
        var buttons = UiFactory.Rect("ButtonsHolder", body, new Vector2(200, 160), new Vector2(0, -110));
        var play = SeaStage.Button("ButtonYes", buttons, "ui.play", ArtPalette.Leaf, 150, Vector2.Zero, sea.Manager, nameof(QOR_MenuManager.ShowVideoReward));
        play.OnClick.Bind(sea.Manager, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        return panel;
    }
}
