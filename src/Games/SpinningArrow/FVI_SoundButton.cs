/*
 * Connects the effects switch to the shared button logic: a press toggles it in the audio manager,
 * and the manager's status event redraws the picture.
 */
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The effects switch button.</summary>
public sealed class FVI_SoundButton : FVI_SwitchButton
{
    /// <summary>
    /// Static, so instances share it; what it needs comes from the singletons at press time.
    /// </summary>
    private static readonly Action Press = PressThen(audio => audio.ToggleSoundStatus());

    public Button? btnSound;
    public Image? btnSoundImage;
    public Sprite? soundOnSprite;
    public Sprite? soundOffSprite;

    protected override Button? SwitchButton => btnSound;
    protected override Image? SwitchImage => btnSoundImage;
    protected override Sprite? OnSprite => soundOnSprite;
    protected override Sprite? OffSprite => soundOffSprite;
    protected override Action SharedPress => Press;

    protected override void Subscribe(bool on)
    {
        if (on)
        {
            FVI_AudioManager.OnSoundStatusChangedEvent += OnSoundStatusChanged;
            // Changes made while this button was disabled were not heard, so the picture is
            // refreshed on enabling.
            initSoundStatus();
        }
        else FVI_AudioManager.OnSoundStatusChangedEvent -= OnSoundStatusChanged;
    }

    public void initSoundStatus() => Show(FVI_AudioManager.Instance.isSoundEnabled);

    public void OnSoundStatusChanged(bool isSoundEnabled) => Show(isSoundEnabled);
}
