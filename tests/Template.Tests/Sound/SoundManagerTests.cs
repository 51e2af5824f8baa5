/*
 * Covers what the sound managers share and where they differ: plays and stops that test a switch,
 * start-up from stored preferences, fades, volume glides, delayed plays and stopping on exit. Each
 * test builds a SoundRig, so the manager has started and one frame has passed before the test
 * acts. Many methods are called by name through SendMessage, with SoundManagerRows telling which
 * source a name acts on. The switches are static and set during start-up, so tests change them
 * only after the rig exists.
 */
using Playroom.Engine;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Template.Tests.Sound;

public class SoundManagerTests
{
    /// <summary>
    /// The last value tells whether a new voice must start. With its switch on, Play_MenuMusic
    /// starts again even while playing, whereas Play_ToolClick and Play_GameplayMusic leave a
    /// playing source alone.
    /// </summary>
    [Theory]
    [InlineData("Play_ButtonClick", 1, false, true)]
    [InlineData("Play_ButtonClick", 0, false, false)]
    [InlineData("Play_ToolClick", 1, true, false)]
    [InlineData("Play_GameplayMusic", 1, true, false)]
    [InlineData("Play_MenuMusic", 1, true, true)]
    public void NamedPlaysTestTheirSwitchAndOnceShapesDoNotRestart(string method, int switches, bool alreadyPlaying, bool restarted)
    {
        using var rig = new SoundRig(SoundRig.Place<KLU_SoundManager>());
        var manager = KLU_SoundManager.Instance!;
        var source = Row(method, SoundManagerRows.RoomTidying, manager);
        // KLU starts its music by itself, so the source is silenced first to give each case a
        // known state.
        source.Stop();
        if (alreadyPlaying) source.Play();
        // Counted after the preparing Play, so only a voice started by the method under test
        // raises it. IsPlaying alone could not tell a restart from a sound that simply went on.
        int voices = SoundRig.Backend.Voices.Count;
        KLU_SoundManager.soundOn = switches;
        KLU_SoundManager.musicOn = switches;

        manager.SendMessage(method);

        Assert.Equal(restarted, SoundRig.Backend.Voices.Count > voices);
        Assert.Equal(alreadyPlaying || restarted, source.IsPlaying);
    }

    [Theory]
    [InlineData("KLU", "Stop_TimeCountdown", true)]
    [InlineData("KLU", "Stop_MenuMusic", false)]
    [InlineData("YMO", "Stop_CustomerMad", false)]
    public void StopsWithTheirSwitchOffKeepPlayingExceptTheUntestedStop(string prefix, string method, bool stops)
    {
        using var rig = new SoundRig(prefix == "KLU" ? SoundRig.Place<KLU_SoundManager>() : SoundRig.Place<YMO_SoundManager>());
        Component manager = prefix == "KLU" ? KLU_SoundManager.Instance! : YMO_SoundManager.Instance!;
        var source = ((dynamic)manager).Source(SoundManagerRows.For(prefix)!.Method(method)!.Value.Source) as SoundPlayer;
        source!.Play();
        // Cleared only after the source plays, and on both classes, since each manager reads its
        // own switches.
        KLU_SoundManager.soundOn = KLU_SoundManager.musicOn = 0;
        YMO_SoundManager.soundOn = YMO_SoundManager.musicOn = 0;

        manager.SendMessage(method);

        Assert.Equal(!stops, source.IsPlaying);
    }

    /// <summary>
    /// A null leaves the preference unstored. DQX with sound off keeps its music running but muted,
    /// KLU ignores a stored MusicOn of 0, and YMO reads MusicOn only when SoundOn is stored, taking
    /// a missing MusicOn as 0.
    /// </summary>
    public static TheoryData<string, int?, int?, int, int, bool, bool> StartUps => new()
    {
        // prefix, stored SoundOn, stored MusicOn → soundOn, musicOn, muted, music playing
        { "DQX", null, null, 1, 1, false, true },
        { "DQX", 0, 1, 0, 1, true, true },
        { "DQX", 1, 0, 1, 0, false, false },
        { "KLU", 1, 0, 1, 1, false, true },
        { "VSK", 0, null, 0, 1, false, false },
        { "Dress", 0, 0, 0, 1, false, false },
        { "YMO", 1, null, 1, 0, false, false },
        { "YMO", null, 0, 1, 1, false, false },
    };

