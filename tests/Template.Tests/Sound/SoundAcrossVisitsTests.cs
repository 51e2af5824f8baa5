/*
 * Checks what becomes of a sound manager, its music and its running fades when scenes change, both
 * inside one game and out to the menu. Each test starts a SoundRig whose GameHome scene places one
 * manager, changes scenes with Open, then reads the static Instance, the players' volumes or the
 * voices the audio backend reports as audible. Open steps two frames itself, so every scene change
 * adds 0.04 s to the timings.
 */
using Playroom.Engine;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Template.Tests.Sound;

public class SoundAcrossVisitsTests
{
    /// <summary>
    /// Counts by clip name in the backend instead of asking a manager, so music started by a second
    /// copy would be counted as well.
    /// </summary>
    private static int MusicVoices => SoundRig.Backend.Audible.Count(v => v.ClipName == "music.game");

    [Fact]
    public void AReloadedSceneKeepsOneManagerAndOneMusic()
    {
        using var rig = new SoundRig(SoundRig.Place<DQX_SoundManager>());
        var first = DQX_SoundManager.Instance;

        rig.Open("GameLevel");
        // GameHome's builder runs a second time here and adds another manager, and the asserts
        // below require that only the first one is left.
        rig.Open("GameHome");

        Assert.Same(first, DQX_SoundManager.Instance);
        Assert.Single(World.FindComponents<DQX_SoundManager>());
        Assert.Equal(1, MusicVoices);
    }

    [Fact]
    public void LeavingEndsTheFadesSoNoMusicLeaksAndARevisitStartsItOnceAtItsVolume()
    {
        using var rig = new SoundRig(SoundRig.Place<DQX_SoundManager>());
        var manager = DQX_SoundManager.Instance!;
        manager.Stop_Music();
        // Three frames leave the fade under way. A routine that outlived the scene would go on
        // changing the volume or the voices during the 20 frames after the menu opens.
        rig.Frames(3);

        rig.Open("TopMenu");
        Assert.Empty(SoundRig.Backend.Audible);
        Assert.Equal(1f, manager.gameplayMusic.Volume);
        rig.Frames(20);
        Assert.Empty(SoundRig.Backend.Audible);

        rig.Open("GameHome");
        rig.Frames(20);
        Assert.Same(manager, DQX_SoundManager.Instance);
        Assert.Equal(1, MusicVoices);
        Assert.Equal(1f, manager.gameplayMusic.Volume);
    }

    [Fact]
    public void PlayMusicDuringAStopFadeKeepsTheMusicAtItsSavedVolume()
    {
        using var rig = new SoundRig(SoundRig.Place<NYL_SoundManager>());
        var manager = NYL_SoundManager.Instance!;
        manager.gameplayMusic.Volume = 0.8f;
        // A level of 0.8 tells a return to the saved volume apart from a reset to full volume.
        manager.OriginalMusicVolume = 0.8f;

        manager.Stop_Music();
        rig.Frames(3);
        manager.Play_Music();
        // These 15 frames, 0.3 s, give the interrupted fade time to stop the music if Play_Music
        // had not ended it.
        rig.Frames(15);

        Assert.True(manager.gameplayMusic.IsPlaying);
        Assert.Equal(0.8f, manager.gameplayMusic.Volume);
    }

    [Fact]
    public void LeavingMidJingleLeavesTheMenuMusicAtItsVolume()
    {
        using var rig = new SoundRig(SoundRig.Place<VSK_SoundManager>());
        var manager = VSK_SoundManager.Instance!;
        manager.menuMusic.Volume = 0.7f;
        manager.PlayWin_Sound();
        rig.Frames(2);

        rig.Open("TopMenu");
        // Runs past the two seconds that the jingle ducks the music, so a leftover routine would
        // have shown its effect by now.
        rig.Seconds(2.5f);

        Assert.Equal(0.7f, manager.menuMusic.Volume);
        Assert.False(manager.Win.IsPlaying);
    }
}
