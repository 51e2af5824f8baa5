/*
 * Tests the sound managers that are driven by a text key, for the pet doctor, dentist and sea
 * princess games. SoundRig places one manager and steps the frames; the tests then play, stop or
 * mute by key and look at the underlying sources. Key and source names can differ, so the source
 * is often checked directly beside the manager's own answer. The on/off switch lives both in the
 * manager and in the "SoundOn" preference, and the two must agree.
 */
using Playroom.Engine;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Template.Tests.Sound;

public class NameKeyedSoundTests
{
    [Fact]
    public void PetDoctorKeysShareSourcesPlayMutedWithSoundOffAndAMissingKeyLogsItsLine()
    {
        // The preference is written before the manager starts, so that it comes up with sound off.
        using var rig = new SoundRig(SoundRig.Place<PWE_SoundManager>(), beforeStart: () => Preferences.SetInt("SoundOn", 0));
        var manager = PWE_SoundManager.Instance!;
        using var log = Log.Capture();

        manager.PlaySound("Brush");
        // "Brush" is a key for the source "ToothBrush". With sound off the source still runs, only
        // muted.
        Assert.True(manager.IsPlaying("ToothBrush"));
        Assert.True(manager.Source("ToothBrush")!.Mute);
        // An unknown key must not throw; it is logged and nothing plays.
        manager.PlaySound("NoseCleaner");

        Assert.True(log.Contains("Pozvato za PLAY  Brush"));
        Assert.True(log.Contains("ERROR!!1 NEMA TAKVOG ZVUKA NoseCleaner"));
        Assert.False(manager.IsPlaying("NoseCleaner"));
    }

    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(2, false, 1)]
    public void PetDoctorMuteSwitchFlipsMutingTheSwitchAndTheStore(int presses, bool mutedAfter, int switchAfter)
    {
        using var rig = new SoundRig(SoundRig.Place<PWE_SoundManager>());
        var manager = PWE_SoundManager.Instance!;

        // Each press flips the state: one gives muted and 0, two bring back audible and 1.
        for (int i = 0; i < presses; i++) manager.MuteUnmute();

        // Expects each child of the manager to carry a SoundPlayer, so a child without one fails
        // the test.
        Assert.All(manager.SceneObject.Transform.Children, c => Assert.Equal(mutedAfter, c.SceneObject.GetComponent<SoundPlayer>()!.Mute));
        Assert.Equal(switchAfter, PWE_SoundManager.soundOn);
        Assert.Equal(switchAfter, Preferences.GetInt("SoundOn"));
    }

    [Theory]
    [InlineData("Music", true)]
    [InlineData("ButtonClick", true)]
    [InlineData("DryerSound", false)]
    public void DentistStopsFadeOnlyTheirKeysAndPutTheVolumeBackToOne(string key, bool keepsPlaying)
    {
        using var rig = new SoundRig(SoundRig.Place<ZKE_SoundManager>());
        var source = ZKE_SoundManager.Instance!.Source(ZKE_SoundManager.Keys[key].Source)!;
        // Looping rules out a clip that simply ended, and a volume of 0.3 makes the return to 1
        // visible.
        source.Loop = true;
        source.Volume = 0.3f;
        ZKE_SoundManager.PlaySound(key);

        ZKE_SoundManager.StopSound(key);
        // Gives the fade time to finish. Keys that StopSound does not handle keep both playing and
        // their 0.3 volume.
        rig.Frames(15);

        Assert.Equal(keepsPlaying, source.IsPlaying);
        Assert.Equal(keepsPlaying ? 0.3f : 1f, source.Volume);
    }

    /// <summary>
    /// Supplies only the button reference the dentist's manager asks for through ISoundButtonOwner,
    /// which avoids building a real menu.
    /// </summary>
    private sealed class FakeMenuManager : Component, ISoundButtonOwner
    {
        public SceneObject? soundButton { get; set; }
    }

    [Fact]
    public void DentistQueriesSkipTheCameraAndTheButtonTurnsSoundOnWithTheMenuMusicAndItsPicture()
    {
        using var rig = new SoundRig(SoundRig.Place<ZKE_SoundManager>());
        var manager = ZKE_SoundManager.Instance!;
        manager.musicOffSprite = Sprite.Create(new Texture(4, 4));
        manager.musicOnSprite = Sprite.Create(new Texture(4, 4));
        var button = new SceneObject("SoundButton");
        // The image sits on a child of the button, and that child's sprite is the one that must
        // change.
        var picture = new SceneObject("Picture", button.Transform).AddComponent<Image>();
        new SceneObject("Canvas").AddComponent<FakeMenuManager>().soundButton = button;
        ZKE_SoundManager.PlaySound("CameraSound");
        // The source is playing, yet the query below answers false for this key, so IsSoundPlaying
        // cannot be used to detect the camera sound.
        Assert.True(manager.Source("cameraSound")!.IsPlaying);
        Assert.False(ZKE_SoundManager.IsSoundPlaying("CameraSound"));

        // Sound starts on, so the first toggle stores 0, mutes the music and shows the off sprite;
        // the second reverses it and leaves the music playing.
        ZKE_SoundManager.ToggleSound();
        Assert.Equal(0, Preferences.GetInt("SoundOn"));
        Assert.True(manager.menuMusic.Mute);
        Assert.Same(manager.musicOffSprite, picture.Sprite);
        ZKE_SoundManager.ToggleSound();

        Assert.False(manager.menuMusic.Mute);
        Assert.True(ZKE_SoundManager.IsSoundPlaying("Music"));
        Assert.Same(manager.musicOnSprite, picture.Sprite);
    }

    [Theory]
    [InlineData("ZKE_MainScene", true)]
    [InlineData("ZKE_Level", true)]
    [InlineData("GameLevel", false)]
    public void DentistScenesStartTheMenuMusicWhenTheyOpen(string scene, bool plays)
    {
        using var rig = RigWithScenes(scene);
        Assert.Equal(plays, ZKE_SoundManager.IsSoundPlaying("Music"));
    }

    [Fact]
    public void SeaPrincessPlaysByNameLaterInTheFrameAndNamesWithoutAMethodDoNothing()
    {
        using var rig = new SoundRig(SoundRig.Place<QOR_SoundManager>());
        var manager = QOR_SoundManager.Instance!;

        QOR_SoundManager.PlaySound("Dryer");
        // PlaySound only schedules the method with that name, so the sound is not playing until a
        // frame has been stepped.
        Assert.False(QOR_SoundManager.IsSoundPlaying("Dryer"));
        rig.Frames(1);
        Assert.True(QOR_SoundManager.IsSoundPlaying("Dryer"));

        QOR_SoundManager.PlaySound("Thermometer");
        // The stop has no method to run, so the thermometer keeps playing, and "BigParticle" is
        // likewise ignored without an exception.
        QOR_SoundManager.StopSound("Thermometer");
        QOR_SoundManager.PlaySound("BigParticle");
        rig.Frames(1);
        Assert.True(manager.thermometer.IsPlaying);
        // With the switch at 0 the query answers false, although the thermometer source was found
        // playing just before.
        QOR_SoundManager.soundOn = 0;
        Assert.False(QOR_SoundManager.IsSoundPlaying("Thermometer"));
    }

    /// <summary>The dentist's manager in "GameHome", then the scene <paramref name="scene"/> opened.</summary>
    private static SoundRig RigWithScenes(string scene)
    {
        var rig = new SoundRig(SoundRig.Place<ZKE_SoundManager>());
        var table = rig.Host.Runtime.BuildTable;
        // Adds the scene only if the game lacks it, so a name already in the table is not entered
        // twice.
        if (table.IndexOf(scene, SoundRig.Game) < 0) table.Add(scene, SoundRig.Game, () => { });
        rig.Open(scene);
        // The rig is returned open, and the caller must dispose of it.
        return rig;
    }
}
