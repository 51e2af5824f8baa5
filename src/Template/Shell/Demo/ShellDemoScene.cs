/*
 * Builds the whole demo scene in code, for the generation of menus chosen in Generation. Build
 * creates the camera with its director, then the canvas with one menu manager, the panels and
 * buttons bound to it, the touch blocker and the back-key handling.
 * ShellDemoDirector.SwitchGeneration flips Generation and reloads the scene, so the static value
 * has to outlive the scene's objects.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Template.Shell.Demo;

/// <summary>
/// Selects the manager, the panels' animator graphs and menu components, and who handles the back
/// key.
/// </summary>
public enum DemoGeneration { Triggered, Flagged }

/// <summary>
/// The "ShellDemo" scene: three pop-ups (settings, stars, a message) opened by big picture buttons,
/// the back key closing the top one (or asking to leave), the full-screen blocker held while a pop-up
/// animates (the padlock shows it) and a button that holds all touches for 1.5 s. The arrow button
/// switches between the trigger-animated and the open-flag generation.
/// </summary>
public static class ShellDemoScene
{
    public const string Name = "ShellDemo";

    public static DemoGeneration Generation { get; set; } = DemoGeneration.Triggered;

    /// <summary>
    /// Registers a reset that puts the demo back to its starting generation along with other static
    /// state.
    /// </summary>
    static ShellDemoScene() => StaticState.Register(() => Generation = DemoGeneration.Triggered);

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().BackgroundColor = ArtPalette.Lighten(ArtPalette.Sky, 0.4f);
        var director = camera.AddComponent<ShellDemoDirector>();

        var canvas = UiFactory.Canvas();
        var root = canvas.Transform;
        bool triggered = Generation == DemoGeneration.Triggered;
        var background = UiFactory.Image("Background", root, Vector2.Zero, Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 320, 180, ArtPalette.Lighten(triggered ? ArtPalette.Sky : ArtPalette.Grape, 0.45f),
                new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Lighten(ArtPalette.Leaf, 0.55f)), CornerRadius: 0f))));
        background.RectTransform.Stretch();
        ShellDemoArt.Label("Title", root, triggered ? "Pop-ups that open by trigger" : "Pop-ups that open by flag", 34, new Vector2(760, 60), new Vector2(0, 300));

        var menus = UiFactory.Fill("Menus", root);
        var popUps = UiFactory.Fill("PopUps", root);
        // The manager must exist before the panels, because their close buttons are bound to it.
        Component manager = triggered ? canvas.SceneObject.AddComponent<DemoMenuManager>() : canvas.SceneObject.AddComponent<DemoFlagMenuManager>();
        var panels = new[]
        {
            ShellDemoPopUps.Settings(popUps, triggered, manager),
            ShellDemoPopUps.Stars(popUps, triggered, manager),
            ShellDemoPopUps.Message(popUps, triggered, manager),
        };
        // The cast that does not fit yields null, which leaves the director with one manager.
        director.Triggered = manager as TriggerMenuManager;
        director.Flagged = manager as FlagMenuManager;
        if (director.Flagged is { } flagged) flagged.disabledObjects = panels.Select(p => (SceneObject?)p).ToArray();
        else ((TriggerMenuManager)manager).disabledObjects = panels.Select(p => (SceneObject?)p).ToArray();

        var row = new[] { ("ButtonSettings", "ui.settings", ArtPalette.Ocean), ("ButtonStars", "ui.star", ArtPalette.Tangerine) };
        // The index pairs each button with its panel, so this row must keep the order of panels:
        // settings, then stars. The x positions are -420 and -140; the next two buttons continue
        // the step of 280 at 140 and 420.
        for (int i = 0; i < row.Length; i++)
            ShellDemoArt.RoundButton(row[i].Item1, menus, row[i].Item2, row[i].Item3, 180, new Vector2(-420 + 280 * i, 20), manager, "ShowPopUpMenu", panels[i]);
        // The message goes through the director rather than straight to ShowPopUpMenu, because it
        // needs a header and a text.
        ShellDemoArt.RoundButton("ButtonMessage", menus, "ui.question", ArtPalette.Leaf, 180, new Vector2(140, 20), director, nameof(ShellDemoDirector.ShowHello));
        ShellDemoArt.RoundButton("ButtonHold", menus, "ui.lock", ArtPalette.Cherry, 180, new Vector2(420, 20), director, nameof(ShellDemoDirector.HoldTouches));
        ShellDemoArt.RoundButton("ButtonSwitch", menus, triggered ? "weather.star" : "weather.moon", ArtPalette.Grape, 120, new Vector2(540, -270), director, nameof(ShellDemoDirector.SwitchGeneration));

        var lamp = ShellDemoArt.Picture("BlockLamp", root, "ui.lock", 80, new Vector2(560, 290)).SceneObject;
        // The clear image is added after the menus and pop-ups so that it covers them.
        // ClickBlocker and BlockerLamp find it through ShellScene, hence the shared name.
        var blockAll = UiFactory.Image(ShellScene.BlockAllName, root, Vector2.Zero, Color.Clear);
        blockAll.RectTransform.Stretch();
        // Starts open; otherwise the scene would take no touches until something released the
        // blocker.
        blockAll.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        canvas.SceneObject.AddComponent<BlockerLamp>().Lamp = lamp;
        director.Blocker = canvas.SceneObject.AddComponent<DemoBlockClicks>();

        // Only the trigger generation needs a separate back-key object, as DemoFlagMenuManager
        // handles the key itself. A manager still recorded from a triggered build is destroyed, so
        // that one press is not answered twice.
        if (triggered) new SceneObject("EscapeButtonManager").AddComponent<DemoEscapeButtonManager>();
        else if (ShellState.For(ShellDemoRows.Prefix).BackKeyManager is { } keys) World.DestroyNow(keys.SceneObject);
        // The demo's managers answer the back key, so the overlay is told not to poll it.
        LauncherOverlay.Place(pollBackKey: false);
    }
}
