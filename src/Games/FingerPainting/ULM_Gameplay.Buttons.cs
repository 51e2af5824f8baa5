/*
 * Holds the painting controller's button handlers, which other code binds by method name. Opening
 * the options switches drawing off; closing them, clearing the picture or choosing a sound
 * switches it on again through a delayed routine. Going to the settings keeps it off, because only
 * the sound choice there leads back to painting. Handlers also call Block with one of the
 * constants to hold off further presses.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell;
using Playroom.Template.Sound;

namespace Playroom.Games.FingerPainting;

public sealed partial class ULM_Gameplay
{
    public const float TouchModeBlock = 0.3f;
    /// <summary>
    /// The longest block, used while the options close and the settings open after their own delay.
    /// </summary>
    public const float SettingsBlock = 1.2f;
    public const float HomeBlock = 1f;
    public const float ButtonBlock = 0.8f;

    /// <summary>The sound options: music and drawing-sound switches, and the button that shows the choice.</summary>
    private (bool Music, bool Sound, Image? Button)? SoundOption(string option) => option switch
    {
        "no sound" => (false, false, btnPlayNoSoundImg),
        "music" => (true, false, btnPlayMusicImg),
        "effects" => (false, true, btnPlaySFXImg),
        _ => null,
    };

    public void ButtonShowOptionsPopUp()
    {
        if (PopUpOptions.IsAlive()) menuManager?.ShowPopUpMenu(PopUpOptions);
        DrawEnabled = false;
        Click();
        Block(ButtonBlock);
    }

    public void ButtonCloseOptionsPopUp()
    {
        if (PopUpOptions.IsAlive()) menuManager?.ClosePopUpMenu(PopUpOptions);
        // Drawing returns after DrawEnableDelay rather than at once, so the closing press does not
        // leave paint.
        StartRoutine(DelayDrawEnable());
        menuManager?.btnClicked_PlaySound();
        Block(ButtonBlock);
    }

    public void ButtonClearAllClicked()
    {
        mgPainting?.Eraser();
        Click();
        ULM_GameData.IncrementClearAllButtonClickedCount();
        if (PopUpOptions.IsAlive()) menuManager?.ClosePopUpMenu(PopUpOptions);
        StartRoutine(DelayDrawEnable());
        Block(ButtonBlock);
    }

    public void ButtonSettingsClicked()
    {
        if (PopUpOptions.IsAlive()) menuManager?.ClosePopUpMenu(PopUpOptions);
        // The settings wait for ShowSettingsDelay, giving the options time to close first.
        StartRoutine(DelayShowSettings());
        DrawEnabled = false;
        Click();
        Block(SettingsBlock);
    }

    public void ButtonTouchSelect(string option)
    {
        // Anything other than MultiTouchOption means single touch, without a warning.
        bMoultitouchEnabled = option == MultiTouchOption;
        SetTouchButtonsColor();
        Click();
        Block(TouchModeBlock);
    }

    public void ButtonPlaySelect(string option)
    {
        // Whitens all three first, so at most one button ends up highlighted.
        foreach (var button in new[] { btnPlayNoSoundImg, btnPlayMusicImg, btnPlaySFXImg })
            if (button.IsAlive()) button.Color = Color.White;
        // For "effects" this sets music off and sound on, then tints that button. Unknown text
        // gives null: both switches keep their values, no button is tinted, and the pop-up still
        // closes.
        if (SoundOption(option) is { } chosen)
        {
            bMusicOn = chosen.Music;
            bSoundOn = chosen.Sound;
            if (chosen.Button.IsAlive()) chosen.Button.Color = ActiveColor;
        }
        else Log.Warning($"ULM_Gameplay: unknown sound option \"{option}\"; the sound switches stay as they were");
        ULM_SoundManager.Instance?.Stop_Music();
        StartRoutine(DelayDrawEnable());
        if (PopUpSettings.IsAlive()) menuManager?.ClosePopUpMenu(PopUpSettings);
        Click();
        Block(ButtonBlock);
    }

    public void ButtonChangeColor(int colorInd)
    {
        mgPainting?.ChangeColor(colorInd);
        ULM_SoundManager.Instance?.ChangePaintingSound();
        Click();
        Block(ButtonBlock);
    }

    /// <summary>Back to the game's home screen (the back key's base entry here).</summary>
    public void btnHomeClicked()
    {
        Click();
        // Drops any waiting DelayDrawEnable or DelayShowSettings, so neither acts while the home
        // scene loads.
        StopAllRoutines();
        Block(HomeBlock);
        ULM_SoundManager.Instance?.Stop_Music();
        ULM_GameData.IncrementHomeButtonClickedCount();
        ShellScene.Load(HomeScene, background: false);
    }

    /// <summary>Shows the chosen touch mode and hands it to the input and the painting engine.</summary>
    public void SetTouchButtonsColor()
    {
        // Exactly one of the two buttons gets ActiveColor2 and the other turns white, both read
        // from the same flag.
        if (ButtonMoultitouchImg.IsAlive()) ButtonMoultitouchImg.Color = bMoultitouchEnabled ? ActiveColor2 : Color.White;
        if (ButtonSingleTouchImg.IsAlive()) ButtonSingleTouchImg.Color = bMoultitouchEnabled ? Color.White : ActiveColor2;
        // Input and engine must agree on the mode, so change them together; the engine is skipped
        // when there is none.
        Input.MultiTouch = bMoultitouchEnabled;
        if (PaintEngine is { } engine) engine.multitouchEnabled = bMoultitouchEnabled;
    }

    public IEnumerator DelayDrawEnable()
    {
        yield return Wait.Seconds(DrawEnableDelay);
        DrawEnabled = true;
    }

    public IEnumerator DelayShowSettings()
    {
        yield return Wait.Seconds(ShowSettingsDelay);
        // Checked after the wait, since the pop-up may have been destroyed in the meantime.
        if (PopUpSettings.IsAlive()) menuManager?.ShowPopUpMenu(PopUpSettings);
    }
}
