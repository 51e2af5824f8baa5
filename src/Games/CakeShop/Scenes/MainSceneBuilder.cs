/*
 * Builds the start scene and connects its buttons to VSK_MainScene and the menu manager. Each
 * pop-up that has an opening button is created before that button, because the pop-up object is
 * the argument given to ShowPopUpMenu. The settings panel gets its own VSK_SoundSettings
 * component, to which the two switches are bound.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_MainScene": a big play button, the settings pop-up with the sound and music switches, the rating stars and the daily reward.</summary>
public static class MainSceneBuilder
{
    private const float SwitchSize = 120f;

    public static void Build()
    {
        CakeStage.Services();
        var camera = CakeStage.Camera(ArtPalette.Peach);
        var (root, manager) = CakeStage.Canvas(ArtPalette.Lighten(ArtPalette.Bubblegum, 0.45f), ArtPalette.Lighten(ArtPalette.Sunshine, 0.55f));
        var main = camera.AddComponent<VSK_MainScene>();
        main.menuManager = manager;
        UiArt.Picture("Cupcake", root, "food.cupcake", 170, new Vector2(-330, 160)).RaycastTarget = false;
        UiArt.Picture("Cake", root, "food.cake", 250, new Vector2(0, 170)).RaycastTarget = false;
        UiArt.Picture("Donut", root, "food.donut", 170, new Vector2(330, 160)).RaycastTarget = false;
        CakeStage.Button("ButtonPlay", root, "ui.play", ArtPalette.Leaf, 220, new Vector2(0, -130), main, nameof(VSK_MainScene.btnPlayClicked));

        var popUps = CakeStage.PopUps(root);
        var settings = Settings(popUps, main);
        // One tap has two handlers: the manager opens the panel, and the binding on the next line
        // lets the main scene play the click sound. The rating button is wired the same way.
        var open = CakeStage.Button("ButtonSettings", root, "ui.settings", ArtPalette.Ocean, 120, new Vector2(-520, -250), manager, nameof(VSK_MenuManager.ShowPopUpMenu), settings);
        open.OnClick.Bind(main, nameof(VSK_MainScene.btnClicked_PlaySound));
        var rate = RatePopUp.Build<VSK_Rate>(popUps);
        var stars = CakeStage.Button("ButtonRate", root, "ui.star", ArtPalette.Tangerine, 120, new Vector2(520, -250), manager, nameof(VSK_MenuManager.ShowPopUpMenu), rate.SceneObject);
        stars.OnClick.Bind(main, nameof(VSK_MainScene.btnClicked_PlaySound));
        // Unlike the other two pop-ups, this one gets no opening button here.
        DailyRewardPopUp.Build<VSK_DailyRewards>(popUps);
        CakeStage.Finish(root);
    }

    /// <summary>"PopUpSettings": the sound and music switches, each with its off mark, and a close button.</summary>
    private static SceneObject Settings(Transform popUps, VSK_MainScene main)
    {
        // A first run has music on: the panel reads a missing music switch as off once the sound switch is stored.
        if (!Preferences.HasKey(SoundPreferences.MusicOn)) Preferences.SetInt(SoundPreferences.MusicOn, 1);
        var panel = CakeStage.PopUp(popUps, "PopUpSettings", ArtPalette.Ocean, new Vector2(620, 360), out var body);
        var settings = panel.AddComponent<VSK_SoundSettings>();
        var sound = Switch(body, "ButtonSound", "ui.sound_on", -90, SoundSettings<VSK_SoundManager>.SoundMarkName);
        // The handlers live on the panel's settings component, not on the main scene, which only
        // closes the panel.
        sound.OnClick.Bind(settings, nameof(settings.SoundOnOff));
        var music = Switch(body, "ButtonMusic", "ui.music", 90, SoundSettings<VSK_SoundManager>.MusicMarkName);
        music.OnClick.Bind(settings, nameof(settings.MusicOnOff));
        // The text argument must equal the name given to CakeStage.PopUp above, since the panel is
        // closed by name.
        CakeStage.Button("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 96, new Vector2(270, 140), main, nameof(CakeSceneController.ClosePopUpByName), "PopUpSettings");
        return panel;
    }

    /// <summary>
    /// Makes one switch with a cross over its lower right corner. The cross starts disabled,
    /// meaning on. Its name comes from the SoundSettings constants, so the mark must keep that name
    /// to be found. With size 120 and x at -90 and 90, the two switches are 60 apart.
    /// </summary>
    private static Button Switch(Transform body, string name, string picture, float x, string markName)
    {
        var button = UiArt.IconButton(name, body, picture, ArtPalette.Ocean, SwitchSize, new Vector2(x, -10));
        var mark = UiArt.Picture(markName, button.Transform, "ui.cross", 64, new Vector2(30, -30));
        mark.Enabled = false;
        return button;
    }
}
