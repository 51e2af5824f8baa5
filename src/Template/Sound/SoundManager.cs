using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Template.Sound;

/// <summary>
/// What every sound manager of a template game shares: one sound player per named direct child, the
/// game's static sound and music switches, the <see cref="Instance"/> accessor, one manager per game kept
/// across scenes, the shapes of the named play and stop methods, the mute walks and the per-frame fade.
/// </summary>
public abstract class SoundManager<TSelf> : Component, IGameLeftListener where TSelf : SoundManager<TSelf>
{
    /// <summary>Sound switch of the game: 1 on, 0 off.</summary>
    public static int soundOn = 1;

    /// <summary>Music switch of the game: 1 on, 0 off.</summary>
    public static int musicOn = 1;

    private static TSelf? instance;

    private readonly Dictionary<string, SoundPlayer> players = new(StringComparer.Ordinal);
    private readonly Dictionary<SoundPlayer, float> heldVolumes = new();
    private readonly Dictionary<SoundPlayer, int> fadeGenerations = new();
    private bool leftGame;

    static SoundManager() => StaticState.Register(() =>
    {
        soundOn = 1;
        musicOn = 1;
        instance = null;
    });

    /// <summary>The game's manager: the one kept, else one found in the loaded scenes; never made here.</summary>
    public static TSelf? Instance
    {
        get
        {
            if (!instance.IsAlive()) instance = World.FindComponent<TSelf>();
            return instance;
        }
    }

    /// <summary>The sources of this manager.</summary>
    protected abstract SoundSources Sources { get; }

    /// <summary>Volume at or below which a fade stops its source.</summary>
    protected virtual float FadeEndLevel => 0f;

    /// <summary>The named source, made with its child on first use; null for a name the manager does not hold.</summary>
    public SoundPlayer? Source(string name)
    {
        BuildSources();
        return players.GetValueOrDefault(name);
    }

    /// <summary>A source the manager declares; its name comes from the manager's own member list.</summary>
    protected SoundPlayer Player(string name) =>
        Source(name) ?? throw new InvalidOperationException($"{GetType().Name} holds no sound \"{name}\"");

    /// <summary>Mutes every direct child's player; muted players keep playing silently.</summary>
    public virtual void MuteAllSounds() => SetChildrenMuted(true);

    public virtual void UnmuteAllSounds() => SetChildrenMuted(false);

    /// <summary>
    /// Lowers the volume by at most <paramref name="time"/> a frame until it reaches the end level, then
    /// stops the source and puts its volume back, so it plays at its former volume next time.
    /// </summary>
    public IEnumerator FadeOut(SoundPlayer sound, float time) => Fade(sound, time, pauseAtEnd: false);

    /// <summary>The fade of <see cref="FadeOut"/>; <paramref name="pauseAtEnd"/> holds the source at the end instead of stopping it.</summary>
    protected IEnumerator Fade(SoundPlayer sound, float step, bool pauseAtEnd)
    {
        if (!sound.IsAlive()) yield break;
        float restore = FadeRestoreVolume(sound);
        int generation = fadeGenerations.GetValueOrDefault(sound);
        if (!float.IsFinite(step) || step <= 0f) step = 1f;
        HoldVolume(sound, restore);
        while (sound.Volume > FadeEndLevel)
        {
            sound.Volume = StepToward(sound.Volume, 0f, step);
            yield return null;
            if (!sound.IsAlive() || fadeGenerations.GetValueOrDefault(sound) != generation)
            {
                ReleaseVolume(sound);
                yield break;
            }
        }
        if (pauseAtEnd) sound.Pause();
        else sound.Stop();
        sound.Volume = restore;
        ReleaseVolume(sound);
    }

    /// <summary>Remembers the volume a routine that lowers <paramref name="sound"/> will put back, for when the game is left midway.</summary>
    protected void HoldVolume(SoundPlayer sound, float restore) => heldVolumes[sound] = restore;

    /// <summary>The routine ended and put the volume back itself.</summary>
    protected void ReleaseVolume(SoundPlayer sound) => heldVolumes.Remove(sound);

    /// <summary>Ends the fades running on <paramref name="sound"/> where they are; the source plays on.</summary>
    protected void EndFades(SoundPlayer sound) => fadeGenerations[sound] = fadeGenerations.GetValueOrDefault(sound) + 1;

