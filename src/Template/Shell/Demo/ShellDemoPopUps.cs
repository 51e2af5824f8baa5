/*
 * Builds the settings, stars and message pop-ups for either generation of menus. Each public
 * method gets a panel from Panel, fills its body and returns it through Hidden, so a pop-up starts
 * closed. The triggered flag must match the manager passed in, since it selects the animator graph
 * and menu component, while the close buttons call that manager by method name.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Template.Shell.Demo;

/// <summary>The demo's three pop-ups, laid out as the shell's managers expect: "AnimationHolder/Body/…".</summary>
internal static class ShellDemoPopUps
{
    private static readonly Vector2 CardSize = new(660, 440);

    public static SceneObject Settings(Transform popUps, bool triggered, Component manager)
    {
        var (panel, body) = Panel("PopUpSettings", popUps, triggered, manager, ArtPalette.Ocean);
        ShellDemoArt.Picture("Sound", body, "ui.sound_on", 170, new Vector2(-130, 10));
        ShellDemoArt.Picture("Music", body, "ui.music", 170, new Vector2(130, 10));
        return Hidden(panel);
    }

    public static SceneObject Stars(Transform popUps, bool triggered, Component manager)
    {
        var (panel, body) = Panel("PopUpRate", popUps, triggered, manager, ArtPalette.Tangerine);
        // Five stars stand 120 apart, centred on the card: x runs -240, -120, 0, 120, 240.
        for (int i = 0; i < 5; i++) ShellDemoArt.Picture("Star" + i, body, "ui.star", 100, new Vector2(-240 + 120 * i, 10));
        return Hidden(panel);
    }

    public static SceneObject Message(Transform popUps, bool triggered, Component manager)
    {
        // This card has no corner cross; ButtonOk below closes it instead.
        var (panel, body) = Panel("PopUpMessage", popUps, triggered, manager, ArtPalette.Leaf, exitButton: false);
        ShellDemoArt.Picture("Picture", body, "animal.owl", 130, new Vector2(-220, 60));
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(420, 70), new Vector2(70, 130));
        // Both texts start empty and get their words when the message is shown, as in
        // ShellDemoDirector.ShowHello. The managers expect this layout, so the object names and
        // nesting matter, not just the positions.
        ShellDemoArt.Label("TextHeader", header, "", 44, new Vector2(420, 70), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(420, 110), new Vector2(70, 30));
        var textBackground = UiFactory.Rect("TextBG", content, new Vector2(420, 110));
        ShellDemoArt.Label("TextMessage", textBackground, "", 30, new Vector2(420, 110), Vector2.Zero);
        var buttons = UiFactory.Rect("ButtonsHolder", body, new Vector2(200, 140), new Vector2(0, -115));
        ShellDemoArt.RoundButton("ButtonOk", buttons, "ui.check", ArtPalette.Leaf, 130, Vector2.Zero, manager, "ClosePopUpMenu", panel);
        return Hidden(panel);
    }

    /// <summary>
    /// Returns the panel, which is what gets shown, hidden and passed to the manager, together with
    /// the card's transform, under which callers place their content.
    /// </summary>
    private static (SceneObject Panel, Transform Body) Panel(string name, Transform popUps, bool triggered, Component manager, Color colour, bool exitButton = true)
    {
        // The clips fade the panel's canvas group; the dimmed backdrop below it takes the touches meant for the play field.
        var panel = UiFactory.Fill(name, popUps).SceneObject;
        panel.AddComponent<CanvasGroup>();
        UiFactory.Image("Backdrop", panel.Transform, Vector2.Zero, Color.Black.WithAlpha(0.45f)).RectTransform.Stretch();
        var animator = panel.AddComponent<StateAnimator>();
        if (triggered)
        {
            // The trigger clips keep their default end events, whereas the flag clips below are
            // made with none. Graph, clips and menu component therefore have to change together.
            animator.Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(), ClipLibrary.PopUpDepart());
            panel.AddComponent<DemoMenu>();
        }
        else
        {
            animator.Graph = PopUpGraphs.Flag(ClipLibrary.PopUpArrive(endEvent: null), ClipLibrary.PopUpDepart(endEvent: null));
            panel.AddComponent<DemoFlagMenu>();
        }
        // Holder and body come after the backdrop, which keeps the card in front of the dimming.
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, CardSize);
        var body = UiFactory.Image("Body", holder, CardSize, Color.White, ShellDemoArt.Card((int)CardSize.X, (int)CardSize.Y, ArtPalette.Lighten(colour, 0.6f)));
        // The cross sits near the card's corner: half of 660 by 440 is 330 by 220, and the button
        // is 30 short of that on both axes. It passes its own panel to ClosePopUpMenu.
        if (exitButton) ShellDemoArt.RoundButton("ButtonExit", body.Transform, "ui.cross", ArtPalette.Cherry, 110, new Vector2(300, 190), manager, "ClosePopUpMenu", panel);
        return (panel, body.Transform);
    }

    private static SceneObject Hidden(SceneObject panel)
    {
        panel.SetActive(false);
        return panel;
    }
}
