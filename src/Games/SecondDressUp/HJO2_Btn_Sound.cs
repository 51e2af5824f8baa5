/*
 * Plays a click or share sound through the SoundPlayer found on the same object when it first
 * becomes active.
 */
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>Button sounds played once on the object's own player.</summary>
public sealed class HJO2_Btn_Sound : Component
{
    public AudioClip? ClickSound;
    public AudioClip? ClickShare;
    public SoundPlayer? source;

    protected override void OnFirstActive() => source = GetComponent<SoundPlayer>();

    public void Click() => PlayOnce(ClickSound);

    public void ShareClick() => PlayOnce(ClickShare);

    private void PlayOnce(AudioClip? clip)
    {
        // A missing clip or player makes the click silent rather than an error.
        if (clip is not null) source?.PlayOneShot(clip, 1f);
    }
}
