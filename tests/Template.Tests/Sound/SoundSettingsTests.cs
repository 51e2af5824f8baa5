/*
 * Tests the sound settings panels together with their managers: what a press does to the static
 * switches, the stored preferences, the marks on the panel and the music, which varies from game
 * to game. Panel makes a scene builder holding one manager, the pictures and the settings
 * component, and SoundRig runs it. Tests then call the button methods directly and find the
 * pictures by name through Shown.
 */
using Playroom.Engine;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Template.Tests.Sound;

public class SoundSettingsTests
{
    /// <summary>The game's manager and a two-button panel with its off marks, or a single button with its two pictures.</summary>
    private static Action Panel<TManager, TSettings>(bool singleButton = false)
        where TManager : SoundManager<TManager>, new() where TSettings : Component, new() => () =>
    {
        // The manager and the pictures are created before the settings component, so they exist by
        // the time it is added.
        new SceneObject("SoundManager").AddComponent<TManager>();
        var canvas = UiFactory.Canvas();
        var settings = UiFactory.Rect("Settings", canvas.Transform, new(200, 100));
        if (singleButton)
        {
            UiFactory.Image("SoundOnPicture", settings, new(90, 90), Color.White);
            UiFactory.Image("SoundOffPicture", settings, new(90, 90), Color.White);
        }
        else
        {
            // Both marks start disabled, so a mark that shows later was turned on by the settings
            // code.
            UiFactory.Image("SoundOnOff", settings, new(90, 90), Color.White).Enabled = false;
            UiFactory.Image("MusicOnOff", settings, new(90, 90), Color.White).Enabled = false;
        }
        settings.SceneObject.AddComponent<TSettings>();
    };

    /// <summary>
    /// Accepts a bare object name or a path such as Canvas/Settings/SoundOnPicture, and reads the
    /// Image's Enabled flag, not whether its object is active.
    /// </summary>
    private static bool Shown(string mark) => World.Find(mark)!.GetComponent<Image>()!.Enabled;

    [Fact]
    public void MutingPanelSilencesEverythingAndTheMusicButtonClicksAndFades()
    {
        using var rig = new SoundRig(Panel<DQX_SoundManager, DQX_SoundSettings>());
        var manager = DQX_SoundManager.Instance!;
        var settings = World.FindComponent<DQX_SoundSettings>()!;

        settings.SoundOnOff();
        Assert.True(manager.gameplayMusic.Mute);
        // Muting leaves the music running, so the second press only has to lift the mute and the
        // music carries on.
        Assert.True(manager.gameplayMusic.IsPlaying);
        Assert.True(Shown("SoundOnOff"));
        settings.SoundOnOff();
        Assert.False(manager.gameplayMusic.Mute);
        Assert.True(manager.ButtonClick.IsPlaying);

        settings.MusicOnOff();
        // Twelve frames, 0.24 s, let the music's fade run to its stop.
        rig.Frames(12);

        Assert.False(manager.gameplayMusic.IsPlaying);
        Assert.True(Shown("MusicOnOff"));
        // The fallback passed to each GetInt is the opposite of the expected value, so a key that
        // was never stored fails the check.
        Assert.Equal(0, Preferences.GetInt("MusicOn", 1));
        Assert.Equal(1, Preferences.GetInt("SoundOn", 0));
    }

    [Fact]
    public void SwitchesOnlyPanelLeavesTheMusicPlaying()
    {
        using var rig = new SoundRig(Panel<KLU_SoundManager, KLU_SoundSettings>(), beforeStart: () => Preferences.SetInt("MusicOn", 1));
        var settings = World.FindComponent<KLU_SoundSettings>()!;

        settings.MusicOnOff();
        // Gives a stop or a fade time to show; this panel changes only the switch and its stored
        // value.
        rig.Frames(5);

        Assert.True(KLU_SoundManager.Instance!.gameplayMusic.IsPlaying);
        Assert.Equal(0, KLU_SoundManager.musicOn);
        Assert.Equal(0, Preferences.GetInt("MusicOn", 1));
    }

