/*
 * Keeps one sound flag in step with the icon, the stored setting and the audio. ChangeSoundTexture
 * flips the flag and then updates all three, so OnCreated and UpdateSound first load the opposite
 * of the value they want.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>A second sound switch that takes the stored value once, when it is created.</summary>
public sealed class TSK_MainButton : Component
{
    public static TSK_MainButton? mainButton;

    static TSK_MainButton() => StaticState.Register(() => mainButton = null);

    public Sprite? soundOnTexture;
    public Sprite? SoundOffTexture;
    public Image? soundImage;
    public bool soundOn;

    public static TSK_MainButton? Main => mainButton;

    protected override void OnCreated()
    {
        mainButton = this;
        // A stored 1 gives false here, and the flip makes it true and writes 1 back; a stored 0
        // ends as false and 0.
        soundOn = TSK_Settings.GetSound != 1;
        ChangeSoundTexture();
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref mainButton, this);

    /// <summary>
    /// The player's switch obeys allowButton; UpdateSound does not.
    /// </summary>
    public void ChangeSound()
    {
        if (TSK_MainState.allowButton) ChangeSoundTexture();
    }

    public void ChangeSoundTexture()
    {
        soundOn = !soundOn;
        if (soundImage is not null) soundImage.Sprite = soundOn ? soundOnTexture : SoundOffTexture;
        TSK_Settings.SetSound(soundOn ? 1 : 0);
        MainAudio.Main?.MuteSound(soundOn);
    }

    public void UpdateSound(bool isSoundOn)
    {
        soundOn = !isSoundOn;
        ChangeSoundTexture();
    }
}
