/*
 * Supplies the music button, its pictures and its action to the base class, and follows the music
 * switch while enabled.
 */
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The music switch button.</summary>
public sealed class FVI_MusicButton : FVI_SwitchButton
{
    /// <summary>
    /// One delegate serves all buttons of this class, as it uses no instance fields.
    /// </summary>
    private static readonly Action Press = PressThen(audio => audio.ToggleMusicStatus());

    public Button? btnMusic;
    public Image? btnMusicImage;
    public Sprite? musicOnSprite;
    public Sprite? musicOffSprite;

    protected override Button? SwitchButton => btnMusic;
    protected override Image? SwitchImage => btnMusicImage;
    protected override Sprite? OnSprite => musicOnSprite;
    protected override Sprite? OffSprite => musicOffSprite;
    protected override Action SharedPress => Press;

    protected override void Subscribe(bool on)
    {
        if (on)
        {
            FVI_AudioManager.OnMusicStatusChangedEvent += OnMusicStatusChanged;
            // The event tells of changes only, so the present state is read once here.
            initMusicStatus();
        }
        else FVI_AudioManager.OnMusicStatusChangedEvent -= OnMusicStatusChanged;
    }

    public void initMusicStatus() => Show(FVI_AudioManager.Instance.isMusicEnabled);

    public void OnMusicStatusChanged(bool isMusicEnabled) => Show(isMusicEnabled);
}
