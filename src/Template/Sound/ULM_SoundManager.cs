using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The finger-painting game's sound manager.</summary>
public sealed class ULM_SoundManager : TemplateSoundManager<ULM_SoundManager>
{
    protected override SoundManagerRow Row => SoundManagerRows.FingerPainting;

    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    public SoundPlayer ButtonClick => Player(nameof(ButtonClick));
    public SoundPlayer PopUpShow => Player(nameof(PopUpShow));
    public SoundPlayer PopUpHide => Player(nameof(PopUpHide));
    public SoundPlayer Coins => Player(nameof(Coins));

    public void Play_ButtonClick() => Named();
    public void Play_PopUpShow(float time) => PlayPopUp(time);
    public void Play_PopUpHide(float time) => PlayPopUp(time);

    public const string PaintingSceneName = "PaintingScene";
    private const float MusicFadeStep = 0.1f;
    private const float MusicPauseSeconds = 0.6f;

    /// <summary>The drawing sounds, direct children after the named sources, so they follow the muting.</summary>
    internal static readonly string[] DrawingSoundNames = ["DrawingSound1", "DrawingSound2", "DrawingSound3"];

    private SoundPlayer[]? drawingSounds;
    private SoundPlayer? soundDrawing;
    private bool bFade;

    /// <summary>The drawing sounds to pick from.</summary>
    public SoundPlayer[] DrawingSounds => drawingSounds ??= DrawingSoundNames.Select(Player).ToArray();

    /// <summary>Stops the current drawing sound and picks another at random (the same may come again).</summary>
    public void ChangePaintingSound()
    {
        if (soundDrawing is { IsPlaying: true } && soundOn == 1) soundDrawing.Stop();
        var sounds = DrawingSounds;
        if (sounds.Length == 0)
        {
            Log.Warning("ULM_SoundManager has no drawing sounds to pick from");
            return;
        }
        soundDrawing = sounds[Rng.Range(0, sounds.Length)];
    }

    /// <summary>Plays the current drawing sound while a finger paints.</summary>
    public void PlayDrawingSound()
    {
        if (soundDrawing is { IsPlaying: false } && soundOn == 1) soundDrawing.Play();
    }

    /// <summary>While no finger paints: the drawing sound is paused six times in nine (it goes on from there), else stopped.</summary>
    public void StopDrawingSound()
    {
        if (soundDrawing is not { IsPlaying: true } || soundOn != 1) return;
        if (Rng.Range(0, 9) < 6) soundDrawing.Pause();
        else soundDrawing.Stop();
    }

    /// <summary>Ends every timed sound routine; in the painting scene a music paused by a fade resumes from where it was.</summary>
    public void Play_Music()
    {
        StopAllRoutines();
        if (Scenes.ActiveName == PaintingSceneName && bFade)
        {
            bFade = false;
            gameplayMusic.Pause();
        }
        Named();
    }

    public void Stop_Music()
    {
        StopAllRoutines();
        Named();
    }

    /// <summary>Fades the music out and holds it there, to go on later.</summary>
    public void Pause_Music()
    {
        StopAllRoutines();
        if (gameplayMusic.Clip is not null && musicOn == 1) StartRoutine(Fade(gameplayMusic, MusicFadeStep, pauseAtEnd: true));
    }

    /// <summary>Fades the music out over 0.6 s, faster than linearly, then holds it.</summary>
    public void Pause_Music2()
    {
        StopAllRoutines();
        if (gameplayMusic.Clip is not null && musicOn == 1) StartRoutine(FadeOutAndPause2(gameplayMusic, MusicPauseSeconds));
    }

    public override void OnGameLeft()
    {
        base.OnGameLeft();
        bFade = false;
    }

    protected override void StartMusic(bool on)
    {
        if (on) Play_Music();
        else Stop_Music();
    }

    private IEnumerator FadeOutAndPause2(SoundPlayer sound, float time)
    {
        bFade = true;
        float restore = FadeRestoreVolume(sound);
        float elapsed = 0f;
        HoldVolume(sound, restore);
        while (elapsed < time)
        {
            elapsed += Clock.Delta;
            sound.Volume = Math.Max(0f, sound.Volume * (time - elapsed) / time);
            yield return Wait.EndOfFrame;
        }
        sound.Pause();
        sound.Volume = restore;
        ReleaseVolume(sound);
        bFade = false;
    }
}
