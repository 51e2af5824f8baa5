/*
 * Builds the home scene in code: camera and canvas first, then pictures, buttons and pop-ups, and
 * WashStage.Finish last. Build puts DQX_HomeScene on the camera's object, and the play and
 * settings buttons call it by method name. RatePopUp adds the rating panel under the shared
 * "PopUps" holder and its opening button on the canvas itself. The menu manager made with the
 * canvas is passed to the home scene and to the pop-ups, so they work with one manager.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Services.Demo;
using Playroom.Template.Services.Notifications;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Diagnostics;
using Playroom.Template.Shell.Home;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Services.DailyReward;

namespace Playroom.Games.VehicleWash;

/// <summary>"MainScene": the big play button, settings, the rating stars and the daily reward.</summary>
public static class MainSceneBuilder
{
    /// <summary>
    /// SelectCar.HomeScene repeats this text and loads the scene by it, so the two must change
    /// together.
    /// </summary>
    public const string Name = "MainScene";

    public static void Build()
    {
        var camera = WashStage.Camera(ArtPalette.Sky);
        var canvas = WashStage.Canvas(camera);
        var manager = canvas.SceneObject.GetComponent<DQX_MenuManager>()!;
        var root = canvas.Transform;
        // On the camera: the back key's base entry ("ExitGame") is sent to the main camera's object.
        var home = camera.SceneObject.AddComponent<DQX_HomeScene>();
        home.menuManager = manager;
        UiArt.Layer("Backdrop", root, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Sky, 0.45f), ArtPalette.Lighten(ArtPalette.Leaf, 0.45f)));
        UiArt.Picture("Sponge", root, "tool.sponge", 150, new Vector2(-330, 170));
        UiArt.Picture("Car", root, "vehicle.car", 260, new Vector2(0, 150));
        UiArt.Picture("Bubbles", root, "toy.bubbles", 150, new Vector2(330, 170));
        var play = WashStage.Button(root, "ButtonPlay", "ui.play", ArtPalette.Leaf, 220, new Vector2(0, -140), home, nameof(DQX_HomeScene.btnPlayClick));
        play.SceneObject.AddComponent<DQX_ButtonControll>().changeInteractable = false;
        WashStage.Button(root, "ButtonSettings", "ui.settings", ArtPalette.Ocean, 120, new Vector2(-500, -260), home, nameof(DQX_HomeScene.btnSettingsClicked));
        // Made before "ButtonRate" and "FPS" join the same parent, so its place among the siblings
        // is not final here; Finish moves it behind them in the list, which draws pop-ups over
        // them.
        var popUps = UiFactory.Fill("PopUps", root);
        home.PopUpSettings = WashStage.Settings(popUps, manager);
        RatePopUp(root, popUps, manager);
        DailyRewardPopUp.Build<DQX_DailyRewards>(popUps);
        new SceneObject("DQX_NotificationsManager").AddComponent<DQX_NotificationsManager>();
        var fps = UiArt.Label("FPS", root, "", 20, new Vector2(160, 30), new Vector2(-540, 330));
        fps.SceneObject.AddComponent<DQX_FPS_Counter>();
        // The counter is attached but its object starts inactive, so the label stays hidden until
        // something activates it.
        fps.SceneObject.SetActive(false);
        WashStage.Finish(canvas, popUps);
    }

    /// <summary>"PopUps/PopUpRate" with five stars and a close button, and the star button "ButtonRate" that opens it.</summary>
    private static void RatePopUp(Transform root, Transform popUps, DQX_MenuManager manager)
    {
        // WashStage.PopUp returns the panel already inactive, so everything below is attached to a
        // hidden object.
        var (panel, body) = WashStage.PopUp(popUps, Rate.PopUpName, new Vector2(800, 380), ArtPalette.Sunshine);
        var rate = panel.AddComponent<DQX_Rate>();
        UiArt.Picture("Heart", body, "ui.heart", 110, new Vector2(0, 110));
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(700, 160), new Vector2(0, -50));
        var stars = UiFactory.Rect("StarsHolder", content, new Vector2(700, 160));
        RateStars.Build(stars, rate, ArtPalette.Cloud, 132);
        WashStage.Button(body, "ButtonExit", "ui.cross", ArtPalette.Cherry, 90, new Vector2(350, 140), rate, nameof(Rate.NoThanks));
        // Parented to the canvas root and not to the panel, so it shows while the pop-up is
        // hidden; the panel travels as the bound argument of ShowPopUpMenu.
        WashStage.Button(root, Rate.RateButtonName, "ui.star", ArtPalette.Sunshine, 120, new Vector2(500, -260), manager, nameof(manager.ShowPopUpMenu), panel);
    }
}