    [Theory]
    [MemberData(nameof(StartUps))]
    public void StartUpReadsTheSharedSwitchesMutesAndStartsTheMusicByVariant(string prefix, int? storedSound, int? storedMusic,
        int soundOn, int musicOn, bool muted, bool musicPlays)
    {
        // The preferences are written in beforeStart because the manager reads them while the
        // scene starts; values stored later would come too late.
        using var rig = new SoundRig(() => new SceneObject("SoundManager").AddComponent(Types[prefix]), beforeStart: () =>
        {
            // A null is skipped, not stored as 0, because a missing key and a switch turned off
            // lead to different start-ups.
            if (storedSound is { } s) Preferences.SetInt("SoundOn", s);
            if (storedMusic is { } m) Preferences.SetInt("MusicOn", m);
        });
        var manager = World.FindComponents<Component>().First(c => c.GetType() == Types[prefix]);
        var music = manager.SceneObject.Transform.Children.Select(c => c.SceneObject).First(o => o.Name == "gameplayMusic").GetComponent<SoundPlayer>()!;

        Assert.Equal(soundOn, Switch(prefix, "soundOn"));
        Assert.Equal(musicOn, Switch(prefix, "musicOn"));
        Assert.Equal(muted, music.Mute);
        Assert.Equal(musicPlays, music.IsPlaying);
        if (storedSound is null && prefix is "DQX" or "KLU") Assert.Equal(1, Preferences.GetInt("SoundOn"));
        Assert.Equal(SoundPreferences.NeverSleep, Screen.SleepTimeout);
    }

    /// <summary>
    /// At 0.04 the volume is already below the end level of 0.1: DQX stops at once, while KLU first
    /// takes one step to 0 and stops a frame later. VSK needs ten steps from 1. All three put back
    /// the volume they began with.
    /// </summary>
    [Theory]
    [InlineData("DQX", 0.04f, 0, 0.04f)]
    [InlineData("KLU", 0.04f, 1, 0.04f)]
    [InlineData("VSK", 1f, 10, 1f)]
    public void FadeStepsOncePerFrameAndStopsAtTheEndLevelWithTheVolumeBack(string prefix, float volume, int steps, float restored)
    {
        using var rig = new SoundRig(() => new SceneObject("SoundManager").AddComponent(Types[prefix]));
        dynamic manager = World.FindComponents<Component>().First(c => c.GetType() == Types[prefix]);
        // The managers spell this source with either a small or a capital first letter, so the
        // first name that resolves is used.
        SoundPlayer sound = manager.Source("buttonClick") ?? manager.Source("ButtonClick");
        // Looping keeps the clip from ending by itself, which would look like the fade's stop.
        sound.Loop = true;
        sound.Volume = volume;
        sound.Play();
        ((Component)manager).StartRoutine((System.Collections.IEnumerator)manager.FadeOut(sound, 0.1f));
        // StartRoutine has already run the first step, so ten steps need only nine more frames to
        // reach 0; the frame after that stops the sound.
        for (int step = 1; step < steps; step++)
        {
            Assert.True(sound.IsPlaying, $"stopped early, after step {step}");
            rig.Frames(1);
        }
        if (steps > 0)
        {
            Assert.Equal(0f, sound.Volume);
            Assert.True(sound.IsPlaying);
            rig.Frames(1);
        }

        Assert.False(sound.IsPlaying);
        Assert.Equal(restored, sound.Volume);
    }

    /// <summary>
    /// Targets outside 0 to 1 are clamped, so 1.7 ends at 1 and -0.2 at 0.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void VolumeGlideMovesOverPhysicsStepsFromTheVolumeReached(float value, float end)
    {
        using var rig = new SoundRig(SoundRig.Place<NYL_SoundManager>());
        var sound = NYL_SoundManager.Instance!.FryingSound;
        sound.Volume = 0.5f;
        sound.Play();

        NYL_SoundManager.Instance.ChangeSoundVolume(sound, 0.1f, value);
        float expected = 0.5f, t = 0f;
        for (int step = 0; step < 5; step++)
        {
            rig.Frames(1);
            t += 0.02f / 0.1f;
            // Each step starts from the volume just reached, not from 0.5, while t grows by 0.2.
            // Towards 1 this gives 0.6, 0.76, 0.904, 0.981 and 1, a curve and not a straight line.
            expected = Maths.Lerp(expected, end, t);
            Assert.Equal(expected, sound.Volume, 3);
        }
        Assert.Equal(end, sound.Volume, 3);
    }

