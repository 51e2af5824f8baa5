/*
 * Builds the vehicle choice scene and wires two components together: SelectCar on the camera's
 * object for stars, back and settings, and ItemsSlider on the carousel for dragging and stepping.
 * Build fills the slider's panel and picture lists and SelectCar's label and pop-up fields, which
 * both read in their OnFirstActive. Panel makes one empty carousel place; the slider puts the
 * vehicles in at run time. WashStage.Finish comes last, so the touch blocker lies over the
 * finished canvas.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Games.VehicleWash;

/// <summary>"SelectCar": the carousel of vehicles between two arrows, the star total, back and settings, the won-stars pop-up.</summary>
public static class SelectCarSceneBuilder
{
    /// <summary>
    /// Distance between neighbouring panels in canvas units. ItemsSlider measures the resulting gap
    /// in world units from the first two panels, so it follows a change here, but its
    /// nextItemTresholdX is a fixed world distance and does not.
    /// </summary>
    public const float PanelSpacing = 440f;

    public static void Build()
    {
        var camera = WashStage.Camera(ArtPalette.Sky);
        var canvas = WashStage.Canvas(camera);
        var manager = canvas.SceneObject.GetComponent<DQX_MenuManager>()!;
        var root = canvas.Transform;
        UiArt.Layer("Backdrop", root, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Lilac, 0.5f), ArtPalette.Lighten(ArtPalette.Sky, 0.3f)));
        UiFactory.Image("Floor", root, new Vector2(1400, 200), ArtPalette.Lighten(ArtPalette.Slate, 0.5f), UiArt.Card(140, 40, Color.White), new Vector2(0, -260));
        // Sits on the camera's object because the back key's "ExitGame" message goes there, and
        // SelectCar answers it.
        var select = camera.SceneObject.AddComponent<SelectCar>();

        // A colourless image that gives drags and taps a surface to hit; the slider with the
        // handlers is on the same object.
        var carousel = UiFactory.Image("Carousel", root, new Vector2(1280, 430), Color.Clear, null, new Vector2(0, -20));
        var slider = carousel.SceneObject.AddComponent<ItemsSlider>();
        // The order matters: the slider takes index 0 as the previous place, 1 as the centre and 2
        // as the next.
        for (int i = 0; i < 3; i++) slider.ItemPanels.Add(Panel(carousel.Transform, i));
        // Numbers start at 1 while the list starts at 0, so Pictures[k] holds vehicle k + 1, which
        // the slider's index arithmetic relies on.
        for (int n = 1; n <= VehicleTable.Count; n++) slider.Pictures.Add(new VehicleTemplate(n, null));
        slider.Prev = WashStage.Button(root, "ButtonPrevious", "ui.back", ArtPalette.Tangerine, 130, new Vector2(-550, -20), slider, nameof(ItemsSlider.btnPreviousCar));
        slider.Next = WashStage.Button(root, "ButtonNext", "ui.next", ArtPalette.Tangerine, 130, new Vector2(550, -20), slider, nameof(ItemsSlider.btnNextCar));

        WashStage.Button(root, "ButtonBack", "ui.back", ArtPalette.Ocean, 100, new Vector2(-452, 292), select, nameof(SelectCar.btnBackClick));
        WashStage.Button(root, "ButtonSettings", "ui.settings", ArtPalette.Ocean, 100, new Vector2(560, 292), select, nameof(SelectCar.btnSettingsClicked));
        var bank = UiFactory.Image("StarsBG", root, new Vector2(260, 90), Color.White, UiArt.Card(260, 90, ArtPalette.Cream), new Vector2(0, 292));
        UiArt.Picture("Star", bank.Transform, "ui.star", 76, new Vector2(-80, 0));
        var stars = UiArt.Label("StarsText", bank.Transform, "0", 48, new Vector2(160, 80), new Vector2(40, 0));
        select.txtDispalyStars.Add(stars);

        PointerBuilder.Place(root);
        var popUps = UiFactory.Fill("PopUps", root);
        select.PopUpSettings = WashStage.Settings(popUps, manager);
        var (congrats, body) = WashStage.PopUp(popUps, "PopUpCongrats", new Vector2(600, 440), ArtPalette.Sunshine);
        UiArt.Picture("Stars", body, "ui.star", 130, new Vector2(0, 100));
        select.txtCollectedStars = UiArt.Label("txtCollectedStars", body, "", 44, new Vector2(540, 140), new Vector2(0, -30));
        WashStage.Button(body, "ButtonOk", "ui.check", ArtPalette.Leaf, 100, new Vector2(0, -135), manager, nameof(manager.ClosePopUpMenu), congrats);
        select.PopUpCongrats = congrats;
        WashStage.Finish(canvas, popUps);
    }

    /// <summary>
    /// ItemsSlider finds the children "Item", "Lock", "TextBG" and "Text" by these names and skips
    /// a missing one without an error, so a rename has to be made there too.
    /// </summary>
    private static SceneObject Panel(Transform carousel, int i)
    {
        // With i = 0, 1, 2 this gives "Panel1" at -440, "Panel2" at 0 and "Panel3" at 440.
        var panel = UiFactory.Rect("Panel" + (i + 1), carousel, new Vector2(400, 400), new Vector2((i - 1) * PanelSpacing, 0));
        UiFactory.Image("Stand", panel, new Vector2(330, 60), Color.White, UiArt.Card(330, 60, ArtPalette.Lighten(ArtPalette.Slate, 0.2f)), new Vector2(0, -130)).RaycastTarget = false;
        // An empty mount: the slider parents the vehicle here and removes it again, leaving the
        // rest of the panel in place.
        UiFactory.Rect("Item", panel, new Vector2(10), new Vector2(0, -110));
        var lockBack = UiFactory.Image("TextBG", panel, new Vector2(250, 76), Color.White, UiArt.Card(250, 76, ArtPalette.Ink.WithAlpha(0.75f)), new Vector2(0, -175));
        lockBack.RaycastTarget = false;
        UiArt.Picture("Lock", panel, "ui.lock", 120, new Vector2(0, 40));
        UiArt.Label("Text", panel, "", 40, new Vector2(240, 70), new Vector2(0, -175));
        return panel.SceneObject;
    }
}
