using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>
/// The game's sound: made on first use and kept across scenes, a pool of sound objects reused once their
/// sound has ended, one music object, and the music and sound switches kept under
/// "AudionSetting_MusiceOff" and "AudionSetting_SoundOff".
/// </summary>
public sealed class AudionManger : Component
{
    public const string MusicOffKey = "AudionSetting_MusiceOff";
    public const string SoundOffKey = "AudionSetting_SoundOff";
    public const string SoundFolder = "Sound/";
    public const string MusicFolder = "Musice/";

    private static AudionManger? made;
    private static bool musicSwitchedOff;
    private static bool soundSwitchedOff;

    public List<AudionObject> audioSources = new();
    public AudionObject? musiceObj;
    public bool curMusiceOff;

    static AudionManger() => StaticState.Register(() =>
    {
        made = null;
        musicSwitchedOff = false;
        soundSwitchedOff = false;
    });

    /// <summary>The manager, made when missing.</summary>
    public static AudionManger inter
    {
        get
        {
            if (made.IsAlive()) return made;
            GameScope.Run(LinePuzzleGame.Id, () =>
            {
                var obj = World.Create("AudionManger");
                World.KeepAcrossScenes(obj);
                made = obj.AddComponent<AudionManger>();
                Load();
            });
            return made!;
        }
    }

    public static bool musiceOff
    {
        get => musicSwitchedOff;
        set
        {
            musicSwitchedOff = value;
            Save();
        }
    }

    public static bool soundOff
    {
        get => soundSwitchedOff;
        set
        {
            soundSwitchedOff = value;
            Save();
        }
    }

    /// <summary>
    /// Reads both switches (a key that is missing or not "True" reads as on), then writes both back. Both are
    /// read before either is written, since a write stores the pair.
    /// </summary>
    public static void Load() => GameScope.Run(LinePuzzleGame.Id, () =>
    {
        bool music = Preferences.GetString(MusicOffKey, "False") == "True";
        bool sound = Preferences.GetString(SoundOffKey, "False") == "True";
        musicSwitchedOff = music;
        soundOff = sound;
    });

    public static void Save() => GameScope.Run(LinePuzzleGame.Id, () =>
    {
        Preferences.SetString(MusicOffKey, musicSwitchedOff ? "True" : "False");
        Preferences.SetString(SoundOffKey, soundSwitchedOff ? "True" : "False");
    });

    public AudionObject? Play(string audionName) => Play(audionName, false, false);

    public AudionObject? Play(string audionName, bool isMusice) => Play(audionName, isMusice, false);

    /// <summary>Plays the clip of that name from "Sound/" (or "Musice/" for music); nothing while sound is off or when there is no such clip.</summary>
    public AudionObject? Play(string audionName, bool isMusice, bool isOnlyOne)
    {
        if (!isMusice && soundOff) return null;
        var path = (isMusice ? MusicFolder : SoundFolder) + audionName;
        var clip = GameScope.Run(LinePuzzleGame.Id, () => Resources.Load<AudioClip>(path));
        if (clip is null)
        {
            Log.Warning("Not Found Audion:" + path);
            return null;
        }
        return Play(clip, isMusice, isOnlyOne);
    }

    /// <summary>Plays a clip on a free pooled object (the music object for music), making one when none is free.</summary>
    public AudionObject? Play(AudioClip? audionClip, bool isMusice, bool isOnlyOne, float waitTime = 0f)
    {
        if (audionClip is null) return null;
        bool first = true;
        foreach (var pooled in audioSources)
        {
            if (!pooled.IsAlive()) continue;
            if (isMusice)
            {
                if (!pooled.isMusice) continue;
                if (!pooled.SceneObject.ActiveSelf) pooled.Play(audionClip, true);
                if (!ReferenceEquals(pooled.audioClip, audionClip)) pooled.Play(audionClip, true);
                return pooled;
            }
            if (first && soundOff) return null;
            first = false;
            if (isOnlyOne)
            {
                if (!ReferenceEquals(pooled.audioClip, audionClip)) continue;
                if (!pooled.SceneObject.ActiveSelf) pooled.Play(audionClip, false);
                return pooled;
            }
            if (pooled.SceneObject.ActiveSelf) continue;
            pooled.Play(audionClip, false);
            return pooled;
        }
        var fresh = new SceneObject(audionClip.Name, Transform).AddComponent<AudionObject>();
        fresh.Play(audionClip, isMusice);
        audioSources.Add(fresh);
        if (isMusice) musiceObj = fresh;
        return fresh;
    }

    public void Stop(AudionObject? audionObj)
    {
        if (!audionObj.IsAlive()) return;
        audionObj.time = Clock.Time;
        audionObj.SceneObject.SetActive(false);
    }

    public void StopMusice()
    {
        if (musiceObj.IsAlive()) Stop(musiceObj);
    }

    protected override void OnFrame()
    {
        if (musiceOff == curMusiceOff) return;
        curMusiceOff = musiceOff;
        foreach (var pooled in audioSources)
        {
            if (!pooled.IsAlive() || !pooled.isMusice) continue;
            bool sounding = pooled.audionSource is { IsPlaying: true };
            if (curMusiceOff && sounding) pooled.Stop();
            else if (!curMusiceOff && !sounding) pooled.Play();
        }
    }

    protected override void OnDisabled() => Save();

    protected override void OnDestroyed()
    {
        Save();
        if (ReferenceEquals(made, this)) made = null;
    }

    protected override void OnApplicationQuit() => Save();
}