    [Fact]
    public void TheMusicIsNeverGlidedWhileTheMusicSwitchIsOff()
    {
        using var rig = new SoundRig(SoundRig.Place<BXA_SoundManager>());
        var manager = BXA_SoundManager.Instance!;
        BXA_SoundManager.musicOn = 0;

        // Asks for 0.2 with no duration, so if the glide ran at all, three frames would show it.
        manager.ChangeSoundVolume(manager.gameplayMusic, 0f, 0.2f);
        rig.Frames(3);

        Assert.Equal(1f, manager.gameplayMusic.Volume);
    }

    [Fact]
    public void StopOnExitStopsTheListedSourcesAndEmptiesTheList()
    {
        using var rig = new SoundRig(SoundRig.Place<BXA_SoundManager>());
        var manager = BXA_SoundManager.Instance!;
        manager.Play_Sound(manager.Blender);
        manager.Play_Sound(manager.FillCup);
        // Blender is listed twice to show that a repeated entry does no harm.
        manager.listStopSoundOnExit.AddRange([manager.Blender, manager.FillCup, manager.Blender]);

        manager.StopActiveSoundsOnExitAndClearList();

        Assert.False(manager.Blender.IsPlaying);
        Assert.False(manager.FillCup.IsPlaying);
        Assert.Empty(manager.listStopSoundOnExit);
    }

    [Fact]
    public void APopUpSoundTestsTheSwitchAtTheCallAndPlaysAfterItsDelay()
    {
        using var rig = new SoundRig(SoundRig.Place<DQX_SoundManager>());
        var manager = DQX_SoundManager.Instance!;

        manager.Play_PopUpHide(0.4f);
        // Turned off after the call but before the 0.4 s delay ends; the sound must still play, as
        // only the switch's value at the call counts. The checks fall at 0.3 s and 0.45 s.
        DQX_SoundManager.soundOn = 0;
        rig.Seconds(0.3f);
        Assert.False(manager.PopUpHide.IsPlaying);
        rig.Seconds(0.15f);

        Assert.True(manager.PopUpHide.IsPlaying);
    }

    [Fact]
    public void DelayedGenericPlaysRetestTheSwitchWhenTheDelayEnds()
    {
        using var rig = new SoundRig(SoundRig.Place<NYL_SoundManager>());
        var manager = NYL_SoundManager.Instance!;

        manager.Play_Sound(manager.DigSound, 0.2f);
        // Here the switch is read again when the 0.2 s delay ends, so turning it off in between
        // cancels the sound, unlike the pop-up sound above.
        NYL_SoundManager.soundOn = 0;
        rig.Seconds(0.3f);

        Assert.False(manager.DigSound.IsPlaying);
    }

    [Fact]
    public void OperationsAGameDoesNotOfferLogAndDoNothing()
    {
        using var rig = new SoundRig(SoundRig.Place<KLU_SoundManager>());
        var manager = KLU_SoundManager.Instance!;
        using var log = Log.Capture();

        manager.Play_Sound(manager.error);

        Assert.False(manager.error.IsPlaying);
        Assert.True(log.Contains("KLU_SoundManager has no Play_Sound"));
    }

    /// <summary>
    /// Turns the prefixes used in test data into manager types; a prefix without an entry here
    /// makes the lookup throw.
    /// </summary>
    internal static readonly Dictionary<string, Type> Types = new()
    {
        ["KLU"] = typeof(KLU_SoundManager), ["VSK"] = typeof(VSK_SoundManager), ["DQX"] = typeof(DQX_SoundManager),
        ["Dress"] = typeof(Dress_SoundManager), ["ULM"] = typeof(ULM_SoundManager), ["NRB"] = typeof(NRB_SoundManager),
        ["NYL"] = typeof(NYL_SoundManager), ["BXA"] = typeof(BXA_SoundManager), ["YMO"] = typeof(YMO_SoundManager),
    };

    /// <summary>
    /// FlattenHierarchy lets the lookup find public static fields inherited from a base class,
    /// which a search on the derived type would otherwise miss.
    /// </summary>
    internal static int Switch(string prefix, string name) =>
        (int)Types[prefix].GetField(name, System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.FlattenHierarchy)!.GetValue(null)!;

    private static SoundPlayer Row(string method, SoundManagerRow row, KLU_SoundManager manager) =>
        manager.Source(row.Method(method)!.Value.Source)!;
}
