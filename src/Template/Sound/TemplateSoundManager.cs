using System.Collections;
using System.Runtime.CompilerServices;
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>
/// The template games' sound manager, configured by the game's <see cref="SoundManagerRow"/>: named
/// methods by shape, delayed and generic plays, the volume glide over physics steps, the stop-on-exit list
/// and the start-up variants. A game's copy is a thin subclass under the game's class name.
/// </summary>
public abstract class TemplateSoundManager<TSelf> : SoundManager<TSelf> where TSelf : TemplateSoundManager<TSelf>
{
    public const string GameplayMusicName = "gameplayMusic";

    /// <summary>The music's volume when the manager started; music played by start-up A games goes back to it.</summary>
    public float OriginalMusicVolume = 1f;

    /// <summary>Looping sources a scene started, stopped when the scene is left.</summary>
    public readonly List<SoundPlayer> listStopSoundOnExit = new();

    protected abstract SoundManagerRow Row { get; }

    protected sealed override SoundSources Sources => Row.Sources;

    protected override float FadeEndLevel => Row.FadeEndsAt;

    protected SoundPlayer? GameplayMusic => Source(GameplayMusicName);

    /// <summary>Runs the named method of the row called <paramref name="method"/> (the caller's own name).</summary>
    protected void Named([CallerMemberName] string method = "")
    {
        if (Row.Method(method) is not { } named)
        {
            Log.Error($"{GetType().Name} has no sound method {method}");
            return;
        }
        Run(named.Shape, Source(named.Source), named.Step);
    }

    /// <summary>A pop-up sound: when its source has a clip and sound is on now, it plays after <paramref name="time"/> seconds.</summary>
    protected void PlayPopUp(float time, [CallerMemberName] string method = "")
    {
        if (Row.Method(method) is not { } named || Source(named.Source) is not { } sound) return;
        if (sound.Clip is not null && soundOn == 1) StartRoutine(PlayClip(sound, time));
    }

    /// <summary>Writes "SoundOn" (without saving), mutes or unmutes every source, then reads the switch back.</summary>
    public void SetSound(bool bEnabled)
    {
        if (!Offers(Row.SetSound, nameof(SetSound))) return;
        Preferences.SetInt(SoundPreferences.SoundOn, bEnabled ? 1 : 0);
        SetMuted(!bEnabled);
        soundOn = Preferences.GetInt(SoundPreferences.SoundOn, 0);
    }

    public override void MuteAllSounds()
    {
        if (Offers(Row.MuteOperations, nameof(MuteAllSounds))) base.MuteAllSounds();
    }

    public override void UnmuteAllSounds()
    {
        if (Offers(Row.MuteOperations, nameof(UnmuteAllSounds))) base.UnmuteAllSounds();
    }

    /// <summary>Plays the caller's source when it is not playing and sound is on.</summary>
    public void Play_Sound(SoundPlayer sound)
    {
        if (Offers(Row.Generic != GenericOperations.None, nameof(Play_Sound)) && sound is not null && !sound.IsPlaying && soundOn == 1)
            sound.Play();
    }

    public void Stop_Sound(SoundPlayer sound)
    {
        if (Offers(Row.Generic != GenericOperations.None, nameof(Stop_Sound)) && sound is not null && sound.IsPlaying) sound.Stop();
    }

    /// <summary>Plays the source from its beginning, stopping it first when it plays.</summary>
    public void StopAndPlay_Sound(SoundPlayer sound)
    {
        if (OffersAll(nameof(StopAndPlay_Sound)) && sound is not null) Restart(sound);
    }

    /// <summary>After <paramref name="time"/> seconds plays the source unless it plays; sound must be on at the call and then.</summary>
    public void Play_Sound(SoundPlayer sound, float time)
    {
        if (OffersAll(nameof(Play_Sound)) && sound is not null && soundOn == 1) StartRoutine(Play_SoundDly(sound, time));
    }

    public void StopAndPlay_Sound(SoundPlayer sound, float time)
    {
        if (OffersAll(nameof(StopAndPlay_Sound)) && sound is not null && soundOn == 1) StartRoutine(StopAndPlay_SoundDly(sound, time));
    }

    /// <summary>Glides the volume to <paramref name="value"/> (held to 0..1) over about <paramref name="time"/> seconds of physics steps.</summary>
    public void ChangeSoundVolume(SoundPlayer sound, float time, float value)
    {
        if (!OffersAll(nameof(ChangeSoundVolume)) || sound is null) return;
        value = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
        bool isMusic = IsMusic(sound);
        if ((isMusic && musicOn == 1) || (!isMusic && soundOn == 1)) StartRoutine(_ChangeVolume(sound, time, value));
    }

