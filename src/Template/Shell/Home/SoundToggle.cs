using Playroom.Engine;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.Home;

/// <summary>
/// The two-switch sound button of the potato factory and the iced drink: it flips the sound switch and,
/// independently, the music switch, stores both (saved at once) and rests touches for 0.3 s.
/// </summary>
public static class SoundToggle
{
    public const float BlockSeconds = 0.3f;

    /// <summary>Shows the icon of the sound switch's state.</summary>
    public static void ShowIcons(Image? soundOff, Image? soundOn, bool on)
    {
        if (soundOff.IsAlive()) soundOff.Enabled = !on;
        if (soundOn.IsAlive()) soundOn.Enabled = on;
    }

    public static void Toggle<TManager>(Image? soundOff, Image? soundOn, Action<TManager> playMusic, Action<TManager> stopMusic,
        Action<TManager> playClick, ClickBlocker? blocker) where TManager : TemplateSoundManager<TManager>
    {
        var manager = SoundManager<TManager>.Instance;
        if (SoundManager<TManager>.soundOn == 1)
        {
            ShowIcons(soundOff, soundOn, on: false);
            SoundManager<TManager>.soundOn = 0;
            manager?.MuteAllSounds();
        }
        else
        {
            ShowIcons(soundOff, soundOn, on: true);
            SoundManager<TManager>.soundOn = 1;
            manager?.UnmuteAllSounds();
            if (manager is not null) playClick(manager);
        }
        if (SoundManager<TManager>.musicOn == 1)
        {
            if (manager is not null) stopMusic(manager);
            SoundManager<TManager>.musicOn = 0;
        }
        else
        {
            SoundManager<TManager>.musicOn = 1;
            if (manager is not null) playMusic(manager);
        }
        Preferences.SetInt(SoundPreferences.SoundOn, SoundManager<TManager>.soundOn);
        Preferences.SetInt(SoundPreferences.MusicOn, SoundManager<TManager>.musicOn);
        Preferences.Save();
        blocker?.SetBlockAll(true);
        blocker?.SetBlockAllDelay(BlockSeconds, false);
    }
}
