/*
 * Creates the options and settings pop-ups and binds their buttons to the painting screen's
 * controller. Both start from the shared hidden panel and return it, so the caller can store it
 * for the controller to open and close. Settings also writes five button images into the
 * controller, which recolours them to show the current choice.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.FingerPainting.Scene;

/// <summary>The painting screen's two pop-ups, bound to the screen's controller.</summary>
internal static class PaintingPopUps
{
    /// <summary>
    /// Card sizes; button positions are measured from the card's centre, so a smaller card may need
    /// them moved.
    /// </summary>
    private static readonly Vector2 OptionsCard = new(660, 300);
    private static readonly Vector2 SettingsCard = new(720, 470);

    /// <summary>"PopUpOptions": clear the picture, open the settings, close.</summary>
    public static SceneObject Options(Transform popUps, ULM_Gameplay gameplay)
    {
        var (panel, body) = FingerPaintingArt.PopUp("PopUpOptions", popUps, OptionsCard, ArtPalette.Sky);
        FingerPaintingArt.Button("ButtonClearAll", body, "ui.trash", ArtPalette.Cherry, 150, new Vector2(-180, 0), gameplay, nameof(ULM_Gameplay.ButtonClearAllClicked));
        FingerPaintingArt.Button("ButtonSettings", body, "ui.settings", ArtPalette.Ocean, 150, new Vector2(0, 0), gameplay, nameof(ULM_Gameplay.ButtonSettingsClicked));
        FingerPaintingArt.Button("ButtonExit", body, "ui.cross", ArtPalette.Leaf, 150, new Vector2(180, 0), gameplay, nameof(ULM_Gameplay.ButtonCloseOptionsPopUp));
        return panel;
    }

    /// <summary>"PopUpSettings": one or many fingers above, then the sound choice that starts the painting.</summary>
    public static SceneObject Settings(Transform popUps, ULM_Gameplay gameplay)
    {
        var (panel, body) = FingerPaintingArt.PopUp("PopUpSettings", popUps, SettingsCard, ArtPalette.Grape);
        gameplay.ButtonSingleTouchImg = Choice(body, "ButtonSingleTouch", "ui.single_touch", new Vector2(-100, 105), gameplay, nameof(ULM_Gameplay.ButtonTouchSelect), "singletouch");
        // Uses the controller's own constant because ButtonTouchSelect compares against it; any
        // other text, such as "singletouch", selects single touch.
        gameplay.ButtonMoultitouchImg = Choice(body, "ButtonMoultitouch", "ui.multi_touch", new Vector2(100, 105), gameplay, nameof(ULM_Gameplay.ButtonTouchSelect), ULM_Gameplay.MultiTouchOption);
        // The three sound texts must match the cases in SoundOption exactly. An unmatched one only
        // logs a warning and leaves the sound switches unchanged.
        gameplay.btnPlayNoSoundImg = Choice(body, "ButtonNoSound", "ui.sound_off", new Vector2(-210, -95), gameplay, nameof(ULM_Gameplay.ButtonPlaySelect), "no sound");
        gameplay.btnPlayMusicImg = Choice(body, "ButtonMusic", "ui.music", new Vector2(0, -95), gameplay, nameof(ULM_Gameplay.ButtonPlaySelect), "music");
        gameplay.btnPlaySFXImg = Choice(body, "ButtonEffects", "tool.crayon", new Vector2(210, -95), gameplay, nameof(ULM_Gameplay.ButtonPlaySelect), "effects");
        return panel;
    }

    /// <summary>
    /// Makes a white button that passes its option text to the method, and returns the image to be
    /// tinted.
    /// </summary>
    private static Image Choice(Transform body, string name, string picture, Vector2 position, ULM_Gameplay gameplay, string method, string option)
    {
        var button = FingerPaintingArt.Button(name, body, picture, ArtPalette.Snow, 160, position, gameplay, method, option);
        // The cast throws if the button's target graphic is missing or not an Image, so a change
        // of button style shows up here.
        return (Image)button.TargetGraphic!;
    }
}
