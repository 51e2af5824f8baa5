/*
 * Runs the home screen and the step from a chosen level into play. Screen changes pass through the
 * fader, which is given the method that swaps the screens: MidleToSelect for the size chooser,
 * Midle for a level. Map and level wait in fields in the meantime, and the win panel reads the
 * same fields later. Sound is held as one flag that ChangeSoundTexture flips, shows and stores.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The home screen (play, sound, three links) and the start of a chosen level.</summary>
public sealed class TSK_StartGameScript : Component
{
    public int currentLevel = 1;
    public int currentMap = 4;
    public Sprite? soundOnTexture;
    public Sprite? SoundOffTexture;
    public Image? soundImage1;
    public Image? soundImage2;
    public Image? soundImage3;
    public bool soundOn;

    public void StartPlayGame()
    {
        MainAudio.Main?.PlaySound(TypeAudio.SoundClick);
        TSK_MainCanvas.Main?.faderScript?.Fade(MidleToSelect);
    }

    public void MidleToSelect()
    {
        TSK_MainState.state = TSK_MainState.State.SelectMap;
        TSK_MainCanvas.Main?.levelShowScript?.SetActive(true);
        SetActive(false);
    }

    public void StartPlayLevel(int map, int level)
    {
        // Stored before the fade because Midle takes no arguments and reads these fields.
        currentLevel = level;
        currentMap = map;
        TSK_MainCanvas.Main?.faderScript?.Fade(Midle);
    }

    /// <summary>Builds the chosen level and starts its countdown (and, the first times, the tutorial).</summary>
    public void Midle()
    {
        TSK_MainState.state = TSK_MainState.State.Ingame;
        var canvas = TSK_MainCanvas.Main;
        // Boards are square, so the map size serves as both rows and columns.
        TSK_MainObjControl.Instant?.cubeCreater?.CreateTableUnit(currentMap, currentMap, currentLevel);
        canvas?.backGroundScript?.SetActive(false);
        canvas?.inGameScript?.SetActive(true);
        canvas?.selectLevelScript?.SetActive(false);
        canvas?.barScript?.TimerGo(currentMap);
        TSK_MainObjControl.Instant?.lineControl?.Reset();
        // Showing the tutorial sets the clock scale to 0, which holds the countdown started above
        // until it is closed.
        canvas?.tutorialScript?.ShowToturial();
        SetActive(false);
    }

    public void Reset(bool isActive)
    {
        SetActive(isActive);
        // Set to the opposite of the stored value because the next call flips it: a stored 1 gives
        // false here, then true, and 1 is written back.
        soundOn = TSK_Settings.GetSound != 1;
        ChangeSoundTexture();
    }

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void FbClick() => Device.OpenUrl(NumberPathSettings.Current.SocialPage);

    public void MoreClick() => Device.OpenUrl(NumberPathSettings.Current.PublisherPage);

    public void RateClick() => Device.OpenUrl(NumberPathSettings.Current.GamePage);

    public void ChangeSound()
    {
        // Only the button press obeys allowButton; Reset and UpdateSound flip the flag regardless.
        if (TSK_MainState.allowButton) ChangeSoundTexture();
    }

    public void ChangeSoundTexture()
    {
        soundOn = !soundOn;
        var picture = soundOn ? soundOnTexture : SoundOffTexture;
        foreach (var image in new[] { soundImage1, soundImage2, soundImage3 })
            if (image is not null) image.Sprite = picture;
        TSK_Settings.SetSound(soundOn ? 1 : 0);
        MainAudio.Main?.MuteSound(soundOn);
    }

    public void UpdateSound(bool isSoundOn)
    {
        // Inverted for the same reason as in Reset, so the flip ends at isSoundOn.
        soundOn = !isSoundOn;
        ChangeSoundTexture();
    }
}
