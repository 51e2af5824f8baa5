using System.Collections;
using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>Plays a clip once on the tagged sound object's player, when it starts (after an optional delay) or when asked.</summary>
public abstract class ArcadePlaySound : Component
{
    protected ArcadePlaySound(ArcadeRow row) => soundSourceTag = row.PlayerSoundTag;

    public AudioClip? sound;
    public bool playOnStart = true;
    public string soundSourceTag;
    public float playDelay;

    protected override void OnFirstActive()
    {
        if (!playOnStart) return;
        if (playDelay > 0f) StartRoutine(PlaySoundAfterDelay());
        else PlaySound();
    }

    public IEnumerator PlaySoundAfterDelay()
    {
        yield return Wait.Seconds(playDelay);
        PlaySound();
    }

    public void PlaySound()
    {
        if (string.IsNullOrEmpty(soundSourceTag) || sound is null) return;
        World.FindWithTag(soundSourceTag)?.GetComponent<SoundPlayer>()?.PlayOneShot(sound);
    }

    public void PlaySound(AudioClip clip)
    {
        sound = clip;
        PlaySound();
    }
}
