using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Games.RoomTidying;

/// <summary>The game's pop-up panels, laid out as the pop-up manager expects: "PopUps/name/AnimationHolder/Body/…".</summary>
internal static class RoomPopUps
{
    public static readonly Vector2 CardSize = new(720, 460);

    /// <summary>A hidden panel with a dimmed backdrop, a picture heading and a row of big round buttons.</summary>
    public static SceneObject Panel(Transform popUps, string name, string picture, Color colour, params (string Name, string Picture, Color Fill, Component Target, string Method)[] buttons)
    {
        var panel = UiFactory.Fill(name, popUps).SceneObject;
        panel.AddComponent<CanvasGroup>();
        UiFactory.Image("Backdrop", panel.Transform, Vector2.Zero, Color.Black.WithAlpha(0.5f)).RectTransform.Stretch();
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(), ClipLibrary.PopUpDepart());
        panel.AddComponent<KLU_Menu>();
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, CardSize);
        var body = UiFactory.Image("Body", holder, CardSize, Color.White, UiArt.Card((int)CardSize.X, (int)CardSize.Y, ArtPalette.Lighten(colour, 0.65f)));
        UiArt.Picture("Picture", body.Transform, picture, 170, new Vector2(0, 110));
        // The row stands well inside the card's coloured face, clear of its rim.
        float spacing = 160f;
        float left = -(buttons.Length - 1) * spacing / 2f;
        for (int i = 0; i < buttons.Length; i++)
        {
            var (buttonName, buttonPicture, fill, target, method) = buttons[i];
            var button = UiArt.IconButton(buttonName, body.Transform, buttonPicture, fill, 130, new Vector2(left + i * spacing, -90));
            button.OnClick.Bind(target, method);
        }
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The message pop-up: a heading and a line of text in the places the manager writes them, and an OK button.</summary>
    public static SceneObject Message(Transform popUps, KLU_MenuManager manager, Component closer, string closeMethod)
    {
        var panel = Panel(popUps, "PopUpMessage", "face.sad", ArtPalette.Sky, ("ButtonOk", "ui.check", ArtPalette.Leaf, closer, closeMethod));
        var body = panel.Transform.Find("AnimationHolder/Body")!;
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(600, 60), new Vector2(0, 200));
        UiArt.Label("TextHeader", header, "", 40, new Vector2(600, 60), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(600, 60), new Vector2(0, 0));
        var textBackground = UiFactory.Rect("TextBG", content, new Vector2(600, 60));
        UiArt.Label("TextMessage", textBackground, "", 30, new Vector2(600, 60), Vector2.Zero);
        return panel;
    }
}
