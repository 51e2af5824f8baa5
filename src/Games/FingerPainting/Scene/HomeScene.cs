/*
 * Builds the home screen from code, with no state kept between calls. Build makes the camera and
 * kept managers, then the canvas, whose children are added in drawing order from the background
 * up. The home component, sound settings and rating component are each created before the buttons
 * bound to them, since a binding needs its target. RatePopUp returns its hidden panel so that
 * Build can both open it from a button and list it with the menu manager. GameShell.Finish comes
 * last to lay the touch blocker over the rest.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Diagnostics;
using Playroom.Template.Shell.Home;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.FingerPainting.Scene;

/// <summary>"ULM_HomeScene": a big play button, the sound and music switches and the rating stars.</summary>
public static class HomeScene
{
    public const string Name = "ULM_HomeScene";
    /// <summary>
    /// Gives both the card's size and the close button's corner position, so the two stay in step.
    /// </summary>
    private static readonly Vector2 RateCard = new(720, 300);

    public static void Build()
    {
        var camera = GameShell.MainCamera(ArtPalette.Cream);
        GameShell.KeptManagers();
        var (canvas, menus) = GameShell.Canvas();
        var root = canvas.Transform;
        UiArt.Layer("Background", root, Color.White, GameShell.Backdrop());
        UiArt.Picture("Palette", root, "tool.paint", 220, new Vector2(-330, 120));
        UiArt.Picture("Brush", root, "tool.brush", 170, new Vector2(330, 120));
        UiArt.Picture("Crayon", root, "tool.crayon", 150, new Vector2(-380, -170));

        // On the main camera's object, where the back key's "ExitGame" is sent.
        var home = camera.SceneObject.AddComponent<ULM_HomeScene>();
        home.menuManager = menus;
        var play = FingerPaintingArt.Button("ButtonPlay", root, "ui.play", ArtPalette.Leaf, 260, new Vector2(0, 10), home, nameof(ULM_HomeScene.btnPlayClick));
        // A press that slides off clicks nothing anyway; turning the button grey on every exit (a passing mouse
        // included) would make it look switched off to a child.
        play.SceneObject.AddComponent<ULM_ButtonControll>().changeInteractable = false;

        var sound = UiFactory.Rect("SoundSettings", root, new Vector2(260, 120), new Vector2(420, -250));
        var settings = sound.SceneObject.AddComponent<ULM_SoundSettings>();
        SwitchButton(sound, "ButtonSound", "ui.sound_on", -65, SoundSettings<ULM_SoundManager>.SoundMarkName, settings, nameof(settings.SoundOnOff));
        SwitchButton(sound, "ButtonMusic", "ui.music", 65, SoundSettings<ULM_SoundManager>.MusicMarkName, settings, nameof(settings.MusicOnOff));

        var popUps = UiFactory.Fill("PopUps", root);
        // Built before the star button, which passes this panel as the argument of ShowPopUpMenu.
        var rate = RatePopUp(popUps, menus);
        FingerPaintingArt.Button(Rate.RateButtonName, root, "ui.star", ArtPalette.Sunshine, 110, new Vector2(130, -250), menus, nameof(menus.ShowPopUpMenu), rate);
        menus.disabledObjects = [rate];
        // The star button was added after this node and would otherwise be drawn over the open
        // pop-up; moving the node last puts the pop-up above it.
        popUps.MoveToLast();

        var fps = UiFactory.Label("FPS_Counter", root, "", 20, new Vector2(160, 30), UiArt.Ink, new Vector2(540, 340));
        fps.SceneObject.AddComponent<ULM_FPS_Counter>();
        // Starts switched off, so the counter stays hidden until something activates its object.
        fps.SceneObject.SetActive(false);
        GameShell.Finish(canvas);
    }

    /// <summary>
    /// Adds a switch button with a cross at its lower right. The cross takes its name from the
    /// constants in SoundSettings, so keep using them rather than a literal.
    /// </summary>
    private static void SwitchButton(RectTransform panel, string name, string picture, float x, string markName, Component settings, string method)
    {
        var button = FingerPaintingArt.Button(name, panel, picture, ArtPalette.Sunshine, 110, new Vector2(x, 0), settings, method);
        var mark = UiArt.Picture(markName, button.Transform, "ui.cross", 64, new Vector2(30, -30));
        // Only the image is turned off; its object stays active under the button.
        mark.Enabled = false;
    }

    /// <summary>"PopUps/PopUpRate": five stars to tap and a close button.</summary>
    private static SceneObject RatePopUp(Transform popUps, ULM_MenuManager menus)
    {
        var (panel, body) = FingerPaintingArt.PopUp(Rate.PopUpName, popUps, RateCard, ArtPalette.Sunshine);
        var rate = panel.AddComponent<ULM_Rate>();
        rate.rateUrlAndroid = LauncherSettings.Current.RatingPage;
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(640, 160), new Vector2(0, 10));
        var stars = UiFactory.Rect("StarsHolder", content, new Vector2(640, 160));
        // Counts from 1 because the number itself is passed to RateClicked. Star 1 sits at -260,
        // star 3 at 0 and star 5 at 260.
        for (int star = 1; star <= Rate.StarCount; star++)
        {
            var back = FingerPaintingArt.Button("StarBG" + star, stars, "ui.star", ArtPalette.Snow, 110, new Vector2(-260 + 130 * (star - 1), 0), rate, nameof(Rate.RateClicked), star);
            UiArt.Icon(back).Color = Color.White.WithAlpha(0.35f);
            // The full-strength star lies over its pale button and starts disabled, so the row
            // opens with no star lit.
            UiArt.Picture("Star" + star, back.Transform, "ui.star", 90, Vector2.Zero).Enabled = false;
        }
        // Half the card less 30 each way puts the button at (330, 120), by the top right corner.
        FingerPaintingArt.Button("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 100, new Vector2(RateCard.X / 2 - 30, RateCard.Y / 2 - 30), rate, nameof(Rate.NoThanks));
        return panel;
    }
}