    /// <summary>
    /// With nothing stored the music switch stays at 1. Once SoundOn is stored, the missing MusicOn
    /// is read as 0 and its mark appears.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false)]
    [InlineData(1, 0, true)]
    public void MenuMusicPanelReadsTheSwitchesOnlyOnceSoundWasStored(int? storedSound, int musicOn, bool musicMark)
    {
        using var rig = new SoundRig(Panel<YMO_SoundManager, YMO_SoundSettings>(), beforeStart: () =>
        {
            if (storedSound is { } s) Preferences.SetInt("SoundOn", s);
        });

        Assert.Equal(musicOn, YMO_SoundManager.musicOn);
        Assert.Equal(musicMark, Shown("MusicOnOff"));
        Assert.False(Shown("SoundOnOff"));
    }

    [Fact]
    public void SingleButtonStopsTheMusicAndStartsItFromTheBeginningWithAClick()
    {
        using var rig = new SoundRig(Panel<Dress_SoundManager, Dress_SoundSettings>(singleButton: true));
        var manager = Dress_SoundManager.Instance!;
        var settings = World.FindComponent<Dress_SoundSettings>()!;
        manager.Play_GameplayMusic();
        // Moves the music half a second in, so the zero position checked after the second press
        // proves a fresh start.
        rig.Seconds(0.5f);

        settings.SoundOnOff();
        Assert.False(manager.gameplayMusic.IsPlaying);
        Assert.False(Shown("Canvas/Settings/SoundOnPicture"));
        Assert.True(Shown("Canvas/Settings/SoundOffPicture"));
        settings.SoundOnOff();

        Assert.True(manager.gameplayMusic.IsPlaying);
        // Checked before any frame is stepped, so the position is still exactly 0.
        Assert.Equal(0f, manager.gameplayMusic.Time);
        Assert.True(manager.buttonClick.IsPlaying);
        Assert.Equal(1, Preferences.GetInt("SoundOn", 0));
    }

    [Fact]
    public void SwitchesSetInOneGameHoldInTheNext()
    {
        using (var rig = new SoundRig(Panel<BXA_SoundManager, BXA_SoundSettings>()))
        {
            World.FindComponent<BXA_SoundSettings>()!.SoundOnOff();
            Assert.Equal(0, BXA_SoundManager.soundOn);
        }
        // The next rig installs an empty store before it calls beforeStart, so the first game's
        // store is kept here and put back there, ahead of the scene's start.
        var store = Preferences.Current;

        using var next = new SoundRig(SoundRig.Place<NYL_SoundManager>(), beforeStart: () => Preferences.Use(store));

        Assert.Equal(0, NYL_SoundManager.soundOn);
        // Start-up read the stored 0 and muted the player, although no button was pressed in this
        // game.
        Assert.True(NYL_SoundManager.Instance!.ButtonClick.Mute);
    }

    [Fact]
    public void LeavingWithTheGohomeButtonStopsTheMusicWithoutStoringTheSwitch()
    {
        using var rig = new SoundRig(Panel<YMO_SoundManager, YMO_SoundSettings>());
        var manager = YMO_SoundManager.Instance!;
        manager.Play_MenuMusic();
        // Both are stored as 1 so that a write by the button would show. Only the switch in memory
        // may drop to 0, which leaves the player's stored choice for the next start.
        Preferences.SetInt("SoundOn", 1);
        Preferences.SetInt("MusicOn", 1);

        World.FindComponent<YMO_SoundSettings>()!.GohomeSoundOff();

        Assert.False(manager.menuMusic.IsPlaying);
        Assert.Equal(0, YMO_SoundManager.musicOn);
        Assert.Equal(1, Preferences.GetInt("MusicOn"));
    }
}