    /// <summary>The volume a fade of <paramref name="sound"/> puts back when it ends.</summary>
    protected virtual float FadeRestoreVolume(SoundPlayer sound) => sound.Volume;

    /// <summary>The volume a music-restore play puts back first.</summary>
    protected virtual float SavedMusicVolume(SoundPlayer sound) => sound.Volume;

    /// <summary>Runs one named method's shape on its source.</summary>
    protected void Run(SoundShape shape, SoundPlayer? sound, float step = 0f)
    {
        if (sound is null) return;
        bool clip = sound.Clip is not null;
        switch (shape)
        {
            case SoundShape.Plain when clip && soundOn == 1:
            case SoundShape.Music when clip && musicOn == 1:
                sound.Play();
                break;
            case SoundShape.Once when clip && soundOn == 1 && !sound.IsPlaying:
            case SoundShape.MusicOnce when clip && musicOn == 1 && !sound.IsPlaying:
                sound.Play();
                break;
            case SoundShape.MusicRestore when clip && musicOn == 1:
                EndFades(sound);
                sound.Volume = SavedMusicVolume(sound);
                if (!sound.IsPlaying) sound.Play();
                break;
            case SoundShape.StopWithSound when clip && soundOn == 1:
            case SoundShape.StopWithMusic when clip && musicOn == 1:
            case SoundShape.StopAlways:
                sound.Stop();
                break;
            case SoundShape.Fade when clip && musicOn == 1:
            case SoundShape.FadeWithSound when clip && soundOn == 1:
                StartRoutine(FadeOut(sound, step));
                break;
        }
    }

    /// <summary>Once switches have ever been stored: both switches from the store, music off when only sound was stored.</summary>
    protected static void ReadStoredSwitches()
    {
        if (!Preferences.HasKey(SoundPreferences.SoundOn)) return;
        musicOn = Preferences.GetInt(SoundPreferences.MusicOn, 0);
        soundOn = Preferences.GetInt(SoundPreferences.SoundOn);
    }

    /// <summary>Runs the game's start-up: reads the switches, mutes or starts music as the manager does.</summary>
    protected abstract void StartUp();

    protected override void OnCreated()
    {
        if (!SingleInstance.ClaimNow(ref instance, (TSelf)this, keepAcrossScenes: true))
        {
            instance?.Revisited();
            return;
        }
        BuildSources();
    }

    protected override void OnFirstActive() => StartUp();

    protected override void OnDestroyed() => SingleInstance.Release(ref instance, (TSelf)this);

    /// <summary>
    /// The player went back to the launcher: timed work stops (fades, glides, jingles, delayed plays) and
    /// the sources a routine had lowered get their volume back; the launcher stops the players themselves.
    /// </summary>
    public virtual void OnGameLeft()
    {
        StopAllRoutines();
        CancelAllCalls();
        foreach (var (player, volume) in heldVolumes)
            if (player.IsAlive()) player.Volume = volume;
        heldVolumes.Clear();
        leftGame = true;
    }

    /// <summary>A scene of the game made another manager (destroyed at once); after a visit to the launcher this one starts up again.</summary>
    private void Revisited()
    {
        if (!leftGame) return;
        leftGame = false;
        StartUp();
    }

    /// <summary>Moves toward the target by at most the step, landing on it when what is left is rounding error.</summary>
    protected static float StepToward(float current, float target, float step) =>
        MathF.Abs(target - current) <= step + 1e-5f ? target : Maths.MoveTowards(current, target, step);

    private void SetChildrenMuted(bool muted)
    {
        foreach (var child in Transform.Children)
            if (child.SceneObject.GetComponent<SoundPlayer>() is { } player) player.Mute = muted;
    }

    private void BuildSources()
    {
        if (players.Count > 0 || IsDestroyed) return;
        var sources = Sources;
        foreach (var name in sources.Names)
        {
            var child = Transform.Children.Select(c => c.SceneObject).FirstOrDefault(o => o.Name == name)
                        ?? new SceneObject(name, Transform);
            var player = child.GetComponent<SoundPlayer>() ?? child.AddComponent<SoundPlayer>();
            if (player.Clip is null)
            {
                string recipe = sources.RecipeFor(name);
                player.Clip = SoundLibrary.Get(recipe);
                player.Loop = sources.Loops(name) || SoundLibrary.IsLoop(recipe);
            }
            players[name] = player;
        }
    }
}