    /// <summary>Stops every listed source in the order added, then empties the list.</summary>
    public void StopActiveSoundsOnExitAndClearList()
    {
        if (!OffersAll(nameof(StopActiveSoundsOnExitAndClearList))) return;
        foreach (var sound in listStopSoundOnExit)
            if (sound.IsAlive()) sound.Stop();
        listStopSoundOnExit.Clear();
    }

    /// <summary>Waits <paramref name="time"/> seconds of game time, then plays the source with no further test.</summary>
    public IEnumerator PlayClip(SoundPlayer Clip, float time)
    {
        yield return Wait.Seconds(time);
        if (Clip.IsAlive()) Clip.Play();
    }

    public override void OnGameLeft()
    {
        base.OnGameLeft();
        listStopSoundOnExit.Clear();
    }

    protected override float FadeRestoreVolume(SoundPlayer sound) =>
        Row.SavesMusicVolume && IsMusic(sound) ? OriginalMusicVolume : sound.Volume;

    protected override float SavedMusicVolume(SoundPlayer sound) => Row.SavesMusicVolume ? OriginalMusicVolume : sound.Volume;

    /// <summary>Start-up A's music: "Play_Music" with the music switch on, else "Stop_Music".</summary>
    protected virtual void StartMusic(bool on) => Named(on ? "Play_Music" : "Stop_Music");

    protected override void StartUp()
    {
        switch (Row.StartUp)
        {
            case SoundStartUp.A:
                if (GameplayMusic is { } music) OriginalMusicVolume = music.Volume;
                ReadSoundSwitchAndMute();
                musicOn = Preferences.GetInt(SoundPreferences.MusicOn, 1);
                StartMusic(musicOn == 1);
                break;
            case SoundStartUp.B:
                ReadSoundSwitchAndMute();
                Named("Play_GameplayMusic");
                break;
            case SoundStartUp.C:
                musicOn = Preferences.GetInt(SoundPreferences.MusicOn, 1);
                soundOn = Preferences.GetInt(SoundPreferences.SoundOn, 1);
                break;
            case SoundStartUp.D:
                if (Preferences.HasKey(SoundPreferences.SoundOn)) soundOn = Preferences.GetInt(SoundPreferences.SoundOn);
                break;
            case SoundStartUp.E:
                ReadStoredSwitches();
                break;
        }
        Screen.SleepTimeout = SoundPreferences.NeverSleep;
    }

    /// <summary>True for the music source, by its object's name, as the fades and the glide tell it.</summary>
    protected bool IsMusic(SoundPlayer sound) => GameplayMusic is { } music && sound.Name == music.Name;

    protected static void Restart(SoundPlayer sound)
    {
        if (sound.IsPlaying) sound.Stop();
        if (soundOn == 1) sound.Play();
    }

    private void ReadSoundSwitchAndMute()
    {
        if (!Preferences.HasKey(SoundPreferences.SoundOn))
        {
            SetSound(true);
            return;
        }
        soundOn = Preferences.GetInt(SoundPreferences.SoundOn);
        SetMuted(soundOn == 0);
    }

    private void SetMuted(bool muted)
    {
        if (muted) base.MuteAllSounds();
        else base.UnmuteAllSounds();
    }

    private IEnumerator Play_SoundDly(SoundPlayer sound, float time)
    {
        yield return Wait.Seconds(time);
        if (sound.IsAlive() && !sound.IsPlaying && soundOn == 1) sound.Play();
    }

    private IEnumerator StopAndPlay_SoundDly(SoundPlayer sound, float time)
    {
        yield return Wait.Seconds(time);
        if (sound.IsAlive()) Restart(sound);
    }

    private IEnumerator _ChangeVolume(SoundPlayer sound, float time, float value)
    {
        float t = 0f;
        yield return Wait.PhysicsStep;
        while (t < 1f && sound.IsAlive())
        {
            t = time > 0f ? t + Clock.Delta / time : 1f;
            sound.Volume = Maths.Lerp(sound.Volume, value, t);
            yield return Wait.PhysicsStep;
        }
    }

    private bool OffersAll(string operation) => Offers(Row.Generic == GenericOperations.All, operation);

    private bool Offers(bool offered, string operation)
    {
        if (!offered) Log.Warning($"{GetType().Name} has no {operation}");
        return offered;
    }
}
